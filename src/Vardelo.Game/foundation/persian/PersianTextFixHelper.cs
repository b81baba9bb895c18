namespace Vardelo;

/// <summary>Makes Persian that arrives while the game runs fit to show: shaped, and in rows with the first words on top.</summary>
public static class PersianTextFixHelper
{
    private const string RowBreak = "$";
    private const int FurthestProbe = 1000;

    public static string ToPersian(string? text, int wordsNumInRow, int characterInRoew) =>
        GetStringFixed(text, wordsNumInRow, characterInRoew);

    /// <summary>The word "$" ends a row. A text that begins or ends in Latin letters comes back as it is.</summary>
    public static string GetStringFixed(string? text, int wordsNumInRow, int characterInRoew)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (text.Length == 1 || IsCased(text[0]) || IsCased(text[Math.Min(text.Length - 2, FurthestProbe)]))
            return text;

        string[] words = ShapedWords(text);
        List<string> rows = [];
        var (row, count) = ("", 0);
        for (int i = words.Length - 1; i >= 0; i--)
        {
            if (words[i] != RowBreak)
            {
                (row, count) = ($"{words[i]} {row}", count + 1);
                if (i > 0 && count != wordsNumInRow && row.Length + words[i - 1].Length <= characterInRoew)
                    continue;
            }

            rows.Add(row);
            (row, count) = ("", 0);
        }

        return string.Join(Environment.NewLine, rows);
    }

    /// <summary>The words in display order. Line breaks count as spaces, so that the whole text turns round as one line.</summary>
    internal static string[] ShapedWords(string text) => PersianShaper.Shape(string.Join(' ', text.Split())).Split(' ');

    private static bool IsCased(char letter) => char.IsUpper(letter) || char.IsLower(letter);
}
