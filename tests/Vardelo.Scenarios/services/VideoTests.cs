using Vardelo.Desktop;
using Vardelo.Playtest;
using static Vardelo.Desktop.HouseAdClient;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

/// <summary>Videos where the game asks for them, and every way in which one can go wrong there.</summary>
public sealed class VideoTests : IDisposable
{
    private readonly HouseAdClient network = new();
    private readonly GameDriver game;

    public VideoTests()
    {
        game = new GameDriver(Setup(network));
        game.WaitFor("menu.play");
    }

    private static TapsellManager Ads => TapsellManager.Instance;
    private static UIHUDController Hud => UIHUDController.Required;
    private static bool IsRiding => PlayerManager.Required.vehicle.IsRunning && Clock.Scale > 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_holds_the_game_for_three_seconds_and_pays_for_the_continue()
    {
        CrashAndAskForVideo();
        game.RunUntil(() => Ads.IsShowingVideo);
        float time = Clock.Time;
        game.Run(2.9);
        Assert.Equal((true, time), (Ads.IsShowingVideo, Clock.Time));

        game.Run(0.3);
        Assert.Equal((true, false, 700), (IsRiding, Hud.ContinuePanel.Active, Store.CurrencyData.Money));
    }

    [Theory]
    [InlineData(Mishap.None)]
    [InlineData(Mishap.RefusesRequests)]
    [InlineData(Mishap.NeverAnswers)]
    [InlineData(Mishap.CannotShow)]
    public void A_continue_video_that_fails_or_is_closed_leaves_the_offer_for_coins(Mishap trouble)
    {
        network.Trouble = trouble;
        CrashAndAskForVideo();
        if (trouble == Mishap.None)
            game.Click("Advert/close-thick");
        game.RunUntil(() => !Hud.ContinuePanel.VideoRoot.On, withinSeconds: 9);

        Assert.False(IsRiding);
        Hud.ApplyContinue();
        Assert.True(IsRiding && Store.CurrencyData.Money < 700);
    }

    [Fact]
    public void A_replay_after_the_offer_has_lapsed_revives_nobody()
    {
        SetLevel(3);
        CrashAndAskForVideo();
        game.Click("Advert/close-thick");
        game.RunUntil(() => UIManager.LastPage == PagesEnum.MissionState, withinSeconds: 60);
        game.Click("common.ok");
        game.RunUntil(() => Ads.VideoPlayedCompletely);

        Assert.Equal((PagesEnum.MissionState, false), (UIManager.LastPage, IsRiding));
    }

    [Fact]
    public void Leaving_a_level_after_a_minute_shows_the_forced_video_and_escape_closes_only_that()
    {
        game.Host.Step(600, frameSeconds: 0.1);
        game.EnterLevel("Level_1_1");
        game.Run(2);
        Hud.ApplyGoToMenu();
        game.Run(1);
        Assert.True(Ads.IsShowingVideo);

        game.Tap(Key.Escape);
        Assert.Equal(TapsellForcePlayer.Required.tapsellSkipMessage, PopUpText);
        game.Tap(Key.Enter);
        game.WaitFor("menu.play", withinSeconds: 3.5);
        Assert.Equal(1, Clock.Scale);
    }

    private void CrashAndAskForVideo()
    {
        game.EnterLevel("Level_1_1");
        game.RunUntil(() => MissionController.Active is not null && IsRiding && ScrCinematicController.instance is null && Clock.Time > 12);
        PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Shoot);
        game.RunUntil(() => Hud.ContinuePanel.Active);
        Hud.ApplyContinue();
    }
}
