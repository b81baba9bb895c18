/*
 * Puts four labels on a page in a headless host and checks that PageCheck reports three of them.
 */
using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class PageCheckTests
{
    [Fact]
    public void The_page_check_names_what_cannot_be_read_and_passes_what_shrinks_to_fit()
    {
        using var host = new HeadlessHost();
        var page = Page.Shown("Page", Depth.Page);
        page.Label().Saying("Shrinks to fit").Sized(180, 60);
        page.Label().Saying("Far too long for its place").Sized(180, 60).Named("Long");
        page.Label().Saying("Outside").Sized(180, 60).At(Anchor.Left, -100).Named("Outside");
        page.Label().Saying("سلام").Named("Raw");
        page.Root.Wake();
        host.Run(1);

        // A problem line starts with the label's path, so its first word is enough. The unnamed
        // label, which shrinks to fit, must be missing.
        Assert.Equal(
            ["Page/Sheet/Long", "Page/Sheet/Outside", "Page/Sheet/Raw"],
            PageCheck.Problems().Select(line => line.Split(' ')[0])
        );
    }
}
