/*
 * Builds the page on which a mode is picked, with each poster passing its press to a method of the
 * UIGameTypeController on the page's root. Poster lays out a tile from the mode's ModeLook and
 * covers it with a lock while the controller says that the mode is locked. The missions poster is
 * drawn at a larger scale and also answers to Enter and carries a chip with the player's progress.
 */
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Content;

/// <summary>The five modes: the missions as one large poster, and the other four beside it.</summary>
internal static class GameTypePage
{
    public static SceneObject Build()
    {
        var page = Page.Create("GameType");
        // Created before the tiles because their handlers are bound to this instance.
        var rules = page.Root.Add(
            new UIGameTypeController { animator = page.Animator, animationDuration = Page.HideSeconds }
        );
        page.Backdrop();
        var body = page.Body();
        body.Heading("mode.title", "map-marker-path");
        body.BackButton().Does(rules.ApplyBack);

        var row = body.Stage().Row(28);
        var missions = Poster(row.Group().Flex(0.72f), GameTypeEnum.MissionsMain, scale: 1.4f);
        missions.Does(rules.SelectMissions).Gleams(0.14f).Shortcut = Key.Enter;
        missions.KeyBadge("Enter").At(Anchor.TopEnd, 32, 32);
        AddProgress(missions);

        var others = row.Column(32).Flex();
        var (upper, lower) = (others.Row(28).Flex(), others.Row(28).Flex());
        Poster(upper.Group().Flex(), GameTypeEnum.MissionsGun).Does(rules.SelectMissionsGun);
        Poster(upper.Group().Flex(), GameTypeEnum.FreeRide).Does(rules.SelectFreeRide);
        Poster(lower.Group().Flex(), GameTypeEnum.PistTimeTrial).Does(rules.SelectPistTimeTrial);
        Poster(lower.Group().Flex(), GameTypeEnum.Sibl).Does(rules.SelectSibl);
        return page.Root;
    }

    private static Button Poster(CanvasRect cell, GameTypeEnum mode, float scale = 1)
    {
        var look = ModeLook.Of(mode);
        // The stagger follows the enum's number and not the place on the page, so renumbering
        // GameTypeEnum changes the order of entrance. A mode with the value 3 gets 0.12.
        var tile = cell.Tile(look.TextId).Inset(0).PopsIn(0.04f * (int)mode, 0.88f);
        var photo = tile.Photo(look.Poster, 22).Inset(7);
        AddLock(photo, mode);
        photo.Fade(Theme.Ink.WithAlpha(0), Theme.Ink).Rounded(22).AlongBottom(150 * scale);

        photo
            .Plate(look.Color, 12 * scale)
            .Slanted()
            .At(Anchor.BottomStart, 22 * scale, 22 * scale)
            .Sized(80 * scale, 76 * scale)
            .Icon(look.Icon, (int)(52 * scale));
        // The start inset clears the slanted icon plate: at scale 1 the plate ends at 22 + 80 =
        // 102 and the words begin at 120. Both grow with the scale.
        var words = photo.Group("Words").AlongBottom(100 * scale, 10 * scale).Group().Inset(120 * scale, 0, 16, 0);
        words.Title(look.TextId, (int)(44 * scale)).AlignStart().Outlined().AlongTop(58 * scale);
        // Each mode needs two texts, its title and the same id with ".about" added, such as
        // "mode.gun" and "mode.gun.about".
        words.Label(look.TextId + ".about", scale > 1 ? 34 : 28).AlignStart().Outlined().AlongBottom(42 * scale);
        return tile;
    }

    /// <summary>
    /// The shade follows IsLocked through its condition, while the needed level is read and written
    /// into the sign just once, when the page is built.
    /// </summary>
    private static void AddLock(PictureView photo, GameTypeEnum mode)
    {
        var shade = photo
            .Plate(Theme.Navy.WithAlpha(0.55f), photo.Radius)
            .Named("Lock")
            .While(() => UIGameTypeController.IsLocked(mode));
        var sign = shade.Glass(float.MaxValue).At(Anchor.Center, 0, 44).Sized(280, 88).Row(14, 0.5f);
        sign.Icon("lock", 52).Tinted(Theme.Amber);
        sign.Title(null, 40).Saying(Texts.Get("common.level", UIGameTypeController.NeededLevel(mode))).Snug();
    }

    private static void AddProgress(Button missions)
    {
        var chip = missions.Glass(float.MaxValue).At(Anchor.TopStart, 28, 28).Sized(290, 76).Row(10, 0.5f);
        chip.Picture(Emblems.Medals[DataBaseManager.LevelDataStruct.Gold]).Sized(56);
        var count = chip.Title(null, Theme.BodyText).Snug();
        // Counted when the chip is shown, so levels finished since the page was built are
        // included. Levels of all chapters go into one list: with chapters of 10, 10 and 5 levels
        // and 7 of them done, the text gets 7 and 25.
        count.WhenShown(() =>
        {
            var levels = DataBaseManager.Instance.levelCategoryData.SelectMany(chapter => chapter.levels).ToList();
            count.Text = Texts.Get("mode.progress", levels.Count(level => level.done), levels.Count);
        });
    }
}
