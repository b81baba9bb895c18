namespace Vardelo.Content;

/// <summary>
/// One shot of a cutscene or one panel of a comic. Everything in it is placed from its stage, in metres:
/// x to the right, y up, z ahead.
/// </summary>
public sealed class Shot(Place stage, float seconds, string caption)
{
    private const float WheelDegreesPerMetre = 60;

    private readonly List<(Func<SceneObject> Build, Place Mark, float Speed)> actors = [];
    private (Vector3 From, Vector3 To) eye = (new(3, 1.5f, 6), new(2, 1.5f, 5));
    private (Vector3 From, Vector3 To) gaze = (Vector3.Up, Vector3.Up);

    internal string Caption => caption;
    internal SoundClip? Sound { get; private set; }

    /// <summary>Where the camera starts, and where it drifts to.</summary>
    public Shot Camera(Vector3 from, Vector3 to)
    {
        eye = (from, to);
        return this;
    }

    /// <summary>What the camera looks at, and what it pans to.</summary>
    public Shot Watching(Vector3 point, Vector3? then = null)
    {
        gaze = (point, then ?? point);
        return this;
    }

    public Shot Hearing(Sfx sound)
    {
        Sound = SoundBank.Clip(sound);
        return this;
    }

    /// <summary>Anything at all, facing so many degrees from the stage and moving straight ahead at a speed.</summary>
    public Shot With(Func<SceneObject> actor, float x, float z, float facing = 0, float speed = 0)
    {
        actors.Add((actor, new Place(new Vector3(x, 0, z), facing), speed));
        return this;
    }

    /// <summary>A figure on foot: Stand, Wave, Salute, ArmsFolded, Walk or Broken (hands up).</summary>
    public Shot Person(string figure, string gesture, float x, float z, float facing = 0) =>
        With(() => Cast.Person(figure, gesture), x, z, facing, gesture == "Walk" ? 1.1f : 0);

    public Shot Rider(Fugitive fugitive, float x, float z, float facing = 0, float speed = 0) =>
        With(() => Cast.Rider(fugitive), x, z, facing, speed);

    /// <summary>The player, on the bike in use.</summary>
    public Shot Officer(float x, float z, float facing = 0, float speed = 0) => With(Cast.Officer, x, z, facing, speed);

    /// <summary>Builds the set, switched off. Once on, it plays on real time and then calls <paramref name="onEnd"/>.</summary>
    internal (SceneObject Set, Camera Camera) Build(Action onStart, Action onEnd)
    {
        var set = new SceneObject("Set") { On = false }.At(stage);
        var camera = set.Child("Camera").Add(new Camera { FieldOfView = 42, Order = 1 });
        camera.Object.Child("KeyLight", new Vector3(-1, 1.6f, 0.5f)).Add(KeyLight());
        var movers = actors.ConvertAll(actor => Mover(set.Attach(actor.Build()), actor.Mark, actor.Speed));
        set.Add(new Animator()).Add(new Clip("Shot", seconds, Pose).At(0, onStart).At(seconds, onEnd));
        set.GetAllBelow<Animator>(includeInactive: true).ForEach(animator => animator.OnRealTime = true);
        Pose(0);
        return (set, camera);

        void Pose(float time)
        {
            float share = time / seconds;
            var from = eye.From.LerpTo(eye.To, share);
            camera.Object.LocalPosition = from;
            camera.Object.LocalRotation = Quaternion.Looking(gaze.From.LerpTo(gaze.To, share) - from);
            foreach (var move in movers)
                move(time);
        }
    }

    /// <summary>Lights the actors' faces, as far as the day's light has gone.</summary>
    private static Light KeyLight() =>
        new()
        {
            Color = Color.Hex(0xFFE9CC),
            Range = 14,
            Intensity = 1.3f * Air.Sky.TownLights,
        };

    private static Action<float> Mover(SceneObject actor, Place mark, float speed)
    {
        var (front, back) = (actor.Find(BikeParts.WheelFront), actor.Find(BikeParts.WheelBack));
        return time =>
        {
            var spin = Quaternion.FromAngles(time * speed * WheelDegreesPerMetre, 0, 0);
            actor.At(mark.Ahead(time * speed));
            front?.LocalRotation = spin;
            back?.LocalRotation = spin;
        };
    }
}
