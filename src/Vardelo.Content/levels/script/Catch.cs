namespace Vardelo.Content;

/// <summary>What it takes to stop a fugitive.</summary>
public sealed class Catch
{
    /// <summary>The store multiplies every gauge by this unless it is told otherwise; scripts give the figure after it.</summary>
    private const float UsualLifeFactor = 1.5f;

    private const float GaugeRange = 30;
    private const float GaugeEase = 15;

    /// <summary>Beside a hit distance this long, the distance to the target hardly counts and the gauge hardly creeps.</summary>
    private const float Unreachable = 100_000;

    private readonly Action<MissionController> setUp;

    private Catch(Action<MissionController> setUp) => this.setUp = setUp;

    /// <summary>Draw level with him, once.</summary>
    public static Catch ByTouch { get; } =
        new(mission =>
        {
            mission.MissionTargetData.enemyHit = true;
            SetGauge(mission, 1, range: 0, ease: 7);
        });

    /// <summary>Follow him to the end of his route, where he has nowhere left to go.</summary>
    public static Catch ByCornering { get; } =
        new(mission =>
        {
            (mission.Enemy.stayAtEndPoint, mission.Enemy.CaptureDistance) = (true, 14);
            SetGauge(mission, 1, range: 0, ease: 0);
        });

    /// <summary>Stay on his tail: it takes these seconds from 15 metres behind, and fewer from closer.</summary>
    public static Catch ByTailing(float seconds) => new(mission => SetGauge(mission, seconds, GaugeRange, GaugeEase));

    /// <summary>Ram one who <see cref="Fugitive.Tows"/>. A ram counts its difference in speed times the bike's body power over 30.</summary>
    public static Catch ByRamming(float damage) =>
        new(mission =>
        {
            SetGauge(mission, damage, 2 * GaugeRange, Unreachable);
            mission.MissionTargetData.CaptureMinTimeRequiredData.colorProgressBar = Color.Hex(0xFF9A2E);
        });

    /// <summary>Shoot him off the road. A hit counts up to the gun's power.</summary>
    public static Catch ByShooting(float damage) =>
        new(mission =>
        {
            mission.Enemy.gunFireAccessible = true;
            SetGauge(mission, damage, 2 * GaugeRange, 0);
            mission.MissionTargetData.CaptureMinTimeRequiredData.colorProgressBar = Color.Hex(0xFF4A36);
        });

    /// <summary>Wins after about so many seconds anywhere within the range. The gauge counts up from below zero, and so never shows.</summary>
    internal static void SetStay(MissionController mission, float seconds, float range)
    {
        SetGauge(mission, 1 / (Unreachable * Unreachable), range, Unreachable);
        mission.MissionTargetData.CaptureMinTimeRequiredData.counter = -seconds * range / Unreachable;
    }

    internal void ApplyTo(MissionController mission) => setUp(mission);

    private static void SetGauge(MissionController mission, float size, float range, float ease)
    {
        var target = mission.MissionTargetData;
        (target.captureDistance, target.enemyHitDistance) = (range, ease);
        target.CaptureMinTimeRequiredData.time = size / UsualLifeFactor;
    }
}
