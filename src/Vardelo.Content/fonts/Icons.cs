using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vardelo.Content;

/// <summary>The Material Design icons by their names, such as "motorbike" or "cog".</summary>
public static partial class Icons
{
    private const int PictureSize = 192;

    private static readonly Lazy<Dictionary<string, string>> Glyphs = new(ReadNames);
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    /// <summary>The icon as a text, which any label can show.</summary>
    public static string Glyph(string name) =>
        Glyphs.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No icon is named \"{name}\".");

    /// <summary>The icon in white, for rules that swap or tint pictures.</summary>
    public static Picture Picture(string name) =>
        Pictures.GetOrAdd(
            Glyph(name),
            _ => new Picture(
                $"Icons/{name}",
                PictureSize,
                PictureSize,
                canvas => canvas.Fill(Outline(name, PictureSize / 2f, PictureSize / 2f, PictureSize - 8), Color.White)
            )
        );

    /// <summary>The icon's shape around a centre, for painting into a picture.</summary>
    public static SKPath Outline(string name, float x, float y, float size) =>
        Painting.Lettering(Glyph(name), Fonts.IconFace, x, y, size);

    private static Dictionary<string, string> ReadNames()
    {
        using var file = new StreamReader(Fonts.Open("_variables.scss"));
        return NameAndCode()
            .Matches(file.ReadToEnd())
            .ToDictionary(
                match => match.Groups[1].Value,
                match => char.ConvertFromUtf32(Convert.ToInt32(match.Groups[2].Value, 16))
            );
    }

    [GeneratedRegex("\"([a-z0-9-]+)\": (F[0-9A-F]{4})")]
    private static partial Regex NameAndCode();
}
