namespace Vardelo;

public sealed partial class LevelController
{
    /// <summary>What one medal asks for and what it pays.</summary>
    public struct RewardDataStruct
    {
        private const int ReplayDivisor = 10;

        /// <summary>The share of the level's time that must be left over, in percent.</summary>
        public int percent;
        public int earnedXP;
        public int earnedRank;
        public int rewardCoin;

        /// <summary>Seconds of free ride.</summary>
        public int rewardTimeOff;

        /// <summary>Takes a share of each reward that the level's record names, and keeps its own for the others.</summary>
        public void Offer(DataBaseManager.LevelDataStruct record, int divisor)
        {
            if (record.GetCoinReward != 0)
                rewardCoin = record.GetCoinReward / divisor;
            if (record.TimeOffGift != 0)
                rewardTimeOff = record.TimeOffGift / divisor;
            if (record.XP != 0)
                earnedXP = record.XP / divisor;
        }

        /// <summary>A medal won again pays a tenth, and no rank once the level holds gold.</summary>
        public readonly RewardDataStruct OnReplay(int bestDegree)
        {
            int divisor = bestDegree > 0 ? ReplayDivisor : 1;
            return this with
            {
                earnedXP = earnedXP / divisor,
                rewardCoin = rewardCoin / divisor,
                rewardTimeOff = rewardTimeOff / divisor,
                earnedRank = bestDegree == Gold ? 0 : Math.Max(0, earnedRank),
            };
        }
    }
}
