/*
 * Listens to rides through a software mixer, or through the list of audible sources, and checks
 * for gaps, clipping, clicks and unwanted sound. With the mixer, each game step is followed by
 * mixing exactly one frame, so sound and game stay in step and every frame boundary has a known
 * place in the recording. The mixer is handed to the game as a service when the driver is created.
 * Two helpers bring the game into the rain or record a whole chase.
 */
using Vardelo.Content;
using Vardelo.Playtest;
using Xunit.Abstractions;

namespace Vardelo.Scenarios;

public sealed class RideSoundTests(ITestOutputHelper output)
{
    /// <summary>
    /// The samples of one channel in a frame at 60 frames a second; buffers are twice as long
    /// because they hold two channels.
    /// </summary>
    private const int SamplesInAFrame = SoundClip.SampleRate / 60;

    [Fact]
    public void The_mix_of_a_cutscene_and_a_chase_has_no_silence_clipping_or_clicks()
    {
        float[] left = RecordChase(seconds: 40);

        // The loudness (root mean square) of the quietest quarter second, so that even a short gap
        // shows up.
        double quietest = left.Chunk(SoundClip.SampleRate / 4).Min(part => Math.Sqrt(part.Average(x => x * x)));
        float peak = left.Max(MathF.Abs);
        // The share of samples close to full scale. A few are allowed, but more than one in a
        // thousand points to clipping.
        double nearTheLimit = left.Count(x => MathF.Abs(x) > 0.94f) / (double)left.Length;

        // The game steers its sounds between frames, so that is where a click would be.
        double atSeams = WorstJumps(left, offset: 0);
        // The same measure in the middle of a frame is the yardstick. It takes three neighbouring
        // samples as a - 2b + c: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.7 gives 0.4. At offset 0
        // the three span a frame boundary.
        double elsewhere = WorstJumps(left, offset: SamplesInAFrame / 2);

        output.WriteLine($"quietest {quietest:F3}, peak {peak:F2}, jumps {atSeams:F3} against {elsewhere:F3}");
        Assert.InRange(quietest, 0.005, 1);
        Assert.InRange(peak, 0.3, 0.96);
        Assert.InRange(nearTheLimit, 0, 0.001);
        // Comparing with the wave's own bends keeps loud or sharp sounds from being taken for
        // clicks.
        Assert.InRange(atSeams, 0, 1.5 * elsewhere);
    }

    [Fact]
    public void With_effects_and_music_turned_right_down_a_ride_and_its_chase_are_silent()
    {
        var mixer = new SoundMixer();
        using var game = new GameDriver(LevelPlay.Returning() with { Services = [mixer] });
        // Both volumes are set before the level is entered, so its first sounds are covered too.
        DataBaseManager.Instance.SetSFXValue(0);
        DataBaseManager.Instance.SetMusicValue(0);
        var pilot = new MissionPilot(game);
        game.EnterLevel("Level_1_1");
        game.RunUntil(() => MissionController.Active is not null);

        float loudest = 0;
        float[] both = new float[2 * SamplesInAFrame];
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            pilot.Drive();
            game.Step();
            mixer.Mix(both);
            loudest = MathF.Max(loudest, both.Max(MathF.Abs));
        }

        // Allows a tiny remainder instead of demanding exact zeros.
        Assert.InRange(loudest, 0, 1e-4f);
    }

    [Fact]
    public void A_pause_in_the_rain_is_silent()
    {
        var mixer = new SoundMixer();
        using var game = new GameDriver(LevelPlay.Returning() with { Services = [mixer] });
        RideIntoTheRain(game);

        game.Click("pause");
        float loudest = 0;
        float[] both = new float[2 * SamplesInAFrame];
        // Three seconds are mixed, but only the last one is measured.
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            game.Step();
            mixer.Mix(both);
            // The mixer's buffer still holds about a second from before the pause.
            if (frame >= 60 * 2)
                loudest = MathF.Max(loudest, both.Max(MathF.Abs));
        }

        Assert.InRange(loudest, 0, 1e-4f);
    }

    [Fact]
    public void The_rain_is_not_heard_over_the_offer_to_ride_on()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        RideIntoTheRain(game);

        PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Default);
        game.RunUntil(() => UIHUDController.Required.ContinuePanel.Active);
        game.Run(1);

        // Looks at the sources still audible, so no mixer is needed here.
        Assert.Empty(Heard.OfTheGame);
    }

    private static void RideIntoTheRain(GameDriver game)
    {
        // The player's level is raised first, before the later mission is entered.
        LevelPlay.ReachPlayerLevel(5);
        game.EnterLevel("Level_4_1");
        game.RunUntil(() => MissionController.Active is not null);
        float until = Clock.Time + 8;
        // Rides on until the pause button is in reach, because a caller clicks it next.
        new MissionPilot(game).RideUntil(() => Clock.Time > until && Screen.Reachable("pause") is not null);
        // Without this check, a ride that stayed dry would let the tests for silence pass for
        // nothing.
        Assert.Contains(World.Current.Running<SpecialWeatherManager>(), rain => rain.Object.IsActive);
    }

    private static float[] RecordChase(int seconds)
    {
        // The clips are prepared beforehand, so that this work does not fall into the recording.
        foreach (var clip in Enum.GetValues<Sfx>().Select(SoundBank.Clip).Append(SoundBank.Clip(Tune.Mission)))
            clip.Prepare();

        var mixer = new SoundMixer();
        using var game = new GameDriver(LevelPlay.Returning() with { Services = [mixer] });
        var pilot = new MissionPilot(game);
        game.EnterLevel("Level_1_1");
        game.RunUntil(() => MissionController.Active is not null);
        game.Run(1);
        game.Run(1);
        game.Tap(Key.Q);

        List<float> left = [];
        float[] both = new float[2 * SamplesInAFrame];
        // This result is overwritten before anything is kept, so sound from before the recording
        // stays out.
        mixer.Mix(both);
        for (int frame = 0; frame < 60 * seconds; frame++)
        {
            // The key is tapped again halfway, at frame 1200 of a recording of 40 seconds, so both
            // states are heard.
            if (frame == 60 * seconds / 2)
                game.Tap(Key.Q);
            pilot.Drive();
            game.Step();
            mixer.Mix(both);
            // The channels alternate in the buffer, and the even places are the left one.
            left.AddRange(both.Where((_, i) => i % 2 == 0));
        }

        return [.. left];
    }

    /// <summary>The mean of the ten sharpest bends of the wave, looking at one place in each frame.</summary>
    private static double WorstJumps(float[] wave, int offset) =>
        Enumerable
            .Range(1, wave.Length / SamplesInAFrame - 1)
            .Select(frame => frame * SamplesInAFrame + offset)
            .Select(at => MathF.Abs(wave[at] - 2 * wave[at - 1] + wave[at - 2]))
            .OrderDescending()
            .Take(10)
            .Average();
}
