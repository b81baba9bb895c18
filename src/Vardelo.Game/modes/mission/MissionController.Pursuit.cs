/*
 * Runs one frame of the chase while the fugitive is alive. Pursue measures the distance to him
 * first, because the sighting, catch, gauge and aim checks all read that one figure. A catch goes
 * through Succeed, which keeps the first outcome, and the rest of the frame still runs after it.
 */
using static Vardelo.InPlay;

namespace Vardelo;

public sealed partial class MissionController
{
    private const float SightingBeyondGunRange = 2;
    private const float GaugeHeight = 1.5f;
    private const float AutoAimAngle = 60;

    /// <summary>The earliest game time of the next sighting call.</summary>
    private float targetDialogTime;

    private float SightingRadius =>
        Enemy.gunFireAccessible ? Store.Player.GetGunNow().distance + SightingBeyondGunRange : Enemy.seenRadius;

    private void Pursue(ScrPlayerController rider)
    {
        playerDisToEnemy = Vector3.Distance(Bike.Object.Position, rider.Object.Position);
        WatchFor(rider);

        if (MissionTargetData.enemyHit && playerDisToEnemy <= MissionTargetData.enemyHitDistance)
            Succeed(CatchDelay);
        // If both catches hold in one frame, the one above stands with its delay, as Succeed
        // ignores a second call.
        if (Enemy.stayAtEndPoint && rider.AI.endPointAccomplished && playerDisToEnemy < Enemy.CaptureDistance)
            Succeed(0);

        HangGaugeOver(rider.Object);
        if (Enemy.gunFireAccessible)
            Hud.AutoTargetingAdjust(IsInSights(rider.Object) ? Enemy.enemyMainBody : null);
        RedirectWhenDue(rider);
    }

    private void WatchFor(ScrPlayerController rider)
    {
        // Read before SeenState runs, so that the music starts only as he comes into view.
        bool wasSeen = rider.AI.seenState;
        rider.AI.SeenState(playerDisToEnemy < SightingRadius);
        if (!rider.AI.seenState || Sounds is not { } sounds)
            return;

        if (Clock.Time > targetDialogTime)
            targetDialogTime = Clock.Time + sounds.PlayDialogInSeenEnter();
        if (wasSeen)
            return;

        sounds.PlayMusicSeenEnter();
        sounds.ChangeStateSoundSeenEnter(true);
    }

    private void HangGaugeOver(SceneObject rider)
    {
        var camera = CameraRig.cam;
        // At 90 degrees or more he is not in front of the camera and has no usable screen point,
        // so the gauge keeps its last place.
        if (camera.Object.Forward.AngleTo(rider.Position - camera.Object.Position) < 90)
        {
            var point = camera.WorldToScreen(rider.Position + Vector3.Up * GaugeHeight);
            Hud.ProgressBar.SetScreenPos(point.X, point.Y);
        }

        Hud.ProgressBar.SetSize(playerDisToEnemy);
    }

    private bool IsInSights(SceneObject rider) =>
        Bike.Enabled
        && PlayerGunManager.Instance is { } gun
        && playerDisToEnemy < gun.DistanceThreshold
        && Bike.Object.Forward.AngleTo(rider.Position - Bike.Object.Position) < AutoAimAngle;

    private void RedirectWhenDue(ScrPlayerController rider)
    {
        var plan = ExtraFinishPointData;
        // A continue moves startTime on: with 30 here and 10 seconds given back, the change comes
        // 40 seconds after the start.
        bool isDue = plan is { exist: true, done: false } && Clock.Time > startTime + plan.timeFromMissionStart;
        if (!isDue || rider.AI.WayPoint.pointStartFindingPath == plan.wayPoint)
            return;

        rider.ApplyDestinationDynamic(plan.wayPoint);
        plan.done = true;
    }
}
