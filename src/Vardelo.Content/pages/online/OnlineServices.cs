namespace Vardelo.Content;

/// <summary>What the game has for the world outside it: ads, boards, surveys, the daily reward and remote values.</summary>
public static class OnlineServices
{
    public static void Register(Catalog catalog)
    {
        AdSettings.Register(catalog);
        HouseAdvert.Register(catalog);
        catalog.AddTemplate("UI/Leaderboard", LeaderboardPage.Build);
    }

    public static void AddTo(SceneObject scene)
    {
        // For a game that starts past the splash; after one, this copy removes itself.
        scene.Child("Analytics").Add(new GameAnalyticsHelper());
        scene.Attach(AdSettings.Build());
        scene.Attach(LeaderboardPage.BuildClient());
        scene.Attach(SurveyPage.Build());
        scene.Child("DailyReward").Add(new DailyReward());
    }
}
