/*
 * Builds a mission list of five chapter rows over a StoreRun and checks which chapters are open,
 * which medals they show and how far the list scrolls. Experience in the save decides what is
 * open, and the list reads it when the canvas wakes, so the save, the medal and the rows are
 * prepared first.
 */
using Vardelo.Content;
using static Vardelo.UI.MissionControlBase;

namespace Vardelo.Game.Tests;

public class MissionListTests
{
    [Theory]
    [InlineData(50, 2)]
    [InlineData(9000, 5)]
    public void The_list_shows_the_open_chapters_with_their_medals_and_scrolls_no_further(int experience, int open)
    {
        using var run = new StoreRun(StoreRun.SaveWith(("XPValue", experience)));
        run.Store.levelCategoryData[1].levels[0].SetDegree(DataBaseManager.LevelDataStruct.Silver);
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        var view = canvas.List(out var rows, gap: 0);

        // The first chapter lies at the bottom.
        CategoryButtons[] chapters = [.. Enumerable.Range(0, 5).Select(_ => Chapter(rows)).Reverse()];
        var list = canvas.Object.Add(
            new MissionControlBase
            {
                ContentMargine = view,
                categoryButtons = chapters,
                SilverMedal = Emblems.Medals[2],
                unidentfiedMedal = Emblems.Medals[0],
            }
        );
        canvas.Object.Wake();
        // Asks for the very end of the list; the next step must pull it back to the limit.
        view.Position = 1;
        run.Host.Step();

        Assert.Equal(open, chapters.Count(chapter => chapter.levels[0].LevelButton.Object.On));
        Assert.Equal(
            [Emblems.Medals[0], Emblems.Medals[2]],
            chapters[..2].Select(chapter => chapter.levels[0].LevelMedal.Picture)
        );
        Assert.Equal("First", chapters[1].levels[0].LevelTxt.Text);
        // Counted in rows, the whole scroll is 4.5: two open chapters allow 1.5 / 4.5, about 0.33,
        // and five allow 1.
        Assert.Equal((open - 0.5f) / 4.5f, list.MaxScrollHight, 0.02f);
        Assert.Equal(list.MaxScrollHight, view.Position, 0.001f);
    }

    private static CategoryButtons Chapter(FlowLayout rows)
    {
        var cell = rows.Group().Tall(600).Group();
        return new("Chapter", [new(cell.Picture(), cell.Picture(), cell.Put("Name", new Label()), "First")]);
    }
}
