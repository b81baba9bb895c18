/*
 * Builds the briefing that stands between picking a level and riding it. Its name and photograph
 * are filled in on showing, from the tile last pressed on the level map, or from the tutorial
 * level while the first shift is still owed. The description, the coins and the play button are
 * handed to UILevelInfoController, so they must be created no later than it is.
 */
namespace Vardelo.Content;

/// <summary>The briefing: the level's picture, the case, the reward and the play button.</summary>
internal static class LevelInfoPage
{
    public static SceneObject Build()
    {
        var page = Page.Create("LevelInfo");
        page.Backdrop();
        var body = page.Body();
        body.Heading("briefing.title", "clipboard-text");
        var row = body.Stage().Card().PopsIn(0, 0.94f).Row(52).Inset(14, 14, 52, 14);
        AddPhotograph(row.Photo(radius: 20).Flex(1.15f));

        var file = row.Group().Flex().Group("File").Inset(0, 26, 0, 30);
        var name = file.Title(null, 64).AlignStart().AlongTop(92);
        // Takes the name as the tile displays it, so the two pages agree. With no tile pressed
        // yet, the title is empty.
        name.WhenShown(() =>
            name.Text = TutorialOwed
                ? Texts.Get($"{MissionsMainManager.TutorialLevel}.title")
                : LevelTile.LastPressed?.nameTxt.Text ?? ""
        );
        file.Fade(Theme.Green, Theme.Green.WithAlpha(0), sideways: true).AlongTop(5, 104);

        var reward = file.Well().AlongBottom(112);
        reward.Label("briefing.reward", 40).Tinted(Theme.Muted).AlignStart().Inset(36, 0, 330, 0);
        reward.Coins(out var coins, 60).AlongEnd(290, 36).Align = 1;

        // No action is attached here: the button goes to the controller as nextBtn.
        var play = body.Button("common.play", Tone.Primary, "motorbike", 56)
            .At(Anchor.BottomEnd)
            .Wide(520)
            .Gleams()
            .WithKey(Key.Enter);
        // The description's insets clear its neighbours: 132 at the top passes the title and the
        // green line, which ends at 104 + 5 = 109, and 128 at the bottom passes the reward box,
        // which is 112 tall.
        var rules = page.Root.Add(
            new UILevelInfoController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                bodyTxt = file.Paragraph(null, 42).Inset(0, 132, 0, 128),
                nextBtn = play,
                rewardValue = coins,
            }
        );
        // The box hides by comparing the displayed text, so the controller must write exactly
        // NoReward when there is nothing to earn.
        reward.While(() => coins.Text != UILevelInfoController.NoReward);
        body.BackButton().Does(rules.ApplyBack);
        return page.Root;
    }

    /// <summary>A new player's pick waits until the first shift is done, and the briefing shows that shift.</summary>
    private static bool TutorialOwed => UIGamesController.Required.PlaysFirstShiftInstead;

    private static void AddPhotograph(PictureView photo)
    {
        var tag = photo.Glass(float.MaxValue).At(Anchor.TopStart, 24, 24).Sized(400, 72).Row(14, 0.5f).Inset(24, 0);
        var (icon, mode) = (tag.Icon("map", 46), tag.Label(null, 36).Snug());
        // The tag is built once, but the mode can differ from one showing to the next, so its
        // icon, colour and text are set here along with the picture.
        photo.WhenShown(() =>
        {
            var look = ModeLook.Of(UIGamesController.Required.type);
            // Takes the first picture that exists: the tutorial level's own if the first shift is
            // owed, then the pressed tile's, then the mode's poster. When no shift is owed the
            // first step is null on purpose, which lets the tile's picture through.
            photo.Picture =
                (
                    TutorialOwed
                        ? Assets.Find<Picture>(
                            DataBaseManager.LevelDataStruct.PictureFolder + MissionsMainManager.TutorialLevel
                        )
                        : null
                )
                ?? LevelTile.LastPressed?.img.Picture
                ?? look.Poster;
            (icon.Text, icon.Color, mode.Text) = (Icons.Glyph(look.Icon), look.Color, Texts.Get(look.TextId));
        });
    }
}
