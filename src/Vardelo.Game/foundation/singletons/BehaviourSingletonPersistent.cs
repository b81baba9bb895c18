namespace Vardelo;

/// <summary>A singleton of which the first created stays; later copies destroy their whole object.</summary>
public abstract class BehaviourSingletonPersistent<T> : Component
    where T : BehaviourSingletonPersistent<T>
{
    private static readonly InstanceSlot<T> slot = new();

    /// <summary>Whether the instance survives scene loads.</summary>
    public bool persistant = true;

    public static T? Instance
    {
        get => slot.Value;
        private set => slot.Value = value;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        if (persistant)
            Object.KeepAcrossScenes();
    }
}
