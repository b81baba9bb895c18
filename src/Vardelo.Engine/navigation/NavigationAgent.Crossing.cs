using static Vardelo.Engine.MapGeometry;

namespace Vardelo.Engine;

// Where ways cross, the first to come goes first, and the others wait outside the crossing.
public sealed partial class NavigationAgent
{
    /// <summary>Where two agents' ways cross, the one with the lower priority gives way.</summary>
    public int Priority;

    /// <summary>How much of the way ahead an agent claims.</summary>
    private const float ClaimLength = 22;
    private const float ClaimPastCorner = 10;
    private const float ShallowestCrossing = 20;
    private const float Never = float.MaxValue;

    private float atCrossingSince = Never;

    private Footprint Aimed => Footprint with { Forward = Along(Bearing) };

    private float Claim => MathF.Min(ClaimLength, Vector2.Distance(route.Position, route.NextCorner) + ClaimPastCorner);

    private void GiveWay()
    {
        const float NoCrossing = float.PositiveInfinity;

        bool isAtCrossing = false;
        float firstCrossing = NoCrossing;
        NavigationAgent? goesFirst = null;
        foreach (var neighbour in neighbours)
        {
            if (neighbour is not NavigationAgent { WantsToGo: true } other || !RunsAcross(other))
                continue;

            var (mine, theirs) = (WayToClaimOf(other), other.WayToClaimOf(this));
            if (mine == NoCrossing || theirs == NoCrossing)
                continue;

            // Once in the other's way, the best it can do is to get out of it.
            isAtCrossing = true;
            if (mine == 0)
                continue;

            firstCrossing = MathF.Min(firstCrossing, mine);
            if (theirs == 0 || other.ComesBefore(this))
                goesFirst = other;
        }

        atCrossingSince = isAtCrossing ? MathF.Min(atCrossingSince, Clock.Time) : Never;
        if (goesFirst is not null)
            StopWithin(firstCrossing, goesFirst);
    }

    private bool RunsAcross(NavigationAgent other) =>
        MathF.Abs(Vector2.Dot(Footprint.Forward, other.Footprint.Forward)) < Maths.Cos(ShallowestCrossing);

    private float WayToClaimOf(NavigationAgent other)
    {
        var aimed = Aimed;
        return aimed.FreeWay(aimed.Forward, Claim, other.Aimed.Lengthened(other.Claim), SideMargin);
    }

    /// <summary>The place on the map breaks a tie, so that the two always agree.</summary>
    private bool ComesBefore(NavigationAgent other) => Rank.CompareTo(other.Rank) < 0;

    private (int, float, float) Rank => (-Priority, atCrossingSince, route.Position.X);
}
