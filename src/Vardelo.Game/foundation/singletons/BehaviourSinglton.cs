namespace Vardelo;

/// <summary>The main singleton base: registered while enabled, otherwise looked for in the scene, never created.</summary>
public class BehaviourSinglton<T> : Component
    where T : BehaviourSinglton<T>
{
    private static readonly InstanceSlot<T> m_instance = new();

    public static T? Instance => m_instance.FindInScene();

    /// <summary>The instance, for rules that only ever run in a scene that has one.</summary>
    public static T Required => m_instance.Require();

    protected override void OnEnable() => m_instance.Value = (T)this;

    protected override void OnDisable() => m_instance.Value = null;

    protected override void OnDestroy() => m_instance.Value = null;
}
