using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

// Steering round things: it weighs a fan of directions and takes the one with the longest clear run.
public sealed partial class NavigationAgent
{
    private const float WidestSwerve = 48;
    private const float DodgeMargin = 0.8f;

    /// <summary>The degrees by which it aims to the right of its way.</summary>
    private float swerve;

    private float BestSwerve()
    {
        var best = (Swerve: 0f, Cost: CostOf(0));
        if (best.Cost == 0)
            return 0;

        int ways = 2 + Math.Max((int)Avoidance, (int)Avoidance.Medium);
        for (int way = 1; way <= ways; way++)
        {
            // The ways lie closer together near the middle, where a fast vehicle needs them.
            float angle = WidestSwerve * way * way / (ways * ways) * (speedNow < 2 * CrawlSpeed ? 1.5f : 1);
            Weigh(angle);
            Weigh(-angle);
        }

        return best.Swerve;

        // Straying costs a little, and so does changing its mind.
        void Weigh(float angle)
        {
            float cost = CostOf(angle) + (MathF.Abs(angle) + 0.6f * MathF.Abs(angle - swerve)) / (6 * WidestSwerve);
            if (cost < best.Cost)
                best = (angle, cost);
        }
    }

    /// <summary>0 for a clear run, and the nearer to 1 the sooner it would end in something.</summary>
    private float CostOf(float angle)
    {
        var turned = Footprint with { Forward = Along(Bearing + angle) };
        float speed = MathF.Max(speedNow, 2 * CrawlSpeed);
        float soonest = LookAheadSeconds;
        foreach (var other in neighbours)
        {
            // What comes from behind must look out for itself.
            if (Vector2.Dot(other.Footprint.Center - turned.Center, turned.Forward) < -other.Footprint.HalfSpine)
                continue;

            var closing = turned.Forward * speed - other.Velocity.OnMap();
            float rate = MathF.Max(closing.Length(), Standing);
            float free = turned.FreeWay(closing.Normalized(), rate * soonest, other.Footprint, DodgeMargin);
            soonest = MathF.Min(soonest, free / rate);
        }

        // A swerve is over long before the look-ahead ends, so only a near border counts against it.
        if (angle != 0)
            soonest = MathF.Min(soonest, 3 * route.Room(turned.Forward, speed * LookAheadSeconds / 3 + 1) / speed);
        return 1 - soonest / LookAheadSeconds;
    }
}
