namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class CurrencyDataStruct
    {
        private const string PlayedTimeKey = "PlayedTime";
        private const string InstallDayKey = "DayOfInstallKey";
        private const string LastPlayedDayKey = "LastPLayedDateTime";
        private const string PlayedDaysKey = "PlayedDays";

        /// <summary>Seconds played in earlier runs.</summary>
        public float UserPreviousPlayedTime;

        public int daysInstalled;

        private bool storedTimeIncludesThisRun;

        public int GetInstalledDayTime => daysInstalled;

        /// <summary>Days since the install by today's date, which may have moved on since the record was loaded.</summary>
        public int DaysInstalledNow
        {
            get
            {
                int today = DateTimeHelper.DayNumber;
                return today - Prefs.GetInt(InstallDayKey, today);
            }
        }

        /// <summary>All the minutes ever played, in steps of five.</summary>
        public int GetOverallPlayedTime => GameAnalyticsHelper.RoundedMinutes(PlayedSeconds);

        public bool CheckedPlayedTodayAgain => Prefs.GetInt(LastPlayedDayKey) == DateTimeHelper.DayNumber;

        /// <summary>The days played after the day of install. Reading it counts today.</summary>
        public int GetPlayedDays
        {
            get
            {
                if (!CheckedPlayedTodayAgain)
                {
                    Prefs.SetInt(PlayedDaysKey, Prefs.GetInt(PlayedDaysKey) + 1);
                    Prefs.SetInt(LastPlayedDayKey, DateTimeHelper.DayNumber);
                }

                return Prefs.GetInt(PlayedDaysKey);
            }
        }

        internal static bool HasInstallDay => Prefs.Has(InstallDayKey);

        private float PlayedSeconds => UserPreviousPlayedTime + TimeManager.timeUnscaleTime;

        public void SavePlayedTime()
        {
            Prefs.SetFloat(PlayedTimeKey, PlayedSeconds);
            storedTimeIncludesThisRun = true;
        }

        public void SaveInstalledDayTime()
        {
            Prefs.SetInt(InstallDayKey, DateTimeHelper.DayNumber);
            Prefs.SetInt(LastPlayedDayKey, DateTimeHelper.DayNumber);
        }

        private void LoadPlayTime()
        {
            daysInstalled = DaysInstalledNow;

            // The pages reload this record often; reading back our own total would count this run twice.
            if (!storedTimeIncludesThisRun)
                UserPreviousPlayedTime = Prefs.GetFloat(PlayedTimeKey);
        }
    }
}
