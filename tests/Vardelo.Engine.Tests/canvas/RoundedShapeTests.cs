namespace Vardelo.Engine.Tests;

public class RoundedShapeTests : CanvasFixture
{
    /// <summary>A plate of 400 by 200 in the middle of the screen, so that it reads the same either way up.</summary>
    private static readonly Rect Plate = new(824, 412, 400, 200);

    [Theory]
    // On the right edge: in the border, just outside it, in the shadow's soft edge, and beyond it.
    [InlineData(1222, 512, 1, 1, 0.65f)]
    [InlineData(1226, 512, 0, 0, 0.35f)]
    [InlineData(1230, 512, 0, 0, 0.15f)]
    [InlineData(1240, 512, 0, 0, 0)]
    // Across a round corner, whose middle is 24 in from both edges: in the border, then beyond the curve.
    [InlineData(1215.56f, 603.56f, 1, 1, 0.65f)]
    [InlineData(1218.38f, 606.38f, 0, 0, 0.35f)]
    // Deep inside, where the border leaves a hole that no triangle covers.
    [InlineData(1024, 512, 0, 1, 1)]
    [InlineData(1190, 512, 0, 1, 1)]
    public void A_plate_is_a_few_quads_that_fade_its_border_and_shadow_over_the_right_pixels(
        float x,
        float y,
        float border,
        float face,
        float shadow
    )
    {
        Put(
            new Panel
            {
                Radius = 24,
                Border = 6,
                Top = Color.White.WithAlpha(0.5f),
                Bottom = Color.White.WithAlpha(0.5f),
                Shadow = Color.Black,
                ShadowBlur = 24,
                ShadowOffset = default,
            },
            Plate
        );

        var triangles = Canvases.Draw().Vertices.ToArray().Chunk(3).ToList();
        var draws = triangles.GroupBy(corners => corners[0].Fade).ToList();

        // The shadow and the face are a quad each, the border a frame of four round its hole.
        Assert.Equal([2, 2, 8], draws.Select(draw => draw.Count()));
        var seen = draws.Select(draw => draw.Select(corners => CoverageAt(corners, new Vector2(x, y))).Max());
        Assert.Equal([shadow, face, border], seen.Select(share => MathF.Round(share, 2)));
    }

    [Fact]
    public void The_frame_round_a_rims_hole_meets_edge_to_edge_so_that_no_seam_can_open()
    {
        Put(
            new Panel
            {
                Radius = 24,
                Border = 6,
                Top = Color.Clear,
                Bottom = Color.Clear,
            },
            Plate
        );

        var corners = Canvases.Draw().Vertices.ToArray().Select(corner => corner.Position).ToList();
        Assert.Equal(8 * 3, corners.Count);
        var edges = corners.Chunk(3).SelectMany(triangle => triangle.Zip(triangle.Skip(1).Append(triangle[0])));
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            Assert.DoesNotContain(
                corners,
                corner =>
                    MathF.Abs(Vector2.Cross(along, corner - from)) < 1e-3f * along.Length()
                    && Vector2.Dot(corner - from, along) is var share
                    && share > 1e-3f
                    && share < along.LengthSquared() - 1e-3f
            );
        }
    }

    /// <summary>What the canvas shader makes of a point in a triangle, or 0 for a point outside it.</summary>
    private static float CoverageAt(CanvasVertex[] corners, Vector2 point)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        float whole = Vector2.Cross(b - a, c - a);
        var (u, v) = (Vector2.Cross(point - a, c - a) / whole, Vector2.Cross(b - a, point - a) / whole);
        if (u < 0 || v < 0 || u + v > 1)
            return 0;

        var inShape = corners[0].InShape * (1 - u - v) + corners[1].InShape * u + corners[2].InShape * v;
        var (outline, bands) = (corners[0].Fade.Outline, corners[0].Fade.Bands);
        if (outline.Z < 0)
            return 1;

        var beyond = Vector2.Abs(inShape) - new Vector2(outline.X, outline.Y);
        float depth =
            outline.Z - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        float rise = Math.Clamp((depth - bands.X) * bands.Y, 0, 1);
        if (outline.W > 0.5f)
            rise =
                rise < 1 / 3f ? 0.6f * rise
                : rise < 2 / 3f ? 1.8f * rise - 0.4f
                : 0.6f * rise + 0.4f;
        return rise * Math.Clamp(1 - (depth - bands.Z) * bands.W, 0, 1);
    }
}
