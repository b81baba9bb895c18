using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>Plays whatever mission is on: it reads the goal from the world and gives the autopilot its errand.</summary>
public sealed class MissionPilot(GameDriver game, Autopilot? rider = null)
{
    private const float TailingGap = 9;
    private const float ShootingGap = 12;
    private const float OutOfTheLineOfFire = 3.5f;
    private const float CartLength = 5;
    private const float RammingLane = 1.3f;

    private readonly Autopilot rider = rider ?? new Autopilot();
    private (Vector2 Goal, Route? Way) leg;

    /// <summary>Rides until the condition holds, answering any prompt with Enter.</summary>
    public void RideUntil(Func<bool> condition, double withinSeconds = 600)
    {
        game.RunUntil(
            () =>
            {
                if (condition())
                    return true;

                Drive();
                return false;
            },
            withinSeconds
        );
        Rest();
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public void Drive()
    {
        if (UIPopUpController.isOpen)
            game.Tap(Key.Enter);
        ChooseErrand();
        rider.Drive();
    }

    /// <summary>Lets go of the keys.</summary>
    public void Rest()
    {
        rider.Release();
        leg = default;
    }

    /// <summary>Rides until the level has been won or lost.</summary>
    public void Finish() => RideUntil(() => LevelController.Instance is null);

    private static float GapFor(MissionController mission) =>
        mission.Enemy.gunFireAccessible ? ShootingGap
        : mission.MissionTargetData.enemyHit || CanRam(mission.Enemy.enemyScr!.Object) ? 0
        : TailingGap;

    /// <summary>A cart is rammed from behind. Beside it the bike would only make the fugitive bolt.</summary>
    private static bool CanRam(SceneObject fugitive)
    {
        var bike = fugitive.PointToLocal(PlayerManager.Required.vehicle.tr.Position);
        return fugitive.Find("Cart") is not null && bike.Z < -CartLength && MathF.Abs(bike.X) < RammingLane;
    }

    /// <summary>The stretch of the mission's guide line from the bike to a goal; null when it has none.</summary>
    private static Route? GuidedWayTo(Vector2 goal, MissionController mission)
    {
        if (mission.Object.Find(GuideLine.Band)?.Get<LineView>() is not { } band)
            return null;

        var line = new Route(band.Points.Select(point => point.OnMap()));
        var (from, to) = (
            line.DistanceAlong(PlayerManager.Required.vehicle.tr.Position.OnMap()),
            line.DistanceAlong(goal)
        );
        return to > from + 1 ? line.Between(from, to) : null;
    }

    private void ChooseErrand()
    {
        if (
            MissionController.Active is not { MissionTargetData.missionTarget: { } target } mission
            || !target.IsAlive()
        )
            Rest();
        else if (mission.Enemy.isExist)
            rider.Chase(target, GapFor(mission), target.Get<Gunfire_Enemy>() is null ? 0 : OutOfTheLineOfFire);
        else
            MakeFor(target.Position.OnMap(), mission);
    }

    private void MakeFor(Vector2 goal, MissionController mission)
    {
        if (goal != leg.Goal)
            leg = (goal, GuidedWayTo(goal, mission));
        else if (rider.HasArrived)
            leg.Way = null;

        if (leg.Way is null)
            rider.RideTo(goal.InWorld());
        else
            rider.Follow(leg.Way);
    }
}
