using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

// Braking for what is ahead, and never driving into it.
public sealed partial class NavigationAgent
{
    public Avoidance Avoidance = Avoidance.High;

    /// <summary>Brakes and gives way even while <see cref="Avoidance"/> is off, as a car in traffic must.</summary>
    public bool AlwaysQueues;

    private const float LookAheadSeconds = 1.6f;
    private const float SideMargin = 0.3f;
    private const float QueueGap = 2.5f;
    private const float Standing = 0.5f;

    /// <summary>The seconds it stands in a jam that will not clear before it edges its way out.</summary>
    private const float Patience = 1.5f;
    private const int LongestQueue = 16;

    private readonly List<NavigationObstacle> neighbours = [];
    private float safeSpeed = float.MaxValue;
    private NavigationObstacle? heldBy;
    private float waited;
    private float edgesUntil;

    private float Braking => MathF.Max(7, Acceleration);
    private float HardestBraking => 3 * Braking;
    private bool IsEdging => Clock.Time < edgesUntil;
    private bool Dodges => Avoidance >= Avoidance.Medium || IsEdging;
    private bool IsHeld => heldBy is not null && safeSpeed < Standing;

    private void ForgetOthers()
    {
        neighbours.Clear();
        (swerve, safeSpeed, heldBy, waited, edgesUntil, atCrossingSince) = (0, float.MaxValue, null, 0, 0, Never);
    }

    private void LookAround()
    {
        if (Avoidance == Avoidance.Off && !AlwaysQueues)
        {
            ForgetOthers();
            return;
        }

        TakeFootprint();
        FindNeighbours();
        swerve = Dodges ? BestSwerve() : 0;
        (safeSpeed, heldBy) = (float.MaxValue, null);
        foreach (var other in neighbours)
            KeepBehind(other);

        if (Dodges)
            safeSpeed = MathF.Max(safeSpeed, CrawlSpeed);
        else
            GiveWay();
        LosePatience();
    }

    private void FindNeighbours()
    {
        neighbours.Clear();
        var all = World.Current.Running<NavigationObstacle>();
        float range = 2 * ClaimLength + speedNow * LookAheadSeconds / 2;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] != this && Vector2.DistanceSquared(all[i].Footprint.Center, route.Position) < range * range)
                neighbours.Add(all[i]);
        }
    }

    private void KeepBehind(NavigationObstacle other)
    {
        // It will not stay on its present heading, so it looks along where it is turning to.
        var direction = Along(Maths.LerpAngle(heading, Bearing + swerve, 0.7f));
        float reach = 2 * QueueGap + speedNow * LookAheadSeconds;
        float free = Footprint.FreeWay(direction, reach, other.Footprint, SideMargin);
        StopWithin(free, other, MathF.Max(0, Vector2.Dot(other.Velocity.OnMap(), direction)));
    }

    /// <summary>Keeps to a speed from which it can still stop short of something that moves on at <paramref name="leading"/>.</summary>
    private void StopWithin(float distance, NavigationObstacle cause, float leading = 0)
    {
        float speed = MathF.Sqrt(MathF.Max(0, leading * leading + 2 * Braking * (distance - QueueGap)));
        if (speed < safeSpeed)
            (safeSpeed, heldBy) = (speed, cause);
    }

    private void LosePatience()
    {
        waited = WantsToGo && IsHeld && IsJammed() ? waited + Clock.Delta : 0;
        if (waited > Patience || (IsEdging && swerve != 0))
            edgesUntil = Clock.Time + Patience / 2;
    }

    /// <summary>Whether it waits for something that is going nowhere, or for a ring of agents that waits for it.</summary>
    private bool IsJammed()
    {
        if (heldBy is not NavigationAgent { WantsToGo: true } ahead)
            return heldBy!.Velocity.Length() < Standing;

        for (int i = 0; i < LongestQueue && ahead is { IsHeld: true, heldBy: NavigationAgent next }; i++)
        {
            if (next == this)
                return true;
            ahead = next;
        }

        return false;
    }

    /// <summary>A motion without the part that would press into a neighbour, so that it slides past.</summary>
    private Vector2 KeptClear(Vector2 motion)
    {
        float length = motion.Length();
        foreach (var other in neighbours)
        {
            var step = Footprint.StepFrom(other.Footprint);
            float gap = step.Length() - Radius - other.Radius - SideMargin / 2;
            if (gap > length)
                continue;

            // It backs out of what it has turned into, but is not shoved by what rams it.
            var away = step.Normalized();
            float nearing = Vector2.Dot(other.Velocity.OnMap(), away);
            float leastOutward =
                MathF.Min(-gap, nearing > Standing ? 0 : length / 2) + MathF.Min(0, nearing * Clock.Delta);
            motion += away * MathF.Max(0, leastOutward - Vector2.Dot(motion, away));
        }

        return motion;
    }
}
