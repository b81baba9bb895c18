using Vardelo.Content;

namespace Vardelo.Scenarios;

/// <summary>A continue puts the ride back as the crash found it.</summary>
public class ContinueTests : ChaseFixture
{
    private static SoundSource Music => AudioMainManager.Instance!.ASMusic;

    [Fact]
    public void The_rides_music_comes_back_at_its_level_after_a_continue()
    {
        Play(level => level.Reach(Ring).Within(100));
        Game.Run(3);
        var ride = (Music.Clip, Music.Volume, Music.IsPlaying);

        Crash();
        Assert.NotEqual(ride.Clip, Music.Clip);
        ContinueForCoins();

        Assert.Equal(ride, (Music.Clip, Music.Volume, Music.IsPlaying));
    }

    private void ContinueForCoins()
    {
        Hud.ContinuePanel.VideoRoot.On = false;
        Game.Click("continue.pay");
        Game.RunUntil(() => Bike.Enabled);
    }
}
