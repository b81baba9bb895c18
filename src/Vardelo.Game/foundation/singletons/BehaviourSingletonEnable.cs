namespace Vardelo;

/// <summary>A singleton that is whichever component was enabled last, even after it has been disabled again.</summary>
public abstract class BehaviourSingletonEnable<T> : Component
    where T : BehaviourSingletonEnable<T>
{
    private static readonly InstanceSlot<T> _instance = new();

    public static T? Instance => _instance.Value;

    /// <summary>The instance; while there is none, the first one in the scene becomes it.</summary>
    protected static T? FindInstance() => _instance.FindInScene();

    protected override void OnEnable() => _instance.Value = (T)this;
}
