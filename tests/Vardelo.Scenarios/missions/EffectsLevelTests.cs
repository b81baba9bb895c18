/*
 * Lowers the effects slider from the pause menu, then puts the bike on the checkpoint route and
 * compares the volumes of the two sounds that follow.
 */
namespace Vardelo.Scenarios;

public sealed class EffectsLevelTests : ChaseFixture
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void A_checkpoint_and_the_arrow_chime_at_the_effects_level_chosen_in_the_pause(float level)
    {
        Play(script => script.Checkpoints(Ring.Between(0, 300), count: 3));
        var run = MissionType_Checkpoints.Required;
        Game.Run(1);
        Game.Tap(Key.Escape);
        Game.Click("pause.settings");
        UISettingMenuController.Required.sfxSlider.Value = level;
        Game.Tap(Key.Escape);
        Game.Click("pause.resume");
        // A changed counter proves that a checkpoint was really taken, so the chimes below belong
        // to it.
        int before = run.ArrayCounter;

        Bike.ChangePostion = Ring.At(100).Position;
        Game.Step(2);

        Assert.NotEqual(before, run.ArrayCounter);
        var (chime, arrow) = (Mission.Object.Get<SoundSource>()!, Hud.ArrowManager.spr.Object.Get<SoundSource>()!);
        Assert.True(chime.IsPlaying && arrow.IsPlaying);
        Assert.Equal(level, chime.Volume, 0.001f);
        // The arrow plays at three tenths of the slider, so 0.1 gives 0.03.
        Assert.Equal(0.3f * level, arrow.Volume, 0.001f);
    }
}
