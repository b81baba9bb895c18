namespace Vardelo.Content;

/// <summary>The notice of a newer version, and the curtain that a forced update draws over the game.</summary>
public static class UpdatePrompt
{
    public static SceneObject Build()
    {
        var page = Page.Shown("UpdatePrompt", Depth.Notice);
        var curtain = page.Backdrop().Off();
        curtain.Picture(Emblems.Badge).At(Anchor.Center, 0, 50).Sized(260);
        curtain.Title("update.forced", 60).At(Anchor.Center, 0, -150).Sized(1600, 100);
        var store = curtain.Button("update.store", Tone.Primary, "download").At(Anchor.Center, 0, -290).Wide(560);

        // Slim enough to sit between the header bar and the top of a page's cards.
        var notice = page.Tile("update.title", Tone.Gold)
            .At(Anchor.Top, 0, Theme.HeaderHeight + 6)
            .Sized(640, 108)
            .Pulses(0.012f)
            .Off();
        notice.Icon("download-circle", 76).Tinted(Tone.Gold.Text).At(Anchor.Start, 22);
        notice.Label("update.title", 40).AlignStart().Tinted(Tone.Gold.Text).Inset(118, 8, 56, 50);
        notice.Label("update.action", 28).AlignStart().Tinted(Tone.Gold.Text).Inset(118, 58, 56, 10);

        var prompt = page.Root.Add(
            new CheckVersionPopUpController { button = notice, backForceUpdate = curtain.Object }
        );
        notice.CloseButton().Does(prompt.BackButton);
        store.Does(prompt.OpenStore);
        return page.Root;
    }
}
