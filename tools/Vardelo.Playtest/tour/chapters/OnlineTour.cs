/*
 * Pictures what comes from outside the game: the daily reward, the news, the leaderboard, a survey
 * and advertisements. One game is restarted a day later and then serves the pages in turn. The
 * local functions drive the pages, while RegisterRivals fills the leaderboard through web requests
 * before it is opened.
 */
using System.Text.Json;
using Vardelo.Content;

namespace Vardelo.Playtest;

internal sealed class OnlineTour : ITourChapter
{
    // csharpier-ignore
    private static readonly string[] Rivals =
    [
        "شاهین شب", "Arash_110", "سروان نیلوفر", "کاوه", "Mitra", "تیزپا", "سهراب", "NightRider",
        "گردآفرید", "بهرام", "Dara", "رها", "پیک بازار", "Shirin77", "آرمین", "سیاوش",
    ];

    public void Walk(Tour tour)
    {
        using var game = tour.Start();
        game.MeetsDailyReward = true;
        // Twenty-five hours take the clock past a full day, and the reward's flag is set before
        // it.
        game.Restart(later: TimeSpan.FromHours(25));
        game.WaitFor("common.ok");
        Picture("daily-reward");
        game.Tap(Key.Enter);
        Picture("news");

        ShowLeaderboard();
        ShowSurvey();

        // The banner may be shown only once the ad manager allows it, so this waits up to a
        // minute.
        game.RunUntil(() => TapsellManager.Instance.allowNativeToPlay, withinSeconds: 60);
        UINativeAdController.insatance!.ShowNativeAd();
        Picture("banner");
        game.Click("ads.watch");
        Picture("video-opening", 0.2);
        // The delays follow on from each other: 0.2 seconds after the click, then 1.6.
        Picture("video", 1.4);

        void ShowLeaderboard()
        {
            RegisterRivals();
            // Lies between the eleventh rival's 1942 and the twelfth's 1780, so there are rivals
            // on both sides in "around-me".
            DataBaseManager.Instance.CurrencyData.xp = 1840;
            game.Click("Header/trophy");
            game.Click("boards.name");
            game.Type(Texts.IsPersian ? "ستوان پارسا" : "Lt. Parsa");
            // Moves on from the name to the next field.
            game.Tap(Key.Tab);
            game.Type("sirens");
            game.Click("boards.register");
            Picture("register");

            game.Click("boards.email");
            game.Type("parsa@example.org");
            game.Tap(Key.Enter);
            Picture("around-me");
            game.Click("boards.top");
            Picture("top");
            game.Tap(Key.Escape);
        }

        void ShowSurvey()
        {
            PopUpSurvey.Instance!.Test();
            PopUpSurvey.Instance.CheckToShow(menu: true, force: true);
            Picture("survey-reading");
            game.Click("Answer2");
            // The send button is awaited because it comes only after an answer.
            game.WaitFor("survey.send");
            Picture("survey");
            game.Click("survey.send");
        }

        void Picture(string name, double after = 1)
        {
            game.Run(after);
            tour.Picture(name);
        }
    }

    private static void RegisterRivals()
    {
        // Scores fall with the place by whole-number division: 21370, 10685, 7123 and so on, down
        // to 1335 for the sixteenth.
        foreach (var (place, name) in Rivals.Index())
        {
            var rival = new ScrLeaderboardManager.UserIn
            {
                UserName = name,
                PasswordUser = "rival",
                Email = "rival@example.org",
                Score = 21_370 / (place + 1),
            };
            WebRequest.Get("/api/Register/?Value=" + ScrLeaderboardManager.Base64Code(JsonSerializer.Serialize(rival)));
        }
    }
}
