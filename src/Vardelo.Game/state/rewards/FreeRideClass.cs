namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The seconds of free ride that are left today. The first load of each day refills them.</summary>
    public sealed class FreeRideClass : IDataProccessDataBaseItem
    {
        private const string TimeKey = "FreeRideTime";
        private const string LastDayKey = "FreeRideLastDayKEY";

        public float freeRideDailyTime = 600;

        /// <summary>The length of a new player's first free ride.</summary>
        public float freeTimeForNewUSer = 180;

        public float freeRideTime;
        public bool NewUserIsPlaying;
        public bool NewUserFirstPlayed;

        // The day whose budget this is. Saves carry it rather than today, so that yesterday's leftover, saved by a
        // game left open past midnight, cannot pass for today's.
        private int day;

        public bool CheckAllowPlay
        {
            get
            {
                StartNewDayIfDue();
                return freeRideTime > 0;
            }
        }

        /// <summary>Adds a gift of seconds to today's budget.</summary>
        public float AddFreeRideTime
        {
            set
            {
                StartNewDayIfDue();
                SetTimer(Math.Max(0, freeRideTime) + value, save: true);
            }
        }

        public void SetTimer(float frtime, bool save)
        {
            freeRideTime = frtime;
            if (save)
                Save();
        }

        public void Load()
        {
            (day, freeRideTime) = (Prefs.GetInt(LastDayKey), Prefs.GetFloat(TimeKey, freeRideDailyTime));
            StartNewDayIfDue();
        }

        public void Save()
        {
            Prefs.SetFloat(TimeKey, freeRideTime);
            Prefs.SetInt(LastDayKey, day);

            // A refill may have been paid for with a video, and the time left is saved as the ride goes.
            Prefs.Flush();
        }

        private void StartNewDayIfDue()
        {
            if (day != DateTimeHelper.DayNumber)
            {
                day = DateTimeHelper.DayNumber;
                SetTimer(freeRideDailyTime, save: true);
            }
        }
    }
}
