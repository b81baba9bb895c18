/*
 * Records the hooks of a Component as text, so that tests can compare their order and act from
 * inside a hook.
 */
namespace Vardelo.Engine.Tests;

/// <summary>Writes each hook it gets into a diary, and may do something more in one of them.</summary>
internal sealed class Probe(List<string> diary, string name = "") : Component
{
    public Dictionary<string, Action> Then { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// The entry is written before the action runs, so it stays even if the action throws. The
    /// action is looked up at each call, so it can be set after the probe was added.
    /// </summary>
    private void Note(string hook)
    {
        diary.Add(name + hook);
        Then.GetValueOrDefault(hook)?.Invoke();
    }
}
