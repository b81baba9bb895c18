namespace Vardelo.Content;

/// <summary>The ground of one building.</summary>
/// <param name="Fronts">Its walls on the street, from left to right; more than one where it turns a corner.</param>
/// <param name="Outline">All its corners, anticlockwise, starting with those of the fronts.</param>
internal sealed record Lot(IReadOnlyList<Face> Fronts, IReadOnlyList<Vector2> Outline)
{
    public Vector2 Middle => Outline.Aggregate(Vector2.Add) / Outline.Count;
    public Face MainFront => Fronts.MaxBy(face => face.Width);
    public bool IsCorner => Fronts.Count > 1;

    /// <summary>The walls toward the neighbours and the back.</summary>
    public IEnumerable<Face> Backs => Face.Around(Outline).Skip(Fronts.Count);

    /// <summary>A lot that is open on all four sides.</summary>
    public static Lot Detached(float x, float z, float width, float depth)
    {
        var outline = Face.Rectangle(x, z, width, depth);
        return new Lot([.. Face.Around(outline)], outline);
    }
}
