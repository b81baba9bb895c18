namespace Vardelo;

/// <summary>A singleton that is registered while enabled, otherwise looked for. Despite its name, it goes with its scene.</summary>
public class SingltonPersistantBehaviour<T> : Component
    where T : SingltonPersistantBehaviour<T>
{
    private static readonly InstanceSlot<T> m_instance = new();

    public static T? Instance => m_instance.FindInScene();

    protected override void OnEnable() => m_instance.Value = (T)this;

    protected override void OnDisable() => m_instance.Value = null;
}
