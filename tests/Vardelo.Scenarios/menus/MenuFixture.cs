using Vardelo.Playtest;

namespace Vardelo.Scenarios;

/// <summary>A returning player at the main menu.</summary>
public abstract class MenuFixture : IDisposable
{
    protected const int ExperienceForLevel3 = 250;

    protected MenuFixture(params object[] services)
    {
        Game = new GameDriver(LevelPlay.Returning() with { Services = services });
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

    /// <summary>Clicks the buttons that are named, with spaces between them.</summary>
    protected void Walk(string buttons)
    {
        foreach (string button in buttons.Split(' '))
            Game.Click(button);
    }
}
