/*
 * Exercises rewarded videos, the forced video, the daily coin button and banners against the ad
 * network that OnlineFixture plays. Start requests a video and plays it once it is ready; the
 * fixture then keeps the reward and close callbacks in Showings, and the test calls them as a
 * viewer would. The outcome is read from the rewards and skips counters, the player's money, the
 * pop-up and the list of requested zones. Much depends on the host's clock, so the waits are part
 * of what is tested.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

public sealed class AdTests : OnlineFixture
{
    private int rewards;
    private int skips;

    [Fact]
    public void A_remote_gap_as_long_as_can_be_keeps_a_beginner_from_a_second_video()
    {
        SetLevel(0);
        // The number 1e30 is beyond both int and long. If it turned negative on conversion, the
        // gap would already be over and the second video would show.
        new GameAnalyticsHelper().ABtestGapTimeAd("1e30");
        Start();
        WatchToEnd();
        Host.Run(5);
        Start();

        Assert.Single(Showings);
    }

    [Theory]
    [InlineData(0, 240)]
    [InlineData(1, 150)]
    public void A_video_pays_once_however_often_it_is_played_or_reported_and_then_the_gap_holds(int level, int gap)
    {
        SetLevel(level);
        Start();
        // A second play while the first video is showing must open nothing. The reward is then
        // reported here and again by WatchToEnd, yet it is paid once.
        Ads.PlayVideo(() => rewards++);
        Assert.Single(Showings).Reward();
        WatchToEnd();
        Assert.Equal((1, 0, false), (rewards, skips, Ads.available));

        // Start itself takes 1.2 seconds. With a gap of 240, the first retry begins 237 seconds
        // after the close and is refused before any request; the clock then reads 238.2, and two
        // more seconds bring the next retry to 240.2, just past the gap.
        Host.Run(gap - 3);
        Start();
        Assert.Single(RequestedZones);
        Host.Run(2);
        Start();
        Assert.Equal(2, Showings.Count);
    }

    /// <summary>
    /// Level 2 only gets the skip callback, while level 3 is also asked to watch again. Without
    /// forced ads, neither happens.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, false)]
    [InlineData(3, false, 1, true)]
    [InlineData(3, true, 0, false)]
    public void An_early_close_pays_nothing_and_asks_a_seasoned_player_to_watch_again(
        int level,
        bool noForceAd,
        int skipped,
        bool asked
    )
    {
        SetLevel(level);
        if (noForceAd)
            Ads.SetNoForceAd();
        Start();
        Showings[0].Close();
        Host.Run(2.1);

        Assert.Equal((0, skipped, asked), (rewards, skips, UIPopUpController.isOpen));
    }

    [Fact]
    public void The_replay_pays_the_reward_of_the_video_that_was_cut_short()
    {
        SetLevel(3);
        Start();
        Showings[0].Close();
        Host.Run(7);
        AnswerPopUp();
        Host.RunUntil(() => Showings.Count == 2);
        WatchToEnd();
        Host.Run(10);

        Assert.Equal((1, false), (rewards, UIPopUpController.isOpen));
        // The replay makes a second request for the same zone, while the reward callback of the
        // first play is kept and paid once.
        Assert.Equal(["zone", "zone"], RequestedZones);
    }

    [Fact]
    public void Offline_the_request_waits_behind_the_pop_up_until_the_network_is_back()
    {
        (WebAnswers, App.IsOnline) = (false, false);
        Start();
        Assert.True(UIPopUpController.isOpen);
        Assert.Empty(RequestedZones);

        // Only the web answer comes back; App.IsOnline stays false, so it is the probe that
        // releases the waiting request.
        WebAnswers = true;
        AnswerPopUp();
        Host.Run(4.2);
        Assert.Single(Showings);
    }

    [Fact]
    public void The_forced_video_is_loaded_once_waits_a_minute_of_play_and_is_tried_again_after_a_skip()
    {
        var forced = TapsellForcePlayer.Required;
        forced.tapsellReward = 25;
        SetLevel(2);
        forced.Request();
        Host.Run(59);
        // This second request must not load again, which the single zone at the end confirms. Play
        // at 59 seconds shows nothing, and at 61 seconds it works.
        forced.Request();
        forced.Play();
        Assert.Empty(Showings);

        Host.Run(2);
        forced.Play();
        Showings[0].Close();
        AnswerPopUp();
        WatchToEnd();
        // The 700 starting coins plus the reward of 25 make 725. The retry after the skip needs no
        // new request.
        Assert.Equal((725, true), (Store.CurrencyData.Money, UIPopUpController.isOpen));
        Assert.Equal(["Forced-Cafebazaar"], RequestedZones);
    }

    [Fact]
    public void The_coin_button_is_hidden_on_the_first_day_and_then_pays_once_a_day()
    {
        Assert.False(OpenCoinButton().Object.On);

        // The install day is saved before the calendar moves, so that the button sees a player who
        // is one day old.
        Store.CurrencyData.SaveInstalledDayTime();
        Host.Calendar.Now += TimeSpan.FromDays(1);
        var button = OpenCoinButton();
        Assert.True(button.Object.On);
        button.Clicked.Invoke();
        Host.Run(1.2);
        WatchToEnd();

        Assert.Equal((800, false), (Store.CurrencyData.Money, button.Object.On));
        Assert.False(OpenCoinButton().Object.On);

        // Each call builds a new page and a new TapsellPlayer, so the record that today's reward
        // was taken cannot live in the component.
        Button OpenCoinButton()
        {
            var page = Page.Shown("Shop", Depth.Page);
            var player = page.Root.Add(new TapsellPlayer { tapsellBtn = page.Button(null), tapsellReward = 100 });
            page.Root.Wake();
            Host.Step();
            return player.tapsellBtn!;
        }
    }

    [Fact]
    public void Banners_keep_their_first_wait_their_retry_lock_and_their_gap()
    {
        var page = Page.Shown("Header", Depth.Header);
        BannerPanel.AddTo(page);
        page.Root.Wake();
        var panel = UINativeAdController.insatance!;
        // Asking at 10 seconds is too early, at 31 it sends a request, at 34 the retry lock holds
        // and at 40 it has lifted. The asks run in list order while the assertion reads the lazy
        // sequence.
        Assert.Equal([0, 1, 1, 2], new[] { 10, 31, 34, 40 }.Select(RequestsAfterAskingAt));

        DeliverBanner!();
        Host.Step();
        Assert.Equal((true, "Title"), (panel.root.On, panel.txtTitle.Text));
        // The banner arrived at about 40 seconds: 39 seconds later is still too soon, and 41
        // seconds later is enough.
        Assert.Equal([2, 3], new[] { 79, 81 }.Select(RequestsAfterAskingAt));

        Store.AddFree = true;
        panel.ShowNativeAd();
        Assert.False(panel.Object.On);

        int RequestsAfterAskingAt(int second)
        {
            // Turns a moment on the clock into a span to run, so the moments must be given in
            // rising order.
            Host.Run(second + 0.1 - Clock.RealTime);
            panel.ShowNativeAd();
            return RequestedZones.Count;
        }
    }

    private void Start()
    {
        // Rewards and skips are counted separately, because an early close may call the skip
        // callback but must not pay.
        Ads.RequestVideo("zone", readyVideoEvent: () => Ads.PlayVideo(() => rewards++, canSkip: false, () => skips++));
        Host.Run(1.2);
    }
}
