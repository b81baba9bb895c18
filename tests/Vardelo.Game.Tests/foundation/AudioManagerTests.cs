/*
 * Tests how AudioMainManager shares a few sound sources among the selectors that SoundBank hands
 * out. A selector borrows a source in Play and shows it as AS, and the source goes back to the
 * pool when the sound stops or ends. The pools are kept tiny here, so that a single sound too many
 * or a source not returned shows up at once.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(new WorldSetup { Catalog = GameCatalog.Create() });
    private readonly AudioMainManager audio;

    public AudioManagerTests()
    {
        audio = SoundBank.BuildManager().Require<AudioMainManager>();
        (audio.numberSound2D, audio.numberSound3D) = (2, 1);
        audio.Object.Wake();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_busy_pool_drops_a_sound_and_a_late_stop_does_not_cut_the_next_one()
    {
        var (siren, coin, crash) = (Playing(Sfx.Siren), Playing(Sfx.Coin), Playing(Sfx.Crash));
        Assert.Null(crash.AS);

        host.Run(5);
        // The coin has ended by now and crash takes over its source, so the coin's late Stop must
        // leave that source alone.
        crash.Play();
        coin.Stop();
        Assert.True(crash.isPlaying && siren.isPlaying);

        siren.Stop();
        // Siren and crash held both 2D sources, so nitro can play only if stopping the siren gave
        // one back.
        Assert.True(Playing(Sfx.Nitro).isPlaying);
    }

    [Fact]
    public void A_pause_mutes_all_but_the_interface_and_the_settings_reach_what_plays()
    {
        var (siren, horn, click) = (Playing(Sfx.Siren), Playing(Sfx.Horn), Playing(Sfx.Button));
        var tune = SoundBank.Music(Tune.Menu);
        tune.Play();
        TimeManager.PauseGame();
        Assert.Equal(
            [true, true, true, false],
            [siren.AS!.Muted, horn.AS!.Muted, audio.ASMusic.Muted, click.AS!.Muted]
        );

        AudioMainManager.ChangeStateMuteAllSound(_3d: true, _2d: false, _music: false);
        // The music is muted but still playing, so it can go on from where it is.
        Assert.Equal((false, true, true), (siren.AS.Muted, horn.AS.Muted, tune.isPlaying));

        float loud = siren.AS.Volume;
        DataBaseManager.Instance.SetSFXValue(0.5f);
        DataBaseManager.Instance.SetMusicValue(0);
        Assert.Equal((loud / 2, 0), (siren.AS.Volume, audio.ASMusic.Volume));
    }

    [Fact]
    public void A_source_follows_its_object_and_is_not_lost_with_it()
    {
        var car = new SceneObject("Car").Wake();
        var horn = SoundBank.Effect(Sfx.Horn);
        horn.Play(car);
        car.Position = new Vector3(5, 0, 9);
        host.Step();
        Assert.Equal(car.Position, horn.AS!.Object.Position);

        // The horn had the only 3D source, which has to return to the pool and not be destroyed
        // with the car.
        car.Destroy();
        host.Step(2);
        Assert.False(horn.isPlaying);
        Assert.True(Playing(Sfx.EnemyShot).isPlaying);
    }

    private static SFXSelector Playing(Sfx effect)
    {
        var selector = SoundBank.Effect(effect);
        selector.Play();
        return selector;
    }
}
