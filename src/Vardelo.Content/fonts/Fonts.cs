namespace Vardelo.Content;

/// <summary>The game's typefaces: Vazirmatn for Persian and Latin, and the icons, which any text may hold.</summary>
public static class Fonts
{
    public static Font IconFace { get; } =
        new("Icons", () => Open("materialdesignicons-webfont.ttf")) { Middle = 0.375f };
    public static Font Medium { get; } = Vazirmatn(nameof(Medium));
    public static Font Bold { get; } = Vazirmatn(nameof(Bold));
    public static Font Black { get; } = Vazirmatn(nameof(Black));

    private static readonly Dictionary<Font, Font> PersianTwins = new[] { Medium, Bold, Black }.ToDictionary(
        font => font,
        font => new Font(font.Name, () => Open($"Vazirmatn-{font.Name}.ttf"))
        {
            Fallback = IconFace,
            Zero = '۰',
            Middle = 0.27f,
        }
    );

    /// <summary>The font as the player's language wants it: in Persian, it shows numbers in Persian digits.</summary>
    public static Font Local(Font font) => Texts.IsPersian ? PersianTwins[font] : font;

    internal static Stream Open(string file) => typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{file}")!;

    private static Font Vazirmatn(string weight) =>
        new(weight, () => Open($"Vazirmatn-{weight}.ttf")) { Fallback = IconFace, Middle = 0.35f };
}
