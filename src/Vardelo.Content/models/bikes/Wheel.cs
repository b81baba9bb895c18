/*
 * Describes a wheel by size and style and draws it as a tyre with rim, spokes, hub, a flat ring
 * beside it and optional knobs. Draw works about the origin, with the axle along X, so that the
 * wheel can spin there; Axle tells the caller where to place it. DrawSpokes continues on the same
 * mesh and chooses between cast spokes and wires.
 */
namespace Vardelo.Content;

/// <summary>A bike's wheel, standing on the ground at <paramref name="Z"/>.</summary>
internal sealed record Wheel(float Z, float Radius, float Width)
{
    /// <summary>
    /// Sides and Knobs must be even, since shading and knobs alternate round the wheel and two
    /// alike would otherwise meet at the join.
    /// </summary>
    private const int Sides = 20;
    private const int Wires = 18;
    private const int Knobs = 22;

    /// <summary>The number of cast spokes; 0 laces it with wires.</summary>
    public int Spokes { get; init; }

    /// <summary>
    /// Taken out of Radius, so a deeper tyre means a smaller rim. It must stay below Radius - 0.03,
    /// or the well's radius reaches zero.
    /// </summary>
    public float Sidewall { get; init; } = 0.075f;
    public bool Knobbly { get; init; }
    public bool WhiteWalled { get; init; }
    public Surface Rim { get; init; } = Stuff.Chrome;

    /// <summary>
    /// A height equal to the radius makes the tyre touch the ground at Y 0.
    /// </summary>
    public Vector3 Axle => new(0, Radius, Z);

    /// <summary>Draws it about its axle. Cast wheels get a line of <paramref name="pinstripe"/> round the rim.</summary>
    public void Draw(MeshBuilder mesh, Surface pinstripe)
    {
        float bead = Radius - Sidewall,
            half = Width / 2,
            well = bead - 0.03f;
        // Points are (radius, distance along the axle). The outline starts and ends at the well,
        // so it closes on itself and needs no caps. With radius 0.3 and sidewall 0.06, the bead is
        // at 0.24 and the well at 0.21.
        Vector2[] profile =
        [
            new(well, 0),
            new(bead - 0.008f, -half * 0.75f),
            new(bead + 0.008f, -half * 0.8f),
            new(Radius - Sidewall * 0.45f, -half),
            new(Radius, -half * 0.42f),
            new(Radius, half * 0.42f),
            new(Radius - Sidewall * 0.45f, half),
            new(bead + 0.008f, half * 0.8f),
            new(bead - 0.008f, half * 0.75f),
            new(well, 0),
        ];
        // Ten points make nine rings, numbered 0 to 8 across the tyre, and ring n mirrors 8 - n.
        // Changing the profile means renumbering these cases. Null leaves the rubber.
        mesh.Paint(Stuff.Rubber)
            .Lathe(
                default,
                Vector3.Right,
                profile,
                Sides,
                caps: false,
                (ring, corner) =>
                    ring switch
                    {
                        0 or 8 => Rim,
                        1 or 7 => Spokes > 0 ? pinstripe : Rim,
                        2 or 6 when WhiteWalled => Stuff.White,
                        3 or 5 when corner % 2 == 0 => Stuff.Rubber.Shaded(1.25f),
                        _ => null,
                    }
            );
        // The extra 0.01 sinks the spoke ends into the rim.
        DrawSpokes(mesh.Paint(Rim), well + 0.01f);
        mesh.Paint(Stuff.Iron).Cylinder(new(-0.06f, 0, 0), new(0.06f, 0, 0), 0.05f);
        mesh.Paint(Stuff.Alloy)
            .Lathe(
                default,
                Vector3.Right,
                [
                    new(bead * 0.36f, 0.05f),
                    new(bead * 0.58f, 0.046f),
                    new(bead * 0.58f, 0.054f),
                    new(bead * 0.36f, 0.05f),
                ],
                14,
                caps: false
            );
        // Knobs shift left and right in turn by 0.15 of the width. They are 0.036 tall and centred
        // 0.01 below the tread, so 0.008 stands out.
        for (int i = 0; Knobbly && i < Knobs; i++)
        {
            using (mesh.At(default, pitch: 360f * i / Knobs))
                mesh.Paint(Stuff.Rubber)
                    .Box(
                        new((i % 2 - 0.5f) * Width * 0.3f, Radius - 0.01f, 0),
                        new(Width * 0.7f, 0.036f, 0.042f),
                        BoxFaces.Standing
                    );
        }
    }

    private void DrawSpokes(MeshBuilder mesh, float length)
    {
        // The count sets the spacing, 20 degrees for 18 wires, and cast spokes get thinner as they
        // multiply: five are 0.032 thick at the hub end, ten 0.016.
        int count = Spokes > 0 ? Spokes : Wires;
        for (int i = 0; i < count; i++)
        {
            using var turn = mesh.At(default, pitch: 360f * i / count);
            // Gives -1 or 1 in turn, so wires leave opposite ends of the hub, offset to either
            // side, and cross on their way to the rim.
            float side = i % 2 * 2 - 1;
            if (Spokes > 0)
                mesh.Cone(default, new(0, length, 0.02f), 0.16f / Spokes, 0.1f / Spokes, 4, caps: false);
            else
                mesh.Cylinder(new(0.035f * side, 0.02f, 0.04f * side), new(0, length, 0), 0.0045f, 3, caps: false);
        }
    }
}
