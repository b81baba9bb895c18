namespace Vardelo.Engine;

/// <summary>A picture tinted by <see cref="CanvasElement.Color"/>; without a picture, a plain patch of that colour.</summary>
public class PictureView : CanvasElement
{
    public Picture? Picture;

    /// <summary>The part of the picture that is shown, in shares from its bottom left. Move it to scroll the picture.</summary>
    public Rect Window = Engine.Rect.Unit;

    public PictureFit Fit;

    /// <summary>Above 0, this many pixels along each edge of the picture keep their size while the middle stretches.</summary>
    public float FixedEdge;

    /// <summary>Rounds the corners, in canvas units. Half the shorter side or more gives a pill or a disc.</summary>
    public float Radius;

    /// <summary>Leans the shape: units to the right for each unit up.</summary>
    public float Slant;

    public FillDirection FillDirection;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal sealed override void Draw(CanvasPainter painter, Rect area)
    {
        if (Fill == 0 || Color.A <= 0)
            return;

        if (Fill == 1)
            DrawWhole(painter, area);
        else if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            DrawSweep(painter, area);
        else if (Picture is null)
            DrawWhole(painter, FilledPart(area));
        else
            DrawCut(painter, area);
    }

    private protected virtual void DrawWhole(CanvasPainter painter, Rect area) =>
        DrawFace(painter, area, Brush.Solid(Color));

    private protected void DrawFace(CanvasPainter painter, Rect area, Brush brush)
    {
        if (Picture is not null && FixedEdge > 0)
        {
            DrawSliced(painter, area, brush with { Picture = Picture });
            return;
        }

        if (Picture is not null)
        {
            var size = new Vector2(Picture.Width, Picture.Height) * Window.Size;
            var ratio = area.Size / size;
            var spread = Fit switch
            {
                PictureFit.Inside => Engine.Rect.Around(area.Center, size * MathF.Min(ratio.X, ratio.Y)),
                PictureFit.Cover => Engine.Rect.Around(area.Center, size * MathF.Max(ratio.X, ratio.Y)),
                _ => area,
            };
            area = Fit == PictureFit.Inside ? spread : area;
            brush = brush with { Picture = Picture, Spread = spread, Window = Window };
        }

        new RoundedShape(area, Radius, Slant).Fill(painter, brush);
    }

    private void DrawSliced(CanvasPainter painter, Rect area, Brush brush)
    {
        var edge = Vector2.Min(new Vector2(FixedEdge), area.Size / 2);
        var share = new Vector2(FixedEdge) / new Vector2(Picture!.Width, Picture.Height);
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int i = 0; i < 9; i++)
        {
            var cell = Cell(points, i % 3, i / 3);
            painter.Quad(cell, brush with { Spread = cell, Window = Cell(shares, i % 3, i / 3) });
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Engine.Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private Rect FilledPart(Rect area) =>
        FillDirection switch
        {
            FillDirection.Rightward => area with { Width = area.Width * Fill },
            FillDirection.Leftward => area with { X = area.Max.X - area.Width * Fill, Width = area.Width * Fill },
            FillDirection.Upward => area with { Height = area.Height * Fill },
            _ => area with { Y = area.Max.Y - area.Height * Fill, Height = area.Height * Fill },
        };

    private void DrawCut(CanvasPainter painter, Rect area)
    {
        int before = painter.ClipDepth;
        new RoundedShape(FilledPart(area), 0, Slant).Clip(painter);
        DrawWhole(painter, area);
        painter.ClipDepth = before;
    }

    // Only a wedge of up to half a turn lies between two straight cuts, so a wider sweep is drawn in two.
    private void DrawSweep(CanvasPainter painter, Rect area)
    {
        float start = FillDirection == FillDirection.Clockwise ? 0 : 360 * (1 - Fill);
        float end = start + 360 * Fill;
        for (float from = start; from < end; from += 180)
        {
            float to = MathF.Min(from + 180, end);
            int before = painter.ClipDepth;
            painter.KeepLeftOf(area.Center + new Vector2(Maths.Sin(from), Maths.Cos(from)) * area.Height, area.Center);
            painter.KeepLeftOf(area.Center, area.Center + new Vector2(Maths.Sin(to), Maths.Cos(to)) * area.Height);
            DrawWhole(painter, area);
            painter.ClipDepth = before;
        }
    }
}
