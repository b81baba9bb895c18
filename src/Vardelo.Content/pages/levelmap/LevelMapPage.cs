/*
 * Builds the level map and gives its tiles, arrows and texts to a UIGamesController, which decides
 * what they show. The view follows the controller by polling: one Motion refits the grid to the
 * tiles that are switched on, and another lets Bookmark redraw the mode's icon, the chapter
 * caption and the dots. Tiles and arrows are made before the controller because it takes them in
 * its initializer, and the arrows get their handlers afterwards because those belong to the
 * controller.
 */
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.Content;

/// <summary>The level map: one chapter, or one mode's list, as large as the page allows.</summary>
internal static class LevelMapPage
{
    private const int TileCount = 6;
    private const int MostInOneRow = 4;
    /// <summary>
    /// The number of dots made in advance. A chapter beyond the eighth would still count in the
    /// caption but have no dot.
    /// </summary>
    private const int MostChapters = 8;
    private const float Gap = 30;

    public static SceneObject Build()
    {
        var page = Page.Create("Games");
        page.Backdrop();
        var body = page.Body();
        var heading = body.Heading(null, "map").Wide(1400);
        var stage = body.Stage();
        // The size of zero is only a start, as Fit sets the real one from the room on the stage.
        var grid = stage.Grid(MostInOneRow, Gap).Sized(0);

        var pager = body.Group("Pager").At(Anchor.Bottom).Sized(760, Theme.ButtonHeight);
        var previous = pager.RoundButton(Theme.BackIcon, size: 104).Named("map.previous").At(Anchor.Start);
        var next = pager.RoundButton(Theme.NextIcon, size: 104).Named("map.next").At(Anchor.End);

        var rules = page.Root.Add(
            new UIGamesController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                headerTxt = heading.Caption,
                Items = [.. Enumerable.Range(0, TileCount).Select(index => LevelTile.AddTo(grid, index))],
                leftArrowBtn = previous.Object,
                rightArrowBtn = next.Object,
                notExistRecord = Texts.Get("map.noRecord"),
                lockMissionItemMessage = Texts.Get("map.chapterLocked"),
                untitledChapterSuffix = Texts.Get("map.untitledChapter"),
                tutorialDescription = Texts.Get($"{MissionsMainManager.TutorialLevel}.description"),
                freeRideTitle = Texts.Get("mode.freeRide"),
                timeTrialTitle = Texts.Get("map.timeTrial"),
                rangeTitle = Texts.Get("map.range"),
            }
        );
        // Persian reads from right to left, so the arrow keys swap: there the right key goes back
        // and the left key goes on.
        previous.WithKey(Texts.IsPersian ? Key.Right : Key.Left).Does(rules.PreviousItems).Does(UIHelper.Click);
        next.WithKey(Texts.IsPersian ? Key.Left : Key.Right).Does(rules.NextItems).Does(UIHelper.Click);
        body.BackButton().Does(rules.ApplyBack);

        // The icon is found by searching for a Label beneath the heading, so the heading must keep
        // one there. A null would pass the constructor and fail only at the first Refresh.
        var bookmark = new Bookmark(rules, heading.Object.GetBelow<Label>()!, pager);
        stage.Object.Add(new Motion(_ => Fit(grid, stage.Size, rules.Items)));
        pager.Object.Add(new Motion(_ => bookmark.Refresh()));
        return page.Root;
    }

    /// <summary>Up to four tiles stand in one row and more in two, never wider than a photograph.</summary>
    private static void Fit(FlowLayout grid, Vector2 room, UIGamesItemController[] tiles)
    {
        const float WidestShape = 2;
        const float TallestShape = 0.76f;
        // Tiles that are switched off take no room, so only those that are on decide the layout.
        int shown = 0;
        foreach (var tile in tiles)
            shown += tile.Object.On ? 1 : 0;

        int rows = shown > MostInOneRow ? 2 : 1;
        // Rounds up, so an odd tile gets its place: 5 or 6 tiles make 3 columns in 2 rows, and 4
        // make 4 columns in 1 row. With no tile on, the minimum of 1 avoids dividing by zero
        // below.
        grid.Columns = Math.Max(1, (shown + rows - 1) / rows);
        var cells = new Vector2(grid.Columns, rows);
        // A row of n tiles has n - 1 gaps, so adding one gap to the room makes n equal steps. A
        // width of 1890 in 3 columns gives (1890 + 30) / 3 - 30 = 610.
        var size = (room + new Vector2(Gap)) / cells - new Vector2(Gap);
        // Trims whichever side is too long for the other: 610 by 200 becomes 400 by 200, and 304
        // by 500 becomes 304 by 400. No size can break both limits, so using the untrimmed size
        // for each is enough.
        size = Vector2.Min(size, new Vector2(size.Y * WidestShape, size.X / TallestShape));
        // Runs the same sum backwards, so the grid hugs its trimmed tiles: 3 columns of 400 need
        // 430 * 3 - 30 = 1260.
        grid.Rect.Size = (size + new Vector2(Gap)) * cells - new Vector2(Gap);
        foreach (var tile in tiles)
            tile.Tall(size.Y);
    }

    /// <summary>Tells where in the story the map is: the mode's icon, the chapter's number, and a dot for each chapter.</summary>
    private sealed class Bookmark
    {
        private readonly UIGamesController map;
        private readonly Label icon;
        private readonly Label caption;
        private readonly Panel[] dots;
        /// <summary>
        /// The mode and chapter drawn last. It is null at first and so equals no real pair, which
        /// makes the first Refresh draw.
        /// </summary>
        private (GameTypeEnum Mode, int Chapter)? shown;

        public Bookmark(UIGamesController map, Label icon, CanvasRect pager)
        {
            (this.map, this.icon) = (map, icon);
            caption = pager.Title(null, Theme.BodyText).AlongTop(60, 2, 120);
            var row = pager.Row(14, 0.5f).AlongBottom(18, 14, 120);
            dots = [.. Enumerable.Range(0, MostChapters).Select(_ => row.Plate(Theme.Steel, 9).Wide(48))];
        }

        public void Refresh()
        {
            // Refresh is called over and over by a Motion, so it stops here unless the mode or the
            // chapter has changed.
            if (shown == (map.type, map.indexNow))
                return;

            shown = (map.type, map.indexNow);
            int chapters = map.Chapters.Length;
            icon.Text = Icons.Glyph(ModeLook.Of(map.type).Icon);
            // The index counts from 0 and the caption from 1, so index 0 of 5 chapters is given as
            // 1 and 5. A mode without chapters gets an empty caption and, below, no dots.
            caption.Text = chapters == 0 ? "" : Texts.Get("map.chapter", map.indexNow + 1, chapters);
            foreach (var (i, dot) in dots.Index())
                (dot.Object.On, dot.Color) = (i < chapters, i == map.indexNow ? Theme.Green : Theme.Steel);
        }
    }
}
