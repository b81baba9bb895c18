/*
 * Builds the coin shop: one card for a video, two for social pages and one for gift codes, with
 * the free coin panel over them. The panel is built first, because the controller takes its
 * animator and its watch button. Each card is then added by a method that returns the card's
 * button, which Build binds to the controller. Offer gives the cards their common frame, and the
 * callers fill its art and prize areas.
 */
namespace Vardelo.Content;

/// <summary>The ways to free coins, one card for each.</summary>
internal static class CoinShopPage
{
    /// <summary>
    /// One number feeds the controller's reward, its message and the figure on both social cards,
    /// so they cannot disagree.
    /// </summary>
    private const int SocialReward = 100;

    public static SceneObject Build()
    {
        var page = Page.Create("Offers");
        page.Backdrop();
        var body = page.Body();
        body.Heading("menu.shop", "cart");
        var row = body.Stage().Row(30);
        var freeCoins = FreeCoinPanel.Build(out var watch, out var close);

        var rules = new UIShopMenuController
        {
            animator = page.Animator,
            animationDuration = Page.HideSeconds,
            layoutGroup = row,
            freeCoinPanel = freeCoins.Animator,
            freeCoinBtnl = watch,
            rewardCoin = SocialReward,
            rewardCoinMessage = Texts.Get("shop.followed", SocialReward),
        };
        AddVideoOffer(row).Does(rules.ShowFreeCoin);
        AddSocialOffer(row, "shop.telegram", "send", Color.Hex(0x2AA3E8), UIShopMenuController.telegramFreeCoinPaidKEY)
            .Does(rules.OpenTelegram);
        AddSocialOffer(
                row,
                "shop.instagram",
                "instagram",
                Color.Hex(0xE1489B),
                UIShopMenuController.instagramFreeCoinPaidKEY
            )
            .Does(rules.OpenInstagram);
        AddGiftOffer(row).Does(rules.ShowCheatCodePage);
        body.BackButton().Does(rules.ApplyBack);
        // The panel's close button and the page's back button share one method, so the controller
        // has to know which of the two is open.
        close.Does(rules.ApplyBack);

        var shop = new SceneObject("Shop").With(rules);
        shop.Attach(page.Root);
        shop.Attach(freeCoins.Root);
        return shop;
    }

    private static Button AddVideoOffer(FlowLayout row)
    {
        // The later Flex replaces the plain one set in Offer and makes this card wider than the
        // rest.
        var card = Offer(row, "shop.video", Color.Hex(0xF59E14), out var art, out var prize).Flex(1.35f);
        art.Picture(Treasure.Heap).Inset(40, 22);
        prize.Coins(out var amount, 56);
        amount.Text = FreeCoinPanel.Reward.ToText();
        return Step(card, "shop.video.open", Tone.Primary, "play-circle").Gleams();
    }

    private static Button AddSocialOffer(FlowLayout row, string textId, string icon, Color color, string paidKey)
    {
        var card = Offer(row, textId, color, out var art, out var prize);
        Medallion(art, icon, color);
        // This and the row below test the same key in opposite ways, so either the coins or the
        // collected mark shows. Only the key's presence counts, not its value, and no rebuild is
        // needed once it is stored.
        prize.Coins(out var amount, 56).While(() => !Prefs.Has(paidKey));
        amount.Text = SocialReward.ToText();

        var paid = prize.Row(10, 0.5f).While(() => Prefs.Has(paidKey));
        paid.Icon("check-circle", 46).Tinted(Theme.Green);
        paid.Label("shop.collected").Tinted(Theme.Green).Snug();
        return Step(card, "shop.follow", Tone.Secondary, "open-in-new");
    }

    private static Button AddGiftOffer(FlowLayout row)
    {
        var color = Color.Hex(0x9B6BF2);
        var card = Offer(row, "shop.gift", color, out var art, out var prize);
        Medallion(art, "gift", color);
        prize.Coins(out var amount, 56);
        // A text and not a number, unlike on the other cards.
        amount.Text = Texts.Get("shop.gift.amount");
        return Step(card, "shop.gift.open", Tone.Secondary, "ticket-confirmation");
    }

    private static Panel Offer(FlowLayout row, string textId, Color color, out Panel art, out CanvasRect prize)
    {
        // The card is already in the row when the count is read, so the delays are 0.04, 0.08,
        // 0.12 and 0.16.
        var card = row.Card().Named(textId).Flex().PopsIn(0.04f * row.Object.Children.Count, 0.88f);
        // Measured from the bottom, the button takes 36 to 132, the prize 150 to 230, the note 246
        // to 294 and the title 294 to 364; the art stops at 376. Changing one height means moving
        // those above it.
        art = card.Fade(color.Shaded(0.72f), color.LerpTo(Theme.Navy, 0.8f)).Rounded(20).Inset(10, 10, 10, 376);
        // The turning rays are 720 across and would spill over the card without this mask. It
        // copies the radius, so the art has to be rounded first.
        art.Object.Add(new ClipMask { Radius = art.Radius });
        art.Picture(Treasure.Rays).Tinted(color.LerpTo(Color.White, 0.5f).WithAlpha(0.5f)).Sized(720).Spins(8);
        card.Title(textId, Theme.LargeText).AlongBottom(70, 294, 20);
        // Every offer needs a second text under its id, such as "shop.video.about".
        card.Note(textId + ".about").AlongBottom(48, 246, 20);
        prize = card.Group("Prize").AlongBottom(80, 150, 20);
        return card;
    }

    private static void Medallion(Panel art, string icon, Color color)
    {
        var disc = art.Fade(color.LerpTo(Color.White, 0.2f), color.Shaded(0.75f)).Rounded().Sized(190);
        (disc.Border, disc.Shadow) = (7, Theme.Ink.WithAlpha(0.6f));
        disc.Icon(icon, 112);
    }

    private static Button Step(Panel card, string textId, Tone tone, string icon) =>
        card.Button(textId, tone, icon, 38).AlongBottom(96, 36, 34);
}
