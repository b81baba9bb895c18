/*
 * Builds the header bar's native advert as a card that starts switched off, and hands its parts to
 * a UINativeAdController. Title and note are made without text because the controller holds them
 * as the fields for the advert's own words.
 */
namespace Vardelo.Content;

/// <summary>The native banner. It takes the free middle of the header bar, where it can cover nothing.</summary>
public static class BannerPanel
{
    private const float ArrivalSeconds = 0.3f;

    public static void AddTo(Component bar)
    {
        var panel = bar.Group("NativeBanner").At(Anchor.Center, -16, 2).Sized(584, 108);
        var card = panel.Glass(20).Off();
        var fade = card.Object.Add(new FadeGroup());
        // Alpha follows the clip's time, so 0.15 s in, the card is half opaque.
        card.Object.Add(new Animator { OnRealTime = true })
            .Add(new Clip("Arrive", ArrivalSeconds, time => fade.Alpha = time / ArrivalSeconds));

        // The parts share 584 units: picture 8 to 164, texts 176 to 416, button 428 to 568.
        // Widening one means moving its neighbours.
        card.Glow(Theme.Blue.WithAlpha(0.55f)).At(Anchor.Start, -10).Sized(190, 108);
        card.Label("ads.mark", 28).Tinted(Theme.Amber).At(Anchor.TopEnd, 20, 4).Sized(128, 38);
        var action = card.Button(null, Tone.Gold, size: 28).At(Anchor.BottomEnd, 16, 17).Sized(140, 46);
        panel.Object.Add(
            new UINativeAdController
            {
                root = card.Object,
                nativeZone = AdSettings.Banner,
                ImgHorizontalBanner = card.Picture().At(Anchor.Start, 8).Sized(156, 98),
                txtTitle = card.Title(null, 38).AlignStart().At(Anchor.TopStart, 176, 8).Sized(240, 52),
                txtDescription = card.Note().AlignStart().At(Anchor.BottomStart, 176, 10).Sized(240, 42),
                btnAction = action.Named("ads.watch"),
                actionButtonText = action.Caption,
            }
        );
    }
}
