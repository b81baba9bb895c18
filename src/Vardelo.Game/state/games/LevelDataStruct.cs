using static Vardelo.LevelController;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>A level: its rewards and texts, and the best that the player has done in it.</summary>
    public sealed class LevelDataStruct
    {
        public const int NoMedal = 0;
        public const int Gold = 1;
        public const int Silver = 2;
        public const int Boronze = 3;

        public const string GoldDoneKEY = "_Gold";
        public const string SilverDoneKEY = "_Silver";
        public const string BoronzeDoneKEY = "_Boronze";
        public const string PictureFolder = "Levels/Imgs/";

        private const string DoneKey = "_done";
        private const string DegreeKey = "_Degree";

        /// <summary>The name of the level's template.</summary>
        public string name = "";

        public int CoinReward;

        /// <summary>Seconds of free ride.</summary>
        public int TimeOffGift;

        public int XP;
        public StatisticDataStruct statistic;

        /// <summary>The best medal won.</summary>
        public int degree;

        public bool done;

        /// <summary>The title that the player sees.</summary>
        public string nameOfLevel = "";

        public string descriptionLevelInfo = "";
        public string imgInResource = "";
        public bool _lock;
        public bool goldDone;
        public bool silverDone;
        public bool boronzeDone;

        public int GetCoinReward => (int)(CoinReward * Instance.ABtestRewardMultiplier);
        public Picture? GetSpr => Assets.Find<Picture>(PictureFolder + imgInResource);

        /// <summary>Records a medal. The caller saves the store.</summary>
        public void SetDegree(int newDegree)
        {
            done = true;
            goldDone |= newDegree == Gold;
            silverDone |= newDegree == Silver;
            boronzeDone |= newDegree == Boronze;
            if (degree == NoMedal || newDegree < degree)
                degree = newDegree;
        }

        /// <summary>Keeps the greater of each figure, adds up the deaths, and tells which changed.</summary>
        public StatisticDataUpdateStateStruct SetStatistic(StatisticDataStruct run)
        {
            statistic.dead += Math.Max(0, run.dead);
            return new StatisticDataUpdateStateStruct(
                maxSpeed: Raise(ref statistic.maxSpeed, run.maxSpeed),
                accident: Raise(ref statistic.accident, run.accident),
                dead: run.dead > 0,
                timeEndLevel: Raise(ref statistic.timeEndLevel, run.timeEndLevel),
                traveledDistance: Raise(ref statistic.traveledDistance, run.traveledDistance)
            );
        }

        public void Load(int indexCategory, int index, string additionalkey)
        {
            VisitKeys(SavedFields.Loading, KeyBase(indexCategory, index, additionalkey));
            // A damaged save's medal that is none of ours counts as no medal at all.
            if (degree is < NoMedal or > Boronze)
                degree = NoMedal;
        }

        public void Save(int indexCategory, int index, string additionalkey) =>
            VisitKeys(SavedFields.Saving, KeyBase(indexCategory, index, additionalkey));

        // Saves rely on this form, although it gives chapter 1 level 12 and chapter 11 level 2 the same keys.
        private static string KeyBase(int chapter, int level, string prefix) => $"{prefix}LVL_State_{chapter}{level}";

        private void VisitKeys(SavedFields saved, string key)
        {
            saved.Field(key + DoneKey, ref done);
            saved.Field(key + DegreeKey, ref degree);
            saved.Field(key + DegreeKey + GoldDoneKEY, ref goldDone);
            saved.Field(key + DegreeKey + SilverDoneKEY, ref silverDone);
            saved.Field(key + DegreeKey + BoronzeDoneKEY, ref boronzeDone);
            saved.Field(key + StatisticDataStruct.maxSpeedKEY, ref statistic.maxSpeed);
            saved.Field(key + StatisticDataStruct.accidentKEY, ref statistic.accident);
            saved.Field(key + StatisticDataStruct.traveledDistanceKEY, ref statistic.traveledDistance);
            saved.Field(key + StatisticDataStruct.timeEndLevelKEY, ref statistic.timeEndLevel);
            saved.Field(key + StatisticDataStruct.deadKEY, ref statistic.dead);
        }
    }
}
