namespace Vardelo.Content;

/// <summary>One of the garage room's walls. Its own space has x along it to the right, and the room toward -z.</summary>
/// <param name="Lamps">Where along it the strip lights hang.</param>
internal sealed record Wall(string Name, Vector3 Origin, float Yaw, float From, float To, float[] Lamps)
{
    public const float Height = 3.9f;
    public const float LampHeight = 3.15f;
    public const float LampDistance = 0.7f;

    /// <summary>The floor's corners on the map. The turntable is at the origin.</summary>
    public static Vector2 Min => new(-6.5f, -5.4f);

    /// <inheritdoc cref="Min"/>
    public static Vector2 Max => new(12.5f, 5);

    /// <summary>The part of the north wall that the roller door takes.</summary>
    public static Rect Doorway => new(-5.2f, 0, 3.3f, 2.85f);

    /// <summary>The wall that every view starts out facing.</summary>
    public static Wall North { get; } =
        new("North", new(0, 0, Max.Y), 0, Min.X, Max.X, [0.1f, 3.2f, 6.6f, 8.7f, 10.8f]);
    public static Wall East { get; } = new("East", new(Max.X, 0, 0), 90, -Max.Y, -Min.Y, [-2.4f, 2.4f]);
    public static Wall South { get; } = new("South", new(0, 0, Min.Y), 180, -Max.X, -Min.X, [-8.6f, -4, 0, 4]);
    public static Wall West { get; } = new("West", new(Min.X, 0, 0), 270, Min.Y, Max.Y, [-2.6f, 2.4f]);
    public static IReadOnlyList<Wall> All { get; } = [North, East, South, West];

    /// <summary>The point on the floor that is this far along the wall and this far into the room.</summary>
    public Vector3 At(float along, float away = 0) => Origin + Quaternion.FromYaw(Yaw).Turn(new(along, 0, -away));

    /// <summary>Draws a piece of furniture with its back to the wall.</summary>
    public void Stand(MeshBuilder mesh, float along, Action<MeshBuilder> draw, float away = 0)
    {
        using (mesh.At(At(along, away), Yaw))
            draw(mesh);
    }

    /// <summary>Draws a part of the wall, with the matching part of its picture.</summary>
    public void Draw(MeshBuilder mesh, float from, float to, float bottom = 0) =>
        mesh.Quad(
            At(from).WithY(bottom),
            At(from).WithY(Height),
            At(to).WithY(Height),
            At(to).WithY(bottom),
            new Vector2(Maths.Share(From, To, from), 0),
            new Vector2(Maths.Share(From, To, to), 1 - bottom / Height)
        );
}
