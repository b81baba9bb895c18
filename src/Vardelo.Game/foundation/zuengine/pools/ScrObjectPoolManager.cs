namespace ZuEngine.ObjPool.Simple;

/// <summary>Holds named pools in the scene and fills them when it is created.</summary>
public class ScrObjectPoolManager : Component
{
    public ObjPoolSystemClass ObjPool = new();

    protected override void OnCreate() => ObjPool.CreateInstance(this);
}
