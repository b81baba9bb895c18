/*
 * Keeps the player's group under one key: the store loads it with its other records and calls
 * SetABtseting only in a run that found no save, so later runs read the same group back.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>The A/B group that the player was drawn into.</summary>
    public sealed class ABtestingClass : IDataProccessDataBaseItem
    {
        private const string Key = "LevelLocked&NewUserAd";

        public string ABtesting = "";

        public string CurrentABtestingAnalytics =>
            ABtesting switch
            {
                "Control" => "Control",
                "A" => "LevelTypeA_Removed",
                _ => "",
            };

        public void SetABtseting()
        {
            // The arms are tried from the top: 0.7 gives "Control", 0.66 itself "A", and 0.33
            // itself "B".
            ABtesting = Dice.Value() switch
            {
                > 0.66f => "Control",
                > 0.33f => "A",
                _ => "B",
            };
            Save();
        }

        public bool CheckABtest(string value) => ABtesting == value;

        public void Load() => ABtesting = Prefs.GetString(Key, ABtesting);

        public void Save() => Prefs.SetString(Key, ABtesting);
    }
}
