/*
 * Checks that PersianShaper turns typed text into joined letter forms in the order they are drawn,
 * left to right. A few fixed samples show the rules, and thousands of generated lines are compared
 * with the output of the fribidi program. Line builds these from random Pieces and Words, and
 * Fribidi shapes them all in one run.
 */
using System.Diagnostics;
using System.Text;

namespace Vardelo.Engine.Tests;

public class PersianShaperTests
{
    /// <summary>
    /// ل and ا occur more than once, so Word draws them more often and the pair that merges into
    /// one glyph comes up more.
    /// </summary>
    private const string Letters = "آأؤإئابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهیءةكيلال";

    [Theory]
    [InlineData("سکه", "ﻪﮑﺳ")]
    [InlineData("سلام", "ﻡﻼﺳ")]
    [InlineData("می\u200Cشد", "ﺪﺷﯽﻣ")]
    [InlineData("سکه\nسلام", "ﻪﮑﺳ\nﻡﻼﺳ")]
    [InlineData("{0} سکه ({1:0.0})", "({1:0.0}) ﻪﮑﺳ {0}")]
    [InlineData("سکهٔ Big Bike", "Big Bike \u0654ﻪﮑﺳ")]
    [InlineData("Level (3), go!", "Level (3), go!")]
    public void Joins_letters_and_orders_each_line_keeping_placeholders(string typed, string shown) =>
        Assert.Equal(shown, PersianShaper.Shape(typed));

    [FribidiFact]
    public void Agrees_with_fribidi_on_generated_lines()
    {
        // The fixed seed gives the same lines on each run, so a mismatch can be repeated.
        var dice = new SeededRandom(7);
        string[] lines = [.. Enumerable.Range(0, 3000).Select(_ => Line(dice))];

        Assert.All(
            lines.Zip(Fribidi(lines), (line, expected) => (line, expected)),
            pair => Assert.Equal(pair.expected, PersianShaper.Shape(pair.line))
        );
    }

    private static string Line(SeededRandom dice)
    {
        var pieces = Enumerable
            .Range(0, dice.Range(1, 9))
            .Select(_ => Piece(dice) + (dice.Chance(0.6f) ? " " : ""))
            .ToList();
        // Puts a Persian letter in every line. Without one the shaper leaves a line as it is,
        // while fribidi is told to lay out everything from right to left.
        pieces.Insert(dice.Range(0, pieces.Count + 1), "ب");
        return string.Concat(pieces).Trim();
    }

    /// <summary>
    /// One case in ten wraps another piece in brackets, which may nest further.
    /// </summary>
    private static string Piece(SeededRandom dice) =>
        dice.Range(0, 10) switch
        {
            0 => Word(dice, "0123456789"),
            1 => Word(dice, "۰۱۲۳۴۵۶۷۸۹"),
            2 => Word(dice, "abcXYZ"),
            3 or 4 => dice.Pick([.. "()[]«».,:/+-%٪$!؟،؛"]).ToString(),
            5 => $"({Piece(dice)})",
            6 => $"{Word(dice, Letters)}\u200C{Word(dice, Letters)}",
            _ => Word(dice, Letters),
        };

    private static string Word(SeededRandom dice, string alphabet) =>
        string.Concat(Enumerable.Range(0, dice.Range(1, 6)).Select(_ => alphabet[dice.Range(0, alphabet.Length)]));

    private static string[] Fribidi(string[] lines)
    {
        string file = Path.GetTempFileName();
        File.WriteAllLines(file, lines);
        var start = new ProcessStartInfo("fribidi", ["--nopad", "--nobreak", "--rtl", "--clean", file])
        {
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        using var fribidi = Process.Start(start)!;
        string[] shaped = fribidi.StandardOutput.ReadToEnd().TrimEnd('\n').Split('\n');
        File.Delete(file);
        // Lines are paired by position, so one line too many or too few would shift all later
        // pairs.
        Assert.Equal(lines.Length, shaped.Length);
        return shaped;
    }

    private sealed class FribidiFactAttribute : FactAttribute
    {
        /// <summary>
        /// Looks for a file called just "fribidi" in the PATH folders, so the test is also skipped
        /// where the program has an extension.
        /// </summary>
        public FribidiFactAttribute()
        {
            string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            if (!folders.Any(folder => File.Exists(Path.Combine(folder, "fribidi"))))
                Skip = "fribidi is not installed.";
        }
    }
}
