/*
 * Tests small scene scripts, each on an object of its own: showing by number of app starts,
 * showing once, following a position, listing way points and the developers' labels. Most go
 * through Started, which wakes the object and steps one frame before the test looks at the result.
 * The host made for each test supplies the preferences and scene that the scripts read.
 */
using static Vardelo.ScrObjectAllowShowController;

namespace Vardelo.Game.Tests;

public sealed class SceneScriptTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The limits themselves are excluded: before 2 leaves start 1, after 4 leaves 5, and the range
    /// 2 to 5 leaves 3 and 4. None shows the object on all five starts.
    /// </summary>
    [Theory]
    [InlineData(TypeShow.Before, "1")]
    [InlineData(TypeShow.After, "5")]
    [InlineData(TypeShow.Range, "34")]
    [InlineData(TypeShow.None, "12345")]
    public void An_object_shows_on_the_starts_that_its_rule_names(TypeShow rule, string expected)
    {
        string shownOn = "";
        while (counterOpenApp < 5)
        {
            // Each pass counts one app start before the gated object wakes, so the rule sees the
            // new number. The loop relies on the counter starting at 0.
            AddCounterOpenApp();
            var gated = Started(
                new ScrObjectAllowShowController
                {
                    type = rule,
                    activeBeforeRunNum = 2,
                    activeAfterRunNum = 4,
                    activeRangeRunNum = new(2, 5),
                }
            );
            shownOn += gated.On ? Prefs.GetInt(OpenAppKEY).ToText() : "";
        }

        Assert.Equal(expected, shownOn);
    }

    [Fact]
    public void A_one_time_object_is_seen_once()
    {
        Assert.True(Started(new EnableOneTime { keyName = "Welcome" }).IsAlive());
        // Another object with the same key finds the first showing remembered and is gone after
        // its first frame.
        Assert.False(Started(new EnableOneTime { keyName = "Welcome" }).IsAlive());
    }

    [Fact]
    public void The_sky_follows_on_its_axes_except_during_a_cutscene()
    {
        // Just the Y axis is switched on, so the target at (1, 2, 3) moves the sky to (0, 2, 0).
        var sky = new ScrSyncPositionController
        {
            target = new SceneObject("Bike") { Position = new(1, 2, 3) },
            Y = true,
        };
        Assert.Equal(new Vector3(0, 2, 0), Started(sky).Position);

        // The position given for the cutscene must last through the next frame, though the target
        // still stands at height 2.
        sky.CutsceneState(new Vector3(9), cutsceneMode: true);
        host.Step();
        Assert.Equal(new Vector3(9), sky.Object.Position);
    }

    [Fact]
    public void A_closed_chain_is_listed_from_its_start_to_its_start()
    {
        var route = new SceneObject("Route").Add(new ConnectedObjects());
        WayPointController[] points =
        [
            .. "ABC".Select(name => route.Object.Child($"{name}").Add(new WayPointController())),
        ];
        // The links run A to C to B and back to A, unlike the order of the children, so "ACBA" can
        // come only from following them. The start is listed again where the chain closes.
        foreach (var (from, to) in new[] { (0, 2), (2, 1), (1, 0) })
            points[from].neighbours = [new(WayPointType.Straight, points[to])];

        route.points();

        Assert.Equal("ACBA", string.Concat(route.objs.Select(point => point.Name)));
    }

    [Fact]
    public void The_developers_labels_show_the_frame_rate_and_the_filter_in_use()
    {
        var (rate, name) = (new Label(), new Label());
        var tester = new ScrTestCamFilterController
        {
            nameFilter = name,
            filters =
            [
                .. "ABC".Select(letter => new ScrTestCamFilterController.FilterStruct(
                    $"{letter}",
                    new() { Enabled = false }
                )),
            ],
        };
        Started(tester).Add(new FPSDisplay { text = rate });
        // Stepping back from the initial state wraps round to the last filter, C, and leaves it as
        // the one enabled.
        tester.ChangeFilter(next: false);
        host.Run(3);

        Assert.Equal(("16.7 ms (60 fps)", "C"), (rate.Text, name.Text));
        Assert.Equal([false, false, true], tester.filters.Select(entry => entry.filter.Enabled));
    }

    private SceneObject Started(Component script)
    {
        var holder = new SceneObject("Holder").With(script).Wake();
        host.Step();
        return holder;
    }
}
