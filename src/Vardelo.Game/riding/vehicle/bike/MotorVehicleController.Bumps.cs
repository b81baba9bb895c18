namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController : IMoverListener
{
    private const float SecondsBetweenSpeedCuts = 0.1f;
    private const float LevelMove = 0.1f;
    private const int HarmlessScrapePercent = 4;

    private bool lastCutWasScrape;

    private bool WasJustCut =>
        MathF.Abs(Clock.Time - damageSpeedInCollision.lastCollsionTime) < SecondsBetweenSpeedCuts;

    /// <summary>Takes a percentage off the speed, down to the minimum. Blows in quick succession count once.</summary>
    public void DamageSpeed(float percent)
    {
        // The capsule scrapes a wall a moment before the bump is reported, and must not use up the bump's turn.
        if (lastCutWasScrape || !WasJustCut)
            CutSpeed(percent, isScrape: false);
    }

    public void OnMoverHit(MoverHit hit)
    {
        if (MathF.Abs(hit.MoveDirection.Y) >= LevelMove)
            return;

        int percent = 2 * damageSpeedInCollision.speedDamagePrecent;
        if (!WasJustCut)
            CutSpeed(percent, isScrape: true);
        if (percent > HarmlessScrapePercent)
            AnimationDamage();
    }

    private void CutSpeed(float percent, bool isScrape)
    {
        (damageSpeedInCollision.lastCollsionTime, lastCutWasScrape) = (Clock.Time, isScrape);
        SetSpeed(MathF.Max(Velocity - Velocity * percent / 100, MoveSpeedData.minSpeed));
    }

    public sealed class DamageSpeedInCollisionClass
    {
        public float lastCollsionTime;

        /// <summary>Half the percentage of speed that scraping along something costs each time.</summary>
        public int speedDamagePrecent;
    }
}
