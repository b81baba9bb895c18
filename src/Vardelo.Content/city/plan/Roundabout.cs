namespace Vardelo.Content;

/// <summary>A junction with an island in its middle. Traffic goes round it anticlockwise.</summary>
public sealed record Roundabout(Junction Junction, float IslandRadius, float OuterRadius)
{
    public Vector2 Center => CityLayout.Junctions[Junction];
    public float MiddleRadius => (IslandRadius + OuterRadius) / 2;

    /// <summary>The places on the circle that lead from one arm to another.</summary>
    public IEnumerable<Place> Between(Place entry, Place exit, bool mayGoClockwise)
    {
        const float Lead = 38;
        const float Stride = 40;
        float from = (entry.Point - Center).Heading();
        float sweep = Maths.Wrap(from - (exit.Point - Center).Heading(), 360);
        float way = -1;
        if (mayGoClockwise && sweep > 200)
            (sweep, way) = (360 - sweep, 1);

        // The next arm is reached without joining the circle.
        if (sweep < 1.5f * Lead)
            yield break;

        int strides = (int)MathF.Max(0, MathF.Round((sweep - 2 * Lead) / Stride));
        for (int i = 0; i <= strides; i++)
        {
            float bearing = from + way * (strides == 0 ? sweep / 2 : Lead + (sweep - 2 * Lead) * i / strides);
            yield return new Place(Center.InWorld(), bearing).Ahead(MiddleRadius).Turned(way * 90);
        }
    }
}
