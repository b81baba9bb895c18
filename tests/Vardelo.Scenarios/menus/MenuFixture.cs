using Vardelo.Playtest;

namespace Vardelo.Scenarios;

/// <summary>A returning player at the main menu.</summary>
public abstract class MenuFixture : IDisposable
{
    protected const int ExperienceForLevel3 = 250;

    protected MenuFixture(params object[] services)
    {
        Game = new GameDriver(LevelPlay.Returning() with { Services = services });
        DropDailyReward();
        Game.WaitFor("menu.play");
    }

    protected static DataBaseManager Store => DataBaseManager.Instance;
    protected static int Coins => Store.CurrencyData.Money;
    protected static string? PopUpText => UIPopUpController.isOpen ? UIPopUpController.Instance!.txt.Text : null;

    protected GameDriver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void GainExperience(int points) => Store.CurrencyData.Add(points, CurrencyTypes.XP);

    protected void KillAndRestart(double hoursLater = 0)
    {
        Game.Restart(TimeSpan.FromHours(hoursLater), killed: true);
        DropDailyReward();
    }

    /// <summary>Clicks the buttons that are named, with spaces between them.</summary>
    protected void Walk(string buttons)
    {
        foreach (string button in buttons.Split(' '))
            Game.Click(button);
    }

    /// <summary>Its pop-up and coins would get in among those that are being counted.</summary>
    private static void DropDailyReward() => Scenes.Find<Content.DailyReward>()?.Remove();
}
