namespace ZuEngine.ObjPool.Simple;

/// <summary>Sits on each pooled copy, so that it can go back to its pool.</summary>
public sealed class ScrObjectPoolMember : Component
{
    private SceneObject? parent;

    public ScrObjectPoolManager? manager { get; private set; }
    public string type { get; private set; } = "";

    /// <summary>Also remembers the object's parent, if it has one, as the place to go back to.</summary>
    public void Init(string poolType, ScrObjectPoolManager owner)
    {
        SetType(poolType);
        SetManager(owner);
        parent = Object.Parent;
    }

    public void SetType(string poolType) => type = poolType;

    public void SetManager(ScrObjectPoolManager owner) => manager = owner;

    public void Despawn()
    {
        if (!manager.IsAlive())
            return;

        if (parent.IsAlive())
            Object.SetParent(parent);
        manager.ObjPool.Despawn(type, Object);
    }

    public void DespawnInEditor() => Object.DestroyNow();
}
