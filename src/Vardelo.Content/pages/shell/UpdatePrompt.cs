namespace Vardelo.Content;

/// <summary>The notice of a newer version, and the curtain that a forced update draws over the game.</summary>
public static class UpdatePrompt
{
    public static SceneObject Build()
    {
        var page = Page.Shown("UpdatePrompt", Depth.System);
        var curtain = page.Backdrop().Off();
        curtain.Picture(Emblems.Badge).At(Anchor.Center, 0, 50).Sized(260);
        curtain.Title("update.forced", 60).At(Anchor.Center, 0, -150).Sized(1600, 100);
        var store = curtain.Button("update.store", Tone.Primary, "download").At(Anchor.Center, 0, -290).Wide(560);

        var notice = page.Tile("update.title", Tone.Gold)
            .At(Anchor.Top, 0, Theme.HeaderHeight + 20)
            .Sized(760, 150)
            .Pulses(0.012f)
            .Off();
        notice.Icon("download-circle", 104).Tinted(Tone.Gold.Text).At(Anchor.Start, 28);
        notice.Label("update.title", Theme.LargeText).AlignStart().Tinted(Tone.Gold.Text).Inset(156, 16, 50, 66);
        notice.Label("update.action", 32).AlignStart().Tinted(Tone.Gold.Text).Inset(156, 84, 50, 18);

        var prompt = page.Root.Add(
            new CheckVersionPopUpController { button = notice, backForceUpdate = curtain.Object }
        );
        notice.CloseButton().Does(prompt.BackButton);
        store.Does(prompt.OpenStore);
        return page.Root;
    }
}
