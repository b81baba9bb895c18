/*
 * Checks the loaded texts and the reader behind them. One test compares the Persian and English of
 * each pair in Texts.All; the other hands Texts.Read faulty JSON from memory and expects an
 * exception that names both file and entry.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vardelo.Content.Tests;

public partial class TextsTests
{
    [Fact]
    public void Every_text_has_both_languages_with_the_same_placeholders_and_can_be_drawn()
    {
        Assert.NotEmpty(Texts.All);
        Assert.All(
            Texts.All,
            pair =>
            {
                var text = pair.Value;
                Assert.False(
                    string.IsNullOrWhiteSpace(text.Fa) || string.IsNullOrWhiteSpace(text.En),
                    "A language is empty."
                );
                Assert.False(PersianShaper.HasPersian(text.En), "The English text holds Persian.");
                Assert.Equal(text.Shaped, PersianShaper.IsShaped(text.Fa));
                // The shaped Persian is compared, not the raw text, so shaping that breaks a
                // placeholder fails here.
                Assert.Equal(Placeholders(text.En), Placeholders(text.ShapedFa));
                Assert.DoesNotContain(
                    (text.ShapedFa + text.En).EnumerateRunes(),
                    rune => rune.Value != '\n' && !Fonts.Bold.Has(rune.Value)
                );
            }
        );
    }

    /// <summary>
    /// The rows lack a language, add an unknown one and repeat an id.
    /// </summary>
    [Theory]
    [InlineData("""{ "hello": { "fa": "سلام" } }""")]
    [InlineData("""{ "hello": { "fa": "سلام", "en": "Hi", "de": "Hallo" } }""")]
    [InlineData("""{ "hello": { "fa": "سلام", "en": "Hi" }, "hello": { "fa": "درود", "en": "Hi" } }""")]
    public void A_faulty_entry_is_refused_by_file_and_id(string json)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            Texts.Read("menu.json", new MemoryStream(Encoding.UTF8.GetBytes(json)))
        );

        Assert.Contains("menu.json", error.Message);
        Assert.Contains("hello", error.Message);
    }

    /// <summary>
    /// Sorted, since the languages may place {0} and {1] in a different order; one used twice must
    /// still occur twice in both.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
