using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

/// <summary>Pays coins once a day by the service's clock, and more for each day in a row.</summary>
public sealed class DailyRewardController : Component
{
    public const string DateKey = "KEY_LASTDAILYREWARDDATE";
    public const string CountKey = "KEY_DAILYREWARDCOUNT";
    private const string BehindKey = "KEY_DAILYREWARDCLOCKBEHIND";

    private const int DaysThatBreakAStreak = 2;

    public int baseReward = 200;

    /// <summary>Extra coins for each earlier day of the streak.</summary>
    public int dailyAddReward = 20;
    public string cannotGetRewardErrorMsg = "Cannot Check Reward - Connection Problem";

    /// <summary>Its placeholders take the coins and the day of the streak.</summary>
    public string dailyRewardMsg = "You Receievd {0} Coin for Your {1} day of Playing";

    /// <summary>Whether its pop-up may show now. A late reply waits for it, so that it never meets a rider.</summary>
    public Func<bool> mayShow = () => true;

    private DateTime lastDailyRewardDate;
    private int dailyRewardCount;

    /// <summary>Saves how many days in a row were rewarded, and when the last was.</summary>
    public static void StoreStreak(int days, DateTime lastReward)
    {
        Prefs.SetInt(CountKey, days);
        Prefs.SetString(DateKey, lastReward.ToText("s"));
        RewardClock.Restamp(BehindKey);
        Prefs.Flush();
    }

    protected override void OnStart() => Check(quietly: false);

    /// <summary>Asks the service's clock whether a reward is due. Quietly, a service that cannot be reached says nothing.</summary>
    public void Check(bool quietly)
    {
        lastDailyRewardDate = ServerTimeGetter.Read(Prefs.GetString(DateKey)) ?? default;
        dailyRewardCount = Prefs.GetInt(CountKey);
        ServerTimeGetter.Instance.GetServerDateTime(time =>
            RunAfter(Wait.Until(mayShow), () => OnServerTime(time, quietly))
        );
    }

    private void OnServerTime(GetServerTimeCallback time, bool quietly)
    {
        if (!time.isSuccessful)
        {
            if (!quietly)
                UIPopUpController.Show(cannotGetRewardErrorMsg);
            return;
        }

        var now = time.serverDateTime;
        double days = (now - RewardClock.CountFrom(lastDailyRewardDate, now, BehindKey)).TotalDays;
        if (dailyRewardCount <= 0 || days > DaysThatBreakAStreak)
            Reward(day: 1, now);
        else if (days > 1)
            Reward(dailyRewardCount + 1, now);
    }

    private void Reward(int day, DateTime now)
    {
        int coins = baseReward + dailyAddReward * (day - 1);
        UIPopUpController.Show(dailyRewardMsg.Fill(coins, day));
        DataBaseManager.Instance.CurrencyData.Add(
            coins,
            CurrencyTypes.Coin,
            ResourceItems.DailyReward,
            ResourceID.DailyReward
        );
        UIBaseController.Instance?.UpdateData();

        (dailyRewardCount, lastDailyRewardDate) = (day, now);
        StoreStreak(day, now);
    }
}
