using SkiaSharp;

namespace Vardelo.Content;

/// <summary>What lies over a film: a cutscene's bars and subtitle, or a comic's paper, ink and caption.</summary>
internal static class FilmFrames
{
    private const float BarHeight = 150;
    private const float SkipButtonRoom = 400;

    private static readonly Color Paper = Color.Hex(0xF6ECD2);
    private static readonly Color CaptionYellow = Color.Hex(0xFFD94A);
    private static readonly Picture Frame = new("ComicFrame", 1280, 720, PaintFrame) { IsExact = true };

    /// <summary>Adds the bars and returns the subtitle.</summary>
    public static Label Letterbox(SceneObject film)
    {
        var sheet = Sheet(film);
        sheet.Put("TopBar", new PictureView { Color = Theme.Ink }).AlongTop(BarHeight * 0.7f);
        var bottom = sheet.Put("BottomBar", new PictureView { Color = Theme.Ink }).AlongBottom(BarHeight);
        // Kept clear of the skip button on either side, so that the words stay in the middle in both languages.
        return bottom.Label(size: Theme.LargeText).Inset(SkipButtonRoom, Theme.Gap);
    }

    /// <summary>Has the comic's page painted ahead, for a level that shows a comic.</summary>
    public static void PaintPageAhead() => Scenes.PaintAhead(Frame);

    /// <summary>Adds the page and returns the way to show a panel's number and caption on it.</summary>
    public static Action<int, string> ComicPage(SceneObject film, int panels, Action turn)
    {
        var sheet = Sheet(film);
        sheet.Put("Frame", new PictureView { Picture = Frame });
        var box = sheet
            .Put(
                "Caption",
                new Panel
                {
                    Top = CaptionYellow,
                    Bottom = CaptionYellow,
                    Border = 7,
                    BorderColor = Theme.Ink,
                    Shadow = Theme.Ink,
                    ShadowBlur = 1,
                    ShadowOffset = new Vector2(10, -10),
                }
            )
            .At(Anchor.TopStart, 44, 36)
            .Sized(1120, 190);
        var caption = box.Paragraph(size: Theme.LargeText).Centered().Tinted(Theme.Ink).Inset(36, 14);
        var count = sheet.Title(size: Theme.LargeText).Outlined().At(Anchor.BottomStart, 90, 80).Sized(200, 70);
        sheet
            .Button("level.next", Tone.Gold, Theme.NextIcon)
            .At(Anchor.BottomEnd, 90, 70)
            .Sized(340, 100)
            .WithKey(Key.Enter)
            .Does(turn);
        return (index, text) =>
        {
            caption.Text = text;
            count.Text = $"{index + 1} / {panels}";
        };
    }

    private static Canvas Sheet(SceneObject film) =>
        film.Child("Overlay").Add(new Canvas { Order = (int)Depth.Cutscene - 1, LeastHeight = Theme.PageHeight });

    /// <summary>Paper round a window that is cut a little askew, with printer's dots thickening toward its edges.</summary>
    private static void PaintFrame(SKCanvas canvas)
    {
        const int Pitch = 9;
        using var window = SKPath.ParseSvgPathData("M34 44L1240 24L1252 682L26 696Z");
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x06, 0x0C, 0x1C, 0x90) };
        for (int row = 0; row <= 720 / Pitch; row++)
        {
            for (float x = row % 2 * Pitch / 2f; x <= 1280; x += Pitch)
            {
                float outward = (new Vector2(x / 640, row * Pitch / 360f) - Vector2.One).Length();
                canvas.DrawCircle(x, row * Pitch, 3.4f * Maths.Share(0.8f, 1.4f, outward), ink);
            }
        }

        canvas.Save();
        canvas.ClipPath(window, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(new SKColorF(Paper.R, Paper.G, Paper.B));
        canvas.Restore();
        (ink.Color, ink.IsStroke, ink.StrokeWidth) = (ink.Color.WithAlpha(255), true, 7);
        canvas.DrawPath(window, ink);
    }
}
