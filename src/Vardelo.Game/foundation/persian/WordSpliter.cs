namespace Vardelo;

/// <summary>Shapes a Persian text and breaks it into rows of so many words; the top row takes what is left over.</summary>
public sealed class WordSpliter
{
    public const int DefaultWordsInRow = 20;

    public string SplitTheWord(string text, int wordNum) =>
        string.Join(
            '\n',
            PersianTextFixHelper
                .ShapedWords(text)
                .Chunk(Math.Max(1, wordNum))
                .Select(row => string.Join(' ', row) + ' ')
                .Reverse()
        );
}
