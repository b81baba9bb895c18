namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>A manager of the range: the one created last, otherwise looked for in the scene, never created.</summary>
public abstract class SiblBehaviourSingleton<T> : Component
    where T : SiblBehaviourSingleton<T>
{
    private static readonly InstanceSlot<T> m_instance = new();

    public static T? Instance => m_instance.FindInScene();

    /// <summary>The instance, for rules that only ever run inside a range.</summary>
    public static T Required => m_instance.Require();

    public virtual void Init() { }

    protected override void OnCreate() => m_instance.Value = (T)this;
}
