namespace Vardelo;

/// <summary>The older layout of the store's values, as a settings asset. The game does not read it.</summary>
public sealed class DataBaseAsset
{
    public DataBaseManager.CurrencyDataStruct CurrencyData = new();
    public DataBaseManager.SettingDataStruct SettingData = new();
    public PlayerStruct Player = new();
    public DataBaseManager.EnemyStruct Enemy = new();
    public DataBaseManager.GamesBDClass MiniGames = new();
    public DataBaseManager.AchivementData Achivements = new();
    public DataBaseManager.PercentDataClass DiscountPercentData = new();
    public DataBaseManager.CheatCodeDataClass CheatCodes = new();
    public string tutorialLvlName = "Tutorial";
    public string tutorialAfterLvlName = "Main";

    /// <summary>The inventory from before there were guns, when abilities were bought by the piece.</summary>
    public sealed class PlayerStruct
    {
        public DataBaseManager.PlayerStruct.MotorStruct[] Motors = [];
        public DataBaseManager.PlayerStruct.CharacterStruct[] Characters = [];
        public BonusStruct[] Bonuses = [];
    }

    public sealed record BonusStruct(string name, int price, int count);
}
