/*
 * Checks how pages lay out, animate and draw, on a headless host. xUnit makes a new instance for
 * each test, so each has its own host and page. The tests add their widgets first, then wake the
 * page's root, and only then read lines, positions or draw lists.
 */
namespace Vardelo.Content.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the host exists before the page is shown.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Page page = Page.Shown("Page", Depth.Page);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("one two three four", "one two", "three four")]
    [InlineData("یک دو چهارده پنج", "یک دو", "چهارده پنج")]
    public void A_wrapped_text_keeps_its_first_words_on_top(string text, string top, string bottom)
    {
        var label = page.Paragraph().Saying(PersianShaper.Shape(text)).Sized(175, 200);
        page.Root.Wake();

        Assert.Equal([PersianShaper.Shape(top), PersianShaper.Shape(bottom)], label.Lines);
    }

    [Theory]
    [InlineData("one two three four", "one two three four five", "one two three", "four five")]
    [InlineData("یک دو سه چهار", "یک دو سه چهار پنج", "یک دو سه", "چهار پنج")]
    public void A_text_that_just_overflows_one_line_leaves_no_word_alone_below(
        string firstLine,
        string text,
        string top,
        string bottom
    )
    {
        // The ruler measures the words that just fit, and the label is made 2 wider. Filling the
        // first line greedily would leave "five" alone below, so "four" has to move down with it.
        var ruler = page.Paragraph().Saying(PersianShaper.Shape(firstLine));
        var label = page.Paragraph().Saying(PersianShaper.Shape(text)).Sized(ruler.NaturalWidth + 2, 400);
        page.Root.Wake();

        Assert.Equal([PersianShaper.Shape(top), PersianShaper.Shape(bottom)], label.Lines);
    }

    [Theory]
    [InlineData("پیام تازه برای Vardelo Night Rider است", 22)]
    [InlineData("پیام تازه برای Vardelo Night Rider است", 27)]
    [InlineData("برای شروع کلید Left Shift را نگه دار", 17)]
    public void A_wrapped_persian_text_keeps_the_words_of_an_english_phrase_in_reading_order(string text, int top)
    {
        // The given number counts characters, not words: 22 ends just after "Vardelo" and 17 falls
        // within "Left", so the line has to break in or beside the English phrase.
        var ruler = page.Paragraph().Saying(PersianShaper.Shape(text[..top]));
        var label = page.Paragraph().Saying(PersianShaper.Shape(text)).Sized(ruler.NaturalWidth + 2, 400);
        page.Root.Wake();

        // Each line, from the top, is the next few words of the text as it was written.
        string[] words = text.Split(' ');
        int next = 0;
        foreach (string line in label.Lines)
        {
            // Finds the fewest further words that, shaped by themselves, equal this line. With no
            // match, or no words left, the count is 0 and the next assertion fails.
            int taken = Enumerable
                .Range(1, words.Length - next)
                .FirstOrDefault(count => PersianShaper.Shape(string.Join(' ', words[next..(next + count)])) == line);
            Assert.True(taken > 0, $"the line \"{line}\" is not the next words of the text");
            next += taken;
        }
        // Every line may match and words still be missing at the end, which only this catches.
        Assert.Equal(words.Length, next);
    }

    [Fact]
    public void A_page_that_is_shown_again_halfway_ends_up_in_place_and_takes_no_clicks_while_it_hides()
    {
        var button = page.Button("common.ok").At(Anchor.Start, 50).SlidesIn(Anchor.Start);
        // Read before the page wakes, so that it is the place of rest and not a point on the
        // slide.
        var home = button.Rect.Offset;
        page.Root.Wake();
        host.Step(5);
        page.Animator.Play("Hide");
        // No step has run since Hide began, so clicks must be refused from its very start.
        Assert.Null(Canvases.PointToClick(button.Object));

        page.Animator.Play("Show");
        host.Run(1);

        Assert.Equal(0, Vector2.Distance(home, button.Rect.Offset), 0.01f);
        Assert.True(
            Canvases.PointToClick(button.Object)?.X > App.ScreenSize.X / 2,
            "Persian pages start at the right."
        );
    }

    [Fact]
    public void Drawing_a_page_again_allocates_and_uploads_nothing()
    {
        page.Dialog("common.ok", 900, 700).List(out var items).Inset(40);
        for (int i = 0; i < 12; i++)
            items.Button("common.buy", icon: "cart").WithKey(Key.Enter);
        page.Root.Wake();
        host.Run(1);
        // The first draw has to change the atlas, which shows that the count of 0 below means
        // something. Taking the rows here also keeps them out of that count.
        Assert.NotEqual(0, Canvases.Draw().Atlas.TakeChangedRows().Count);

        // The counter belongs to this thread, and nothing but the draw may stand between the two
        // readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var list = Canvases.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, list.Atlas.TakeChangedRows().Count);
    }
}
