using System.Globalization;
using System.Text.RegularExpressions;

namespace Vardelo.Engine;

/// <summary>
/// Puts one right-to-left line into display order, by the implicit rules of the Unicode bidirectional algorithm
/// (UAX #9, whose rule names the comments use). Of the direction controls it honours the two marks.
/// </summary>
internal static partial class BidiOrder
{
    private const string Opening = "([{";
    private const string Closing = ")]}";
    private const string Mirrored = "()[]{}<>«»‹›";
    private const char LeftMark = '\u200E';
    private const char RightMark = '\u200F';

    private enum Kind
    {
        Left,
        Right,
        Number,
        ArabicNumber,
        Sign,
        Separator,
        Unit,
        Neutral,
    }

    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0621' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC') && char.IsLetter(c);

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    public static string ToDisplay(string line)
    {
        string[] pieces = [.. Pieces().Matches(line).Select(match => match.Value)];
        Kind[] kinds = [.. pieces.Select(KindOf)];
        ResolveNumbers(pieces, kinds);
        ResolveBrackets(pieces, kinds);
        ResolveNeutrals(kinds);

        foreach (var (start, end) in Runs(kinds, kind => kind != Kind.Right))
            Array.Reverse(pieces, start, end - start);
        for (int i = 0; i < pieces.Length; i++)
            pieces[i] = kinds[i] == Kind.Right ? Turn(pieces[i]) : pieces[i];
        Array.Reverse(pieces);
        return string.Concat(pieces.Where(piece => piece is not ([LeftMark] or [RightMark])));
    }

    /// <summary>What moves as one: a placeholder, a surrogate pair, or a character with its marks.</summary>
    [GeneratedRegex(@"\{[0-9]+(:[^{}\s]*)?\}|[\uD800-\uDBFF][\uDC00-\uDFFF]|.\p{Mn}*")]
    private static partial Regex Pieces();

    private static Kind KindOf(string piece) =>
        piece[0] switch
        {
            '{' when piece[^1] == '}' => Kind.Number,
            (>= '0' and <= '9') or (>= '۰' and <= '۹') => Kind.Number,
            (>= '٠' and <= '٩') or '٫' or '٬' => Kind.ArabicNumber,
            '+' or '-' or '−' => Kind.Sign,
            ',' or '.' or '/' or ':' or '،' or '\u00A0' => Kind.Separator,
            '#' or '$' or '%' or '٪' or '°' => Kind.Unit,
            '؛' or '؟' or RightMark => Kind.Right,
            var c when IsRightToLeft(c) => Kind.Right,
            var c when char.IsLetter(c) || c == LeftMark => Kind.Left,
            _ => Kind.Neutral,
        };

    private static void ResolveNumbers(string[] pieces, Kind[] kinds)
    {
        // W2: digits after a Persian letter count as Arabic numbers.
        bool afterPersian = false;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                afterPersian = kinds[i] == Kind.Right && pieces[i][0] != RightMark;
            else if (kinds[i] == Kind.Number && afterPersian)
                kinds[i] = Kind.ArabicNumber;
        }

        // W4: one separator between two numbers of a kind belongs to them.
        for (int i = 1; i < kinds.Length - 1; i++)
        {
            bool binds =
                (kinds[i - 1], kinds[i])
                is
                    (Kind.Number, Kind.Sign or Kind.Separator)
                    or
                    (Kind.ArabicNumber, Kind.Separator);
            if (binds && kinds[i + 1] == kinds[i - 1])
                kinds[i] = kinds[i - 1];
        }

        // W5: so do the unit signs beside a number.
        foreach (var (start, end) in Runs(kinds, kind => kind == Kind.Unit))
        {
            if (At(kinds, start - 1) == Kind.Number || At(kinds, end) == Kind.Number)
                Array.Fill(kinds, Kind.Number, start, end - start);
        }

        // W6, W7: the other signs are neutral, and numbers after a Latin letter run on with it.
        var strong = Kind.Right;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                strong = kinds[i];
            else if (kinds[i] == Kind.Number && strong == Kind.Left)
                kinds[i] = Kind.Left;
            else if (kinds[i] is Kind.Sign or Kind.Separator or Kind.Unit)
                kinds[i] = Kind.Neutral;
        }
    }

    // N0: a pair of brackets runs left to right only around Latin text that also follows Latin text.
    private static void ResolveBrackets(string[] pieces, Kind[] kinds)
    {
        foreach (var (open, close) in BracketPairs(pieces, kinds).Order())
        {
            var inside = kinds[open..close].Where(kind => kind != Kind.Neutral).ToList();
            if (inside.Count == 0)
                continue;

            var before = kinds[..open].LastOrDefault(kind => kind != Kind.Neutral, Kind.Right);
            bool isLatin = before == Kind.Left && inside.All(kind => kind == Kind.Left);
            kinds[open] = kinds[close] = isLatin ? Kind.Left : Kind.Right;
        }
    }

    private static IEnumerable<(int Open, int Close)> BracketPairs(string[] pieces, Kind[] kinds)
    {
        List<int> unclosed = [];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;
            if (Opening.Contains(pieces[i][0]))
                unclosed.Add(i);

            int type = Closing.IndexOf(pieces[i][0]);
            int match = type < 0 ? -1 : unclosed.FindLastIndex(open => pieces[open][0] == Opening[type]);
            if (match < 0)
                continue;

            yield return (unclosed[match], i);
            unclosed.RemoveRange(match, unclosed.Count - match);
        }
    }

    // N1, N2: neutrals run left to right only between two Latin pieces.
    private static void ResolveNeutrals(Kind[] kinds)
    {
        foreach (var (start, end) in Runs(kinds, kind => kind == Kind.Neutral))
        {
            bool isLatin = At(kinds, start - 1) == Kind.Left && At(kinds, end) == Kind.Left;
            Array.Fill(kinds, isLatin ? Kind.Left : Kind.Right, start, end - start);
        }
    }

    /// <summary>Mirrors a bracket, and puts marks first: a right-to-left mark is drawn from its letter's left edge.</summary>
    private static string Turn(string piece)
    {
        int mirror = Mirrored.IndexOf(piece[0]);
        return char.IsSurrogate(piece[0]) ? piece : piece[1..] + (mirror < 0 ? piece[0] : Mirrored[mirror ^ 1]);
    }

    private static Kind At(Kind[] kinds, int index) => index >= 0 && index < kinds.Length ? kinds[index] : Kind.Right;

    private static IEnumerable<(int Start, int End)> Runs(Kind[] kinds, Func<Kind, bool> belongs)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            end = start;
            while (end < kinds.Length && belongs(kinds[end]))
                end++;
            if (end > start)
                yield return (start, end);
        }
    }
}
