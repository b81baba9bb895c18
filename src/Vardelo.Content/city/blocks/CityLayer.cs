namespace Vardelo.Content;

/// <summary>The meshes that each square of the city is merged into.</summary>
public enum CityLayer
{
    Road,

    /// <summary>The brick paving of the bazaar's lanes.</summary>
    Cobbles,

    /// <summary>Paint and patches on the road.</summary>
    Marks,

    /// <summary>Kerbs, pavements and yards, with the grain of masonry.</summary>
    Paving,

    /// <summary>Walls with the grain of masonry.</summary>
    Walls,

    /// <summary>Plain shapes that make the skyline: roofs, domes, chimneys.</summary>
    Solid,

    /// <summary>Windows, shop fronts and signs.</summary>
    Fronts,

    /// <summary>What fills a street as far as the next junctions: trees, lamps, awnings, arcades.</summary>
    Props,

    /// <summary>What only shows close by: sills, railings, coolers, goods.</summary>
    Detail,
}
