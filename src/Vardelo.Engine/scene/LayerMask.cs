namespace Vardelo.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
