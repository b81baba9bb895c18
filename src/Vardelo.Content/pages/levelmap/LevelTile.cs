/*
 * Builds one tile of the level map and remembers which tile was pressed last. AddTo lays four
 * views over the photograph, for a bought, a purchasable, a locked and a playable item, all
 * switched off, and hands them to a UIGamesItemController as the roots it can show. The "new" tag,
 * the Enter shortcut and its badge all follow IsStillToWin, which reads the controller's state and
 * medal picture.
 */
using static Vardelo.UI.UIGamesItemController;

namespace Vardelo.Content;

/// <summary>A tile of the level map: a photograph over a name, with a medal, a record, a price or a lock.</summary>
internal static class LevelTile
{
    private const float CaptionHeight = 84;

    /// <summary>
    /// Null until a tile is pressed, so readers need a fallback.
    /// </summary>
    private static readonly PerWorld<UIGamesItemController?> lastPressed = new();

    /// <summary>The tile that the player came through; the level info shows its picture and name.</summary>
    public static UIGamesItemController? LastPressed => lastPressed.Value;

    public static UIGamesItemController AddTo(FlowLayout grid, int index)
    {
        // Names count from 1 and the stagger from 0: index 0 is Tile1 with no delay, and index 5
        // is Tile6 with 0.2.
        var tile = grid.Tile($"Tile{index + 1}").PopsIn(0.04f * index, 0.88f);
        var photo = tile.Photo(radius: 22).Inset(8, 8, 8, CaptionHeight);
        // Fills in the mode's poster only while the picture is null, so a photograph set by the
        // controller stays. Clearing the picture brings the poster back.
        photo.Object.Add(new Motion(_ => photo.Picture ??= ModeLook.Of(UIGamesController.Required.type).Poster));

        var owned = photo.Group("Bought").Off();
        var board = owned.RoundButton("podium", Tone.Gold, 76).At(Anchor.BottomEnd, 14, 18);
        var forSale = photo.Group("Buy").Off();
        forSale.CoinChip(out var price).At(Anchor.Bottom, 0, 16);
        var locked = Lock(photo, out var number);
        var level = photo.Group("Level").Off();
        level.Glow(Theme.Ink).At(Anchor.TopEnd, -12, -16).Sized(180);

        // lockHeaderRoot is the parent of the number label, the slanted plate made in Lock.
        // Wrapping the label in another group there would change which object the controller
        // receives.
        var item = tile.Object.Add(
            new UIGamesItemController
            {
                img = photo,
                nameTxt = tile.Title(null, 42).AlongBottom(CaptionHeight - 4, 4, 20),
                boughtRoot = owned.Object,
                boughtHighScoreTxt = Record(owned),
                leaderboardBtn = board.Object,
                buyRoot = forSale.Object,
                buyPriceTxt = price,
                lockRoot = locked.Object,
                lockHeaderRoot = number.Object.Parent!,
                lockLVLNeededTxt = number,
                levelRoot = level.Object,
                levelLastRewardImg = level.Picture().At(Anchor.TopEnd, 18, 8).Sized(120),
            }
        );
        level.Tag("map.new", Theme.Green).At(Anchor.TopStart, 16, 16).Wide(140).While(() => IsStillToWin(item));
        // The tile is remembered before its action runs, so a page opened by that action already
        // finds it in LastPressed.
        tile.Does(() => lastPressed.Value = item).Does(item.ApplyAction);

        // Enter takes the keys on into the level still to win, as it takes them through every other step to a ride.
        tile.Object.Add(new Motion(_ => tile.Shortcut = IsStillToWin(item) ? Key.Enter : null));
        tile.KeyBadge("Enter").At(Anchor.TopEnd, 14, -20).While(() => IsStillToWin(item));
        board.Does(item.ShowLeaderboard);
        return item;
    }

    /// <summary>
    /// Judges by what the tile displays: a level whose reward image is the very picture at index 0
    /// of Emblems.Medals. The reward image must therefore be set from that same array, or the tag
    /// and the shortcut would not appear.
    /// </summary>
    private static bool IsStillToWin(UIGamesItemController item) =>
        item.state == ItemStateEnum.Level && item.levelLastRewardImg.Picture == Emblems.Medals[0];

    private static Label Record(CanvasRect view)
    {
        var pill = view.Glass(float.MaxValue).At(Anchor.BottomStart, 14, 14).Sized(290, 60).Row(10, 0.5f).Inset(16, 0);
        pill.Icon("timer-outline", 40).Tinted(Theme.Amber);
        return pill.Label(null, 32).Snug();
    }

    /// <summary>
    /// Returns the whole shade, switched off, and passes out the label for the needed level, so
    /// that the controller can write the number and show the lock separately.
    /// </summary>
    private static Panel Lock(PictureView photo, out Label number)
    {
        var shade = photo.Plate(Theme.Navy.WithAlpha(0.62f), photo.Radius).Named("Lock").Off();
        shade.Glass(float.MaxValue).Sized(148).Icon("lock", 84).Tinted(Theme.Amber);
        number = shade.Glass(16).Slanted().At(Anchor.TopStart, 22, 16).Sized(80, 64).Title(null, 42);
        return shade;
    }
}
