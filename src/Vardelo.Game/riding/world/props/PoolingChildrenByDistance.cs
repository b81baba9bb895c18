namespace Vardelo;

/// <summary>Shows only those of its children that are near the camera, looking at a few of them each frame.</summary>
public sealed class PoolingChildrenByDistance : Component
{
    private static readonly PerWorld<bool> active = new();
    private static readonly PerWorld<float> secondsBetweenSteps = new(() => 0.0005f);
    private static readonly PerWorld<SceneObject?> target = new();

    public int Distance = 100;

    /// <summary>How many children are looked at in one step.</summary>
    public int Step = 5;

    private SceneObject[]? ChildrenObjects;
    private int indexNow;
    private float lastTime;

    /// <summary>Switches every distance pool at once.</summary>
    public static ref bool Active => ref active.Value;

    /// <summary>Seconds between steps.</summary>
    public static ref float time => ref secondsBetweenSteps.Value;

    /// <summary>What the distance is measured from; by default the player's camera.</summary>
    public static ref SceneObject? Target => ref target.Value;

    public void ActivateAllObjects() => ChangeStateAllObjects(true);

    public void DeactiveAllObjects() => ChangeStateAllObjects(false);

    public void ChangeStateAllObjects(bool value)
    {
        foreach (var child in Object.Children)
            child.On = value;
    }

    protected override void OnEnable()
    {
        if (ChildrenObjects is null)
        {
            ChildrenObjects = [.. Object.Children];
            DeactiveAllObjects();
        }

        Step = Math.Min(Step, ChildrenObjects.Length);
        if (time <= 0)
            time = 0.01f;
        if (ChildrenObjects.Length == 0)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!Active || TimeManager.timeUnscaleTime <= lastTime + time)
            return;

        lastTime = TimeManager.timeUnscaleTime;
        if (!Target.IsAlive())
            Target = PlayerCameraController.Instance?.tr;
        if (Target is { } viewer && ChildrenObjects is { } children)
            ShowNear(viewer.Position, children);
    }

    private void ShowNear(Vector3 viewer, SceneObject[] children)
    {
        for (int i = 0; i < Step; i++)
        {
            var child = children[indexNow];
            indexNow = (indexNow + 1) % children.Length;
            if (child.IsAlive())
                child.On = Vector3.Distance(child.Position, viewer) < Distance;
        }
    }
}
