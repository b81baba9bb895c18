namespace ZuEngine.ObjPool.Mini;

/// <summary>Takes a cube from a minimal pool on each press of the space key.</summary>
public sealed class ScrObjPoolMiniExampleSpawnerController : BehaviourSingleton<ScrObjPoolMiniExampleSpawnerController>
{
    public ObjPoolMini.SimplePoolDataClass? CubePoolData;
    public SceneObject? spawnPoint;

    protected override void OnCreate() => CubePoolData?.Init(Object);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
            CubePoolData?.GetObj?.PlaceAt(spawnPoint ?? Object);
    }
}

/// <summary>Flies forward for a while, then frees itself by going inactive.</summary>
public sealed class ScrObjPoolHelperExampleCubeController : Component
{
    public float moveSpeed = 5;
    public float deathTime = 2;

    protected override void OnEnable()
    {
        StopRoutines();
        RunAfter(Wait.Seconds(deathTime), () => Object.On = false);
    }

    protected override void OnFrame() => Object.Position += Object.Forward * moveSpeed * Clock.Delta;
}
