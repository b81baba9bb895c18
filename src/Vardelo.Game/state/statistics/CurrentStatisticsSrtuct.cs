/*
 * Holds the player's running figures and carries them to and from the saved preferences. Game code
 * either writes the public fields directly or goes through the set-only properties and Add
 * methods, which update a field and, for most figures, pass the result on to the achievements.
 * Load and Save walk one shared list of keys in VisitKeys, while SureSave and SaveMenu also flush.
 * Load should come before play changes the figures, since it reads into the same fields.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The player's lifetime records and totals. Times are in seconds. The setters feed the achievements.</summary>
    public sealed class CurrentStatisticsSrtuct : IDataProccessDataBaseItem
    {
        /// <summary>
        /// These five keys are named because a figure is written both by VisitKeys and by SureSave
        /// or SaveMenu; both routes must use the same key, or Load would miss the newer value.
        /// </summary>
        private const string AppOpenKey = "appOpenCount_Statistic";
        private const string InGamePlaysKey = "miniGameInGamePlayCount_Statistic";
        private const string OutGamePlaysKey = "miniGameOutGamePlayCount_Statistic";
        private const string PlayedTimeKey = "playedTime_Statistic";
        private const string BoughtItemsKey = "boughtItemCount";

        /// <summary>
        /// Writing a field directly skips the record comparison and the achievement update that the
        /// property or Add method of the same figure performs.
        /// </summary>
        public float maxSpeed;
        public float traveledDistance;
        public int totalCoin;
        public int accidentCount;
        public float maxNoAccidentTime;
        public int deadCount;
        public int continueCount;
        public int missionSuccessCount;
        public int missionFailedCount;
        public int bonusNosCount;
        public int bonusFastBrakeCount;
        public int bonusTurnBackCount;
        public int bonusShieldCount;
        public int bonusSirenCount;
        public int appOpenCount;
        public int miniGameInGamePlayCount;
        public int miniGameOutGamePlayCount;
        public int jumpCount;
        public float playedTime;
        public float playedTimeInMission;
        public float totalFreeRideTime;
        public int boughtItemCount;
        public float minCaptureEnemyTime;
        public float minCaptureTime;

        public float MaxSpeed
        {
            set
            {
                // The achievement hears of a speed only when Raise reports true, and gets it with
                // the fraction cut off: 99.9 is passed on as 99, while the record itself is a
                // float.
                if (Raise(ref maxSpeed, value))
                    Achivements.MaxSpeed = (int)value;
            }
        }

        public float TraveledDistance
        {
            set
            {
                if (Raise(ref traveledDistance, value))
                    Achivements.MaxDistance = (int)value;
            }
        }

        public float MaxNoAccidentTime
        {
            set
            {
                if (Raise(ref maxNoAccidentTime, value))
                    Achivements.MaxDistanceWithoutCollision = (int)value;
            }
        }

        public float MissionSuccessCount
        {
            set
            {
                // Replaces the count instead of adding to it, so callers pass the new total. It is
                // stored first because the check that follows is handed no figure.
                missionSuccessCount = (int)value;
                Achivements.CheckMissionCompleteCount();
            }
        }

        public float MinCaptureEnemyTime
        {
            set => Shorten(ref minCaptureEnemyTime, value);
        }

        public float MinCaptureTime
        {
            set
            {
                // Unlike the raised records, this time reaches the achievement with its fraction,
                // and only when it sets a new record.
                if (Shorten(ref minCaptureTime, value))
                    Achivements.FastestCaptureTime = value;
            }
        }

        public int GetBonusCount => bonusNosCount + bonusFastBrakeCount + bonusTurnBackCount + bonusShieldCount;

        private static AchivementData Achivements => Instance.Achivements;

        /// <summary>
        /// Assignments run from right to left: the field grows first, then the achievement receives
        /// the new total, not the amount added. With 4 used and a value of 2, both end at 6.
        /// </summary>
        public void AddBonusNosCount(int value) => Achivements.BonusNosUsedCount = bonusNosCount += value;

        public void AddBonusFastBrakeCount(int value) =>
            Achivements.BonusFastBrakeUsedCount = bonusFastBrakeCount += value;

        public void AddBonusTurnBackCount(int value) =>
            Achivements.BonusTurnBackUsedCount = bonusTurnBackCount += value;

        public void AddBonusShieldCount(int value) => Achivements.BonusShieldUsedCount = bonusShieldCount += value;

        public void AddBonusSirenCount(int value) => bonusSirenCount += value;

        public void AddBoughtItemCount(float value)
        {
            // The cast drops any fraction before adding, so 1.9 counts as one item. The total is
            // then flushed at once through SaveMenu, without waiting for a full Save.
            boughtItemCount += (int)value;
            Achivements.BoughtItemCount = boughtItemCount;
            SaveMenu();
        }

        public void Load() => VisitKeys(SavedFields.Loading);

        public void Save() => VisitKeys(SavedFields.Saving);

        /// <summary>
        /// Flushes the played time and the count of starts, and with them the rest of the record, so the counts of a
        /// run left unfinished are not lost when the game is closed.
        /// </summary>
        public void SureSave()
        {
            // Goes before the flush, so that what it writes is flushed together with the two
            // figures below.
            Save();
            Prefs.SetFloat(PlayedTimeKey, playedTime);
            Prefs.SetInt(AppOpenKey, appOpenCount);
            Prefs.Flush();
        }

        /// <summary>Flushes the counts that change in the menus.</summary>
        public void SaveMenu()
        {
            Prefs.SetInt(InGamePlaysKey, miniGameInGamePlayCount);
            Prefs.SetInt(OutGamePlaysKey, miniGameOutGamePlayCount);
            Prefs.SetInt(BoughtItemsKey, boughtItemCount);
            Prefs.Flush();
        }

        /// <summary>Keeps the shorter time, and tells whether that is the new one. A record of 0 is none yet.</summary>
        private static bool Shorten(ref float record, float time)
        {
            // With a record of 0, a time of 12 is kept; then 15, or 12 again, returns false and
            // changes nothing, while 9 replaces it and returns true.
            if (record > 0 && time >= record)
                return false;

            record = time;
            return true;
        }

        /// <summary>
        /// Passing the fields by reference lets one list serve both reading and writing. Loading
        /// therefore bypasses the properties and feeds no achievements. A changed key no longer
        /// finds the value stored under the old one.
        /// </summary>
        private void VisitKeys(SavedFields saved)
        {
            saved.Field("maxSpeed_Statistic", ref maxSpeed);
            saved.Field("traveledDistance_Statistic", ref traveledDistance);
            saved.Field("totalCoin_Statistic", ref totalCoin);
            saved.Field("accidentCount_Statistic", ref accidentCount);
            saved.Field("maxNoAccidentTime_Statistic", ref maxNoAccidentTime);
            saved.Field("deadCount_Statistic", ref deadCount);
            saved.Field("missionSuccessCount_Statistic", ref missionSuccessCount);
            saved.Field("missionFailedCount_Statistic", ref missionFailedCount);
            saved.Field("bonusNosCount_Statistic", ref bonusNosCount);
            saved.Field("bonusFastBrakeCount_Statistic", ref bonusFastBrakeCount);
            saved.Field("bonusTurnBackCount_Statistic", ref bonusTurnBackCount);
            saved.Field("bonusShieldCount_Statistic", ref bonusShieldCount);
            saved.Field(AppOpenKey, ref appOpenCount);
            saved.Field(InGamePlaysKey, ref miniGameInGamePlayCount);
            saved.Field(OutGamePlaysKey, ref miniGameOutGamePlayCount);
            saved.Field("jumpCount_Statistic", ref jumpCount);
            saved.Field(PlayedTimeKey, ref playedTime);
            saved.Field("playedTimeInMission_Statistic", ref playedTimeInMission);
            saved.Field("totalFreeRideTime_Statistic", ref totalFreeRideTime);
            saved.Field(BoughtItemsKey, ref boughtItemCount);
            saved.Field("minCaptureEnemyTime_Statistic", ref minCaptureEnemyTime);
            saved.Field("minCaptureTime_Statistic", ref minCaptureTime);
        }
    }
}
