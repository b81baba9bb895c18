using System.Runtime.InteropServices;

namespace Vardelo.Engine;

/// <summary>Turns what an element draws in its own space into faded, clipped triangles on the screen.</summary>
public sealed class CanvasPainter
{
    private const int MostCorners = 96;
    private const float LargestGlyph = 320;

    /// <summary>Half-planes of the screen: a point is kept when its dot product with (x, y, 1) is not negative.</summary>
    private readonly List<Vector3> cuts = [];
    private readonly Point[] polygon = new Point[MostCorners];
    private readonly Point[] remainder = new Point[MostCorners];
    private Matrix3x2 toScreen;
    private float screenHeight;
    private float canvasScale;

    internal CanvasDrawList List { get; } = new();

    /// <summary>The product of the fades above the element.</summary>
    public float Alpha { get; private set; }

    /// <summary>The width of one pixel in the element's space.</summary>
    public float PixelSize { get; private set; }

    internal bool IsUpright => MathF.Abs(toScreen.M12) + MathF.Abs(toScreen.M21) < 1e-4f;

    /// <summary>The number of cuts in force. Set it back to undo the later ones.</summary>
    internal int ClipDepth
    {
        get => cuts.Count;
        set => CollectionsMarshal.SetCount(cuts, value);
    }

    public void Quad(Rect area, in Brush brush)
    {
        var (a, b) = (Corner(area.Min, brush), Corner(area.Max, brush));
        Triangle(brush.Picture, a, b, Corner(area.At(Vector2.UnitX), brush));
        Triangle(brush.Picture, a, b, Corner(area.At(Vector2.UnitY), brush));
    }

    /// <summary>One line of text from the left end of its baseline, thickened by <paramref name="outline"/>.</summary>
    public void Text(ReadOnlySpan<char> text, Font font, float size, Vector2 pen, Color color, float outline = 0)
    {
        // Glyphs are made for the canvas's scale, so that an object that pulses doesn't fill the atlas with sizes.
        float zoom = 1 / (PixelSize * canvasScale);
        float density = MathF.Min(
            canvasScale
                * (
                    zoom > 1.3f ? 2
                    : zoom < 0.6f ? 0.6f
                    : 1
                ),
            LargestGlyph / size
        );
        bool snaps = IsUpright && MathF.Abs(toScreen.M11 - density) + MathF.Abs(toScreen.M22 - density) < 1e-3f;
        var tint = Brush.Premultiplied(color) * Alpha;
        var (right, up) = (new Vector2(toScreen.M11, toScreen.M12), new Vector2(toScreen.M21, toScreen.M22));
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.Find(rune.Value);
            var origin = Vector2.Transform(pen, toScreen);
            int phase = snaps ? (int)((origin.X - MathF.Floor(origin.X)) * GlyphAtlas.Phases) : 0;
            if (snaps)
                origin = new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y));

            var entry = List.Atlas.Find(glyph, size * density, outline * density, phase);
            if (entry.Box.Width > 0)
                Stamp(entry, origin, right / density, up / density, tint);
            pen.X += glyph.Advance * size;
        }
    }

    internal void BeginCanvas(Canvas canvas) =>
        (canvasScale, screenHeight, ClipDepth) = (canvas.PixelsPerUnit, App.ScreenSize.Y, 0);

    /// <summary>Moves into a rectangle's space. False when it is scaled to nothing.</summary>
    internal bool Enter(CanvasRect rect, float alpha)
    {
        (toScreen, Alpha) = (rect.LocalToScreen, alpha);
        float scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        PixelSize = 1 / scale;
        return scale > 1e-3f;
    }

    /// <summary>Cuts away what lies to the right of the line from one point to another.</summary>
    internal void KeepLeftOf(Vector2 from, Vector2 to)
    {
        if (Vector2.DistanceSquared(from, to) < 1e-4f)
            return;

        var start = Vector2.Transform(from, toScreen);
        var along = Vector2.TransformNormal(to - from, toScreen) * MathF.Sign(toScreen.GetDeterminant());
        var inward = new Vector2(-along.Y, along.X);
        cuts.Add(new Vector3(inward, -Vector2.Dot(inward, start)));
    }

    /// <summary>Whether one cut takes away all of a rectangle, as it does most rows of a long list.</summary>
    internal bool IsCutAway(Rect area)
    {
        foreach (var cut in cuts)
        {
            int outside = 0;
            for (int corner = 0; corner < 4; corner++)
            {
                var point = Vector2.Transform(area.At(new Vector2(corner % 2, corner / 2)), toScreen);
                outside += Vector3.Dot(cut, new Vector3(point, 1)) < 0 ? 1 : 0;
            }

            if (outside == 4)
                return true;
        }

        return false;
    }

    /// <param name="inShape">Where the corner lies in the space of the rounded shape that it paints, if any.</param>
    internal Point Corner(Vector2 local, in Brush brush, Vector2 inShape = default) =>
        new(Vector2.Transform(local, toScreen), brush.TextureAt(local), brush.ColorAt(local) * Alpha, inShape);

    internal void Triangle(Picture? picture, in Point a, in Point b, in Point c) =>
        Triangle(picture, a, b, c, EdgeFade.None);

    internal void Triangle(Picture? picture, in Point a, in Point b, in Point c, in EdgeFade fade)
    {
        (polygon[0], polygon[1], polygon[2]) = (a, b, c);
        int corners = 3;
        for (int i = 0; i < cuts.Count && corners > 0; i++)
            corners = Cut(corners, cuts[i]);
        for (int i = 2; i < corners; i++)
            List.Add(picture, Finish(polygon[0], fade), Finish(polygon[i - 1], fade), Finish(polygon[i], fade));
    }

    private void Stamp(GlyphAtlas.Entry entry, Vector2 origin, Vector2 right, Vector2 up, Vector4 tint)
    {
        var (a, b) = (At(Vector2.Zero), At(Vector2.One));
        Triangle(null, a, b, At(Vector2.UnitX));
        Triangle(null, a, b, At(Vector2.UnitY));

        Point At(Vector2 share)
        {
            var pixel = entry.Box.At(share);
            return new Point(origin + right * pixel.X + up * pixel.Y, entry.Texture.At(share), tint);
        }
    }

    private int Cut(int corners, Vector3 cut)
    {
        int inside = 0;
        for (int i = 0; i < corners; i++)
            inside += Depth(polygon[i]) >= 0 ? 1 : 0;
        if (inside == 0 || inside == corners)
            return inside;

        int kept = 0;
        for (int i = 0; i < corners && kept < MostCorners - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % corners]);
            var (fromDepth, toDepth) = (Depth(from), Depth(to));
            if (fromDepth >= 0)
                remainder[kept++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                remainder[kept++] = from.Toward(to, fromDepth / (fromDepth - toDepth));
        }

        Array.Copy(remainder, polygon, kept);
        return kept;

        float Depth(in Point point) => Vector3.Dot(cut, new Vector3(point.Position, 1));
    }

    private CanvasVertex Finish(in Point point, in EdgeFade fade) =>
        new(new Vector2(point.Position.X, screenHeight - point.Position.Y), point.Uv, point.Tint, point.InShape, fade);

    internal readonly record struct Point(Vector2 Position, Vector2 Uv, Vector4 Tint, Vector2 InShape = default)
    {
        public Point Toward(Point other, float share) =>
            new(
                Vector2.Lerp(Position, other.Position, share),
                Vector2.Lerp(Uv, other.Uv, share),
                Vector4.Lerp(Tint, other.Tint, share),
                Vector2.Lerp(InShape, other.InShape, share)
            );
    }
}
