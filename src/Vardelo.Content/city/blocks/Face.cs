namespace Vardelo.Content;

/// <summary>A straight wall on the map, between its left and right ends as seen from outside.</summary>
internal readonly record struct Face(Vector2 Left, Vector2 Right)
{
    public float Width => Vector2.Distance(Left, Right);

    /// <summary>The middle of the wall's foot, facing in: x runs to the right along it, and the street is toward -z.</summary>
    public Place Place => new(((Left + Right) / 2).InWorld(), (Right - Left).Heading() - 90);

    /// <summary>The walls of an outline that runs anticlockwise.</summary>
    public static IEnumerable<Face> Around(IReadOnlyList<Vector2> outline) =>
        outline
            .Select((corner, i) => new Face(corner, outline[(i + 1) % outline.Count]))
            .Where(face => face.Width > 0.1f);

    /// <summary>The outline of a rectangle, anticlockwise and starting with the wall toward -z.</summary>
    public static Vector2[] Rectangle(float x, float z, float width, float depth) =>
        [new(x - width / 2, z), new(x + width / 2, z), new(x + width / 2, z + depth), new(x - width / 2, z + depth)];

    /// <summary>Divides the wall into bays of about some width, and gives the middle and true width of each.</summary>
    public IEnumerable<(float X, float Width)> Bays(float width, float margin = 0)
    {
        float span = Width - 2 * margin;
        int count = (int)MathF.Round(span / width);
        for (int i = 0; i < count; i++)
            yield return (span * ((i + 0.5f) / count - 0.5f), span / count);
    }
}
