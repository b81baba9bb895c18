namespace Vardelo.Content;

/// <summary>A spot some way along the road from one junction toward the next, and to the right of its centre line.</summary>
public readonly record struct RoadSpot(Junction From, Junction Toward, float Distance, float Right);
