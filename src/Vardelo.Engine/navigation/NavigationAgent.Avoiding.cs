using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

public sealed partial class NavigationAgent
{
    public Avoidance Avoidance = Avoidance.High;

    /// <summary>Brakes for what is in its way even while <see cref="Avoidance"/> is off, as a car in traffic must.</summary>
    public bool AlwaysQueues;

    /// <summary>Where two agents' ways cross, the one with the lower priority gives way.</summary>
    public int Priority;

    private const float LookAheadSeconds = 1.6f;
    private const float WidestSwerve = 48;
    private const float SideMargin = 0.25f;
    private const float DodgeMargin = 0.8f;
    private const float QueueGap = 1.2f;
    private const float HardBraking = 14;

    /// <summary>After standing this long for something that stands too, it edges round it.</summary>
    private const float Patience = 2.5f;

    private readonly List<NavigationObstacle> neighbours = [];

    /// <summary>The degrees by which it aims to the right of its way.</summary>
    private float swerve;
    private float safeSpeed = float.MaxValue;
    private float waited;

    private bool Dodges => Avoidance >= Avoidance.Medium || waited > Patience;

    private void ForgetOthers() => (swerve, safeSpeed, waited) = (0, float.MaxValue, 0);

    private void LookAround()
    {
        if (Avoidance == Avoidance.Off && !AlwaysQueues)
        {
            ForgetOthers();
            return;
        }

        TakeFootprint();
        FindNeighbours();
        swerve = Dodges && neighbours.Count > 0 ? BestSwerve() : 0;
        safeSpeed = float.MaxValue;
        foreach (var other in neighbours)
        {
            safeSpeed = MathF.Min(safeSpeed, SpeedBehind(other));
            MakeRoomFor(other);
        }

        waited = WantsToGo && (safeSpeed < 0.5f || swerve != 0) ? waited + Clock.Delta : 0;
    }

    private void FindNeighbours()
    {
        neighbours.Clear();
        var all = World.Current.Running<NavigationObstacle>();
        float range = Footprint.Reach + 10 + (speedNow + 10) * LookAheadSeconds;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] != this && Vector2.DistanceSquared(all[i].Footprint.Center, route.Position) < range * range)
                neighbours.Add(all[i]);
        }
    }

    /// <summary>The speed from which it can still stop behind the other.</summary>
    private float SpeedBehind(NavigationObstacle other)
    {
        var direction = Along(heading);
        float free = Footprint.FreeWay(
            direction,
            QueueGap + 2 + speedNow * LookAheadSeconds,
            other.Footprint,
            SideMargin
        );
        float leading = MathF.Max(0, Vector2.Dot(other.Velocity.OnMap(), direction));
        float braking = MathF.Max(HardBraking, 2 * Acceleration);
        float speed = MathF.Sqrt(leading * leading + braking * MathF.Max(0, free - QueueGap));
        return Dodges ? MathF.Max(speed, CrawlSpeed) : speed;
    }

    private void MakeRoomFor(NavigationObstacle other)
    {
        const float ShoveSpeed = 6;
        if (other is NavigationAgent agent && agent.Priority < Priority && agent.Avoidance != Avoidance.Off)
            return;

        var step = Footprint.StepFrom(other.Footprint);
        float overlap = Radius + other.Radius - step.Length();
        if (overlap > 0 && speedNow > 0)
            route.Slide(step.Normalized() * MathF.Min(overlap, ShoveSpeed * Clock.Delta));
    }

    private float BestSwerve()
    {
        int ways = 2 + Math.Max((int)Avoidance, (int)Avoidance.Medium);
        var best = (Swerve: 0f, Cost: CostOf(0));
        if (best.Cost == 0)
            return 0;

        for (int way = 1; way <= ways; way++)
        {
            // The ways lie closer together near the middle, where a fast vehicle needs them.
            float angle = WidestSwerve * way * way / (ways * ways) * (speedNow < 2 * CrawlSpeed ? 1.6f : 1);
            Weigh(angle);
            Weigh(-angle);
        }

        return best.Swerve;

        void Weigh(float angle)
        {
            float cost = CostOf(angle) + (MathF.Abs(angle) + 0.6f * MathF.Abs(angle - swerve)) / (4 * WidestSwerve);
            if (cost < best.Cost)
                best = (angle, cost);
        }
    }

    /// <summary>0 for a clear run, and the more the sooner it would end in something.</summary>
    private float CostOf(float angle)
    {
        var direction = Along(Bearing + angle);
        float speed = MathF.Max(speedNow, 2 * CrawlSpeed);
        float soonest = LookAheadSeconds;
        foreach (var other in neighbours)
        {
            var closing = direction * speed - other.Velocity.OnMap();
            float rate = MathF.Max(closing.Length(), 0.01f);
            var turned = Footprint with { Forward = direction };
            soonest = MathF.Min(
                soonest,
                turned.FreeWay(closing / rate, rate * soonest, other.Footprint, DodgeMargin) / rate
            );
        }

        // A swerve is over long before the look-ahead ends, so only a near border counts against it.
        if (angle != 0)
            soonest = MathF.Min(soonest, 3 * route.Room(direction, speed * LookAheadSeconds / 3 + 1) / speed);
        return 1 - soonest / LookAheadSeconds;
    }
}
