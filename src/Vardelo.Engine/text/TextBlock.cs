namespace Vardelo.Engine;

/// <summary>A text broken into lines for a rectangle. It is worked out again only when the request changes.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    /// <summary>A paragraph that wraps onto this many lines or fewer has them made about even.</summary>
    private const int MostEvenLines = 3;

    private Request request;

    public List<(Range Range, float Width)> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Fits => Size.X <= request.Room.X + Tolerance && Size.Y <= request.Room.Y + Tolerance;

    /// <summary>The width of the longest unwrapped line at font size 1.</summary>
    public static float WidestLine(ReadOnlySpan<char> text, Font font)
    {
        float widest = 0;
        foreach (var line in text.Split('\n'))
            widest = MathF.Max(widest, font.Measure(text[line].Trim(' ')));
        return widest;
    }

    public void Lay(Request wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        float least = wanted.FontSize * wanted.ShrinksTo;
        LayAt(wanted.FontSize);
        while (!Fits && FontSize > MathF.Max(1, least))
            LayAt(MathF.Max(least, MathF.Floor(FontSize * ShrinkStep)));
    }

    private void LayAt(float fontSize)
    {
        FontSize = fontSize;
        Lines.Clear();
        foreach (var paragraph in request.Text.AsSpan().Split('\n'))
            Break(paragraph.Start.Value, paragraph.End.Value);

        float widest = 0;
        foreach (var line in Lines)
            widest = MathF.Max(widest, line.Width);
        Size =
            request.Text.Length == 0 ? default : new(widest, fontSize * (1 + (Lines.Count - 1) * request.LineSpacing));
    }

    // A Persian line stands in display order, with its first words at the right end: those go on top.
    private void Break(int start, int end)
    {
        float room = request.Room.X + Tolerance;
        int first = Lines.Count;
        int count = Break(start, end, room, Lines);
        if (!request.Wraps || count is < 2 or > MostEvenLines)
            return;

        Lines.RemoveRange(first, count);
        Break(start, end, NarrowestRoom(start, end, room, count), Lines);
    }

    /// <summary>
    /// The least width that a paragraph still takes no more lines in. Lines of about one length read better than a
    /// full one over a lone word.
    /// </summary>
    private float NarrowestRoom(int start, int end, float room, int count)
    {
        float tooNarrow = 0;
        while (room - tooNarrow > 1)
        {
            float tried = (tooNarrow + room) / 2;
            if (Break(start, end, tried, into: null) == count)
                room = tried;
            else
                tooNarrow = tried;
        }

        return room;
    }

    /// <summary>Breaks the text into lines no wider than the room, or only counts them without a list to put them in.</summary>
    private int Break(int start, int end, float room, List<(Range Range, float Width)>? into)
    {
        string text = request.Text;
        bool fromRight = PersianShaper.HasPersian(text.AsSpan(start..end));
        int count = 0;
        do
        {
            while (start < end && text[start] == ' ')
                start++;
            while (start < end && text[end - 1] is ' ' or '\r')
                end--;

            int length = request.Wraps ? FittingLength(text.AsSpan(start..end), fromRight, room) : end - start;
            var line = fromRight ? (end - length)..end : start..(start + length);
            into?.Add((line, Width(text.AsSpan(line))));
            count++;
            (start, end) = fromRight ? (start, end - length) : (start + length, end);
        } while (start < end);

        return count;
    }

    /// <summary>The length of as many whole words from one end as fit, and at least one.</summary>
    private int FittingLength(ReadOnlySpan<char> text, bool fromRight, float room)
    {
        int fitting = 0;
        for (int length = 1; length <= text.Length; length++)
        {
            if (length < text.Length && text[fromRight ? ^(length + 1) : length] != ' ')
                continue;
            if (fromRight && length < text.Length && IsWithinLatinWords(text, text.Length - length - 1))
                continue;
            if (fitting > 0 && Width(fromRight ? text[^length..] : text[..length]) > room)
                break;
            fitting = length;
        }

        return fitting;
    }

    /// <summary>
    /// Whether a space stands between two words of a left-to-right phrase. In a Persian line such a phrase keeps its
    /// written order, so its right end is its last word, and a line cut there from the right would put that on top.
    /// </summary>
    private static bool IsWithinLatinWords(ReadOnlySpan<char> text, int space)
    {
        var after = text[(space + 1)..];
        int end = after.IndexOf(' ');
        var right = end < 0 ? after : after[..end];
        if (right.Length == 0 || PersianShaper.HasPersian(right))
            return false;

        for (int i = text[..space].LastIndexOfAnyExcept(' '); i >= 0 && !BidiOrder.IsRightToLeft(text[i]); i--)
        {
            if (char.IsLetter(text[i]))
                return true;
        }

        return false;
    }

    private float Width(ReadOnlySpan<char> text) => request.Font.Measure(text) * FontSize;

    public readonly record struct Request(
        string Text,
        Font Font,
        float FontSize,
        Vector2 Room,
        bool Wraps,
        float ShrinksTo,
        float LineSpacing
    )
    {
        // By hand, because the generated equality makes a default comparer for each field the first time two requests match.
        public bool Equals(Request other) =>
            Text == other.Text
            && ReferenceEquals(Font, other.Font)
            && FontSize.Equals(other.FontSize)
            && Room.Equals(other.Room)
            && Wraps == other.Wraps
            && ShrinksTo.Equals(other.ShrinksTo)
            && LineSpacing.Equals(other.LineSpacing);

        public override int GetHashCode() =>
            HashCode.Combine(Text, Font, FontSize, Room, Wraps, ShrinksTo, LineSpacing);
    }
}
