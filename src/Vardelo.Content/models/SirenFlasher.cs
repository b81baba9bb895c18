namespace Vardelo.Content;

/// <summary>Flashes the red lamps twice, then the blue ones twice, and colours the light that they throw.</summary>
internal sealed class SirenFlasher(SceneObject red, SceneObject blue, Light? light) : Component
{
    private const float BeatsPerSecond = 14;
    private const int BeatsPerColour = 5;

    public static Color Red { get; } = Color.Hex(0xFF3030);
    public static Color Blue { get; } = Color.Hex(0x3C78FF);

    protected override void OnAnimate()
    {
        int beat = (int)(Clock.Time * BeatsPerSecond) % (2 * BeatsPerColour);
        bool redsTurn = beat < BeatsPerColour;
        bool lit = beat % BeatsPerColour != 2;
        (red.On, blue.On) = (lit && redsTurn, lit && !redsTurn);
        light?.Color = redsTurn ? Red : Blue;
    }

    /// <summary>Draws the glare of a lit lamp, to be seen from any side.</summary>
    public static void DrawGlare(MeshBuilder mesh, Vector3 at, float radius, Color color)
    {
        mesh.Paint(color.LerpTo(Color.White, 0.45f)).Sphere(at, radius * 1.4f, 8, 4);
        foreach (
            var facing in (ReadOnlySpan<Vector3>)[Vector3.Forward, -Vector3.Forward, Vector3.Right, -Vector3.Right]
        )
            mesh.Halo(at + facing * radius, facing, new Vector2(radius * 5), color);
    }
}
