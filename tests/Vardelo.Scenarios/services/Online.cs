using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

/// <summary>What the scenarios about the world outside the game share.</summary>
internal static class Online
{
    public static DataBaseManager Store => DataBaseManager.Instance;
    public static UILeaderboardController Boards => UILeaderboardController.Required;
    public static string PopUpText => UIPopUpController.isOpen ? UIPopUpController.Instance!.txt.Text : "";

    /// <summary>A returning player's game in English, with these services in place of its own.</summary>
    public static GameSetup Setup(params object[] services)
    {
        var setup = LevelPlay.Returning();
        return setup with
        {
            Services = services,
            Settings = setup.Settings with { Language = LanguageManager.LanguageEnum.English },
        };
    }

    public static void SetLevel(int level) =>
        Store.CurrencyData.Add(Store.CurrencyData.lvl[level - 1] - Store.CurrencyData.XP, CurrencyTypes.XP);

    /// <summary>Opens the leaderboard and fills in its form: a registration when there is an e-mail, otherwise a login.</summary>
    public static void SignIn(this GameDriver game, string name, string password, string email = "")
    {
        game.OpenBoards();
        game.WaitFor("boards.name");
        foreach (string text in (string[])[name, password, email])
        {
            game.Type(text);
            game.Tap(Key.Tab);
        }

        game.Click(email.Length > 0 ? "boards.register" : "boards.logIn");
        game.AwaitBoard();
    }

    /// <summary>A service with a clock of its own, or with none, first brings up the daily reward's pop-up.</summary>
    public static void OpenBoards(this GameDriver game)
    {
        game.Run(0.5);
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        game.Click("Header/trophy");
    }

    public static void AwaitBoard(this GameDriver game) => game.RunUntil(() => !Boards.LoadingRoot.On);

    /// <summary>Plays on for a minute, answering OK each time the question comes up, and says how often it did.</summary>
    public static int TimesAskedInAMinute(this GameDriver game, string question)
    {
        int asked = 0;
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            game.Step();
            if (PopUpText == question)
            {
                asked++;
                game.Click("common.ok");
            }
        }

        return asked;
    }

    public static string[] TableRows() =>
        [
            .. Boards
                .Items.Where(row => row.nameTxt.Text.Length > 0)
                .Select(row => $"{row.nameTxt.Text} = {row.scoreTxt.Text}"),
        ];
}
