namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The player's coins, experience, level and rank.</summary>
    public sealed partial class CurrencyDataStruct : IDataProccessDataBaseItem
    {
        private const string CoinKey = "CoinValue";
        private const string RankKey = "RankValue";
        private const string XPKey = "XPValue";
        private const string CumulativeCoinKey = "cumulativeLevelsCoinKEY";
        private const string RateUsKey = "RateUsKey";

        public int starterMoney = 700;
        public int money = 700;

        /// <summary>Coins gained less coins spent since the last level-up was reported.</summary>
        public int cumulativeLevelsCoin;

        /// <summary>The player has been to the rating page.</summary>
        public bool RateUS;

        public int rank;

        /// <summary>One badge for each rank.</summary>
        public Picture?[] rankImgs = [];

        public int xp;

        /// <summary>The experience table: ascending thresholds, one for each player level.</summary>
        public int[] lvl = [];

        /// <summary>The player level at load, or when the last level-up was reported.</summary>
        public int initLevel;

        public int Money => money;
        public int Rank => rank;
        public int XP => xp;

        /// <summary>The player level: the index of the first threshold above the experience, or else of the last.</summary>
        public int lvlNow
        {
            get
            {
                for (int i = 0; i < lvl.Length; i++)
                {
                    if (lvl[i] > xp)
                        return i;
                }

                return lvl.Length - 1;
            }
        }

        /// <summary>The experience that brings the next level; 0 past the table.</summary>
        public int lvlNowNeededXP => lvl.Length > 0 && xp < lvl[^1] ? lvl[lvlNow] : 0;

        /// <summary>How full the experience bar is, counted from no experience at all.</summary>
        public float GetXPStateToNextLVL => lvlNowNeededXP == 0 ? 1 : (float)xp / lvlNowNeededXP;

        public Picture? GetRank => rankImgs.Length == 0 ? null : rankImgs[InRange(rank, rankImgs)];

        /// <summary>Whether the player has at least this much, going by the stored value.</summary>
        public bool CheckExist(int value, CurrencyTypes type)
        {
            switch (type)
            {
                case CurrencyTypes.Coin:
                    money = Prefs.GetInt(CoinKey);
                    return money >= value;
                case CurrencyTypes.Rank:
                    rank = Prefs.GetInt(RankKey);
                    return rank >= value;
                case CurrencyTypes.XP:
                    xp = Prefs.GetInt(XPKey);
                    return xp >= value;
                default:
                    xp = Prefs.GetInt(XPKey);
                    return value >= 0 && value < lvl.Length && xp >= lvl[value];
            }
        }

        /// <summary>Sets the balance that a new player starts with; 0 restores the usual one.</summary>
        public void SetStarterMoney(int value)
        {
            money = value == 0 ? starterMoney : value;
            Save();
            Log.LogInformation("ABtest CoinStarter: {Value}", value);
        }

        public void SetRateUS()
        {
            RateUS = true;
            PrefsHelper.SetBool(RateUsKey, true);
        }

        public void ResetInitLevel() => initLevel = lvlNow;

        public bool CheckNewUser() => !Prefs.Has(CoinKey);

        public void Load()
        {
            PrefsHelper.GetInt(CoinKey, ref money);
            PrefsHelper.GetInt(RankKey, ref rank);
            SetXP(PrefsHelper.GetInt(XPKey, xp));
            PrefsHelper.GetInt(CumulativeCoinKey, ref cumulativeLevelsCoin);
            ResetInitLevel();
            PrefsHelper.GetBool(RateUsKey, ref RateUS);
            LoadPlayTime();
        }

        /// <summary>Writes the coins. Rank and experience are written by the bookings that change them.</summary>
        public void Save()
        {
            Prefs.SetInt(CoinKey, money);
            Prefs.SetInt(CumulativeCoinKey, cumulativeLevelsCoin);
        }
    }
}
