using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>A steel jump ramp with glowing chevrons.</summary>
public static class Ramp
{
    public const float Height = 2.2f;

    private const float Length = CitySpots.RampLength;
    private const float Width = CitySpots.RampWidth;

    private static readonly Lazy<Mesh> Wedge = new(() =>
        MeshBuilder.Make(mesh => mesh.Extrude([new(0, 0), new(Length, Height), new(Length, 0)], Width))
    );
    private static readonly Lazy<Mesh> Model = new(() => MeshBuilder.Make(Draw));

    /// <summary>A ramp with its foot at a place, rising along the heading.</summary>
    public static SceneObject Build(Place foot)
    {
        var ramp = new SceneObject("Ramp") { Layer = Layers.Ground };
        ramp.Place(foot.Position, foot.Rotation);
        ramp.Add(new MeshView(Model.Value, new Material()) { VisibleWithin = 260 });
        ramp.Add(new MeshCollider(Wedge.Value));
        return ramp;
    }

    private static void Draw(MeshBuilder mesh)
    {
        var paint = new Surface(Saffron, new Finish(Glow: 0.15f, NightGlow: 0.7f));
        mesh.Append(Wedge.Value, Color.Hex(0x24344E));
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(paint)
                .Extrude(
                    [
                        new(-0.2f, 0),
                        new(Length + 0.05f, Height + 0.2f),
                        new(Length + 0.05f, Height - 0.2f),
                        new(0.9f, 0),
                    ],
                    0.25f,
                    x: Width / 2
                );
            for (float z = 0.6f; z < Length - 2; z += 1.7f)
                mesh.Paint(paint)
                    .Quad(OnDeck(0, z + 1.1f), OnDeck(0, z + 1.9f), OnDeck(1.6f, z + 0.8f), OnDeck(1.6f, z));
            for (float z = Length; z > 3; z -= 2)
                mesh.Paint(Steel)
                    .Rod(new(Width / 2, 0, z), OnDeck(Width / 2, z), 0.09f)
                    .Rod(new(Width / 2, 0, z), OnDeck(Width / 2, z - 2), 0.07f);
        }

        // Whoever comes the wrong way sees a warning.
        for (int i = 0; i < 7; i++)
            mesh.Paint(i % 2 == 0 ? Madder : Ivory, paint.Finish)
                .Panel(new(Width * (i - 3) / 7, Height - 0.7f, Length + 0.03f), Vector3.Forward, Width / 7, 1);
    }

    private static Vector3 OnDeck(float x, float z) => new(x, z / Length * Height + 0.02f, z);
}
