namespace Vardelo.Content;

/// <summary>Something to draw, and the point of the map that decides which square of the city it is merged into.</summary>
internal readonly record struct Piece(Vector2 Point, Action<Chunk> Draw)
{
    /// <summary>A piece that is drawn about its own origin, with z along the place's heading.</summary>
    public static Piece At(Place place, Action<Chunk> draw) =>
        new(
            place.Point,
            chunk =>
            {
                using (chunk.At(place))
                    draw(chunk);
            }
        );
}
