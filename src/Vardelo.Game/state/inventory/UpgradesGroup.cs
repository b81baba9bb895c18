using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>The upgrade that raises all five stats of a bike for one price.</summary>
        public sealed class UpgradesGroup
        {
            /// <summary>The highest group level bought.</summary>
            public int Index = UpgradeTrack.NoneBought;

            /// <summary>The bike's own five tracks; set at load.</summary>
            public UpgradesStruct[] upgradesTypes = [];

            public GroupPrice[] upgradesGroupPrices = [];

            public bool UpgradeExist =>
                Index < upgradesGroupPrices.Length - 1 && upgradesTypes.Any(track => Index < track.LastLevel);

            /// <summary>Catches up with the track that is furthest on.</summary>
            public void UpdateIndex()
            {
                int furthest = upgradesTypes.Select(track => track.index).Append(Index).Max();
                Index = Math.Clamp(furthest, UpgradeTrack.NoneBought, upgradesTypes.Length - 1);
            }

            /// <summary>Buys the next group level. False, with nothing changed, at the top or without the coins.</summary>
            public bool Purchase()
            {
                if (!UpgradeExist)
                    return false;

                int price = upgradesGroupPrices[Index + 1].price;
                if (!Instance.CurrencyData.TrySpend(price, ResourceItems.MotorUpgrade, ResourceID.Upgrade_General))
                    return false;

                Index++;
                foreach (var track in upgradesTypes.Where(track => track.UpgradeExist))
                    track.index++;
                Instance.Player.Save();
                return true;
            }

            public sealed record GroupPrice(int price);
        }
    }
}
