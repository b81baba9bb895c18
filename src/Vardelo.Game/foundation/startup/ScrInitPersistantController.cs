namespace Vardelo;

/// <summary>Creates the main scene's listed objects and has the store read every record again.</summary>
public sealed class ScrInitPersistantController : Component
{
    public Template?[] objs = [];

    protected override void OnEnable()
    {
        foreach (var template in objs)
            template?.Spawn();
        DataBaseManager.Instance.Load(loadLevels: true);
    }
}
