namespace Vardelo.UI;

/// <summary>A page of which there is one: found in the scene, or made from its template on first use and kept.</summary>
public abstract class UIPageBehaviour<T> : UIPage
    where T : UIPageBehaviour<T>
{
    private static readonly InstanceSlot<T> m_instance = new();

    public static T? Instance
    {
        get
        {
            if (m_instance.FindInScene() is { } page)
                return page;

            T? created = null;
            UIHelper.Instance?.CreateInstance(GetType(typeof(T)), out created);
            return m_instance.Value = created;
        }
    }

    /// <summary>The page, for rules that only ever run in a scene that has it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Whether the page is there already. Asking does not create it.</summary>
    public static bool Exists => m_instance.FindInScene() is not null;

    /// <summary>Whether the page is there and shown. Asking does not create it.</summary>
    public static bool IsShown => m_instance.Value is { show: true };

    public static PagesEnum GetType(Type type) => PageTable.IdOf(type);

    protected override void OnCreate() => m_instance.Value ??= (T)this;
}
