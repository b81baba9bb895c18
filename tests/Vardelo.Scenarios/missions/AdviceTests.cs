/*
 * Plays a short mission to a win or a loss and checks the commander's advice on the result page:
 * when its buttons appear, and that the rewards are fully visible once it is closed.
 */
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public class AdviceTests : ChaseFixture
{
    private static UIMissionStateController Page => UIMissionStateController.Required;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_winner_hears_the_commander_out_before_the_buttons_come_and_a_loser_gets_them_at_once(bool won)
    {
        // A target up to 200 away can be reached in 100 seconds but not in 3, so the time limit
        // alone decides the outcome.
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
        // The clip lasts 2 seconds: at 1.5 a winner is still listening, and at 2.5 the buttons
        // must be there.
        Game.Run(1.5);
        Assert.Equal(!won, Page.btnsRootAdviceMessage.On);
        Game.Run(1);
        Assert.True(Page.btnsRootAdviceMessage.On);
        Assert.True(UINativeAdController.insatance!.Object.On);
    }

    [Fact]
    public void Advice_asked_for_as_the_result_opens_leaves_the_rewards_in_sight()
    {
        Play(level => level.Reach(Ring.Between(0, 200)).Within(3));
        AwaitResult();
        Game.RunUntil(() => Screen.Reachable("result.advice") is not null);
        // Catches the result page shortly after its button appears, while it may still be fading
        // in.
        Game.Run(0.45);
        Game.ClickAt(Canvases.PointToClick(Screen.Reachable("result.advice")!)!.Value);
        Game.Click("common.ok");
        Game.Run(2);

        Assert.Equal((1f, 1f), (Seen(Page.rewardTimeOffTxt.Object), Seen(Page.rewardCointTxt.Object)));
    }

    /// <summary>
    /// Multiplies the alpha of the part and all its parents, as nested fades do on screen: 0.5
    /// inside 0.5 gives 0.25. A node without a FadeGroup counts as 1.
    /// </summary>
    private static float Seen(SceneObject part)
    {
        float alpha = 1;
        for (var node = part; node is not null; node = node.Parent)
            alpha *= node.Get<FadeGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
