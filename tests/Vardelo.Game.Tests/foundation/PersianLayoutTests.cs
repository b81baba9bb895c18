/*
 * Checks how Persian text is split into rows and shaped for display. Expected rows are written in
 * reading order with "|" between them, and Shown turns them into the shaped form that the helpers
 * return. The last test runs the converter component on a live label and so needs a host.
 */
namespace Vardelo.Game.Tests;

public class PersianLayoutTests
{
    /// <summary>
    /// The second case fills its rows exactly: three words with their two spaces make 8 characters,
    /// and the line break in the input counts as a plain space. In the third, two dollars in
    /// succession leave an empty row.
    /// </summary>
    [Theory]
    [InlineData("یک دو سه چهار پنج", 2, 1000, "یک دو|سه چهار|پنج")]
    [InlineData("یک دو\nسه چهار پنج", 10, 8, "یک دو سه|چهار پنج")]
    [InlineData("یک دو $ سه $ $ چهار", 10, 1000, "یک دو|سه||چهار")]
    public void Rows_close_by_words_by_characters_and_at_a_dollar_with_the_first_words_on_top(
        string text,
        int words,
        int characters,
        string rows
    ) =>
        Assert.Equal(
            Shown(rows),
            PersianTextFixHelper.GetStringFixed(text, words, characters).Split(Environment.NewLine)
        );

    [Theory]
    [InlineData("Go سلام")]
    [InlineData("سلام you!")]
    [InlineData("س")]
    [InlineData("")]
    public void A_text_that_looks_latin_or_is_too_short_is_left_alone(string text) =>
        Assert.Equal(text, PersianTextFixHelper.ToPersian(text, 1, 1));

    /// <summary>
    /// Seven words at three to a row split as 1, 3 and 3, with the remainder first.
    /// </summary>
    [Fact]
    public void The_word_splitter_puts_the_short_row_on_top() =>
        Assert.Equal(
            Shown("یک|دو سه چهار|پنج شش هفت"),
            new WordSpliter().SplitTheWord("یک دو سه چهار پنج شش هفت", 3).Split('\n')
        );

    [Fact]
    public void A_watched_label_is_shaped_once_for_each_change()
    {
        using var host = new HeadlessHost();
        var label = new Label { Text = "یک دو" };
        new SceneObject("Label").With(label, new ScrLableFaConvertor_onChange { wordsNumInRow = 0 }).Wake();
        host.Step(3);
        // Several frames pass before the check, so a converter that reacted to its own write would
        // have shaped the text twice.
        Assert.Equal(Shown("یک دو"), [label.Text]);

        label.Text = "سه چهار";
        host.Step(2);
        Assert.Equal(Shown("سه چهار"), [label.Text]);
    }

    /// <summary>
    /// A row with words ends in one space; an empty row stays empty.
    /// </summary>
    private static IEnumerable<string> Shown(string rows) =>
        rows.Split('|').Select(row => row == "" ? "" : PersianShaper.Shape(row) + " ");
}
