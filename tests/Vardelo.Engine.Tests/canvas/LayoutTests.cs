/*
 * Checks where canvas rectangles end up and what is drawn in them. The layout tests change
 * anchors, window size or children and read the resulting areas; the drawing tests measure the
 * triangles that Canvases.Draw returns, by way of Drawn. Expected numbers rest on the fixture's
 * screen of 2048 by 1024.
 */
namespace Vardelo.Engine.Tests;

public class LayoutTests : CanvasFixture
{
    [Fact]
    public void An_anchored_rectangle_follows_the_window_and_keeps_a_move_of_its_object()
    {
        var corner = Sheet
            .Child("Corner")
            .Add(
                new CanvasRect
                {
                    AnchorMin = Vector2.One,
                    Pivot = Vector2.One,
                    Offset = new(-40, -20),
                    Size = new(200, 100),
                }
            );
        // The top right corner (2048, 1024) plus the offset gives (2008, 1004); taking off the
        // size gives (1808, 904).
        Assert.Equal(new Rect(1808, 904, 200, 100), corner.ScreenArea);

        // The move turns the offset of -40 into -100. The narrower window halves the scale, so the
        // pivot lands at (1024 - 50, 768 - 10) and the size becomes 100 by 50.
        corner.Object.Position -= new Vector3(60, 0, 0);
        App.ScreenSize = new Vector2(1024, 768);
        Host.Step();

        Assert.Equal(new Vector3(974, 758, 0), corner.Object.Position);
        Assert.Equal(new Rect(874, 708, 100, 50), corner.ScreenArea);
    }

    [Fact]
    public void A_canvas_with_a_least_height_grows_wider_in_a_flat_window()
    {
        Sheet.Require<Canvas>().LeastHeight = 2048;

        // Fitting 2048 units into 1024 pixels halves the scale, so the width of 2048 pixels holds
        // 4096 units.
        Assert.Equal(new Vector2(4096, 2048), CanvasRect.Of(Sheet).Area.Size);
    }

    [Theory]
    [InlineData(false, 0, 110, 900)]
    [InlineData(true, 900, 110, 0)]
    public void A_row_skips_hidden_children_and_gives_the_rest_to_the_flexible_one(
        bool rightToLeft,
        float first,
        float second,
        float third
    )
    {
        var row = Put(new FlowLayout { Gap = 10, RightToLeft = rightToLeft }, new Rect(0, 0, 1000, 100));
        var cells = Enumerable
            .Range(0, 4)
            .Select(_ => Put(new PictureView(), new Rect(0, 0, 100, 100), row.Object).Rect)
            .ToList();
        cells[1].Object.On = false;
        cells[2].Flex = 1;

        // The hidden cell takes neither width nor gap: 1000 - 2 * 100 - 2 * 10 leaves 780 for the
        // flexible one, which spans 110 to 890 in both directions.
        Assert.Equal([first, second, third], cells.Where(cell => cell.Object.On).Select(cell => cell.ScreenArea.X));
        Assert.Equal(780, cells[2].ScreenArea.Width);
    }

    /// <summary>
    /// The centre tells which part is filled. Clockwise from the top, a quarter is the upper right
    /// one, centred on (150, 75); anticlockwise, three quarters are all but that one, which gives
    /// (83.33, 41.67).
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 25, 50)]
    [InlineData(FillDirection.Downward, 0.5f, 100, 75)]
    [InlineData(FillDirection.Clockwise, 0.25f, 150, 75)]
    [InlineData(FillDirection.Anticlockwise, 0.75f, 83.33f, 41.67f)]
    public void A_partly_filled_picture_covers_its_share_on_the_right_side(
        FillDirection direction,
        float fill,
        float x,
        float y
    )
    {
        Put(new PictureView { FillDirection = direction, Fill = fill }, new Rect(0, 0, 200, 100));

        var (area, centre) = Drawn();
        Assert.Equal(20000 * fill, area, 1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), centre), 0.1f);
    }

    [Fact]
    public void A_round_mask_cuts_what_is_below_it_and_nothing_after_it()
    {
        var mask = Put(new ClipMask { Radius = 100 }, new Rect(100, 100, 200, 200));
        Put(new PictureView(), new Rect(-50, -50, 400, 400), mask.Object);
        Put(new PictureView(), new Rect(900, 0, 100, 100));

        // The mask's radius is half its side, so a circle remains of the large picture; the later
        // one keeps its full 100 by 100. The tolerance allows for a circle made of triangles.
        Assert.Equal(MathF.PI * 100 * 100 + 10000, Drawn().Area, 200f);
    }

    /// <summary>The area of the drawn triangles and their centre of mass, from the bottom left.</summary>
    private static (float Area, Vector2 Centre) Drawn()
    {
        // Each triangle's centre is weighted by its area. Overlapping triangles count twice, and
        // with nothing drawn the division gives NaN.
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var corners in Canvases.Draw().Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3))
        {
            float size = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            area += size;
            moment += (corners[0] + corners[1] + corners[2]) / 3 * size;
        }

        // Vertices measure y from the top of the screen, so it is turned over here.
        return (area, new Vector2(moment.X / area, App.ScreenSize.Y - moment.Y / area));
    }
}
