using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

// Short cuts for trying the game out. Nothing that a player can reach calls them.
public sealed partial class DataBaseManager
{
    public void ClearDataBase()
    {
        Prefs.DeleteAll();
        Prefs.Flush();
        Log.LogInformation("Data Base Clear ");
    }

    public void SaveData() => Save(saveLevels: true);

    public void AddCoinEditor() =>
        CurrencyData.Add(1000, CurrencyTypes.Coin, ResourceItems.CheatCode, ResourceID.Cheatcode);

    public void AddFakeMoney() =>
        CurrencyData.Add(int.MaxValue, CurrencyTypes.Coin, ResourceItems.AdReward, ResourceID.WheelOfFortune);

    public void LockChapter() => SettingData.SaveChapterLock(3);
}
