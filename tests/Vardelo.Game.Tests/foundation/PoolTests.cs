/*
 * Tests pooled objects from spawning to return. The constructor wakes a pool manager with one
 * type, "Bullet", that has two copies ready and may add one, and the bullets selector reaches it
 * through its default index. The tests then spawn directly, through a spawner component, or
 * through the example controllers that react to a key.
 */
namespace Vardelo.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ObjectPoolSelector bullets = new();

    public PoolTests()
    {
        var bullet = new Template(() => new SceneObject("Bullet").With(new ScrCubeBulletController()));
        var type = new ObjectDataClass
        {
            name = "Bullet",
            templateObject = bullet,
            amount = 2,
            amountAdditional = 1,
        };
        new SceneObject("Pools").With(new ScrMyPoolTestInheritanceManager { ObjPool = { ObjectData = [type] } }).Wake();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_grows_to_its_limit_and_takes_a_copy_back_only_once()
    {
        SceneObject?[] taken = [bullets.Spawn(), bullets.Spawn(), bullets.Spawn(), bullets.Spawn()];
        // The two ready copies come out last one first, the third is added on demand, and the
        // fourth request gets null because 2 + 1 is the limit.
        Assert.Equal(["Bullet_1", "Bullet_0", "Bullet_3", null], taken.Select(copy => copy?.Name));

        taken[0]!.Require<ScrObjectPoolMember>().Despawn();
        // A second return must do nothing. If it put the copy back twice, the second Spawn below
        // would hand it out again instead of null.
        taken[0]!.Require<ScrObjectPoolMember>().Despawn();
        Assert.Equal((taken[0], null), (bullets.Spawn(), bullets.Spawn()));
        Assert.Null(new ObjectPoolSelector { poolIndex = 1 }.Spawn());
    }

    [Fact]
    public void A_spawner_holds_a_copy_from_its_third_frame_until_it_goes_off()
    {
        var spawner = new SceneObject("Spawner").Wake().Add(new ScrObjSpawner());
        host.Step(2);
        Assert.Null(spawner.go);
        host.Step();
        var held = Assert.Single(spawner.Object.Children);

        // Switching the spawner off returns its copy, and the next Spawn gives that same copy
        // although another is ready.
        spawner.Object.On = false;
        Assert.Same(held, bullets.Spawn());
    }

    [Fact]
    public void The_examples_fire_on_a_key_and_their_shots_come_home()
    {
        var cube = new Template(() => new SceneObject("Cube").With(new ScrObjPoolHelperExampleCubeController()));
        var cubes = new ObjPoolMini.SimplePoolDataClass { templateObject = cube, count = 1 };
        new SceneObject("Examples")
            .With(
                new ScrObjPoolMiniExampleSpawnerController { CubePoolData = cubes },
                new ScrObjectPoolTestInheritanceController()
            )
            .Wake();

        host.Tap(Key.Space);
        host.Tap(Key.Space);
        // With explotionMode off, a pool of one whose cube is still out gives null. After the 2.1
        // seconds below the cube can be had again.
        cubes.explotionMode = false;
        Assert.Null(cubes.GetObj);
        Assert.Equal(2, Scenes.FindAll<ScrCubeBulletController>().Count(shot => shot.Object.Position.X > 0));

        host.Run(2.1);
        Assert.Empty(Scenes.FindAll<ScrCubeBulletController>());
        Assert.NotNull(cubes.GetObj);
    }
}
