namespace Vardelo;

/// <summary>
/// A singleton that is registered while enabled. Only when <see cref="Instance"/> has to find or create it does it
/// also survive scene loads.
/// </summary>
public class SingltonPersistantFullBehaviour<T> : Component
    where T : SingltonPersistantFullBehaviour<T>, new()
{
    private static readonly InstanceSlot<T> m_instance = new();

    public static T Instance
    {
        get
        {
            if (m_instance.Value is { } registered)
                return registered;

            var instance = m_instance.FindInScene() ?? new SceneObject("Object").Wake().Add(new T());
            instance.Object.KeepAcrossScenes();
            return instance;
        }
    }

    protected override void OnEnable() => m_instance.Value = (T)this;

    protected override void OnDisable() => m_instance.Value = null;

    protected virtual void InitInstance() { }
}
