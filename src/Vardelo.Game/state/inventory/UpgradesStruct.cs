using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>The upgrades of one stat of a bike.</summary>
        public sealed class UpgradesStruct() : UpgradeTrack(ResourceItems.MotorUpgrade)
        {
            /// <summary>The value of the level bought; 0 before the first.</summary>
            public float GetCurrentUpgradeValue => ValueOr(0);

            /// <summary>Drops the levels beyond a count.</summary>
            public void ShrinkArrayKengh(int maxLenght)
            {
                if (UpgradesData.Length > maxLenght)
                    UpgradesData = UpgradesData[..maxLenght];
            }
        }
    }
}
