/*
 * Builds the payment panel: a price, a note and two buttons. The price label goes to a
 * UIPurchaseController, which must exist before the buttons, as they are tied straight to its
 * ExitGame and Purchase.
 */
using Vardelo.Core.MiniGames.Sibl.UI;

namespace Vardelo.Content;

/// <summary>The panel on which a visit to the range, or another try at a level, is paid for.</summary>
internal static class RangeTicketPage
{
    public static SceneObject Build()
    {
        var page = Page.Create("RangeTicket", Depth.RangePage);
        page.Scrim(0.4f);
        var card = page.Dialog("range.ticket", 960, 560, Tone.Gold);
        // The price's well ends at 270 (100 + 170), and the note below begins at 282; move them
        // together.
        card.Well().AlongTop(170, 100, 56).Coins(out var price, 104);
        card.Paragraph("range.ticketNote", 36).Centered().AlongTop(110, 282, 56);

        var rules = new UIPurchaseController
        {
            animator = page.Animator,
            animationDuration = Page.HideSeconds,
            priceTxt = price,
        };
        var buttons = card.Row(32, 0.5f).AlongBottom(Theme.ButtonHeight, 48);
        buttons.Button("range.leave", icon: "exit-run").WithKey(Key.Escape).Does(UIHelper.Click).Does(rules.ExitGame);
        buttons
            .Button("range.pay", Tone.Primary, "ticket")
            .WithKey(Key.Enter)
            .Does(UIHelper.Click)
            .Does(rules.Purchase);
        return page.Root.With(rules);
    }
}
