/*
 * Plays the coin shop and the rewards it gives, under a network, calendar and ad client that the
 * tests control. CoinShopTests covers payments that must be made once or once a day.
 * SlowVideoTests holds back ad requests with SlowAds, leaves the page that asked, and releases
 * them during a ride, where no video may open. GiftCodeInRideTests redeems a code in the middle of
 * a free ride. Tests of the daily video first record the day of install and then restart 24 hours
 * later, when the video is on offer.
 */
using Vardelo.Desktop;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class CoinShopTests() : MenuFixture(new Line())
{
    [Fact]
    public void Each_network_pays_once_and_only_when_online()
    {
        int coins = Coins;
        Walk("menu.shop");
        // While offline, following a network must neither pay nor open a pop-up.
        GoOnline(false);
        Walk("shop.telegram/shop.follow");
        Assert.Equal((coins, null), (Coins, PopUpText));

        GoOnline(true);
        Walk("shop.telegram/shop.follow common.ok shop.instagram/shop.follow common.ok");
        Assert.Equal((coins + 200).ToText(), UIBaseController.Required.valueMoneyTxt.Text);

        KillAndRestart();
        Walk("menu.shop shop.telegram/shop.follow shop.instagram/shop.follow");
        // Five presses opened five addresses: one offline, two online and two after the restart.
        // Only the two online ones paid, 200 coins together.
        Assert.Equal((coins + 200, 5), (Coins, Game.OpenedUrls.Count));
    }

    [Fact]
    public void The_days_video_pays_and_is_gone_until_tomorrow()
    {
        Store.CurrencyData.SaveInstalledDayTime();
        Game.Step();
        KillAndRestart(hoursLater: 24);
        Walk("menu.shop shop.video.open");
        int coins = Coins;
        Walk("freeCoins.watch");
        Game.WaitFor("common.ok", 60);
        Assert.Equal(coins + 250, Coins);

        // No hours pass in this restart, so it is still the same day and the video must stay used.
        KillAndRestart();
        Walk("menu.shop shop.video.open");
        Game.Run(1);
        Assert.Null(Screen.Reachable("freeCoins.watch"));
    }

    [Fact]
    public void A_redeemed_code_stays_paid_and_used_after_a_restart()
    {
        int coins = Coins;
        Redeem();
        KillAndRestart();
        // The same code is entered again after the restart. It must show the message for a used
        // code, and the 500 coins must have been paid once.
        Redeem();

        var page = UICheatCodeController.Required;
        Assert.Equal((coins + 500, page.errorUsedMessage), (Coins, page.messageTxt.Text));

        void Redeem()
        {
            Walk("menu.shop shop.gift.open");
            Game.Type("VARDELO");
            Walk("giftCode.redeem");
        }
    }

    [Fact]
    public void The_shop_opens_at_the_section_asked_for_and_closes_at_its_first()
    {
        UIBaseController.Required.GoToShop(2);
        Game.WaitFor("common.back");
        var offers = UIShopMenuController.Required.layoutGroup.Object;
        // The row of offers is shifted sideways to show a section: -6000 for section 2, and back
        // to 0 when the shop closes.
        Assert.Equal(-6000, offers.LocalPosition.X);

        Walk("common.back");
        Assert.Equal(0, offers.LocalPosition.X);
    }

    private void GoOnline(bool online)
    {
        World.Current.Service<Line>()!.IsUp = online;
        // The game notices the change only at its next check of the connection, so the test waits
        // until the status agrees.
        Game.RunUntil(() => InternetStatus.Instance.ConnectedToInternet == online);
    }

    private sealed class Line : IWebTransport
    {
        public bool IsUp { get; set; } = true;

        /// <summary>
        /// An empty answer is enough to count as online; null stands for a failed request.
        /// </summary>
        public Task<byte[]?> Get(string address) => Task.FromResult<byte[]?>(IsUp ? [] : null);
    }

    [Fact]
    public void The_next_days_video_comes_without_a_restart()
    {
        Store.CurrencyData.SaveInstalledDayTime();
        Game.Step();
        KillAndRestart(hoursLater: 24);
        WatchTheFreeCoinVideo();
        Game.Tap(Key.Escape);
        Game.Run(1);
        Game.Tap(Key.Escape);
        Game.Run(1);

        // The gap between videos has to pass first, or it could keep the button away for a reason
        // other than the day.
        while (!TapsellManager.Instance.allowToPlay)
            Game.Host.Step(frameSeconds: 5);
        // The calendar moves while the game is running, so the new day must be noticed without a
        // restart.
        Game.Host.Calendar.Now += TimeSpan.FromHours(24);
        Game.Run(1);
        Walk("menu.shop shop.video.open");
        Game.Run(2);
        Assert.NotNull(Screen.Reachable("freeCoins.watch"));
    }

    [Fact]
    public void A_video_watched_after_midnight_counts_for_the_new_day()
    {
        Store.CurrencyData.SaveInstalledDayTime();
        Game.Step();
        KillAndRestart(hoursLater: 24);
        // Midnight passes before the video is watched. Were it booked on the day the game started,
        // the restart below would offer another.
        Game.Host.Calendar.Now += TimeSpan.FromHours(24);
        Game.Run(1);
        WatchTheFreeCoinVideo();

        KillAndRestart();
        Walk("menu.shop shop.video.open");
        Game.Run(1);
        Assert.Null(Screen.Reachable("freeCoins.watch"));
    }

    private void WatchTheFreeCoinVideo()
    {
        Walk("menu.shop shop.video.open");
        // Read before the video, so that the check at the end measures this reward alone.
        int coins = Coins;
        Walk("freeCoins.watch");
        Game.WaitFor("common.ok", 60);
        Walk("common.ok");
        Assert.Equal(coins + 250, Coins);
    }
}

/// <summary>Videos that load slowly, and are given up when the page that asked for them has been left.</summary>
public sealed class SlowVideoTests() : MenuFixture(new Line(), new SlowAds())
{
    private const int Vespa = 5;

    /// <summary>
    /// Looked up in the current world at each use, so it is the client that the running game uses.
    /// </summary>
    private static SlowAds Ads => (SlowAds)World.Current.Service<IAdClient>()!;

    [Fact]
    public void Closing_the_free_coin_dialog_gives_up_the_video_that_is_still_loading()
    {
        ComeBackADayLater();
        Walk("menu.shop shop.video.open freeCoins.watch");
        Game.Run(2);
        // The first Escape closes the dialog and the second the shop, while the request is still
        // held.
        Game.Tap(Key.Escape);
        Game.Run(1);
        Game.Tap(Key.Escape);
        Game.Run(1);

        Assert.Equal((false, (string?)null), (AVideoOpensOnceTheRideHasStarted(), PopUpText));
    }

    [Fact]
    public void A_replay_taken_up_in_the_coin_shop_that_loads_after_the_shop_is_left_is_given_up()
    {
        ComeBackADayLater();
        Walk("menu.shop shop.video.open freeCoins.watch");
        Game.Run(2);
        // Lets the first video load. The replay accepted further down sends a new request, which
        // is held in turn and released only during the ride.
        Ads.Answer();
        Game.RunUntil(() => TapsellManager.Instance.IsShowingVideo);
        Game.Click("Advert/close-thick");
        Game.RunUntil(() => PopUpText == TapsellManager.Instance.replayMessage, withinSeconds: 5);
        Walk("common.ok");
        Game.Run(3);
        for (int back = 0; back < 2; back++)
        {
            Game.Tap(Key.Escape);
            Game.Run(1);
        }
        // Read after the shop is left, so a reward paid late would show as a difference.
        int coins = Coins;

        Assert.Equal((false, (string?)null, coins), (AVideoOpensOnceTheRideHasStarted(), PopUpText, Coins));
    }

    [Fact]
    public void Leaving_the_garage_gives_up_a_bike_video_that_is_still_loading()
    {
        GainExperience(ExperienceForLevel3);
        Store.Player.Motors[Vespa].tapsellCount = 1;
        Walk("menu.garage");
        Game.Click($"Item {Vespa}");
        Walk("garage.watch");
        // The bike's request is already held and stays so until Answer. Requests made from here on
        // are answered at once, so one sent on leaving would not be hidden by the hold.
        Ads.Holds = false;
        Walk("common.back");

        // The count must still be 1: a video that counted would have won the bike.
        Assert.Equal((false, 1), (AVideoOpensOnceTheRideHasStarted(), Store.Player.Motors[Vespa].tapsellCount));
    }

    /// <summary>A day after the install, when the coin shop offers its daily video, at the level that watches them.</summary>
    private void ComeBackADayLater()
    {
        Store.CurrencyData.SaveInstalledDayTime();
        Game.Step();
        KillAndRestart(hoursLater: 24);
        Online.SetLevel(3);
    }

    /// <summary>Starts a free ride, then lets the videos asked for so far load, and says whether one opened over it.</summary>
    private bool AVideoOpensOnceTheRideHasStarted()
    {
        Walk("menu.play mode.freeRide Tile1 common.next common.play");
        Game.WaitFor("pause");
        // Released only once the pause button is there, so a late video would open over the ride
        // itself.
        Ads.Answer();
        bool shown = false;
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            Game.Step();
            shown |= TapsellManager.Instance.IsShowingVideo;
        }

        return shown;
    }

    private sealed class Line : IWebTransport
    {
        public Task<byte[]?> Get(string address) => Task.FromResult<byte[]?>([]);
    }

    /// <summary>An ad network that answers a request only when told to.</summary>
    private sealed class SlowAds : IAdClient
    {
        private readonly HouseAdClient inner = new();
        private readonly List<Action> held = [];

        public void Initialize(string appKey, Action<string> onSuccess, Action<string> onFailure) =>
            inner.Initialize(appKey, onSuccess, onFailure);

        /// <summary>Whether requests wait for <see cref="Answer"/>; otherwise they are answered as they come.</summary>
        public bool Holds { get; set; } = true;

        /// <summary>
        /// A held request keeps its callbacks in a closure, and the inner client hears nothing of
        /// it until Answer runs.
        /// </summary>
        public void RequestRewardedVideo(string zoneId, Action<string> onResponse, Action<string> onError)
        {
            if (Holds)
                held.Add(() => inner.RequestRewardedVideo(zoneId, onResponse, onError));
            else
                inner.RequestRewardedVideo(zoneId, onResponse, onError);
        }

        public void ShowRewardedVideo(
            string responseId,
            Action onOpened,
            Action onRewarded,
            Action onClosed,
            Action<string> onError
        ) => inner.ShowRewardedVideo(responseId, onOpened, onRewarded, onClosed, onError);

        public void RequestNativeBanner(string zoneId, Action<string> onResponse, Action<string> onError) =>
            onError("none");

        public void ShowNativeBanner(
            string responseId,
            Component holder,
            Action<NativeBanner> onOpened,
            Action<string> onError
        ) => onError("none");

        public void Answer()
        {
            // Loops over a copy, because answering may lead to another request being added to the
            // list, and changing a list during its own foreach throws.
            foreach (var action in held.ToArray())
                action();
            held.Clear();
        }
    }
}

public sealed class GiftCodeInRideTests : MenuFixture
{
    public GiftCodeInRideTests()
    {
        // Levels count from 1, so lvl[5] is the threshold of level 6.
        GainExperience(Store.CurrencyData.lvl[5]);
        Store.AddFreeTemporary();
    }

    /// <summary>
    /// With 0 the ride and the gift fall on one day; with 24 the date changes while the ride is on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void Free_ride_time_from_a_gift_code_redeemed_during_a_free_ride_is_kept_even_past_midnight(int hoursLater)
    {
        Store.FreeRide.SetTimer(60, save: true);
        Walk("menu.play mode.freeRide Tile1 common.next common.play");
        Game.WaitFor("pause");
        Game.Run(5);
        // The ride's own remaining time, read just before the gift, is the base for the same-day
        // case.
        float before = FreeRideManager.Required.freeTime;
        Game.Host.Calendar.Now += TimeSpan.FromHours(hoursLater);

        Walk("pause pause.settings Header/plus-thick shop.gift.open");
        Game.Type("GASHT");
        Walk("giftCode.redeem");
        Game.Run(1);
        // The pop-up does not have to appear, so it is closed only if it is open.
        if (UIPopUpController.isOpen)
            Walk("common.ok");
        Game.Tap(Key.Escape);
        Game.Run(1);
        Game.Tap(Key.Escape);
        Game.Run(1);
        Walk("pause.resume");
        // The ride goes on for 12 seconds after the gift before it is left, so the time kept is
        // compared with a lower bound and not an exact figure.
        Game.Run(12);
        Walk("pause pause.menu");
        Game.Run(1);

        // Applying the code once more must report it as used, which shows that the redemption was
        // recorded.
        Assert.True(Store.ApplyEarnedCheatCode("GASHT").used);
        // Past midnight the day begins anew, with its whole budget, before the gift is added.
        float least = (hoursLater == 0 ? before : Store.FreeRide.freeRideDailyTime) + 250;
        Assert.True(Store.FreeRide.freeRideTime > least, $"{Store.FreeRide.freeRideTime} against {least}");
    }
}
