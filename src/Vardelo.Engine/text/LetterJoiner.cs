using System.Collections.Frozen;
using System.Text;

namespace Vardelo.Engine;

/// <summary>Replaces Persian and Arabic letters by the forms they take beside their neighbours.</summary>
internal static class LetterJoiner
{
    private const char Lam = 'ل';
    private const char Tatweel = '\u0640';
    private const char Joiner = '\u200D';

    /// <summary>The alefs that fuse with a lam, in the order of their ligatures.</summary>
    private const string FusingAlefs = "آأإا";
    private const char FirstLamAlef = '\uFEF5';

    /// <summary>Letters that join only the letter before them, and so have two forms in place of four.</summary>
    private const string OneSided = "آأؤإاةدذرزوىژ";

    /// <summary>Each letter's isolated form. The final, initial and medial forms follow it in that order.</summary>
    private static readonly FrozenDictionary<char, char> Isolated = ListForms(
        ('\uFE81', "آأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي"),
        ('\uFB56', "پ"),
        ('\uFB7A', "چ"),
        ('\uFB8A', "ژ"),
        ('\uFB8E', "کگ"),
        ('\uFBFC', "ی")
    );

    public static string Join(string line)
    {
        // Few fonts have forms of the one-piece heh with hamza, so it is written as its two parts.
        line = line.Replace("\u06C0", "ه\u0654", StringComparison.Ordinal);
        var joined = new StringBuilder(line.Length);
        for (int i = 0; i < line.Length; i++)
        {
            char letter = line[i];
            int after = JoinsOnward(Neighbour(line, i, -1)) ? 1 : 0;
            int alef = letter == Lam && i + 1 < line.Length ? FusingAlefs.IndexOf(line[i + 1]) : -1;
            if (alef >= 0)
            {
                joined.Append((char)(FirstLamAlef + 2 * alef + after));
                i++;
            }
            else if (Isolated.TryGetValue(letter, out char form))
            {
                int before = JoinsOnward(letter) && JoinsBack(Neighbour(line, i, 1)) ? 2 : 0;
                joined.Append((char)(form + after + before));
            }
            else if (letter is not ('\u200C' or Joiner))
            {
                joined.Append(letter);
            }
        }

        return joined.ToString();
    }

    private static bool JoinsBack(char c) => c is Tatweel or Joiner || Isolated.ContainsKey(c);

    private static bool JoinsOnward(char c) => JoinsBack(c) && !OneSided.Contains(c);

    private static char Neighbour(string line, int index, int step)
    {
        do index += step;
        while (index >= 0 && index < line.Length && BidiOrder.IsMark(line[index]));
        return index >= 0 && index < line.Length ? line[index] : ' ';
    }

    private static FrozenDictionary<char, char> ListForms(params (char First, string Letters)[] blocks)
    {
        Dictionary<char, char> forms = [];
        foreach (var (first, letters) in blocks)
        {
            int next = first;
            foreach (char letter in letters)
            {
                forms[letter] = (char)next;
                next += OneSided.Contains(letter) ? 2 : 4;
            }
        }

        return forms.ToFrozenDictionary();
    }
}
