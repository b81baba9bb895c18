/*
 * Keeps the seasons of the gun missions and counts their medals, leaving the storing and counting
 * to the static helpers of LevelCategoryDataStruct, which go through every level of every season.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class GamesBDClass
    {
        /// <summary>The seasons of the gun missions.</summary>
        public sealed class GunMissionsClass
        {
            private const string KeyPrefix = "GunMission_";

            public int neededLevel = 3;
            public LevelCategoryDataStruct[] Seasons = [];

            /// <summary>
            /// Only a level's best medal counts: one won with silver and later with gold adds to
            /// gold alone.
            /// </summary>
            public int GetDegreeGold => LevelCategoryDataStruct.CountLevels(Seasons, LevelDataStruct.Gold);
            public int GetDegreeSilver => LevelCategoryDataStruct.CountLevels(Seasons, LevelDataStruct.Silver);
            public int GetDegreeBoronze => LevelCategoryDataStruct.CountLevels(Seasons, LevelDataStruct.Boronze);

            public void Load() => LevelCategoryDataStruct.LoadAll(Seasons, KeyPrefix);

            public void Save() => LevelCategoryDataStruct.SaveAll(Seasons, KeyPrefix);
        }
    }
}
