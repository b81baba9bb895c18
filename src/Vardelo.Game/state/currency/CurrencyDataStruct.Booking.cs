/*
 * Books changes to the player's coins, experience and rank, and reports coins and level-ups to
 * analytics. Add passes a value to the Book method of its currency, which changes the field and
 * writes its key, and then saves the record. AddCheatCode changes the same fields without the
 * reports. BookCoins gathers cumulativeLevelsCoin, and BookXP reports and clears it when a level
 * has been gained.
 */
using System.Globalization;
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class CurrencyDataStruct
    {
        private const int SmallestReportedGain = 2;
        private const int LevelCoinReportStep = 500;

        /// <summary>The buckets that analytics sorts balances into.</summary>
        // csharpier-ignore
        public readonly int[] AnalyticsCoinSteps =
        [
            0, 500, 1000, 2000, 3000, 4000, 5000, 6000, 7000, 10_000, 12_000, 15_000,
            20_000, 30_000, 40_000, 50_000, 75_000, 100_000, 1_000_000, 10_000_000,
        ];

        /// <summary>
        /// The game's one booking operation. The item and id tell analytics where coins came from or went.
        /// A spend is not checked against the balance: ask <see cref="CheckExist"/> first.
        /// </summary>
        public void Add(int value, CurrencyTypes type, ResourceItems item = default, ResourceID id = default)
        {
            switch (type)
            {
                case CurrencyTypes.XP:
                    BookXP(value);
                    break;
                case CurrencyTypes.Rank:
                    BookRank(value);
                    break;
                case CurrencyTypes.Coin:
                    BookCoins(value, item, id);
                    break;
            }

            Prefs.Flush();
            Save();
        }

        /// <summary>A booking that is neither reported nor flushed.</summary>
        public void AddCheatCode(int value, CurrencyTypes type)
        {
            switch (type)
            {
                case CurrencyTypes.XP:
                    SetXP(Sum(xp, value));
                    break;
                case CurrencyTypes.Rank:
                    BookRank(value);
                    break;
                case CurrencyTypes.Coin:
                    // A balance of 300 less 500 stops at 0 here, while BookCoins would leave -200.
                    SetMoney(Math.Max(0, Sum(money, value)));
                    break;
            }
        }

        /// <summary>The bucket nearest to the balance, the lower one at a tie; "0" past the last.</summary>
        public string GetAnalyticsCoinStep()
        {
            for (int i = 1; i < AnalyticsCoinSteps.Length; i++)
            {
                var (lower, upper) = (AnalyticsCoinSteps[i - 1], AnalyticsCoinSteps[i]);
                // A balance of 700 lies between 500 and 1000, whose middle is 750, so it gives
                // "500"; 751 gives "1000". A negative balance falls in the first pair and gives
                // "0".
                if (upper > money)
                    return (money <= (lower + upper) / 2 ? lower : upper).ToString(CultureInfo.InvariantCulture);
            }

            return "0";
        }

        /// <summary>Takes a price if the balance covers it.</summary>
        public bool TrySpend(int price, ResourceItems item, ResourceID id)
        {
            if (!CheckExist(price, CurrencyTypes.Coin))
                return false;

            Add(-price, CurrencyTypes.Coin, item, id);
            return true;
        }

        /// <summary>Stops at the 32-bit limits, where a plain sum would wrap round.</summary>
        private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);

        private void BookXP(int value)
        {
            int levelBefore = lvlNow;
            SetXP(Sum(xp, value));
            if (lvlNow > levelBefore)
            {
                SetCustomDimension1(reset: true);
                EventLevelUp(lvlNow);
            }

            // Compared with initLevel, not levelBefore, so a level gained through AddCheatCode has
            // its coins reported at the next booking of experience, unless a load has reset
            // initLevel. A jump from level 2 to 4 makes one report, for level 3.
            if (lvlNow <= initLevel)
                return;

            EventCumulativeLevelCoin(
                lvlNow - 1,
                GameAnalyticsHelper.RoundToStep(cumulativeLevelsCoin, LevelCoinReportStep)
            );
            cumulativeLevelsCoin = 0;
            ResetInitLevel();
        }

        private void BookRank(int value)
        {
            // The value is the new rank, not an addition, and a rank never falls here. One equal
            // to the number of badges is accepted, and GetRank then shows the last badge.
            if (value > rankImgs.Length || value <= rank)
                return;

            rank = Math.Max(0, value);
            Prefs.SetInt(RankKey, rank);
        }

        private void BookCoins(int value, ResourceItems item, ResourceID id)
        {
            // A spend starts from the stored balance, as CheckExist does, so a change to the field
            // that was never stored is dropped.
            if (value < 0)
                money = Prefs.GetInt(CoinKey, money);
            SetMoney(Sum(money, value));

            // A gain of a single coin is booked but not reported.
            if (value >= SmallestReportedGain)
                ResourceCoinSource(value, item, id);
            else if (value < 0)
                ResourceCoinSink(-value, item, id);

            cumulativeLevelsCoin = Sum(cumulativeLevelsCoin, value);
            // This must follow SetMoney, since the bucket is worked out from the new balance.
            SetCustomDimension2(GetAnalyticsCoinStep());
        }

        private void SetXP(int value)
        {
            xp = Math.Max(0, value);
            Prefs.SetInt(XPKey, xp);
        }

        /// <summary>
        /// The bookings change the balance through here, which keeps the field, the achievements'
        /// copy and the stored value equal.
        /// </summary>
        private void SetMoney(int value)
        {
            money = value;
            Instance.Achivements.Money = money;
            Prefs.SetInt(CoinKey, money);
        }
    }
}
