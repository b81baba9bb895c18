/*
 * Tests the calls that InvokeManager runs after a delay, in game time or real time, and the
 * InvokerManual queue that is moved on by hand. Each call writes its name into one list, so a test
 * sees what ran and in which order.
 */
namespace Vardelo.Game.Tests;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> ran = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pause_holds_game_time_calls_while_real_time_and_page_time_go_on()
    {
        _ = TimeManager.Instance;
        Schedule("game", gameTime: true);
        Schedule("real");
        TimeManager.PauseGame();
        // Pauses do not add up: the single resume below is enough to let the game call run.
        TimeManager.PauseGame();
        host.Step(1, frameSeconds: 3);
        // A single frame of 3 seconds adds nothing to the page time, while the second of normal
        // frames after it counts in full.
        Assert.Equal(0, TimeManager.timeUnscaleTime);
        host.Run(1);
        Assert.Equal(["real"], ran);
        Assert.Equal(1, TimeManager.timeUnscaleTime, 0.001);

        TimeManager.ResumeGame();
        host.Run(1);
        Assert.Equal(["real", "game"], ran);
    }

    [Fact]
    public void Each_call_runs_once_whatever_its_action_does_to_the_list()
    {
        Schedule("waiting", seconds: 100);
        Schedule("a", then: () => InvokeManager.Instance.Remove("waiting"));
        Schedule("b", then: () => InvokeManager.Instance.Remove("b"));
        Schedule("c", then: () => Schedule("d"));
        // Two calls are named b, and the first removes that name while it runs, so b appears once.
        Schedule("b");

        host.Run(101);

        Assert.Equal(["a", "b", "c", "d"], ran);
    }

    [Fact]
    public void A_manual_queue_counts_from_its_last_update_and_can_be_stopped_midway()
    {
        var queue = new InvokerManual<string, bool>();
        queue.Update(10);
        // The last update was at 10, so these are due at 11. At exactly 11 nothing runs yet; at
        // 11.5 the first two do, and the stop drops the third.
        queue.Add(Step, "first", false, 1);
        queue.Add(Step, "stop", true, 1);
        queue.Add(Step, "dropped", false, 1);

        queue.Update(11);
        Assert.Empty(ran);
        queue.Update(11.5f);
        queue.Update(20);
        Assert.Equal(["first", "stop"], ran);

        void Step(string name, bool stops)
        {
            ran.Add(name);
            if (stops)
                queue.Stop();
        }
    }

    /// <summary>
    /// The name is noted before the extra action runs, and a null action adds nothing.
    /// </summary>
    private void Schedule(string name, float seconds = 0.5f, bool gameTime = false, Action? then = null) =>
        InvokeManager.Instance.Add((() => ran.Add(name)) + then, seconds, name, gameTime);
}
