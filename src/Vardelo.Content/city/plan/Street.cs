namespace Vardelo.Content;

/// <summary>A street, through its junctions and bends in order.</summary>
public sealed record Street(string Name, StreetKind Kind, IReadOnlyList<StreetPoint> Points);

/// <summary>A junction that a street passes through, or else a corner that it sweeps round.</summary>
public readonly record struct StreetPoint(Junction? Junction, Vector2 Bend)
{
    public static implicit operator StreetPoint(Junction junction) => new(junction, default);
}
