using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>
/// Rides the player's bike with the player's keys. It may look at the world, but changes nothing in it.
/// Give it an errand, then call <see cref="Drive"/> before every frame.
/// </summary>
public sealed class Autopilot
{
    private const float SecondsBetweenPlans = 0.1f;
    private const float ArrivalRadius = 6;
    private const float TurnBackAngle = 130;
    private const float NitroWorthLighting = 0.6f;

    /// <summary>A bike that covers less than this share of its speed is pressed against something.</summary>
    private const float StuckShare = 0.45f;
    private const float SecondsToNoticeBeingStuck = 0.25f;
    private const float EscapeSeconds = 0.35f;
    private const float EscapeSpeed = 9;

    private readonly Planner planner = new();
    private readonly HeldKeys keys = new();
    private readonly Queue<(float Due, RidePlan Plan)> coming = new();
    private IErrand? errand;
    private Course? course;
    private RidePlan plan;
    private float nextPlanTime;
    private float secondsStuck;
    private (int Side, float Until) escape;

    /// <summary>How long it takes to act on what it sees. A practised player needs about a quarter of a second.</summary>
    public float ReactionSeconds { get; init; }

    public bool UsesNitro { get; init; } = true;

    /// <summary>It rides no faster than this.</summary>
    public float SpeedLimit { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the bike is at the end of its route, or at what it was sent to.</summary>
    public bool HasArrived => course?.Remaining(Bike.tr.Position) < ArrivalRadius;

    private static MotorVehicleController Bike => PlayerManager.Required.vehicle;

    /// <summary>Rides along a line from its start.</summary>
    public void Follow(Route route) => Take(new RouteErrand(route));

    /// <summary>Finds its own way through the streets to a point, and rides through it unless told to stop.</summary>
    public void RideTo(Vector3 point, bool stopThere = false) => Take(new PointErrand(point, stopThere));

    /// <summary>Goes after something that moves: to <paramref name="gap"/> behind it, or into it when the gap is 0, keeping <paramref name="aside"/> to its right.</summary>
    public void Chase(SceneObject target, float gap = 0, float aside = 0) => Take(new ChaseErrand(target, gap, aside));

    /// <summary>Drops the errand and lets go of every key.</summary>
    public void Release()
    {
        (errand, course) = (null, null);
        keys.ReleaseAll();
    }

    public void Drive()
    {
        if (errand is null || !Bike.IsRunning)
        {
            keys.ReleaseAll();
            return;
        }

        if (Clock.Time >= nextPlanTime || course is null)
            Think(errand);
        while (coming.TryPeek(out var next) && next.Due <= Clock.Time)
            plan = coming.Dequeue().Plan;
        if (course is not null)
            PressKeys(course);
    }

    // Errands compare by value, so asking for the same one every frame is harmless.
    private void Take(IErrand next)
    {
        if (!next.Equals(errand))
            (errand, course) = (next, null);
    }

    private void Think(IErrand current)
    {
        nextPlanTime = Clock.Time + SecondsBetweenPlans;
        course = current.Update(course, Bike.tr.Position);
        var nitro = Bike.NitroData;
        bool nitroAtHand =
            UsesNitro && (nitro.active || (nitro.AllowUsing && nitro.PercentAmount > NitroWorthLighting));
        var chosen = planner.Choose(Bike, course, plan, ReactionSeconds, nitroAtHand);
        coming.Enqueue((Clock.Time + ReactionSeconds, chosen));
    }

    private void PressKeys(Course along)
    {
        var bike = BikeState.Of(Bike);
        var aim = along.Aim(ref along.Reached, bike, plan.Offset);
        float error = bike.TurnTo(aim);
        int side = bike.SideToSteer(error);
        float wanted = MathF.Min(MathF.Min(plan.Speed, SpeedLimit), along.SpeedLimitAt(bike.Position));

        if (Clock.Time < escape.Until)
            (side, wanted) = (escape.Side, EscapeSpeed);
        NoticeBeingStuck(error);

        // Steering keeps the bike rolling, so a full stop needs both hands still.
        bool halting = wanted == 0;
        keys.Set(Key.Left, side < 0 && !halting);
        keys.Set(Key.Right, side > 0 && !halting);
        keys.Set(Key.Up, bike.Speed < wanted);
        keys.Set(Key.Down, halting || bike.Speed > wanted + RidePlan.SpeedSlack);
        keys.Set(Key.N, plan.Nitro && bike.Speed < wanted);
        keys.Set(Key.T, MathF.Abs(error) > TurnBackAngle && Bike.TurnBack.AllowUsing && !HasArrived);
    }

    /// <summary>Pressed against something, it turns away until the bike comes free, and holds that a little longer.</summary>
    private void NoticeBeingStuck(float error)
    {
        bool stuck = Bike.Velocity > 2 && Bike.cc.Velocity.OnMap().Length() < Bike.Velocity * StuckShare;
        secondsStuck = stuck ? secondsStuck + Clock.Delta : 0;
        if (secondsStuck <= SecondsToNoticeBeingStuck)
            return;

        if (Clock.Time >= escape.Until)
            escape.Side = error < 0 ? -1 : 1;
        escape.Until = Clock.Time + EscapeSeconds;
    }
}
