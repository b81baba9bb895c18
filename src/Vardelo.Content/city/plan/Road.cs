namespace Vardelo.Content;

/// <summary>One direction of a street, from a junction to the next.</summary>
public sealed class Road(Street street, Junction from, Junction to, Route centerLine)
{
    public Street Street { get; } = street;
    public Junction From { get; } = from;
    public Junction To { get; } = to;

    /// <summary>From the middle of one junction to the middle of the other.</summary>
    public Route CenterLine { get; } = centerLine;

    /// <summary>The centre line without the parts that lie within the junctions.</summary>
    public Route Stretch { get; internal set; } = centerLine;

    public StreetKind Kind => Street.Kind;

    public override string ToString() => $"{From} to {To}";
}
