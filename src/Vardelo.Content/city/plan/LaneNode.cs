namespace Vardelo.Content;

/// <summary>A point of a traffic lane, facing the way the traffic goes.</summary>
public sealed class LaneNode(Place place, Road? road)
{
    internal readonly List<LaneLink> Onward = [];

    public Place Place { get; } = place;

    /// <summary>Null within a junction, where no car should appear.</summary>
    public Road? Road { get; } = road;

    /// <summary>The ways on, straightest first. There is always one.</summary>
    public IReadOnlyList<LaneLink> Links => Onward;
}

/// <summary>A way from one lane node to the next, and whether taking it turns off the street.</summary>
public readonly record struct LaneLink(LaneNode To, bool IsTurn);
