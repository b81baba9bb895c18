namespace Vardelo.Content;

/// <summary>
/// A still photograph of riders and props posed in the city. Everything is placed from its stage, in metres:
/// x to the right, y up, z ahead.
/// </summary>
public sealed class Tableau(Place stage, Look look)
{
    private readonly List<Func<SceneObject>> actors = [];

    public Tableau With(Func<SceneObject> actor, float x, float z, float facing = 0, float y = 0)
    {
        actors.Add(() => actor().At(new Place(new Vector3(x, y, z), facing)));
        return this;
    }

    /// <summary>A bike model with a figure on it, leaning so many degrees to its right.</summary>
    public Tableau Rider(
        string bike,
        string rider,
        float x,
        float z,
        float facing = 0,
        float lean = 0,
        string? pillion = null
    ) => With(() => Leaning(Bikes.Ridden(bike, rider, pillion), lean), x, z, facing);

    /// <summary>The picture, with the camera tipped by <paramref name="tilt"/> degrees.</summary>
    public Snapshot From(Vector3 eye, Vector3 at, int width, int height, float lens = 36, float tilt = 0)
    {
        var view = Viewpoint.Looking(InCity(eye), InCity(at), lens);
        return new Snapshot("Tableau", width, height)
        {
            Subject = new Template(Build),
            InScene = true,
            Viewpoint = view with { Rotation = view.Rotation * Quaternion.FromAngles(0, 0, tilt) },
            Atmosphere = LevelLooks.AirOf(look),
            Background = null,
        };
    }

    private static SceneObject Leaning(SceneObject bike, float lean)
    {
        var holder = new SceneObject("Rider");
        holder.Attach(BlobShadow.Build(1.1f, 2.6f));
        holder.Attach(bike).LocalAngles = new Vector3(0, 0, -lean);
        bike.Find(BikeParts.Siren)?.On = true;
        return holder;
    }

    private Vector3 InCity(Vector3 point) => stage.Position + stage.Rotation.Turn(point);

    private SceneObject Build()
    {
        var set = new SceneObject("Tableau").At(stage);
        actors.ForEach(actor => set.Attach(actor()));
        return set;
    }
}
