namespace Vardelo.Scenarios;

public class AdviceTests : ChaseFixture
{
    private static UIMissionStateController Page => UIMissionStateController.Required;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_winner_hears_the_commander_out_before_the_buttons_come_and_a_loser_gets_them_at_once(bool won)
    {
        Play(level => level.Reach(Ring.Between(0, 200)).Within(won ? 100 : 3));
        if (won)
            Pilot.Finish();
        else
            AwaitResult();
        var voice = Page.m_AudioSourceAdviceMessage;
        Page.SetAdviceMessage("Keep your distance.", new SoundClip("Word", 2, _ => { }), null);

        Game.Click("result.advice");

        Assert.Equal(won, voice.IsPlaying);
        Assert.Equal(!won, Page.btnsRootAdviceMessage.On);
        Game.Run(1.5);
        Assert.Equal(!won, Page.btnsRootAdviceMessage.On);
        Game.Run(1);
        Assert.True(Page.btnsRootAdviceMessage.On);
        Assert.True(UINativeAdController.insatance!.Object.On);
    }
}
