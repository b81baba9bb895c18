/*
 * Pins the order in which Component hooks run as a scene tree wakes, steps, is switched off and is
 * destroyed. Probes write their hooks into a diary, HeadlessHost steps the frames by hand, and the
 * tests compare the diary with the expected order. The host holds static state such as Clock and
 * Scenes, so a new one is made for each test and disposed after it.
 */
namespace Vardelo.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> diary = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tree_sleeps_until_woken_and_a_frame_then_runs_in_a_fixed_order()
    {
        var probe = new SceneObject("A").Child("B").Add(new Probe(diary));
        host.Step();
        Assert.Empty(diary);

        probe.Object.Root.Wake();
        Assert.Equal(["create", "enable"], diary);

        probe.RunAfter(Wait.EndOfFrame, () => diary.Add("end of frame"));
        probe.RunAfter(Wait.NextFrame, () => diary.Add("routine"));
        // The root is destroyed in the middle of the frame, yet the later phases are still
        // expected: destruction waits until the frame has ended.
        probe.Then["frame"] = probe.Object.Root.Destroy;
        // The frame lasts just one physics step, so the physics hook is due once.
        host.Step(1, GameClock.PhysicsStep);

        Assert.Equal(
            ["start", "physics", "frame", "routine", "animate", "after", "end of frame", "disable", "destroy"],
            diary[2..]
        );
        Assert.False(probe.IsAlive() || probe.Object.IsAlive());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_disabled_component_is_created_with_its_object_and_started_once_when_it_first_runs()
    {
        var probe = new SceneObject("A").Wake().Add(new Probe(diary) { Enabled = false });
        host.Step();
        Assert.Equal(["create"], diary);

        // Each round ends enabled and steps one frame, so two rounds give two frame entries but a
        // single start.
        for (int round = 0; round < 2; round++)
        {
            probe.Enabled = true;
            probe.Enabled = false;
            probe.Enabled = true;
            host.Step();
        }

        Assert.Single(diary, "start");
        Assert.Equal(2, diary.Count(hook => hook == "frame"));
    }

    [Fact]
    public void A_hook_may_switch_off_its_own_tree_while_that_wakes()
    {
        var root = new SceneObject("A");
        // The root goes off inside its own create hook, so neither its enable nor anything of
        // child B may follow.
        root.Add(new Probe(diary, "a ")).Then["create"] = () => root.On = false;
        root.Child("B").Add(new Probe(diary, "b "));

        root.Wake();
        host.Step();

        Assert.Equal(["a create"], diary);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_objects()
    {
        var probe = new SceneObject("A").Wake().Add(new Probe([]));
        int ticks = 0;
        // Run goes at once to the first yield, so ticks is 1 before any step; two steps make it 3.
        var routine = probe.Run(Count());
        Assert.Equal(1, ticks);

        probe.Enabled = false;
        host.Step(2);
        Assert.Equal(3, ticks);

        // Switching the object off ends the routine for good, and switching it on again does not
        // revive it.
        probe.Object.On = false;
        probe.Object.On = true;
        host.Step(2);
        Assert.Equal((3, false), (ticks, routine.IsRunning));

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void A_pause_stops_game_time_and_a_slow_frame_moves_it_only_so_far()
    {
        var probe = new SceneObject("A").Wake().Add(new Probe([]));
        probe.RunAfter(Wait.Seconds(0.5f), () => diary.Add("game"));
        probe.RunAfter(Wait.RealSeconds(0.5f), () => diary.Add("real"));

        Clock.Scale = 0;
        host.Run(1);
        Clock.Scale = 1;
        // Real time gets the whole 5 seconds, 1 + 5 = 6, while game time stops at LongestFrame,
        // too little for the half-second game call.
        host.Step(1, frameSeconds: 5);

        Assert.Equal(["real"], diary);
        Assert.Equal(GameClock.LongestFrame, Clock.Time);
        Assert.Equal(6, Clock.RealTime, 0.001);
    }

    [Fact]
    public void A_fault_lets_the_frame_go_on_and_then_fails_the_test()
    {
        var root = new SceneObject("A").Wake();
        // This probe has a diary of its own, so the "after" found below can only come from the
        // second probe.
        root.Add(new Probe([])).Then["frame"] = () => throw new InvalidDataException();
        root.Add(new Probe(diary));

        Assert.Throws<InvalidDataException>(() => host.Step());
        Assert.Contains("after", diary);
    }

    [Fact]
    public void Placement_follows_the_parent_and_survives_a_change_of_parent()
    {
        var bike = new SceneObject("Bike") { Position = new Vector3(10, 0, 0), LocalScale = new Vector3(2) };
        var lamp = bike.Child("Lamp", new Vector3(0, 0, 1));
        Assert.Equal(new Vector3(10, 0, 2), lamp.Position);

        // A quarter turn about Y swings the lamp's offset of 2 from Z to X, from (10, 0, 2) to
        // (12, 0, 0). The new parent's own angles must not change that.
        bike.Angles = new Vector3(0, 90, 0);
        lamp.SetParent(new SceneObject("Post") { Angles = new Vector3(20, -30, 5) });

        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), lamp.Position) < 1e-4);
        Assert.True(Vector3.Distance(Vector3.Right, lamp.Forward) < 1e-4);
        Assert.Equal(new Vector3(2), lamp.Scale);
    }
}
