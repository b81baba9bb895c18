/*
 * Builds a marker from three lazily made meshes, which beacons share, and materials of their own
 * that carry the colour asked for. An endless clip makes the ring swell and the arrow bob and
 * turn, while the beam stays still. Burst is separate: it makes a short-lived object that throws
 * sparks once and then destroys itself. The round shapes of ring and beam come from
 * DrawFadingWall, which takes its points from Round.
 */
namespace Vardelo.Content;

/// <summary>Marks a place to ride to: a ring on the road, and a beam that shows above the roofs.</summary>
public static class Beacon
{
    public const float Radius = 8;

    private const int Sides = 32;

    private static readonly Lazy<Mesh> Ring = new(() => MeshBuilder.Make(DrawRing));
    /// <summary>
    /// The beam starts at 3.6 metres, well above the road, and fades out at 70. Eight sides are
    /// enough for a radius of 1.1.
    /// </summary>
    private static readonly Lazy<Mesh> Beam = new(() =>
        MeshBuilder.Make(mesh => DrawFadingWall(mesh, 1.1f, 3.6f, 70, 0.7f, 8))
    );
    private static readonly Lazy<Mesh> Arrow = new(() => MeshBuilder.Make(DrawArrow));

    public static Color Checkpoint { get; } = Color.Hex(0xFFB420);
    public static Color Destination { get; } = Color.Hex(0x2BE58F);

    public static SceneObject Build(Place place, Color color)
    {
        var beacon = new SceneObject("Beacon") { LocalPosition = place.Position, LocalRotation = place.Rotation };
        // Ring and beam share this material, so a change to it shows on both. It is two-sided
        // because the walls are open and are also seen from within.
        var glow = new Material
        {
            Color = color,
            Blend = Blend.Alpha,
            Lit = false,
            Fogged = false,
            TwoSided = true,
        };
        var ring = beacon.Child("Ring").With(new MeshView(Ring.Value, glow) { CastsShadow = false });
        beacon.Child("Beam").With(new MeshView(Beam.Value, glow) { CastsShadow = false, VisibleBeyond = 25 });
        var arrow = beacon
            .Child("Arrow")
            .With(new MeshView(Arrow.Value, new Material { Color = color }) { CastsShadow = false });
        beacon.Add(new Animator()).Add(new Clip("Beckon", 2, Beckon) { Loops = true });
        return beacon;

        // The clip must end as it began or the loop would jump. In 2 seconds the pulse runs two
        // whole waves, and the arrow turns 180 degrees, which looks the same as 0 because it has
        // four equal sides.
        void Beckon(float seconds)
        {
            float pulse = Maths.Sin(360 * seconds);
            ring.LocalScale = new Vector3(1, 1 + 0.2f * pulse, 1);
            arrow.LocalPosition = Vector3.Up * (3.4f + 0.3f * pulse);
            arrow.LocalRotation = Quaternion.FromYaw(90 * seconds);
        }
    }

    /// <summary>The sparks that a checkpoint leaves when it is ridden through.</summary>
    public static SceneObject Burst()
    {
        var burst = new SceneObject("CheckpointBurst");
        // The longest spark lives 1.1 seconds, so the object goes only after the last has died. A
        // longer Life needs a longer clip.
        burst.Add(new Animator()).Add(new Clip("Fade", 1.2f).At(1.2f, burst.Destroy));
        return burst.With(
            new ParticleEmitter
            {
                Burst = 110,
                Loops = false,
                Area = new Vector3(Radius * 1.5f, 1, Radius * 1.5f),
                Spread = 35,
                Speed = (4, 11),
                Life = (0.6f, 1.1f),
                Size = (0.15f, 0.35f),
                Gravity = 8,
                Color = Checkpoint,
                Glows = true,
            }
        );
    }

    /// <summary>
    /// Side 0 lies straight ahead on z, and side 8 of 32 straight to the right. Side = sides comes
    /// round to 0 again, so loops that ask for i + 1 close the circle.
    /// </summary>
    private static Vector3 Round(float radius, int side, int sides, float height) =>
        new(radius * Maths.Sin(360f * side / sides), height, radius * Maths.Cos(360f * side / sides));

    private static void DrawRing(MeshBuilder mesh)
    {
        // Keeps the flat band just clear of the road, as two surfaces at one height would flicker.
        const float Lift = 0.06f;
        DrawFadingWall(mesh, Radius, Lift, 2.2f, 0.6f, Sides);
        for (int i = 0; i < Sides; i++)
            mesh.Quad(
                Round(Radius - 0.7f, i, Sides, Lift),
                Round(Radius, i, Sides, Lift),
                Round(Radius, i + 1, Sides, Lift),
                Round(Radius - 0.7f, i + 1, Sides, Lift)
            );
    }

    private static void DrawFadingWall(MeshBuilder mesh, float radius, float bottom, float top, float alpha, int sides)
    {
        var (solid, clear) = (Color.White.WithAlpha(alpha), Color.White.WithAlpha(0));
        for (int i = 0; i < sides; i++)
        {
            mesh.Quad(
                new Corner(Round(radius, i, sides, bottom), solid),
                new Corner(Round(radius, i, sides, top), clear),
                new Corner(Round(radius, i + 1, sides, top), clear),
                new Corner(Round(radius, i + 1, sides, bottom), solid)
            );
        }
    }

    /// <summary>
    /// The profile starts at radius 0, widens to 1.2 and then narrows to a shaft, so the arrow
    /// points down at the road.
    /// </summary>
    private static void DrawArrow(MeshBuilder mesh) =>
        mesh.Paint(Color.White, new Finish(Gloss: 0.5f, Glow: 0.6f))
            .Lathe([new(0, 0), new(1.2f, 1.3f), new(0.5f, 1.3f), new(0.5f, 2.4f)], 4);
}
