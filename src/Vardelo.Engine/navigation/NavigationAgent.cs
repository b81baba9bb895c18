using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

/// <summary>
/// Drives its object to a destination as a vehicle would: always along its heading, turning and changing speed at
/// limited rates, and never off the <see cref="NavigationSurface"/>. It moves after the rules have had their frame,
/// and carries on from wherever they put or turn the object.
/// </summary>
public sealed partial class NavigationAgent : NavigationObstacle
{
    /// <summary>The speed it aims for, in units a second.</summary>
    public float Speed = 3.5f;

    /// <summary>The fastest it turns, in degrees a second.</summary>
    public float AngularSpeed = 120;

    /// <summary>The fastest it changes speed, except when it must brake hard.</summary>
    public float Acceleration = 8;

    /// <summary>How far short of the destination it stops.</summary>
    public float StoppingDistance;

    /// <summary>The tightest circle it takes by choice. At 0 it can turn on the spot.</summary>
    public float TurningRadius;

    /// <summary>The height of its object above the mesh.</summary>
    public float BaseOffset;

    /// <summary>Whether it turns its object to its heading.</summary>
    public bool TurnsObject = true;

    /// <summary>While set, it brakes to a stand and keeps its destination.</summary>
    public bool IsStopped;

    /// <summary>The share of the angle to its aim that it turns in a second.</summary>
    private const float SteeringGain = 6;

    /// <summary>Near its destination it goes no faster than would take it there in this many seconds.</summary>
    private const float ArrivalSeconds = 0.2f;
    private const float Arrived = 0.05f;
    private const float CrawlSpeed = 3;
    private const float GentleBend = 20;

    private readonly Route route = new();
    private Vector3 placedAt;
    private float heading;
    private float speedNow;

    /// <summary>Where it is going; its own position when it has nowhere to go. Setting it plans the way at once.</summary>
    public Vector3 Destination
    {
        get => route.Destination ?? Object.Position;
        set
        {
            FollowObject();
            route.Plan(value);
        }
    }

    /// <summary>The point it is steering for: the next corner of its way, swung aside while it dodges something.</summary>
    public Vector3 SteeringTarget =>
        (route.Position + Along(Bearing + swerve) * Vector2.Distance(route.Position, route.NextCorner)).InWorld(
            Object.Position.Y
        );

    /// <summary>The length of the way still to go.</summary>
    public float RemainingDistance => route.Remaining;

    /// <summary>Setting it sets the speed at once, and the heading too unless the object is turned to that.</summary>
    public override Vector3 Velocity
    {
        get => (Along(heading) * speedNow).InWorld();
        set
        {
            speedNow = value.OnMap().Length();
            if (speedNow > 0)
                heading = value.Heading();
        }
    }

    private float Bearing =>
        route.NextCorner == route.Position ? heading : (route.NextCorner - route.Position).Heading();

    /// <summary>Shoves it by an offset, as far as the mesh allows.</summary>
    public void Move(Vector3 offset)
    {
        FollowObject();
        route.Slide(offset.OnMap());
        PlaceObject();
    }

    /// <summary>It takes up the speed and the destination that it had when it was disabled.</summary>
    protected override void OnEnable()
    {
        TakeFootprint();
        heading = Object.Forward.Heading();
        ForgetOthers();
        route.JumpTo(Object.Position.OnMap());
        placedAt = Object.Position;
    }

    protected override void OnAnimate()
    {
        if (Clock.Delta == 0)
            return;

        FollowObject();
        route.Review();
        LookAround();
        if (speedNow > 0 || WantsToGo)
            Drive();
        PlaceObject();
    }

    private bool WantsToGo => !IsStopped && Speed > 0 && route.Remaining > StoppingDistance + Arrived;

    private void Drive()
    {
        float distance = Vector2.Distance(route.Position, route.NextCorner);
        float turn = Maths.AngleBetween(heading, Bearing + swerve);

        // Of the circle that leaves along the heading and passes through the aim.
        float curvature = 2 * Maths.Sin(MathF.Min(MathF.Abs(turn), 90)) / MathF.Max(distance, Arrived);
        float wanted = WantsToGo ? MathF.Min(Speed, CorneringSpeed(turn, curvature, distance)) : 0;
        float arrivalSpeed = MathF.Max(0, route.Remaining - StoppingDistance) / ArrivalSeconds;
        float braked = MathF.Max(safeSpeed, speedNow - HardestBraking * Clock.Delta);
        speedNow = Maths.MoveToward(speedNow, wanted, Acceleration * Clock.Delta);
        speedNow = MathF.Min(speedNow, MathF.Min(arrivalSpeed, braked));

        Steer(turn, curvature);
        Roll();
    }

    /// <summary>Slow enough to make the turn it is in, and to slow in time for the one at the next corner.</summary>
    private float CorneringSpeed(float turn, float curvature, float distance)
    {
        float forTurn =
            MathF.Abs(turn) > GentleBend ? AngularSpeed * Maths.DegreesToRadians / curvature : float.MaxValue;
        float atCorner = Speed * (1 - 0.7f * Maths.Share(GentleBend, 110, route.NextBend));
        float forCorner = MathF.Sqrt(atCorner * atCorner + Acceleration * distance);
        return MathF.Max(CrawlSpeed, MathF.Min(forTurn, forCorner));
    }

    private void Steer(float turn, float curvature)
    {
        // It turns tighter than it likes rather than circle its aim for ever.
        float rate = AngularSpeed;
        if (TurningRadius > 0)
            rate = MathF.Min(rate, speedNow * MathF.Max(1 / TurningRadius, 1.5f * curvature) * Maths.RadiansToDegrees);

        float most = rate * Clock.Delta;
        heading += Maths.Clamp(turn * Maths.Clamp01(SteeringGain * Clock.Delta), -most, most);
    }

    private void Roll()
    {
        var from = route.Position;
        var motion = KeptClear(Along(heading) * speedNow * Clock.Delta);
        route.Slide(motion);

        // Scraping along the border takes the speed that went into it.
        float made = Vector2.Distance(from, route.Position);
        if (made < motion.Length() - 0.005f)
            speedNow = MathF.Max(made / Clock.Delta, MathF.Min(speedNow, CrawlSpeed));
    }

    private void FollowObject()
    {
        if (Object.Position != placedAt || !route.IsOnCurrentSurface)
        {
            var shift = Object.Position.OnMap() - route.Position;
            if (shift.Length() < 1 && route.IsOnCurrentSurface)
                route.Slide(KeptClear(shift));
            else
                route.JumpTo(Object.Position.OnMap());
            placedAt = Object.Position;
        }

        if (TurnsObject)
            heading = Object.Forward.Heading();
    }

    private void PlaceObject()
    {
        var position = route.Position.InWorld(route.GroundHeight + BaseOffset ?? Object.Position.Y);
        if (position != Object.Position)
            Object.Position = position;
        if (TurnsObject && heading != Object.Forward.Heading())
            Object.Rotation = Quaternion.FromYaw(heading);
        placedAt = Object.Position;
        TakeFootprint();
    }
}
