namespace Vardelo.Content;

/// <summary>A colour together with its finish: what a part of a mesh is made of.</summary>
public readonly record struct Surface(Color Color, Finish Finish)
{
    public static implicit operator Surface(Color color) => new(color, Finish.Matt);

    public Surface Shaded(float brightness) => this with { Color = Color.Shaded(brightness) };
}
