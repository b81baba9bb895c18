namespace Vardelo.Content;

/// <summary>A position and the compass heading of whatever stands there.</summary>
public readonly record struct Place(Vector3 Position, float Heading)
{
    public Vector2 Point => Position.OnMap();
    public Quaternion Rotation => Quaternion.FromYaw(Heading);
    public Vector3 Forward => new(Maths.Sin(Heading), 0, Maths.Cos(Heading));
    public Vector3 Right => new(Maths.Cos(Heading), 0, -Maths.Sin(Heading));

    public Place Ahead(float distance) => this with { Position = Position + Forward * distance };

    /// <summary>To the right, or to the left for a negative distance.</summary>
    public Place Aside(float distance) => this with { Position = Position + Right * distance };

    public Place Raised(float height) => this with { Position = Position + Vector3.Up * height };

    public Place Turned(float degrees) => this with { Heading = Maths.Wrap(Heading + degrees, 360) };
}
