/*
 * Builds the body of one car in a single mesh, from parts that scale with the measures of the
 * design. A drawing method from CarDesigns calls Tub, Glasshouse, Face, Rear, Doors and Flanks as
 * it needs them, and may draw on Mesh itself; Cars then shades and builds the result. Parts for
 * both flanks are written for the right side and repeated by BothSides. Mesh remembers the last
 * Paint, so a part sets its own before drawing.
 */
namespace Vardelo.Content;

/// <summary>A car's body under construction, and the stock parts that all cars share.</summary>
internal sealed class Coachwork(CarDesign design)
{
    /// <summary>How far trim stands off the panel it lies on, so that the two do not flicker at a distance.</summary>
    public const float Proud = 0.012f;

    /// <summary>
    /// The room between tyre and arch, added to the wheel radius.
    /// </summary>
    private const float ArchGap = 0.07f;
    private static readonly Color GlassLow = Color.Hex(0x1B2733),
        GlassHigh = Color.Hex(0x4C6C86);
    /// <summary>
    /// Where the body is cut around an axle, in arch radii. The close pairs at 0.98 and 1 make the
    /// arch's ends nearly upright.
    /// </summary>
    private static readonly float[] ArchSteps = [-1, -0.98f, -0.72f, -0.28f, 0.28f, 0.72f, 0.98f, 1];

    /// <summary>Takes the material's colour.</summary>
    public static Surface Paint { get; } = new(Color.White, new Finish(Gloss: 0.65f));

    public MeshBuilder Mesh { get; } = new();
    public float Side { get; } = design.Size.X / 2;
    public float Nose { get; } = design.Size.Z / 2;
    public float Tail => -Nose;

    /// <summary>The body below the windows, from its top line as (z, y), rear to front, with arches cut for the wheels.</summary>
    public void Tub(float sill, params (float Z, float Y)[] topLine)
    {
        // The line needs at least one point and has to run from rear to front, because its first
        // and last points bound the body.
        var top = Curve.Linear(topLine);
        float arch = design.WheelRadius + ArchGap;
        var (back, front) = (topLine[0].Z, topLine[^1].Z);
        float[] axles = [design.BackAxle, design.FrontAxle];
        // Arch cuts beyond the ends of the body are dropped, and the points of the top line are
        // added so that its bends stay sharp. Sorting matters, since the loft joins neighbouring
        // sections.
        var cuts = axles
            .SelectMany(axle => ArchSteps.Select(step => axle + step * arch))
            .Where(z => z > back && z < front)
            .Concat(topLine.Select(key => key.Z))
            .Order();
        // The 8 is the number of corners in a section, four points and their mirror images. It has
        // to change if Section gets more.
        Mesh.Paint(Paint)
            .Loft([.. cuts.Select(Section)], paint: (_, corner) => Hull.Band(corner, 8) < 0 ? Stuff.Void : null);
        // A dark block that stops the view through the arches. Its walls are 0.25 inside the
        // flanks, just clear of wheels that reach 0.24 inward.
        Mesh.Paint(Stuff.Void)
            .Box(
                new(0, design.WheelRadius + arch / 2 - 0.05f, 0),
                new(2 * Side - 0.5f, arch + 0.1f, 2 * Nose - 0.4f),
                BoxFaces.Walls
            );

        Vector3[] Section(float z)
        {
            // The distance to the nearest axle, where 1 is the edge of its arch.
            float fromAxle = axles.Min(axle => MathF.Abs(z - axle)) / arch;
            // Inside an arch the lower edge follows a circle: for the saloon it is 0.33 + 0.4 =
            // 0.73 over the axle and about 0.41 at step 0.98. The limit of 0.99 leaves room for
            // rounding, so that a cut at step 1 lands on the sill.
            float bottom = fromAxle < 0.99f ? design.WheelRadius + arch * MathF.Sqrt(1 - fromAxle * fromAxle) : sill;
            // The body is narrower at its very ends. The test is for exact equality, so a top line
            // has to use Nose and Tail themselves to get this.
            var (side, height) = (MathF.Abs(z) == Nose ? Side - 0.06f : Side, top.At(z));
            // The second point stays at least 0.01 above the first, so the flank does not fold
            // over itself where an arch comes near the top line.
            return Outlines.Ring(
                Vector3.Forward * z,
                Quaternion.Identity,
                Outlines.Symmetric([
                    new(side, bottom),
                    new(side, MathF.Max(height - 0.13f, bottom + 0.01f)),
                    new(side - 0.07f, height - 0.015f),
                    new(side * 0.5f, height + 0.015f),
                ])
            );
        }
    }

    /// <summary>The cabin with its screens and mirrors. Side windows lie between pairs of shares of its length.</summary>
    public void Glasshouse(
        Cabin cabin,
        float[] windows,
        bool rearScreen = true,
        float glassTop = 0.9f,
        Surface? shell = null
    )
    {
        // The foot is set in by 0.07, like the shoulder of the tub, so that the two line up. Wall
        // n goes from corner n to the next: 0 is the right, 1 the front, 2 the left and 3 the
        // rear.
        var (foot, roof) = (Rectangle(cabin.Foot, Side - 0.07f), Rectangle(cabin.Roof, Side - 0.07f - cabin.Tuck));
        var crown = Rectangle(
            (cabin.Roof.Back + 0.14f, cabin.Roof.Front - 0.16f, cabin.Roof.Y + 0.055f),
            Side - 0.2f - cabin.Tuck
        );
        Mesh.Paint(shell ?? Paint).Loft([foot, roof, crown]);

        Pane(1, 0.05f, 0.95f);
        if (rearScreen)
            Pane(3, 0.08f, 0.92f);
        foreach (int _ in Mesh.BothSides())
        {
            // The shares are read two at a time, so their number has to be even; an odd one would
            // run past the end of the array.
            for (int i = 0; i < windows.Length; i += 2)
                Pane(0, windows[i], windows[i + 1]);
            Mesh.Paint(Stuff.Plastic)
                .Box(new(Side + 0.04f, cabin.Foot.Y + 0.12f, cabin.Foot.Front - 0.25f), new(0.19f, 0.12f, 0.07f));
        }

        void Pane(int wall, float from, float to)
        {
            int next = (wall + 1) % 4;
            // The order of the cross product makes it point out of the cabin. Swapped, it would
            // push the glass inside the wall.
            var outward = Vector3.Cross(roof[wall] - foot[wall], foot[next] - foot[wall]).Normalized() * Proud;
            Mesh.Paint(Stuff.Visor)
                .Quad(
                    At(from, 0.12f, GlassLow),
                    At(from, glassTop, GlassHigh),
                    At(to, glassTop, GlassHigh),
                    At(to, 0.12f, GlassLow)
                );

            // Goes along the foot and the roof by the same share and then up between them, so that
            // a pane leans and tapers with its wall.
            Corner At(float along, float up, Color color) =>
                new(
                    foot[wall].LerpTo(foot[next], along).LerpTo(roof[wall].LerpTo(roof[next], along), up) + outward,
                    color
                );
        }
    }

    /// <summary>The grille, headlamps, bumper and plate.</summary>
    public void Face(float lampHeight, float bumperHeight, Surface bumper, bool roundLamps = false)
    {
        float z = Nose + Proud;
        Mesh.Paint(Stuff.Void).Panel(new(0, lampHeight, z), Vector3.Forward, Side * 0.85f, 0.15f);
        Mesh.Paint(Stuff.Chrome).Panel(new(0, lampHeight, z + Proud), Vector3.Forward, Side * 0.85f, 0.025f);
        foreach (int _ in Mesh.BothSides())
        {
            // Sets the surface for whichever lamp shape is drawn next.
            Mesh.Paint(Stuff.Headlamp);
            if (roundLamps)
                Mesh.Disc(new(Side * 0.62f, lampHeight, z), Vector3.Forward, 0.11f, 8);
            else
                Mesh.Panel(new(Side * 0.61f, lampHeight, z), Vector3.Forward, Side * 0.32f, 0.14f);
            Mesh.Paint(Stuff.Amber).Panel(new(Side * 0.84f, lampHeight, z), Vector3.Forward, 0.08f, 0.12f);
        }

        Bumper(1, bumperHeight, bumper);
        // The bumper reaches 0.075 beyond the nose, so 0.09 puts the plate just in front of it.
        Mesh.Plate(new(0, bumperHeight, Nose + 0.09f), Vector3.Forward, new(0.48f, 0.11f), Stuff.White, Stuff.Void);
    }

    /// <summary>The tail lamps, bumper and plate.</summary>
    public void Rear(float lampHeight, Vector2 lampSize, float bumperHeight, Surface bumper)
    {
        // The outer edge of a lamp stays 0.1 inside the flank whatever its width: on the saloon,
        // 0.9 - 0.1 - 0.2 puts its middle at 0.6. The body is 0.06 narrower at its end, which
        // leaves 0.04.
        float z = Tail - Proud,
            x = Side - 0.1f - lampSize.X / 2;
        foreach (int _ in Mesh.BothSides())
        {
            Mesh.Paint(Stuff.TailLamp).Panel(new(x, lampHeight, z), -Vector3.Forward, lampSize.X, lampSize.Y);
            Mesh.Paint(Stuff.Amber)
                .Panel(new(x, lampHeight - lampSize.Y / 2 - 0.025f, z), -Vector3.Forward, lampSize.X, 0.05f);
        }

        Bumper(-1, bumperHeight, bumper);
        Mesh.Paint(Stuff.Plastic).Panel(new(0, lampHeight - 0.02f, z), -Vector3.Forward, 0.58f, 0.17f);
        Mesh.Plate(new(0, lampHeight - 0.02f, z - Proud), -Vector3.Forward, new(0.5f, 0.115f), Stuff.White, Stuff.Void);
    }

    /// <summary>A flat patch on both flanks, between two places along the car and two heights.</summary>
    public void Flanks(Surface surface, float back, float front, float bottom, float top, int layer = 1)
    {
        // A higher layer stands further out and covers a lower one. Patches that overlap need
        // different layers, or they flicker.
        foreach (int _ in Mesh.BothSides())
            Mesh.Paint(surface)
                .Panel(
                    new(Side + Proud * layer, (bottom + top) / 2, (back + front) / 2),
                    Vector3.Right,
                    front - back,
                    top - bottom
                );
    }

    /// <summary>The shut lines between doors, each with a handle just ahead of it but the foremost.</summary>
    public void Doors(float bottom, float top, params float[] seams)
    {
        foreach (float z in seams)
        {
            Flanks(Paint.Shaded(0.45f), z - 0.008f, z + 0.008f, bottom, top);
            // The foremost seam is the front edge of a door, with no door ahead of it to open. The
            // seams have to be given from rear to front for the last one to be that edge.
            if (z != seams[^1])
                Flanks(Stuff.Plastic, z + 0.08f, z + 0.24f, top - 0.07f, top - 0.035f, layer: 2);
        }
    }

    /// <summary>Corners from the right rear, forward and round.</summary>
    private static Vector3[] Rectangle((float Back, float Front, float Y) level, float side) =>
        [
            new(side, level.Y, level.Back),
            new(side, level.Y, level.Front),
            new(-side, level.Y, level.Front),
            new(-side, level.Y, level.Back),
        ];

    private void Bumper(int end, float height, Surface surface)
    {
        // Half the outline seen from above, mirrored by Symmetric. An end of 1 puts it at the nose
        // and -1 at the tail; it starts 0.36 short of the end, so that the bumper wraps round the
        // corner.
        Vector2[] plan =
        [
            new(Side + 0.025f, end * (Nose - 0.36f)),
            new(Side + 0.01f, end * (Nose - 0.02f)),
            new(Side - 0.16f, end * (Nose + 0.075f)),
        ];
        Mesh.Paint(surface).Prism(Outlines.Symmetric(plan), height - 0.085f, height + 0.085f);
    }
}
