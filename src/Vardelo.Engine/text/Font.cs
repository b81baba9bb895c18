using System.Collections.Concurrent;
using SkiaSharp;

namespace Vardelo.Engine;

/// <summary>A typeface, read from its file when it is first measured or drawn. Worlds may share one.</summary>
public sealed class Font(string name, Func<Stream> open)
{
    /// <summary>Where the catalog keeps the font of labels that name none.</summary>
    public const string DefaultPath = "Fonts/Default";

    private const float MeasuringSize = 1024;

    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly Lazy<SKTypeface> typeface = new(() =>
    {
        using var file = open();
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {name} cannot be read.");
    });

    public string Name { get; } = name;

    /// <summary>Draws the characters that this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>The character drawn for 0; the other digits follow it. This is how numbers get local digits.</summary>
    public char Zero { get; init; } = '0';

    /// <summary>How far above the baseline a line looks centred, as a share of the font size.</summary>
    public float Middle { get; init; } = 0.33f;

    public SKTypeface Typeface => typeface.Value;

    public bool Has(int character) => Find(character).Id != 0;

    /// <summary>The width of one line at font size 1.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += Find(rune.Value).Advance;
        return width;
    }

    internal Glyph Find(int character) => glyphs.GetOrAdd(character, static (key, font) => font.Read(key), this);

    internal SKFont AtSize(float size) =>
        new(Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private Glyph Read(int character)
    {
        using var font = AtSize(MeasuringSize);
        if (character is '\r' or '\t')
            return Find(' ') with { Advance = character == '\r' ? 0 : Find(' ').Advance };

        ushort id = font.GetGlyph(character is >= '0' and <= '9' ? character - '0' + Zero : character);
        if (id == 0 && Fallback?.Has(character) == true)
            return Fallback.Find(character);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
