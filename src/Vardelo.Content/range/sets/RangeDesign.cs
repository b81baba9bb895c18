using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>
/// What sets one range apart from another. All share one plan: the shooter stands over the origin and looks along z at
/// the <see cref="Stations"/>, and the set gives each station something to hide behind.
/// </summary>
internal abstract class RangeDesign
{
    protected const float EveryLaterLevel = 1000;

    private readonly Lazy<(CityLayer Layer, Mesh Mesh)[]> meshes;

    protected RangeDesign() =>
        meshes = new(() =>
        {
            var chunk = new Chunk();
            Draw(chunk);
            chunk.FiringBench();
            return [.. chunk.Take(Enum.GetValues<CityLayer>())];
        });

    public abstract string Name { get; }

    /// <summary>One of <see cref="Guns.Names"/>.</summary>
    public abstract string Gun { get; }
    public abstract SoundClip Ambience { get; }

    public abstract Atmosphere Air();

    /// <summary>The scenery, with plain colliders on which stray shots raise dust.</summary>
    public virtual SceneObject BuildSet()
    {
        var set = new SceneObject("Set");
        foreach (var (layer, mesh) in meshes.Value)
        {
            bool isFlat = layer is CityLayer.Road or CityLayer.Marks or CityLayer.Fronts;
            set.Add(new MeshView(mesh, CityScenery.MaterialOf(layer)) { IsScenery = true, CastsShadow = !isFlat });
        }

        set.Add(new BoxCollider { Center = new(0, -0.5f, 20), Size = new(60, 1, 40) });
        set.Add(new BoxCollider { Center = new(0, 4, Stations.GalleryDepth + 0.5f), Size = new(24, 8, 2) });
        foreach (var station in Stations.OnTheGround)
            set.Add(new BoxCollider { Center = station with { Y = station.Y / 2 }, Size = new(2.6f, station.Y, 1.6f) });
        return set;
    }

    public ObstacleManager BuildObstacles(SceneObject range) =>
        new()
        {
            obstacles =
            [
                .. Obstacles()
                    .Select(entry => new ObstacleManager.Obstacles(
                        entry.Obstacle.Name,
                        range.Attach(entry.Obstacle),
                        new Vector2(entry.FirstLevel, entry.LastLevel)
                    )),
            ],
        };

    protected abstract void Draw(Chunk chunk);

    protected abstract (SceneObject Obstacle, float FirstLevel, float LastLevel)[] Obstacles();
}
