using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    public const string CheatCodesKEY = "CheatCode_";

    /// <summary>The gift code with exactly this text, used or not; an empty one of type None when there is none.</summary>
    public CheatCodeDataClass.CheatCodeItemData ApplyEarnedCheatCode(string cheatCode) =>
        Array.Find(CheatCodes.items, item => item.cheatCode == cheatCode) ?? new();

    /// <summary>The gift codes. Each pays once.</summary>
    public sealed class CheatCodeDataClass : IDataProccessDataBaseItem
    {
        public CheatCodeItemData[] items = [];

        public enum CheatCodeType
        {
            None,
            Money,
            TimeOff,
            XP,
        }

        public void Load()
        {
            foreach (var item in items)
                PrefsHelper.GetBool(CheatCodesKEY + item.cheatCode, ref item.used);
        }

        public void Save()
        {
            foreach (var item in items)
                PrefsHelper.SetBool(CheatCodesKEY + item.cheatCode, item.used);
            Prefs.Flush();
        }

        public sealed class CheatCodeItemData
        {
            /// <summary>What analytics calls it.</summary>
            public string name = "";

            /// <summary>What the player types.</summary>
            public string cheatCode = "";

            public bool used;
            public CheatCodeType type;
            public int value;

            public void Earned()
            {
                if (used)
                    return;

                switch (type)
                {
                    case CheatCodeType.XP:
                        Instance.CurrencyData.AddCheatCode(value, CurrencyTypes.XP);
                        break;
                    case CheatCodeType.Money:
                        Instance.CurrencyData.Add(
                            value,
                            CurrencyTypes.Coin,
                            ResourceItems.CheatCode,
                            ResourceID.Cheatcode
                        );
                        break;
                    case CheatCodeType.TimeOff:
                        // The page tells the player that free-ride time was given, so it is, also to a ride under way.
                        if (Core.Managers.GamePlay.GameType.FreeRideManager.Instance is { } ride)
                            ride.TakeGift(value);
                        else
                            Instance.FreeRide.AddFreeRideTime = value;
                        break;
                }

                used = true;
                Instance.Save(saveLevels: true);
            }
        }
    }
}
