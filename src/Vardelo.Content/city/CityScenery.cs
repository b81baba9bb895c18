namespace Vardelo.Content;

/// <summary>All that is seen of the city, merged into a few meshes for each square of the map.</summary>
public static class CityScenery
{
    /// <summary>How far the map reaches from its middle.</summary>
    public const float Reach = 500;

    private const float SquareSize = 100;
    private const int Workers = 4;

    /// <summary>From this far off, the tower is drawn with the skyline, so that no haze or far plane hides it.</summary>
    private const float TowerJoinsSkyline = 220;

    private static readonly Lazy<(CityLayer Layer, Mesh Mesh)[]> Meshes = new(DrawSquares);
    internal static readonly Lazy<Mesh> MountainMesh = new(() => MeshBuilder.Make(Mountains.Draw));
    internal static readonly Lazy<Mesh> TowerMesh = new(() => MeshBuilder.Make(Monuments.Tower));

    /// <summary>The pools of lamplight, for the looks that are dark.</summary>
    public static LightMap Lamplight { get; } = new("City lamps", new(-Reach), new(Reach), Terraces.LightPools);

    public static IEnumerable<Picture> Pictures =>
        Enum.GetValues<CityLayer>().Select(layer => MaterialOf(layer).Picture).OfType<Picture>().Append(Lamplight);

    public static IEnumerable<Mesh> SquareMeshes => Meshes.Value.Select(part => part.Mesh);

    /// <summary>Does the slow work ahead of <see cref="Build"/>, on any thread.</summary>
    public static void Prepare() => _ = Meshes.Value;

    /// <summary>The scenery, with one child for each <see cref="CityLayer"/>, named after it.</summary>
    public static SceneObject Build()
    {
        var scenery = new SceneObject("Scenery");
        foreach (var meshes in Meshes.Value.GroupBy(part => part.Layer, part => part.Mesh))
        {
            var (layer, material) = (scenery.Child(meshes.Key.ToString()), MaterialOf(meshes.Key));
            foreach (var mesh in meshes)
            {
                layer
                    .Child("Square")
                    .Add(
                        new MeshView(mesh, material)
                        {
                            VisibleWithin = SightOf(meshes.Key),
                            IsScenery = true,
                            CastsShadow =
                                meshes.Key is CityLayer.Walls or CityLayer.Solid or CityLayer.Props or CityLayer.Detail,
                        }
                    );
            }
        }

        var skyline = new Material { Name = "Skyline", IsBackdrop = true };
        scenery.Attach(BuildMountains());
        var tower = scenery.Child("Tower", CityPlan.PositionOf(Junction.TowerSquare));
        tower.Add(
            new MeshView(TowerMesh.Value, new Material()) { IsScenery = true, VisibleWithin = TowerJoinsSkyline }
        );
        tower.Add(new MeshView(TowerMesh.Value, skyline) { CastsShadow = false, VisibleBeyond = TowerJoinsSkyline });
        return scenery;
    }

    internal static SceneObject BuildMountains() =>
        new SceneObject("Mountains").With(
            new MeshView(MountainMesh.Value, new Material { Name = "Mountains", IsBackdrop = true })
            {
                CastsShadow = false,
            }
        );

    internal static IEnumerable<(Vector2 Min, Vector2 Max)> Squares()
    {
        for (float y = -Reach; y < Reach; y += SquareSize)
        {
            for (float x = -Reach; x < Reach; x += SquareSize)
                yield return (new(x, y), new(x + SquareSize, y + SquareSize));
        }
    }

    internal static Material MaterialOf(CityLayer layer) =>
        new()
        {
            Name = layer.ToString(),
            IsDecal = layer == CityLayer.Marks,
            Picture = layer switch
            {
                CityLayer.Road => CityGrain.Asphalt,
                CityLayer.Cobbles => CityGrain.Cobbles,
                CityLayer.Paving or CityLayer.Walls => CityGrain.Masonry,
                CityLayer.Fronts => Motifs.Picture,
                _ => null,
            },
        };

    internal static float SightOf(CityLayer layer) =>
        layer switch
        {
            CityLayer.Detail => 90,
            CityLayer.Marks => 170,
            CityLayer.Props => 210,
            CityLayer.Paving or CityLayer.Fronts => 330,
            _ => float.PositiveInfinity,
        };

    private static (CityLayer, Mesh)[] DrawSquares()
    {
        var blocks = Block
            .All.AsParallel()
            .AsOrdered()
            .SelectMany(block => (Piece[])[.. Pavements.Of(block), .. Terraces.Of(block), .. Quarters.Of(block)]);
        Piece[] pieces = [.. blocks, .. RoadSurface.Pieces(), .. Overhead.Pieces()];
        var squares = pieces.GroupBy(piece => CellOf(piece.Point, SquareSize)).ToArray();

        // Each worker keeps its chunk from square to square, which spares the collector most of the garbage.
        return
        [
            .. Enumerable
                .Range(0, Workers)
                .AsParallel()
                .AsOrdered()
                .SelectMany(worker =>
                {
                    var chunk = new Chunk();
                    return squares
                        .Where((_, i) => i % Workers == worker)
                        .SelectMany(square => DrawSquare(chunk, square));
                }),
        ];
    }

    private static Vector2 CellOf(Vector2 point, float size) =>
        Vector2.Round(Vector2.Clamp(point, new(1 - Reach), new(Reach - 1)) / size - new Vector2(0.5f));

    /// <summary>Detail is seen from so near that it is merged by quarters of the square.</summary>
    private static List<(CityLayer, Mesh)> DrawSquare(Chunk chunk, IEnumerable<Piece> pieces)
    {
        var meshes = new List<(CityLayer, Mesh)>();
        foreach (var quarter in pieces.GroupBy(piece => CellOf(piece.Point, SquareSize / 2)))
        {
            foreach (var piece in quarter)
            {
                chunk.Luck.Reseed((int)piece.Point.X * 7919 + (int)piece.Point.Y);
                piece.Draw(chunk);
            }
            meshes.AddRange(chunk.Take(CityLayer.Detail));
        }
        meshes.AddRange(chunk.Take(Enum.GetValues<CityLayer>()));
        return meshes;
    }
}
