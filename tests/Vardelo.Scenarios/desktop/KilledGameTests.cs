/*
 * Checks what has reached the save when a game is killed or its window put away. The save is held
 * in memory by the test and handed to the game, so it outlives a restart and can be read without
 * going through the game.
 */
using Vardelo.Desktop;
using Vardelo.Playtest;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

/// <summary>What a game killed without warning leaves on the disk.</summary>
public sealed class KilledGameTests : IDisposable
{
    private readonly MemorySaveFile save = new(
        new Dictionary<string, StoredValue> { ["CoinValue"] = new(Integer: 700) }
    );
    private readonly GameDriver game;

    public KilledGameTests()
    {
        game = new GameDriver(Setup(new HouseAdClient()) with { Save = save });
        game.WaitFor("menu.play");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_free_ride_paid_for_with_a_video_outlives_a_kill_half_a_minute_later()
    {
        Store.FreeRide.SetTimer(0, true);
        Prefs.Flush();
        game.Step();
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Required.PlayTypeNow(GameTypesManager.GameTypeEnum.FreeRide);
        game.Click("common.yes");
        // Waits for both the engine and the clock, so that the 20 seconds that follow are spent
        // riding.
        game.RunUntil(() => PlayerManager.Required.vehicle.IsRunning && Clock.Scale > 0, withinSeconds: 60);
        game.Run(20);

        // The test's own flush came before the ride, and a killed game gets no orderly end in
        // which to save.
        game.Restart(TimeSpan.FromMinutes(1), killed: true);

        Assert.InRange(Store.FreeRide.freeRideTime, 500, 600);
    }

    [Fact]
    public void What_is_saved_as_the_window_is_put_away_is_on_the_disk_while_it_is_away()
    {
        game.Run(120);

        // As the window's loop does while the window is put away: focus goes, and the world only stands still.
        App.SetFocus(false);
        game.Host.World.StandStill();

        // Reads the save file itself, not the game's copy in memory. The 120 seconds are those
        // just played, and a missing key fails as well.
        Assert.True(save.ReadAll().GetValueOrDefault("LastPlayedTimeKey").Real >= 120);
    }
}
