/*
 * Starts the game used by the garage and gun shop tests and holds their common steps. The
 * constructor hands the game this object and Ads as services, waits for the menu, and only then
 * sets level and coins, since these live in the running game's database. Design events sent by the
 * game are collected for Reported, which counts exact names.
 */
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

/// <summary>A returning player of level 2 on the main menu, with coins to spend.</summary>
public abstract class ShopFixture : IAnalyticsClient, IDisposable
{
    protected const int Purse = 10_000;

    private readonly List<string> events = [];

    protected ShopFixture()
    {
        Game = new GameDriver(LevelPlay.Returning() with { Services = [this, Ads] });
        Game.WaitFor("menu.play");
        ReachLevel(2);
        SetCoins(Purse);
    }

    protected static DataBaseManager.PlayerStruct Player => DataBaseManager.Instance.Player;
    protected static int Coins => Currency.money;
    protected static int CameraState => CameraGarageController.Required.IndexNow;

    protected GameDriver Game { get; }
    protected HouseAdClient Ads { get; } = new();

    private static DataBaseManager.CurrencyDataStruct Currency => DataBaseManager.Instance.CurrencyData;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    public void Send(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent is DesignEvent design)
            events.Add(design.Name);
    }

    public void SetCustomDimension(int slot, string? value) { }

    public void Initialize() { }

    /// <summary>
    /// Adds the difference, which may be negative: going from 10,000 coins to 10 adds -9,990.
    /// </summary>
    protected static void SetCoins(int coins) => Currency.Add(coins - Coins, CurrencyTypes.Coin);

    /// <summary>
    /// Levels count from 1 and the thresholds from 0, so level 3 needs lvl[2]. Only the missing
    /// experience is added.
    /// </summary>
    protected static void ReachLevel(int level) =>
        Currency.Add(Currency.lvl[level - 1] - Currency.XP, CurrencyTypes.XP);

    protected int Reported(string name) => events.Count(sent => sent == name);

    protected void Click(params ReadOnlySpan<string> buttons)
    {
        foreach (string button in buttons)
            Game.Click(button);
    }

    protected void DoubleClick(string button)
    {
        Game.Run(1);
        // The point is found once, before the first click, so the second lands on the same spot
        // even if another page has opened there.
        var point = Canvases.PointToClick(Screen.Reachable(button)!)!.Value;
        Game.ClickAt(point);
        Game.Run(0.2);
        Game.ClickAt(point);
    }

    /// <summary>Sits through the video that is on its way, and through the gap before the next.</summary>
    protected void WatchVideo()
    {
        Game.RunUntil(() => TapsellManager.Instance.IsShowingVideo);
        Game.RunUntil(() => !TapsellManager.Instance.IsShowingVideo);
        while (!TapsellManager.Instance.allowToPlay)
            Game.Host.Step(frameSeconds: 5);
    }

    protected void RestartAfterCrash()
    {
        // The game gets one frame after the last click and is then killed, so only what it has
        // saved by then survives.
        Game.Step();
        Game.Restart(killed: true);
        Game.WaitFor("menu.play");
    }
}
