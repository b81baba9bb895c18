namespace Vardelo.Content;

/// <summary>The bands of <see cref="CityGrain.Masonry"/>, from its top. Each is one storey high and repeats sideways.</summary>
internal enum Masonry
{
    Plaster,
    Brick,
    Ashlar,
    Ribbed,
    Slabs,
    Setts,
    Kerb,
    Striped,
}
