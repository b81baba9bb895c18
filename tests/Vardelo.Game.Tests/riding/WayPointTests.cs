/*
 * Tests how a way point picks its successor: by the plain choice, by a turning chance or by a
 * wanted link type. The constructor joins one fork to a node ahead and a node on its left, and
 * each test then uses up, unlinks or destroys nodes and asks again. xUnit builds a new instance
 * for each test, so busy nodes and the turned flag do not carry over.
 */
using static Vardelo.WayPointType;

namespace Vardelo.Game.Tests;

public sealed class WayPointTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly WayPointController fork;
    private readonly WayPointController ahead;
    private readonly WayPointController left;
    private bool turned;

    public WayPointTests()
    {
        (fork, ahead, left) = (Node(default), Node(new(0, 0, 10)), Node(new(-10, 0, 0)));
        fork.neighbours = [new(Straight, ahead), new(Turn, left)];
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_plain_choice_skips_busy_nodes_and_frees_them_when_all_are_busy()
    {
        Assert.Same(ahead, fork.GetNextPoint());
        // The angle runs from the link chosen last: ahead has heading 0 and (10, 0, 0) has 90.
        // After the next choice, left has -90 and (0, 0, -10) has -180, which gives -90.
        Assert.Equal(90, fork.GetNextOtherAngle(new(10, 0, 0)), 0.01f);

        ahead.UseWay();
        Assert.Same(left, fork.GetNextPoint());
        Assert.Equal(-90, fork.GetNextOtherAngle(new(0, 0, -10)), 0.01f);

        left.UseWay();
        Assert.Same(ahead, fork.GetNextPoint());
        // Freeing reopens both nodes but leaves the count of ahead at 1.
        Assert.Equal((true, true, 1), (ahead.free, left.free, ahead.numberNow));
    }

    [Fact]
    public void Only_the_choice_by_type_counts_the_use_of_a_wanted_link()
    {
        // A chance of 0 or 100 leaves nothing to luck, so both links can be checked exactly.
        Assert.Same(ahead, fork.GetNextPoint(0f, ref turned));
        Assert.Same(left, fork.GetNextPoint(100, ref turned));
        Assert.True(left.free);

        Assert.Same(left, fork.GetNextPoint(Turn, ref turned));
        Assert.False(left.free);
        Assert.False(turned);
    }

    [Fact]
    public void Without_a_wanted_link_any_link_is_drawn_counted_and_reported()
    {
        // Chance 0 wants a Straight link, and with only a Turn link left the fallback has to set
        // the flag.
        fork.neighbours = [new(Turn, left)];

        Assert.Same(left, fork.GetNextPoint(0f, ref turned));
        Assert.Equal((true, 1), (turned, left.numberNow));
    }

    [Fact]
    public void Dead_ends_and_missing_nodes_lead_nowhere()
    {
        Assert.Same(ahead, ahead.GetNextPoint());
        Assert.Same(ahead, ahead.GetNextPoint(50, ref turned));
        Assert.Null(ahead.GetNextPoint(Straight, ref turned));
        Assert.Equal(0, ahead.GetNextOtherAngle(default));

        ahead.Object.DestroyNow();
        left.Object.DestroyNow();
        Assert.Same(fork, fork.GetNextPoint());
        Assert.Null(fork.GetNextPoint(50, ref turned));
    }

    /// <summary>
    /// With numberOfUse at 1, a single use is enough to make a node busy.
    /// </summary>
    private static WayPointController Node(Vector3 at) =>
        new SceneObject("Node") { LocalPosition = at }
            .Wake()
            .Add(new WayPointController { numberOfUse = 1 });
}
