using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>
/// Makes a mission a run through checkpoints. The mission's target is a marker that waits out of reach under the
/// next checkpoint, where it draws the arrow but cannot be captured, and surfaces at the last one.
/// </summary>
public sealed partial class MissionType_Checkpoints : BehaviourSinglton<MissionType_Checkpoints>
{
    private const float MarkerDepth = 10;
    private const float GaugeHiddenWithin = 50;

    public required SceneObject mainEndPoint;
    public float nearDistance = 10;

    /// <summary>In the order given, rather than nearest first.</summary>
    public bool sequential;

    /// <summary>Checkpoints left, the last one included.</summary>
    public int ArrayCounter;

    /// <summary>Checkpoints at the end that the player is not shown, as the one where a passenger says goodbye.</summary>
    public int unseenCount;

    /// <summary>What the HUD counts: the checkpoints left that the player can see.</summary>
    public int ShownCount => Math.Max(0, ArrayCounter - unseenCount);

    /// <summary>Seconds between checks.</summary>
    public float StepTime = 0.1f;
    public CheckpointsStrcut[] CheckpointItems = [];

    private readonly List<CheckpointsStrcut> remaining = [];
    private float CouterTime;
    private bool flag = true;
    private SceneObject? OriginalParent;

    protected override void OnStart()
    {
        remaining.AddRange(CheckpointItems);
        ArrayCounter = remaining.Count;
        CouterTime = Clock.Time;
        OriginalParent = mainEndPoint.Parent;
        mainEndPoint.On = false;
        if (sequential)
            remaining.ForEach(item => item.Checkpoint.On = false);
        PlaceMarker();
    }

    protected override void OnFrame()
    {
        if (!flag || Clock.Time < CouterTime)
            return;

        foreach (var item in CheckpointItems)
        {
            if (remaining.Contains(item) && !Check(item))
                break;
        }

        CouterTime = Clock.Time + StepTime;
    }

    private static float DistanceTo(CheckpointsStrcut item) =>
        Vector3.Distance(Bike.Object.Position, item.Checkpoint.Position);

    /// <summary>False when the bike is at a checkpoint whose turn has not come, which ends the check.</summary>
    private bool Check(CheckpointsStrcut item)
    {
        float distance = DistanceTo(item);
        if (ArrayCounter == 1)
        {
            mainEndPoint.Position = item.Checkpoint.Position;
            Hud.ArrowManager.SetTargetCount(ShownCount);
            flag = false;
        }
        else if (distance < nearDistance)
        {
            if (sequential && item != remaining[0])
                return false;
            Pass(item);
        }

        if (distance < GaugeHiddenWithin)
            Hud.ProgressBar.SetAuto(1);
        return true;
    }

    private void Pass(CheckpointsStrcut item)
    {
        mainEndPoint.SetParent(OriginalParent);
        item.Checkpoint.Destroy();
        remaining.Remove(item);
        ArrayCounter--;
        PlaceMarker();
        Hud.ArrowManager.SetTarget(mainEndPoint);
        Hud.ArrowManager.SetTargetCount(ShownCount);

        if (item.SFX is not null)
            Object.Get<SoundSource>()?.PlayOneShot(item.SFX);
        item.VFX?.Spawn(item.Checkpoint.Position, Quaternion.Identity);
        foreach (var hidden in item.DisableObjects)
            hidden.On = false;
        foreach (var shown in item.EnableObjects)
            shown.On = true;
        item.Event.Invoke();
    }

    private void PlaceMarker()
    {
        if ((sequential ? remaining.FirstOrDefault() : remaining.MinBy(DistanceTo)) is not { } next)
            return;

        mainEndPoint.Position = next.Checkpoint.Position - Vector3.Up * MarkerDepth;
        mainEndPoint.SetParent(next.Checkpoint);
        if (sequential)
            next.Checkpoint.On = true;
    }

    /// <summary>A checkpoint and what happens on passing it.</summary>
    public sealed class CheckpointsStrcut
    {
        public required SceneObject Checkpoint;
        public SoundClip? SFX;
        public Template? VFX;
        public SceneObject[] DisableObjects = [];
        public SceneObject[] EnableObjects = [];
        public EventList Event = [];
    }
}
