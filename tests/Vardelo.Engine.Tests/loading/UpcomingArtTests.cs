/*
 * Checks how meshes and pictures reach Scenes.Upcoming, the queue a renderer takes them from, with
 * background loading on and off. A counter in each picture's paint callback tells how often it was
 * really painted. The tests ask for the same art several times, then call Paint themselves to show
 * that the total ends at one either way.
 */
namespace Vardelo.Engine.Tests;

public sealed class UpcomingArtTests
{
    /// <summary>The renderer hollows what it is handed, which would spoil a mesh that other worlds still read.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_world_that_loads_in_the_background_hands_its_art_over_and_only_once(
        bool inBackground,
        int handed
    )
    {
        int paintings = 0;
        var picture = new Picture("Wall", 2, 2, _ => paintings++);
        var catalog = new Catalog();
        catalog.AddScene(
            new SceneRecipe("Town", _ => { }, () => { })
            {
                // Scenery makes a new Mesh on each call, so a count of one after two openings
                // cannot come from comparing instances. The picture is listed twice to show that a
                // repeat within one scene is dropped too.
                Scenery = () => [new Mesh([], [])],
                SlowPictures = () => [picture, picture],
            }
        );
        using var host = new HeadlessHost(new WorldSetup { Catalog = catalog, LoadsInBackground = inBackground });

        Scenes.Open(0);
        Scenes.Open(0);

        Assert.Equal((handed, handed), (Scenes.Upcoming.Meshes.Count, Scenes.Upcoming.Pictures.Count));
        Assert.Equal(handed, paintings);
        picture.Paint();
        Assert.Equal(1, paintings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_painted_ahead_reaches_the_renderer_once_and_only_where_one_draws(bool inBackground)
    {
        int paintings = 0;
        // Painting may happen on another thread, hence the interlocked count.
        var page = new Picture("Page", 2, 2, _ => Interlocked.Increment(ref paintings));
        var catalog = new Catalog();
        catalog.AddScene(new SceneRecipe("Town", _ => { }, () => { }) { SlowPictures = () => [page] });
        using var host = new HeadlessHost(new WorldSetup { Catalog = catalog, LoadsInBackground = inBackground });

        Scenes.PaintAhead(page);
        Scenes.Open(0);
        Scenes.PaintAhead(page);

        // The wait ends as soon as a picture arrives, so the 10 seconds are only an upper limit.
        // Where none should come, the whole 0.2 seconds pass.
        bool handed = SpinWait.SpinUntil(
            () => !Scenes.Upcoming.Pictures.IsEmpty,
            TimeSpan.FromSeconds(inBackground ? 10 : 0.2)
        );
        // Gives a second hand-over time to show itself; running out of time is the expected
        // result.
        bool handedTwice = SpinWait.SpinUntil(() => Scenes.Upcoming.Pictures.Count > 1, TimeSpan.FromSeconds(0.2));
        Assert.Equal((inBackground, false, inBackground ? 1 : 0), (handed, handedTwice, paintings));
        page.Paint();
        Assert.Equal(1, paintings);
    }
}
