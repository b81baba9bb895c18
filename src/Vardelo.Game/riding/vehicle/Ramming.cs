namespace Vardelo.Core.Vehicle;

/// <summary>What riding into a fugitive does for the mission, whichever bike the player is on.</summary>
internal static class Ramming
{
    public static bool IsEnemy(SceneObject other) =>
        other.Tag == PlayerManager.EnemyTag || other.Root.Tag == PlayerManager.EnemyTag;

    /// <summary>Adds a share of the difference in speed to the capture gauge and returns the difference; null outside a chase.</summary>
    public static float? FillGauge(SceneObject rammed, float speed, float powerShare)
    {
        if (
            MissionController.Active is not { Enemy.isExist: true } mission
            || rammed.GetAbove<ScrPlayerController>() is not { } rider
        )
            return null;

        float impact = MathF.Abs(speed - rider.Velocity);
        mission.MissionTargetData.CaptureMinTimeRequiredData.counter += impact * powerShare;
        return impact;
    }
}
