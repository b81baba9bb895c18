using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class TourTests
{
    public static TheoryData<string> Chapters => [.. Tour.Chapters.Keys];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_chapter_reaches_its_screens_and_can_lay_them_out(string chapter)
    {
        List<string> pictures = [];
        var tour = new Tour(
            LanguageManager.LanguageEnum.Persian,
            PixelSize.Default,
            name =>
            {
                Canvases.Draw();
                pictures.Add(name);
            }
        );

        Tour.Chapters[chapter].Walk(tour);

        Assert.NotEmpty(pictures);
        Assert.Distinct(pictures);
    }
}
