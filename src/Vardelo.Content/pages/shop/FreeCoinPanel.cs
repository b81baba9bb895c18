/*
 * Builds the dialog in which a video earns coins, and hands its two buttons back to the caller
 * with no press handlers attached here. The amount, the watch button, the status line and the
 * translated messages all go to a TapsellPlayer on the dialog, which takes over from there.
 * Whether the watch button is on also decides which of two texts is shown.
 */
namespace Vardelo.Content;

/// <summary>The dialog over the coin shop in which a video is watched for coins, once a day.</summary>
internal static class FreeCoinPanel
{
    /// <summary>
    /// The label and the TapsellPlayer both take this number, so the sum on show matches the one
    /// handed over.
    /// </summary>
    public const int Reward = 250;

    public static Page Build(out Button watch, out Button close)
    {
        var page = Page.Create("FreeCoins", Depth.Dialog);
        page.Scrim();
        var dialog = page.Dialog("shop.video", 1000, 780, Tone.Gold);
        dialog.Picture(Treasure.Rays).Tinted(Theme.Amber.WithAlpha(0.5f)).At(Anchor.Top, 0, -10).Sized(500);
        dialog.Picture(Treasure.Heap).At(Anchor.Top, 0, 90).Sized(420, 300);
        dialog.Coins(out var amount, 76).AlongTop(100, 390);
        amount.Text = Reward.ToText();

        var button = dialog
            .Button("freeCoins.watch", Tone.Primary, "play-circle")
            .At(Anchor.Bottom, 0, 64)
            .Wide(560)
            .WithKey(Key.Enter);
        // This line and the paragraph after it test the same flag in opposite ways, so switching
        // the button off swaps the status for the notice about tomorrow.
        var status = dialog.Label().Tinted(Theme.Muted).AlongTop(60, 504, 40).While(() => button.Object.On);
        dialog.Paragraph("freeCoins.tomorrow", 42).Centered().AlongBottom(190, 70, 70).While(() => !button.Object.On);
        dialog.Object.Add(
            new TapsellPlayer
            {
                TapsellZoneType = AdSettings.Rewarded,
                tapsellReward = Reward,
                tapsellBtn = button,
                tapsellLogTXT = status,
                tapsellLogDefault = Texts.Get("freeCoins.offer"),
                tapsellLogWait = Texts.Get("freeCoins.wait"),
                tapsellLogNotExistVideo = Texts.Get("freeCoins.none"),
                tapsellLogNoNetwork = Texts.Get("freeCoins.offline"),
                tapsellLogReady = Texts.Get("freeCoins.ready"),
                tapsellLogError = Texts.Get("freeCoins.error"),
                tapsellPopupTxt = Texts.Get("freeCoins.paid"),
            }
        );
        (watch, close) = (button, dialog.CloseButton());
        return page;
    }
}
