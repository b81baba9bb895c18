namespace Vardelo.Content;

/// <summary>One square of the city while it is being drawn: a mesh for each material and each range of sight.</summary>
internal sealed class Chunk
{
    private readonly MeshBuilder[] layers =
    [
        .. Enum.GetValues<CityLayer>()
            .Select(layer => new MeshBuilder { Smooth = layer is CityLayer.Props or CityLayer.Detail }),
    ];

    /// <summary>The draws of the piece in hand. Each piece has its own seed, so changing one leaves the others alone.</summary>
    public SeededRandom Luck { get; } = new(0);

    public MeshBuilder Road => this[CityLayer.Road];
    public MeshBuilder Cobbles => this[CityLayer.Cobbles];
    public MeshBuilder Marks => this[CityLayer.Marks];
    public MeshBuilder Paving => this[CityLayer.Paving];
    public MeshBuilder Walls => this[CityLayer.Walls];
    public MeshBuilder Solid => this[CityLayer.Solid];
    public MeshBuilder Fronts => this[CityLayer.Fronts];
    public MeshBuilder Props => this[CityLayer.Props];
    public MeshBuilder Detail => this[CityLayer.Detail];

    public MeshBuilder this[CityLayer layer] => layers[(int)layer];

    /// <summary>Hands over what has been drawn on some layers, and leaves them empty.</summary>
    public IEnumerable<(CityLayer Layer, Mesh Mesh)> Take(params CityLayer[] taken)
    {
        foreach (var layer in taken.Where(layer => !this[layer].IsEmpty))
        {
            yield return (layer, this[layer].Build());
            this[layer].Clear();
        }
    }

    /// <summary>Draws every layer in another space until the result is disposed of.</summary>
    public Spaces At(Vector3 position, float yaw = 0, float scale = 1) =>
        new([.. layers.Select(layer => layer.At(position, Quaternion.FromYaw(yaw), new Vector3(scale)))]);

    public Spaces At(Place place) => At(place.Position, place.Heading);

    public readonly struct Spaces(MeshBuilder.Space[] spaces) : IDisposable
    {
        public void Dispose()
        {
            foreach (var space in spaces)
                space.Dispose();
        }
    }
}
