namespace Vardelo.Content;

/// <summary>A face's corner that has its own colour or point of the picture.</summary>
public readonly record struct Corner(Vector3 Position, Color? Color = null, Vector2 Uv = default)
{
    public static implicit operator Corner(Vector3 position) => new(position);
}
