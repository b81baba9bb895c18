namespace Vardelo;

/// <summary>A singleton that is registered while enabled, looked for in the scene, or else created for this scene.</summary>
public class SingltonFullBehaviour<T> : Component
    where T : SingltonFullBehaviour<T>, new()
{
    private static readonly InstanceSlot<T> m_instance = new();

    public static T Instance => m_instance.FindInScene() ?? new SceneObject(typeof(T).Name).Wake().Add(new T());

    protected override void OnEnable() => m_instance.Value = (T)this;

    protected override void OnDisable() => m_instance.Value = null;

    protected virtual void InitInstance() { }
}
