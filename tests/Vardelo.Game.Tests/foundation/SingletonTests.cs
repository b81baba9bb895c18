/*
 * Compares the singleton base classes by which component Instance returns and whether it outlives
 * a scene load. The constructor registers an empty scene, so opening scene 0 clears away what is
 * not kept. The nested classes add nothing to their bases.
 */
namespace Vardelo.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SingletonTests() => Assets.AddScene(new SceneRecipe("Empty", _ => { }));

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_main_base_takes_the_last_enabled_and_searches_once_any_is_disabled()
    {
        Assert.Null(Found.Instance);
        var (first, second, third) = (Place(new Found()), Place(new Found()), Place(new Found()));
        Assert.Same(third, Found.Instance);

        // The disabled one is not the current instance, yet the answer changes from third to
        // first, as a fresh search in scene order gives.
        second.Object.On = false;
        Assert.Same(first, Found.Instance);
    }

    [Fact]
    public void Only_some_bases_survive_a_scene_load()
    {
        var remembered = Place(new Remembered());
        remembered.Enabled = false;
        Assert.Same(remembered, Remembered.Instance);
        // Created is never placed, so asking for its Instance has to make one. The second Kept is
        // a surplus copy that must not survive the load.
        var (created, kept, latecomer) = (Created.Instance, Place(new Kept()), Place(new Kept()));
        var (time, registered) = (TimeManager.Instance, Place(new KeptIfAskedFirst()));
        Assert.Same(registered, KeptIfAskedFirst.Instance);

        Scenes.Open(0);
        Assert.Null(Remembered.Instance);
        Assert.Equal((created, kept), (Created.Instance, Kept.Instance));
        Assert.False(latecomer.IsAlive() || time.IsAlive() || registered.IsAlive());

        // Nothing is placed this time, so asking creates the object, and such an object survives a
        // load, unlike the one registered above.
        var asked = KeptIfAskedFirst.Instance;
        Scenes.Open(0);
        Assert.True(asked.IsAlive());
    }

    /// <summary>
    /// The holder is awake before the component is added, so the component starts at once and the
    /// order of calls sets the order of enabling.
    /// </summary>
    private static T Place<T>(T component)
        where T : Component => new SceneObject("Holder").Wake().Add(component);

    private sealed class Found : BehaviourSinglton<Found>;

    private sealed class Created : BehaviourSingleton<Created>;

    private sealed class Remembered : BehaviourSingletonEnable<Remembered>;

    private sealed class Kept : BehaviourSingletonPersistent<Kept>;

    private sealed class KeptIfAskedFirst : SingltonPersistantFullBehaviour<KeptIfAskedFirst>;
}
