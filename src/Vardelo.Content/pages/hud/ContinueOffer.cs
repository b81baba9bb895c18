/*
 * Builds the dialog on a page of its own and hands its roots, price and clock ring to the HUD's
 * rules, which run it. Both buttons call the same ApplyContinue, without saying which was pressed.
 */
namespace Vardelo.Content;

/// <summary>The offer to ride on after a crash. The video's button lies over the coins' for as long as there is a video.</summary>
internal static class ContinueOffer
{
    public static UIHUDController.ContinuePanelClass Build()
    {
        var page = Page.Create("Continue", Depth.Cutscene);
        page.Scrim(0.55f);
        var dialog = page.Dialog("continue.title", 860, 700, Tone.Danger);

        var clock = dialog.Well(float.MaxValue).At(Anchor.Top, 0, 96).Sized(270);
        var countdown = clock.Put(
            "Countdown",
            new PictureView { Picture = HudArt.Ring, FillDirection = FillDirection.Clockwise }
        );
        clock.Icon("motorbike", 150).Pulses();
        dialog.Label("continue.question", Theme.LargeText).AlongTop(80, 396, 40);

        var pay = Offer(dialog.PriceButton("continue.pay", out var price));
        var video = Offer(dialog.Button("continue.video", Tone.Primary, "play-box"));
        // The rules get only the video's root, and the coins' button follows as its opposite. They
        // share a place and the Enter key, so only one may be on.
        dialog.Object.Add(new Motion(_ => pay.Object.On = !video.Object.On));
        // The inset of 34 leaves the ring visible around the waiting sign.
        var waiting = clock.Plate(Theme.Navy, float.MaxValue).Inset(34).Off();
        waiting.Icon("loading", 130).Spins();

        return new()
        {
            root = page.Object,
            VideoRoot = video.Object,
            VideoGetReady = waiting.Object,
            priceTxt = price,
            circleTimeImg = countdown.Tinted(Theme.Amber),
        };
    }

    private static Button Offer(Button button) =>
        button
            .At(Anchor.Bottom, 0, 70)
            .Wide(640)
            .WithKey(Key.Enter)
            .Does(() => UIHUDController.Required.ApplyContinue());
}
