namespace Vardelo.Core.MiniGames.Sibl;

// Each level adds a fixed share of the first level's values: the growth is linear, not compound.
public sealed partial class GameManager
{
    public LevelDataDefaultStruct LVLDefault;
    public LevelDataFactorStruct LVLFactor;
    public LevelDataLimitStruct LVLLimit;

    /// <summary>The running values, fractions and all.</summary>
    private LevelDataFactorStruct LVLFactorNow;

    /// <summary>The level being played.</summary>
    public LevelDataStruct LVLNow { get; private set; }

    private void GrowLevel()
    {
        ref var now = ref LVLFactorNow;
        now.FriendShowNumber += LVLDefault.FriendShowNumber * LVLFactor.FriendShowNumber;
        now.enemyShowNumber += LVLDefault.enemyShowNumber * LVLFactor.enemyShowNumber;
        now.animationSpeed += LVLDefault.animationSpeed * LVLFactor.animationSpeed;
        now.degree1_Money += LVLDefault.degree1_Money * LVLFactor.degree1_Money;
        now.degree2_Money += LVLDefault.degree2_Money * LVLFactor.degree2_Money;
        now.degree3_Money += LVLDefault.degree3_Money * LVLFactor.degree3_Money;
        now.FriendLimitKill = LVLDefault.FriendLimitKill;
        now.animationSpeed = MathF.Min(now.animationSpeed, LVLLimit.animationSpeed);
    }

    /// <summary>The first level. Degrees 1, 2 and 3 are gold, silver and bronze.</summary>
    public record struct LevelDataDefaultStruct(
        float FriendShowNumber,
        float enemyShowNumber,
        float animationSpeed,
        float degree1_Money,
        float degree2_Money,
        float degree3_Money,
        float FriendLimitKill
    );

    /// <summary>The growth from level to level, or the values grown so far.</summary>
    /// <param name="rangeShowUnitTime">Seconds by which the least and greatest delay of every thread shrink.</param>
    public record struct LevelDataFactorStruct(
        float FriendShowNumber,
        float enemyShowNumber,
        float animationSpeed,
        float degree1_Money,
        float degree2_Money,
        float degree3_Money,
        float FriendLimitKill = 0,
        Vector2 rangeShowUnitTime = default
    )
    {
        internal static LevelDataFactorStruct From(LevelDataDefaultStruct first) =>
            new(
                first.FriendShowNumber,
                first.enemyShowNumber,
                first.animationSpeed,
                first.degree1_Money,
                first.degree2_Money,
                first.degree3_Money,
                first.FriendLimitKill
            );
    }

    /// <summary>The fastest that targets get, and the shortest that the threads' delays get.</summary>
    public record struct LevelDataLimitStruct(float animationSpeed, Vector2 rangeShowUnitTime);

    /// <summary>A level in whole targets and whole coins.</summary>
    public readonly record struct LevelDataStruct(
        float FriendShowNumber,
        float enemyShowNumber,
        float animationSpeed,
        int degree1_Money,
        int degree2_Money,
        int degree3_Money,
        int FriendLimitKill,
        Vector2 rangeShowUnitTime = default
    )
    {
        public int GetEnemyNumber(int percent) => (int)(enemyShowNumber * percent / 100);

        public int GetFriendNumber(int percent) => (int)(FriendShowNumber * percent) / 100;

        internal static LevelDataStruct From(LevelDataFactorStruct running) =>
            new(
                (int)running.FriendShowNumber,
                (int)running.enemyShowNumber,
                running.animationSpeed,
                (int)running.degree1_Money,
                (int)running.degree2_Money,
                (int)running.degree3_Money,
                (int)running.FriendLimitKill
            );
    }
}
