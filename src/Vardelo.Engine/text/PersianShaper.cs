namespace Vardelo.Engine;

/// <summary>Turns text as it is typed into text as it is shown: letters joined, and lines in left-to-right display order.</summary>
public static class PersianShaper
{
    /// <summary>Whether the text holds letters of the Arabic script, shaped or not.</summary>
    public static bool HasPersian(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
        {
            if (BidiOrder.IsRightToLeft(c))
                return true;
        }

        return false;
    }

    /// <summary>Whether the text holds joined letter forms, and so has been through the shaper already.</summary>
    public static bool IsShaped(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\uFB50', '\uFEFC');

    /// <summary>
    /// Shapes each line as a right-to-left paragraph. A text without Persian letters comes back as it is. A placeholder
    /// such as <c>{0}</c> stays whole and stands where a number would, so the result can be formatted afterwards.
    /// </summary>
    public static string Shape(string text) =>
        HasPersian(text) ? string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(ShapeLine)) : text;

    /// <summary>Shapes a text that may have been through the shaper already.</summary>
    public static string ShapeOnce(string text) => IsShaped(text) ? text : Shape(text);

    private static string ShapeLine(string line) => BidiOrder.ToDisplay(LetterJoiner.Join(line));
}
