/*
 * Runs the weather, snow and prayer call rules inside a ride. Each test builds a RideFixture, adds
 * a level or a mosque to its scene, lets the host advance where the effect needs time, and then
 * reads the shared state: the air, the store's weather index, the headlight or a sound source. The
 * look is a property of the level object, so several tests switch that object off or destroy it to
 * see the effect end.
 */
using Vardelo.Content;
using static Vardelo.Game.Tests.RideFixture;

namespace Vardelo.Game.Tests;

public class WeatherTests
{
    private static DataBaseManager Store => DataBaseManager.Instance;
    private static bool HeadlightIsOn => Player.visualVehicle.MotorSetting.motorSpotLight!.On;

    [Fact]
    public void A_look_lasts_through_a_restart_and_gives_way_to_the_first_when_its_level_goes()
    {
        using var ride = new RideFixture();
        var first = ride.Scene.Child("Level").With(LevelLooks.Of(Look.Night));

        // The first level must be gone before its successor appears, because the test is about the
        // look surviving that exchange.
        first.Destroy();
        var second = ride.Scene.Child("Level").With(LevelLooks.Of(Look.Night));
        ride.Host.Step();
        Assert.Equal((Looks.Night().FogColor, Looks.Night().Sky), (Air.FogColor, Air.Sky));
        Assert.Equal((2, true), (Store.weatherActivedIndex, HeadlightIsOn));

        // No host step follows, so the return to the day look has to happen as the level is
        // switched off.
        second.On = false;
        Assert.Equal((Looks.Day().FogColor, Looks.Day().Sky), (Air.FogColor, Air.Sky));
    }

    /// <summary>
    /// With Fog as the second look, only index 1 is allowed. With two garage looks nothing is left
    /// to draw, and the result falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData("Fog", 1)]
    [InlineData("Garage 2", 0)]
    public void The_draw_passes_over_garage_looks_and_survives_having_no_other(string secondLook, int drawn)
    {
        using var ride = new RideFixture();
        Store.LevelEnvironments = [new() { name = "Garage" }, new() { name = secondLook }];

        // An even draw between two looks would avoid the garage ten times running only once in
        // 1024 runs, so the loop exposes a missing filter.
        for (int i = 0; i < 10; i++)
            Assert.Equal(drawn, ride.Scene.Child("Level").Add(LevelLooks.Any()).environmentIndex);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Rain_spares_beginners(int level, bool rains)
    {
        using var ride = new RideFixture(level);

        // Both rows ask for the storm look, so the player's level alone decides between rain with
        // headlight and dry weather with god rays.
        var rain = ride.Scene.Child("Level").Add(LevelLooks.Of(Look.Storm)).rainRoot!;
        ride.Hold(4, Key.Up);

        Assert.Equal(
            (rains, rains, !rains),
            (rain.particle.Particles.Length > 0, HeadlightIsOn, UIGlowGodrayFX.Instance!.active)
        );
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Snow_needs_more_than_low_quality_and_ends_with_its_level(int quality, bool snows)
    {
        using var ride = new RideFixture();
        // The quality is set before the level exists, since the level decides on snow as it comes
        // up. The chance of 100 removes luck from the result.
        Store.SetResolutionType(quality);

        var level = ride.Scene.Child("Level").With(new SnowChance(100), LevelLooks.Of(Look.Day));
        ride.Host.Step();
        Assert.Equal(snows, Snow.Instance!.IsRunning);

        level.On = false;
        Assert.False(Snow.Instance.IsRunning);
    }

    [Fact]
    public void The_frost_is_off_the_screen_before_the_snow_starts()
    {
        using var ride = new RideFixture();
        var snow = ride.Scene.Attach(Snowfall.Build(ride.Scene.Child("Overlay"))).Get<Snow>()!;

        // Read straight after attaching, with no host step, so a filter that is only switched off
        // by a later update would fail here.
        Assert.False(snow.ScreenFilterFX!.On);
    }

    /// <summary>
    /// The first row meets all three conditions. The second changes the hour, the third lowers the
    /// level to 3, and the fourth moves the mosque 400 units away.
    /// </summary>
    [Theory]
    [InlineData(13, 4, 100, true)]
    [InlineData(14, 4, 100, false)]
    [InlineData(17, 3, 100, false)]
    [InlineData(17, 4, 400, false)]
    public void The_prayer_call_needs_the_hour_the_level_and_a_mosque_nearby(
        int hour,
        int level,
        float distance,
        bool sounds
    )
    {
        // Half an hour is added so that the clock stands in the middle of the hour and not on its
        // edge.
        using var ride = new RideFixture(level, HeadlessHost.DefaultDate.Date.AddHours(hour + 0.5));
        var mosque = ride
            .Scene.Child("Mosque", new Vector3(distance, 0, 0))
            .Add(SoundBank.Source(Sfx.PrayerCall, playsOnEnable: true));
        ride.Scene.Add(new AzanManager { Audios = [mosque] });

        ride.Host.Run(40);
        Assert.Equal(sounds, mosque.IsPlaying);

        // Disabling the vehicle has to silence a call under way within 60 seconds; in the silent
        // rows the condition already holds.
        Player.DisableVehicle();
        ride.Host.RunUntil(() => !mosque.IsPlaying, 60);
    }

    [Fact]
    public void A_prayer_call_under_way_follows_the_sound_setting_at_once()
    {
        using var ride = new RideFixture(4, HeadlessHost.DefaultDate.Date.AddHours(13.5));
        var mosque = ride
            .Scene.Child("Mosque", new Vector3(100, 0, 0))
            .Add(SoundBank.Source(Sfx.PrayerCall, playsOnEnable: true));
        var calls = ride.Scene.Add(new AzanManager { Audios = [mosque] });
        // The sound manager reaches the mosque's source through this reference, so it must be set
        // before the setting changes.
        ride.Scene.Attach(SoundBank.BuildManager()).Get<AudioMainManager>()!.azanManager = calls;
        ride.Host.Run(40);
        Assert.True(mosque.IsPlaying);

        Store.SetSFXValue(0);

        // The host does not advance after the setting changes, so the new volume must reach the
        // playing source within the call itself.
        Assert.Equal(0, mosque.Volume);
    }
}
