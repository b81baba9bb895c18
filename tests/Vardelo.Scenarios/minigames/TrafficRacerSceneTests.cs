using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class TrafficRacerSceneTests
{
    [Fact]
    public void The_street_stays_whole_and_passable_up_to_top_speed_and_a_crash_starts_it_over()
    {
        using var game = new GameDriver(LanePilot.Setup);
        var (player, track) = (LanePilot.Player, LanePilot.Track);
        int coins = 0;
        player.CoinAction += () => coins++;

        new LanePilot(game).RideUntil(() =>
        {
            Assert.True(player.IsAlive(), $"Crashed after {Clock.Time} s.");
            if (Clock.Frame % 30 == 0)
                AssertStreetIsWhole();
            return Clock.Time > 115;
        });
        Assert.Equal(track.SettingManager.gameSpeedLimit.Y, track.SettingManager.GameSpeedNow);
        Assert.InRange(coins, 20, 300);

        game.RunUntil(() => !player.IsAlive());
        game.Host.Step(40, frameSeconds: 0.1);

        Assert.Equal((TrafficRacerScene.Name, 0), (Scenes.CurrentName, LanePilot.Track.indexWaveNow));
        AssertStreetIsWhole();
    }

    private static void AssertStreetIsWhole()
    {
        float[] middles =
        [
            .. Scenes.FindAll<ScrZuChunkSimpleController>().Select(chunk => chunk.tr.Position.Z).Order(),
        ];
        Assert.True(middles[0] < RacerStreet.Length / 2 - 10, "The street begins behind the camera.");
        Assert.True(middles[^1] + RacerStreet.Length / 2 > Air.FogEnd, "The street ends in the haze.");
        Assert.All(
            middles.Zip(middles.Skip(1)),
            pair => Assert.Equal(RacerStreet.Length, pair.Second - pair.First, 0.01)
        );
    }
}
