namespace ZuEngine.ObjPool.Simple;

/// <summary>Shows that a game may derive its own manager.</summary>
public sealed class ScrMyPoolTestInheritanceManager : ScrObjectPoolManager;

/// <summary>Spawns its selector's type at the origin on any key.</summary>
public class ScrObjectPoolTestSimpleController : Component
{
    public ObjectPoolSelector selector = new();

    protected override void OnFrame()
    {
        if (Input.AnyWentDown)
            selector.Spawn(Vector3.Zero);
    }
}

/// <inheritdoc/>
public sealed class ScrObjectPoolTestInheritanceController : ScrObjectPoolTestSimpleController;

/// <summary>Flies along the world's x axis for a while, then returns to its pool.</summary>
public class ScrSphereBulletController : Component
{
    public float moveSpeed = 5;
    public float deathTime = 2;

    protected override void OnEnable() =>
        RunAfter(Wait.Seconds(deathTime), () => Object.Get<ScrObjectPoolMember>()?.Despawn());

    protected override void OnFrame() => Object.Position += Vector3.Right * moveSpeed * Clock.Delta;
}

/// <inheritdoc/>
public sealed class ScrCubeBulletController : ScrSphereBulletController;
