/*
 * Walks through the chapters of the tour in Persian and in English and checks the pages at each
 * picture. The tour calls back with a picture's name, and the callback draws the canvases and
 * collects what PageCheck finds.
 */
using Vardelo.Content;
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class TourTests
{
    public static TheoryData<string, LanguageManager.LanguageEnum> Chapters
    {
        get
        {
            TheoryData<string, LanguageManager.LanguageEnum> rows = [];
            foreach (string chapter in Tour.Chapters.Keys)
            {
                rows.Add(chapter, LanguageManager.LanguageEnum.Persian);
                rows.Add(chapter, LanguageManager.LanguageEnum.English);
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_chapter_reaches_its_screens_and_their_words_can_be_read(
        string chapter,
        LanguageManager.LanguageEnum language
    )
    {
        List<string> pictures = [];
        List<string> unreadable = [];
        var tour = new Tour(
            language,
            PixelSize.Default,
            name =>
            {
                Canvases.Draw();
                pictures.Add(name);
                // Problems are gathered under the picture's name instead of failing at the first,
                // so one run lists them all.
                unreadable.AddRange(PageCheck.Problems().Select(problem => $"{name}: {problem}"));
            }
        );

        Tour.Chapters[chapter].Walk(tour);

        // Without this, a chapter that took no pictures would pass.
        Assert.NotEmpty(pictures);
        Assert.Distinct(pictures);
        Assert.True(unreadable.Count == 0, string.Join('\n', unreadable));
    }
}
