/*
 * Builds the strip at the header depth, with the profile card at its start, the banner, and the
 * coins and round buttons at its end. The spinner and the coin label are made first, because the
 * UIBaseController takes them, and Profile adds the card while that controller is being filled in.
 * The buttons are bound last. The settings page uses this same controller for its rate and survey
 * links.
 */
namespace Vardelo.Content;

/// <summary>The strip above every menu page: who the player is, the coins, and the ways to shop, boards and settings.</summary>
public static class HeaderBar
{
    private const float Height = 132;
    private const float PulseSeconds = 0.35f;

    public static SceneObject Build()
    {
        var page = Page.Create("Header", Depth.Header);
        var bar = page.Fade(Theme.Ink.WithAlpha(0.94f), Theme.Navy.WithAlpha(0.9f)).AlongTop(Height);
        bar.BlocksPointer = true;
        // A height of 22 at an offset of -22 puts this fade just below the bar, as its shadow.
        bar.Fade(Theme.Ink.WithAlpha(0.45f), Color.Clear).AlongBottom(22, -22);
        bar.Fade(Theme.Green, Theme.Steel, sideways: true).AlongBottom(4);

        BannerPanel.AddTo(bar);

        var tools = bar.Row(22, 1).AlongEnd(900, Theme.Margin);
        var spinner = tools.Icon("loading", 64).Tinted(Theme.Green).Spins().Off();
        var chip = tools.CoinChip(out var coins).Wide(390);
        chip.BorderColor = Theme.Steel;
        // The 84 units kept free at the end hold the plus button: 72 wide and 2 from the edge, it
        // leaves 10 between itself and the figure.
        coins.Inset(88, 0, 84, 0).Object.Add(Pulse(coins.Object));
        var shop = chip.RoundButton("plus-thick", Tone.Primary, 72).At(Anchor.End, 2, 3);
        var boards = tools.RoundButton("trophy", size: 88);
        var settings = tools.RoundButton("cog", size: 88);

        var header = page.Root.Add(
            new UIBaseController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                fakeAvatarProfile = Emblems.Avatar,
                loadingObj = spinner.Object,
                valueMoneyTxt = coins,
                ProfileData = Profile(bar),
            }
        );
        shop.Does(() => header.GoToShop(0));
        boards.Does(header.GoToLeaderboard);
        settings.Does(header.GoToSetting);
        return page.Root;
    }

    private static UIBaseController.ProfileDataClass Profile(Component bar)
    {
        var card = bar.Group("Profile").AlongStart(640, Theme.Margin);
        var avatar = card.Photo(Emblems.Avatar).Rounded().At(Anchor.Start).Sized(104);
        // The ring reaches 2 units past the photo on each side, 108 against 104.
        avatar.Ring(Theme.Text, float.MaxValue, 4).Inset(-2);
        var name = card.Title(null, 42).AlignStart().At(Anchor.TopStart, 128, 14).Sized(230, 56);
        card.Bar(Theme.Blue, out var experience).At(Anchor.BottomStart, 126, 26).Sized(400, 28).BorderColor =
            Theme.Steel;

        // The row places things in the order they are added, so the word comes first and the
        // number, added below, follows it.
        var level = card.Row(10, 1).At(Anchor.TopStart, 360, 18).Sized(160, 52);
        level.Note("header.level").Snug();
        return new UIBaseController.ProfileDataClass
        {
            nameProfileTxt = name,
            avatarProfileImg = avatar,
            badgeProfileImg = card.Picture(Emblems.Ranks[0]).At(Anchor.End).Sized(96),
            LevelProfileTxt = level.Title(null, 42).Tinted(Theme.Amber).Snug(),
            XPNeededSlider = experience,
        };
    }

    /// <summary>
    /// The angle runs from 0 to 180 degrees over the clip, so the scale goes from 1 up to 1.22 at
    /// 0.175 seconds and back to 1. The label thus ends at its own size.
    /// </summary>
    private static Animator Pulse(SceneObject amount) =>
        new Animator { OnRealTime = true }.Add(
            new Clip(
                "Pulse",
                PulseSeconds,
                time => amount.LocalScale = new Vector3(1 + 0.22f * Maths.Sin(180 * time / PulseSeconds))
            )
        );
}
