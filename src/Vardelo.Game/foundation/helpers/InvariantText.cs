using System.Globalization;

namespace Vardelo;

/// <summary>Numbers as text that reads the same whatever the system's culture.</summary>
public static class InvariantText
{
    public static string ToText<T>(this T number, string? format = null)
        where T : struct, IFormattable => number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Fills the placeholders of a text such as "Level {0}".</summary>
    public static string Fill(this string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
