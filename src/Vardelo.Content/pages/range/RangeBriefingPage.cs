/*
 * Builds the page shown before a range level and fills a UIMenuController with the labels that
 * change: level, coins, friend limit, and the hits and coins of three medals. Lineup makes the two
 * wells of people and Offer makes a medal's well, each returning what the caller still has to
 * fill. The buttons call the controller directly, so it is created before them, and it joins the
 * page's root last.
 */
using Vardelo.Core.MiniGames.Sibl.UI;
using static Vardelo.DataBaseManager.LevelDataStruct;

namespace Vardelo.Content;

/// <summary>The page before each level of a range: whom to shoot, whom to spare, and what each medal takes and pays.</summary>
internal static class RangeBriefingPage
{
    public static SceneObject Build()
    {
        var page = Page.Create("RangeBriefing", Depth.RangePage);
        page.Scrim(0.45f);
        var card = page.Dialog(null, 1560, 800).At(Anchor.Center, 0, 50);
        var title = card.Banner(null).At(Anchor.Top, 0, -48).Sized(520, 104).Row(20, 0.5f);
        // Only the word is added here. The number joins the same row when the controller's
        // initializer runs, and so stands after it.
        title.Title("range.level", 58).Snug();
        card.Card().Rounded().At(Anchor.TopEnd, 48, -40).Sized(316, 92).CoinChip(out var balance);

        var people = card.Row().AlongTop(360, 88, 48);
        // The slice needs at least four criminals and throws with fewer. At 250 the pictures end
        // at 334 of the well's 360; the bystanders get only 200, because the friend limit stands
        // in a row along the foot of their well.
        Lineup(people, "range.shoot", Theme.Red, CutOuts.Criminals[..4], 250);
        var limit = Lineup(people, "range.spare", Theme.Green, CutOuts.Bystanders, 200)
            .Row(14, 0.5f)
            .AlongBottom(72, 6);
        var friendLimit = limit.Title(null, 52).Tinted(Theme.Red).Snug();
        limit.Label("range.friendLimit", 34).Snug();

        var medals = card.Row().AlongBottom(280, 48, 48);
        // Offer adds a well to the row as the initializer reaches it, so the order of the three
        // reward lines is also the order of the medals on the page.
        var rules = new UIMenuController
        {
            animator = page.Animator,
            animationDuration = Page.HideSeconds,
            levelCountTxt = title.Title(null, 58).Snug(),
            coinCountTxt = balance,
            failedKillFriendCountTxt = friendLimit,
            GoldRewardData = Offer(medals, Gold),
            SilverRewardData = Offer(medals, Silver),
            BoronzeRewardData = Offer(medals, Boronze),

            // The words stand in labels and icons of their own, which read the right way round in both languages.
            lvltext = "",
            coinTxt = "",
        };
        var buttons = page.Row(32, 0.5f)
            .At(Anchor.Center, 0, -450)
            .Sized(1200, Theme.ButtonHeight)
            .SlidesIn(Anchor.Bottom, 0.15f);
        buttons.Button("range.leave", icon: "exit-run").WithKey(Key.Escape).Does(UIHelper.Click).Does(rules.Exit);
        buttons.Button("common.play", Tone.Primary, "play").Wide(460).WithKey(Key.Enter).Does(rules.Play);
        return page.Root.With(rules);
    }

    private static Panel Lineup(FlowLayout row, string titleId, Color color, Picture[] people, float height)
    {
        var well = row.Well().Flex();
        well.Title(titleId, 44).Tinted(color).AlongTop(70, 10, 20);
        var line = well.Row(0, 0.5f).AlongTop(height, 84, 10);
        foreach (var person in people)
            line.Picture(person).Wide(170);
        return well;
    }

    private static UIMenuController.DegreeRewardDataClass Offer(FlowLayout row, int medal)
    {
        // The medal number has two uses: it picks the picture and it staggers the entrance, for
        // instance 0.16 for number 2.
        var well = row.Well().Flex().SlidesIn(Anchor.Bottom, 0.08f * medal);
        well.Picture(Emblems.Medals[medal]).At(Anchor.Start, 12).Sized(210);
        var terms = well.Column(0, 0.5f).Inset(216, 0, 16, 0);
        var hits = terms.Row(14, 0.5f).Tall(104);
        var count = hits.Title(null, 76).Snug();
        hits.Label("range.hitsNeeded", 34).Tinted(Theme.Muted).Snug();
        terms.Coins(out var coins, 54).Tall(80);
        return new(count, coins);
    }
}
