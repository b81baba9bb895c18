/*
 * Groups levels under one player level requirement, picks random levels from the group, and stores
 * their progress. LoadAll and SaveAll walk an array of such groups and hand each its position;
 * Load and Save then hand that position, the level's own position and the key prefix to the level,
 * which builds its keys from them. Reordering groups or levels therefore attaches saved progress
 * to different ones.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    public enum LevelCategory
    {
        StillTarget,
        MovingTarget,
        Type3,
        Type4,
    }

    /// <summary>A chapter of the main missions, or a season of the gun missions.</summary>
    public sealed class LevelCategoryDataStruct
    {
        public string name = "";
        public string header = "";
        public int neededLevel;
        public MotoSelectorClass[] vehiclesAllowUsing = [];
        public LevelDataStruct[] levels = [];

        /// <summary>
        /// Worked out afresh from the player's current level: with a neededLevel of 3, level 2 is
        /// locked out and level 3 gets in.
        /// </summary>
        public bool chapterLocked => Instance.CurrencyData.lvlNow < neededLevel;

        /// <summary>Some level is not done yet.</summary>
        public bool ExistLevel => levels.Any(level => !level.done);

        /// <summary>The index of a random level that is not done; of any level once all are.</summary>
        public int GetRandomLevelID =>
            ExistLevel
                ? Dice.Pick([.. Enumerable.Range(0, levels.Length).Where(i => !levels[i].done)])
                : GetRandomAnyLevelID;

        /// <summary>
        /// Draws again on each read, so keep the result if the same level is needed twice.
        /// </summary>
        public LevelDataStruct GetRandomLevel => levels[GetRandomLevelID];
        public int GetRandomAnyLevelID => Dice.Range(0, levels.Length);

        public void Load(int index, string additionalkey)
        {
            foreach (var (i, level) in levels.Index())
                level.Load(index, i, additionalkey);
        }

        public void Save(int index, string additionalkey)
        {
            foreach (var (i, level) in levels.Index())
                level.Save(index, i, additionalkey);
        }

        internal static void LoadAll(LevelCategoryDataStruct[] chapters, string keyPrefix)
        {
            foreach (var (i, chapter) in chapters.Index())
                chapter.Load(i, keyPrefix);
        }

        internal static void SaveAll(LevelCategoryDataStruct[] chapters, string keyPrefix)
        {
            foreach (var (i, chapter) in chapters.Index())
                chapter.Save(i, keyPrefix);
        }

        /// <summary>
        /// Compares with the best medal, so medals 1, 1 and 3 give 2 for a degree of 1.
        /// </summary>
        internal static int CountLevels(LevelCategoryDataStruct[] chapters, int degree) =>
            chapters.SelectMany(chapter => chapter.levels).Count(level => level.degree == degree);
    }
}
