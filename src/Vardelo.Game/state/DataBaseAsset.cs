namespace Vardelo;

/// <summary>The older layout of the store's values, as a settings asset. The game does not read it.</summary>
public sealed class DataBaseAsset
{
    public DataBaseManager.CurrencyDataStruct CurrencyData = new();
    public DataBaseManager.SettingDataStruct SettingData = new();
    public DataBaseManager.PlayerStruct Player = new();
    public DataBaseManager.EnemyStruct Enemy = new();
    public DataBaseManager.GamesBDClass MiniGames = new();
    public DataBaseManager.AchivementData Achivements = new();
    public DataBaseManager.PercentDataClass DiscountPercentData = new();
    public DataBaseManager.CheatCodeDataClass CheatCodes = new();
    public string tutorialLvlName = "Tutorial";
    public string tutorialAfterLvlName = "Main";
}
