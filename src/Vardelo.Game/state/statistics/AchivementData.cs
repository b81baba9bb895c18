/*
 * Tracks the player's progress through tiers of achievements, one track for each kind of figure. A
 * caller assigns a figure to a property, which passes it to Offer; that compares it with the
 * track's current condition and, when it is met, moves up a tier and saves. The figures themselves
 * are not kept, only the tier indexes. Load and Save both walk Tracks, which ties each track to
 * its key.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The achievements. Setting a property offers a figure to its track, which climbs one tier at most.</summary>
    public sealed partial class AchivementData : IDataProccessDataBaseItem
    {
        /// <summary>
        /// The tracks start out new, and their tiers must be filled in before Load, which limits
        /// the stored index by the length of indexData.
        /// </summary>
        public AchivementItemData maxSpeed = new();
        public AchivementItemData timeOfPlay = new();
        public AchivementItemData timeOfFreeRide = new();
        public AchivementItemData missionCompleteCount = new();
        public AchivementItemData threeStarCount = new();
        public AchivementItemData money = new();
        public AchivementItemData maxDistance = new();
        public AchivementItemData maxDistanceWithoutCollision = new();
        public AchivementItemData noBreakDistance = new();
        public AchivementItemData fastestCaptureTime = new();
        public AchivementItemData boughtItemCount = new();
        public AchivementItemData bonusFastBrakeUsedCount = new();
        public AchivementItemData bonusTurnBackUsedCount = new();
        public AchivementItemData bonusNosUsedCount = new();
        public AchivementItemData bonusShieldUsedCount = new();

        /// <summary>
        /// Write-only, like the properties below: the figure is compared once and then forgotten,
        /// so the caller keeps any running total or record.
        /// </summary>
        public int MaxSpeed
        {
            set => Offer(maxSpeed, value);
        }
        public int TimeOfPlay
        {
            set => Offer(timeOfPlay, value);
        }
        public int TimeOfFreeRide
        {
            set => Offer(timeOfFreeRide, value);
        }
        public int MissionCompleteCount
        {
            set => Offer(missionCompleteCount, value);
        }
        public int ThreeStarCount
        {
            set => Offer(threeStarCount, value);
        }
        /// <summary>
        /// The amount becomes a float in Offer, which holds whole numbers exactly only up to
        /// 16,777,216.
        /// </summary>
        public int Money
        {
            set => Offer(money, value);
        }
        public int MaxDistance
        {
            set => Offer(maxDistance, value);
        }
        public int MaxDistanceWithoutCollision
        {
            set => Offer(maxDistanceWithoutCollision, value);
        }
        public int NoBreakDistance
        {
            set => Offer(noBreakDistance, value);
        }
        public float FastestCaptureTime
        {
            set => Offer(fastestCaptureTime, value);
        }
        public int BoughtItemCount
        {
            set => Offer(boughtItemCount, value);
        }
        public int BonusFastBrakeUsedCount
        {
            set => Offer(bonusFastBrakeUsedCount, value);
        }
        public int BonusTurnBackUsedCount
        {
            set => Offer(bonusTurnBackUsedCount, value);
        }
        public int BonusNosUsedCount
        {
            set => Offer(bonusNosUsedCount, value);
        }
        public int BonusShieldUsedCount
        {
            set => Offer(bonusShieldUsedCount, value);
        }

        /// <summary>
        /// The list is built anew at each read but holds the track objects themselves, so Load
        /// changes the real ones. A track left out here would be neither loaded nor saved. Some
        /// keys are spelled differently from their fields; changing one would lose the tier stored
        /// under it.
        /// </summary>
        private (string Key, AchivementItemData Track)[] Tracks =>
            [
                ("Achivement_MaxSpeed", maxSpeed),
                ("Achivement_TimeOfPlay", timeOfPlay),
                ("Achivement_FreeRide", timeOfFreeRide),
                ("Achivement_MissionComplete", missionCompleteCount),
                ("Achivement_ThreeStar", threeStarCount),
                ("Achivement_Money", money),
                ("Achivement_MaxDistance", maxDistance),
                ("Achivement_MaxDistanceWithOutCollision", maxDistanceWithoutCollision),
                ("Achivement_NoBreakDistance", noBreakDistance),
                ("Achivement_FastestCapture", fastestCaptureTime),
                ("Achivement_BoughtItemCount", boughtItemCount),
                ("Achivement_BonusFastestBreakCount", bonusFastBrakeUsedCount),
                ("Achivement_BonusTurnBackCount", bonusTurnBackUsedCount),
                ("Achivement_BonusNosCount", bonusNosUsedCount),
                ("Achivement_BonusShieldCount", bonusShieldUsedCount),
            ];

        /// <summary>
        /// Offers the whole count so far, not an increase. Each call can climb a tier, so repeated
        /// calls let a high count catch up.
        /// </summary>
        public void CheckMissionCompleteCount() =>
            MissionCompleteCount = Instance.CurrentStatistics.missionSuccessCount;

        public void CheckThreeStarCount() => ThreeStarCount = Instance.GetDegreeGold;

        /// <summary>Achievements are only stored: reaching a tier is not announced.</summary>
        public void ShowLogAchivement(AchivementItemData data) { }

        /// <summary>
        /// A tier that was never saved keeps its present index. The upper limit is the length
        /// itself, one past the last tier, which stands for a finished track: with three tiers, a
        /// stored 5 becomes 3.
        /// </summary>
        public void Load()
        {
            // A stored tier outside the track would make the next offer read past its ends.
            foreach (var (key, track) in Tracks)
                track.indexNow = Math.Clamp(PrefsHelper.GetInt(key, track.indexNow), 0, track.indexData.Length);
        }

        public void Save()
        {
            foreach (var (key, track) in Tracks)
                Prefs.SetInt(key, track.indexNow);
        }

        /// <summary>
        /// A figure equal to the condition is enough. With conditions 10, 20 and 30 and the index
        /// at 0, an offer of 35 moves it to 1 only; two more such offers bring it to 3.
        /// </summary>
        private void Offer(AchivementItemData track, float value)
        {
            // The check for a finished track must come first, since GetCurrent has no tier to give
            // once the index is past the last.
            if (track.NoAchivementExist || value < track.GetCurrent.condition)
                return;

            track.indexNow++;
            // Saved at once, so a climb does not wait for the caller to save.
            Save();
        }
    }
}
