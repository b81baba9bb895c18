using System.Globalization;

namespace Vardelo;

/// <summary>Reads texts that come from outside the game, and so may be anything.</summary>
internal static class RemoteText
{
    public static int? Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    public static float? Real(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>The text from a position up to the first of some marks, or to its end.</summary>
    public static string UpTo(this string text, int start, string marks)
    {
        int length = text.AsSpan(start).IndexOfAny(marks);
        return length < 0 ? text[start..] : text.Substring(start, length);
    }

    public static bool HasAt(this string text, int position, string word) => text.AsSpan(position).StartsWith(word);

    /// <summary>In rows of so many words, and shaped even when a Latin word at either end keeps it from being laid out.</summary>
    public static string InRows(string text, int words) =>
        PersianShaper.ShapeOnce(PersianTextFixHelper.GetStringFixed(text, words, 1000));
}
