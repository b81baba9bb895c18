/*
 * Rides the traffic racer with LanePilot steering and checks the street, the speed, the crash
 * restart, the sound volume and what a first run leaves in the save. RideUntil calls its condition
 * again and again during the ride, so the tests also use it to check or measure as they go.
 */
using Vardelo.Content;
using Vardelo.Desktop;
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
            // The street is checked on every thirtieth frame, often enough to see its pieces being
            // moved ahead as the ride goes on.
            if (Clock.Frame % 30 == 0)
                AssertStreetIsWhole();
            return Clock.Time > 115;
        });
        Assert.Equal(track.SettingManager.gameSpeedLimit.Y, track.SettingManager.GameSpeedNow);
        Assert.InRange(coins, 20, 300);

        // Nobody steers from here on, so the bike runs into the traffic by itself. The 40 frames
        // of 0.1 s then give the scene 4 seconds to start over.
        game.RunUntil(() => !player.IsAlive());
        game.Host.Step(40, frameSeconds: 0.1);

        // The track is looked up again because the local variable still refers to the one from
        // before the crash.
        Assert.Equal((TrafficRacerScene.Name, 0), (Scenes.CurrentName, LanePilot.Track.indexWaveNow));
        AssertStreetIsWhole();
    }

    [Fact]
    public void With_effects_and_music_turned_right_down_the_racer_is_silent()
    {
        var mixer = new SoundMixer();
        var save = new MemorySaveFile(
            new Dictionary<string, StoredValue> { ["soundState"] = new(Real: 0), ["sfxState"] = new(Real: 0) }
        );
        using var game = new GameDriver(LanePilot.Setup with { Services = [mixer], Save = save });

        float loudest = 0;
        // Holds one sixtieth of a second of sound, with two samples, left and right, for each
        // moment.
        float[] both = new float[2 * SoundClip.SampleRate / 60];
        new LanePilot(game).RideUntil(() =>
        {
            mixer.Mix(both);
            loudest = MathF.Max(loudest, both.Max(MathF.Abs));
            return Clock.Time > 12;
        });

        Assert.InRange(loudest, 0, 1e-4f);
    }

    [Fact]
    public void A_first_run_spent_in_the_racer_still_leaves_a_new_player()
    {
        // The reference is a start from an empty save. The second save goes through the racer
        // first and must give the same coins, new-player flag and bike.
        var fresh = AtTheMenu(new MemorySaveFile());
        var save = new MemorySaveFile();
        using (var racer = new GameDriver(LanePilot.Setup with { Save = save }))
            racer.Run(6);

        Assert.Equal(fresh, AtTheMenu(save));
    }

    private static (int Coins, bool New, int Bike) AtTheMenu(MemorySaveFile save)
    {
        using var game = new GameDriver(new GameSetup { Save = save });
        game.RunUntil(() => DataBaseManager.Instance.uiLoaded, 60);
        var store = DataBaseManager.Instance;
        return (store.CurrencyData.money, store.newUser, store.Player.motorIndex);
    }

    private static void AssertStreetIsWhole()
    {
        // Sorted by position because pieces of street are reused, so the order in which they are
        // found need not be their order along the road.
        float[] middles =
        [
            .. Scenes.FindAll<ScrZuChunkSimpleController>().Select(chunk => chunk.tr.Position.Z).Order(),
        ];
        // Half a length before the first middle is the near edge, which must lie more than 10
        // behind zero. With a length of 100, a middle at 30 puts the edge at -20.
        Assert.True(middles[0] < RacerStreet.Length / 2 - 10, "The street begins behind the camera.");
        Assert.True(middles[^1] + RacerStreet.Length / 2 > Air.FogEnd, "The street ends in the haze.");
        // Neighbouring middles exactly one length apart mean neither a gap nor an overlap between
        // the pieces.
        Assert.All(
            middles.Zip(middles.Skip(1)),
            pair => Assert.Equal(RacerStreet.Length, pair.Second - pair.First, 0.01)
        );
    }
}
