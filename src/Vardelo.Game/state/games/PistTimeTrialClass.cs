using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class GamesBDClass
    {
        /// <summary>The tracks of the time trial.</summary>
        public sealed class PistTimeTrialClass : MiniGameTable<PistTimeTrialClass.GameDBClass>
        {
            public const string AddressFolderInResource = "GameTypes/PistTimeTrial/";

            public string nameInResourceHUD = "";

            public sealed class GameDBClass : MiniGameRecord
            {
                public MotoSelectorClass[] motorList = [];

                /// <summary>The share of the play price that a run without a medal pays, in percent.</summary>
                public int loseRewardPrecent = 50;

                /// <summary>The player level needed.</summary>
                public int lvl;

                public RewardDataClass GoldState = new();
                public RewardDataClass SilverState = new();
                public RewardDataClass BoronzeState = new();

                /// <summary>A run that beats the gold time by more than this many percent is not believed.</summary>
                public float percentGoldHacked = 10;

                public GameDBClass()
                    : base("MiniGame_InGame_", AddressFolderInResource) => pricePlay = 50;
            }

            /// <summary>One medal of a track.</summary>
            public sealed class RewardDataClass
            {
                /// <summary>The time to beat, in whole seconds.</summary>
                public int value;

                public int rewardCoin;
                public int rewardTimeOff;

                public enum RewardTypeEnum
                {
                    Gold,
                    Silver,
                    Boronze,
                }

                /// <summary>Pays the coins.</summary>
                public void AddReward(ResourceID id)
                {
                    if (rewardCoin > 0)
                        Instance.CurrencyData.Add(rewardCoin, CurrencyTypes.Coin, ResourceItems.Pist, id);
                }
            }
        }
    }
}
