namespace Vardelo.Engine;

/// <summary>A text, drawn from left to right. Persian must reach it through <see cref="PersianShaper"/>.</summary>
public sealed class Label : CanvasElement
{
    /// <summary>Without one, the catalog's font at <see cref="Font.DefaultPath"/>.</summary>
    public Font? Font;

    public int FontSize = 40;
    public TextAlign Align = TextAlign.Center;

    /// <summary>0 puts the text at the top of the rectangle, 0.5 in the middle, 1 at the bottom.</summary>
    public float VerticalAlign = 0.5f;

    public bool Wraps;

    /// <summary>The share of <see cref="FontSize"/> down to which the text shrinks to fit its rectangle.</summary>
    public float ShrinksTo = 1;

    /// <summary>From one line to the next, as a multiple of the font size.</summary>
    public float LineSpacing = 1.4f;

    /// <summary>In a row, the rectangle takes the text's width.</summary>
    public bool FitsWidth;

    public float Outline;
    public Color OutlineColor = Color.Black;
    public Color Shadow;
    public Vector2 ShadowOffset = new(0, -3);

    private TextBlock? block;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The width of the longest line at full size, unwrapped.</summary>
    public float NaturalWidth => Face is { } font ? MathF.Ceiling(TextBlock.WidestLine(Text, font) * FontSize) : 0;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Lay(Rect.Area)?.Size ?? default;

    /// <summary>Whether the text is larger than its rectangle, even after wrapping and shrinking.</summary>
    public bool Overflows => Lay(Rect.Area) is { Fits: false };

    /// <summary>The lines as they are shown, from the top down.</summary>
    public IEnumerable<string> Lines => Lay(Rect.Area)?.Lines.Select(line => Text[line.Range]) ?? [];

    /// <summary>The font that draws the text; null in a world without fonts.</summary>
    public Font? Face => Font ?? Canvases.DefaultFont;

    /// <summary>The part of the rectangle that the text takes, in the object's own space.</summary>
    public Rect TextArea => Place(Rect.Area, TextSize);

    protected internal override void Draw(CanvasPainter painter, Rect area)
    {
        if (Color.A <= 0 || Text.Length == 0 || Lay(area) is not { } laid)
            return;

        var fade = Color.White.WithAlpha(Color.A);
        if (Shadow.A > 0)
            DrawLines(painter, laid, area.Moved(ShadowOffset), Shadow * fade, Outline);
        if (Outline > 0)
            DrawLines(painter, laid, area, OutlineColor * fade * fade, Outline);
        DrawLines(painter, laid, area, Color, 0);
    }

    private void DrawLines(CanvasPainter painter, TextBlock laid, Rect area, Color color, float outline)
    {
        var font = Face!;
        float baseline = Place(area, laid.Size).Max.Y - laid.FontSize * (0.5f + font.Middle);
        foreach (var (range, width) in laid.Lines)
        {
            var start = new Vector2(Place(area, new Vector2(width, 0)).X, baseline);
            painter.Text(Text.AsSpan(range), font, laid.FontSize, start, color, outline);
            baseline -= laid.FontSize * LineSpacing;
        }
    }

    private Rect Place(Rect area, Vector2 size)
    {
        var min = area.Min + (area.Size - size) * new Vector2((int)Align / 2f, 1 - VerticalAlign);
        return Engine.Rect.Between(min, min + size);
    }

    private TextBlock? Lay(Rect area)
    {
        if (Face is not { } font)
            return null;

        block ??= new TextBlock();
        block.Lay(new TextBlock.Request(Text, font, FontSize, area.Size, Wraps, ShrinksTo, LineSpacing));
        return block;
    }
}
