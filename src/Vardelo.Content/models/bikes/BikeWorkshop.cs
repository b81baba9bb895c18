/*
 * Collects the painted geometry of one bike in separate mesh builders: the body, whatever steers,
 * the glass and three sets of glare. A design's Draw callback receives the workshop and calls its
 * methods, which append shapes placed from the wheels, grip and headstock of Design. Paired parts
 * are laid out for the right-hand side, at positive X, and drawn inside a BothSides loop. Paint
 * stays in force on a builder until the next Paint, so a shape drawn without one takes the last
 * surface used there.
 */
namespace Vardelo.Content;

/// <summary>The meshes of a bike under construction, all in the bike's space, and the stock parts that designs share.</summary>
internal sealed partial class BikeWorkshop(BikeDesign design, Livery livery)
{
    public BikeDesign Design { get; } = design;
    /// <summary>
    /// Read once and kept, since the livery's property calls Stuff.Enamel on every read.
    /// </summary>
    public Surface Paint { get; } = livery.Paint;
    public Surface Accent { get; } = livery.Accent;
    public bool IsPolice { get; } = livery.IsPolice;

    public MeshBuilder Body { get; } = new() { Smooth = true };

    /// <summary>All that turns with the handlebar.</summary>
    public MeshBuilder Front { get; } = new() { Smooth = true };

    public MeshBuilder Glass { get; } = new() { Smooth = true };
    public MeshBuilder BrakeGlare { get; } = new();
    public MeshBuilder RedGlare { get; } = new();
    public MeshBuilder BlueGlare { get; } = new();

    /// <summary>The mouth of each silencer, and the way it points.</summary>
    public List<(Vector3 At, Vector3 Toward)> Exhausts { get; } = [];

    /// <summary>Paints one band of a hull in the accent colour.</summary>
    public FacePainter Stripe(int band) => Hull.Stripe(band, Accent);

    /// <summary>A point on the steering column: 0 at its top, 1 at the axle.</summary>
    public Vector3 OnFork(float share) => Vector3.Lerp(Design.Headstock, Design.FrontWheel.Axle, share);

    /// <summary>
    /// The upper tube ends at 0.6 of the column and the lower leg starts at 0.58, so the two
    /// overlap and no gap shows. The lower leg is 1.3 times as thick and swallows the joint.
    /// </summary>
    public void Fork(Surface upper, Surface lower, float radius = 0.021f)
    {
        // Half the tyre plus 0.045 keeps the legs clear of it: a wheel 0.09 wide puts them 0.09
        // from the middle.
        var aside = Vector3.Right * (Design.FrontWheel.Width / 2 + 0.045f);
        foreach (int _ in Front.BothSides())
        {
            Front.Paint(upper).Cylinder(OnFork(0) + aside, OnFork(0.6f) + aside, radius, 7);
            Front.Paint(lower).Cylinder(OnFork(0.58f) + aside, OnFork(1.04f) + aside, radius * 1.3f, 7);
        }

        // The clamps sit on the centre line and span both legs, so they are drawn once, outside
        // the mirrored loop.
        foreach (float clamp in (ReadOnlySpan<float>)[0.02f, 0.25f])
            Front.Paint(Stuff.Iron).Box(OnFork(clamp), new(aside.X * 2, 0.03f, 0.07f));
        Front.Paint(Accent).Box(Design.FrontWheel.Axle + new Vector3(0.06f, 0.06f, -0.11f), new(0.04f, 0.09f, 0.05f));
    }

    /// <summary>The bar with its grips and levers, and a pair of dials ahead of it.</summary>
    public void Handlebar(Surface tube)
    {
        var (grip, middle) = (Design.Grip, Design.Headstock + Vector3.Up * 0.03f);
        // Half the length and the slant of a grip. The rubber, the end of the tube and the lever
        // are all measured in multiples of it, so they stay in line when it changes.
        var along = new Vector3(0.065f, -0.005f, -0.015f);
        foreach (int _ in Front.BothSides())
        {
            // The last two points both lie on the grip's own line, so the tube runs straight into
            // the rubber. It needs no caps: one end meets its mirror image at the middle and the
            // other stops at the wider grip.
            Front
                .Paint(tube)
                .Tube(
                    [middle, middle + Vector3.Right * 0.09f, grip - along * 2.2f, grip - along],
                    0.014f,
                    5,
                    caps: false
                );
            Front.Paint(Stuff.Rubber).Cylinder(grip - along, grip + along * 1.15f, 0.021f, 6);
            Front.Paint(Stuff.Plastic).Box(grip - along * 1.35f, new(0.04f, 0.05f, 0.055f));
            Front
                .Paint(Stuff.Alloy)
                .Cylinder(
                    grip - along * 1.3f + Vector3.Forward * 0.04f,
                    grip + along + Vector3.Forward * 0.085f,
                    0.007f,
                    3
                );

            // The facing points up and back toward the rider and has length 1 (0.64 + 0.36), so
            // the multiples of it below are true distances. They stack the glass 0.002 and the
            // needle 0.004 above the rim, which keeps the faces from flickering through each
            // other.
            var (dial, facing) = (middle + new Vector3(0.052f, 0.035f, 0.085f), new Vector3(0, 0.8f, -0.6f));
            Front.Paint(Stuff.Plastic).Cone(dial - facing * 0.06f, dial, 0.036f, 0.048f, 10);
            Front.Paint(Stuff.Lamp(0xE8F1E4, 0.2f, 0.8f)).Disc(dial + facing * 0.002f, facing, 0.039f, 10);
            Front
                .Paint(Stuff.TailLamp)
                .Cylinder(
                    dial + facing * 0.004f,
                    dial + facing * 0.004f + new Vector3(-0.02f, 0.015f, 0.02f),
                    0.003f,
                    3
                );
        }
    }

    public void BarMirrors(Surface shell, float halfWidth = 0.05f)
    {
        // Starts 0.09 inboard of the grip and ends 0.02 outboard of it: a grip at X 0.31 gives a
        // foot at 0.22 and a mirror at 0.33.
        var foot = Design.Grip - Vector3.Right * 0.09f;
        Mirrors(Front, shell, foot, foot + new Vector3(0.11f, 0.17f, 0.04f), new(halfWidth, 0.043f));
    }

    /// <summary>
    /// Takes the builder as an argument, so the caller decides whether the mirrors turn with the
    /// bar or stay with the body.
    /// </summary>
    public static void Mirrors(MeshBuilder mesh, Surface shell, Vector3 foot, Vector3 at, Vector2 radii)
    {
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Stuff.Iron).Cylinder(foot, at + Vector3.Forward * 0.015f, 0.008f, 4, caps: false);
            // Shapes of radius 1 are stretched to an oval by the two radii, while the depth keeps
            // its scale of 1. The placement is undone at the end of each pass, before the other
            // side's stalk is drawn.
            using var pod = mesh.At(at, Quaternion.Identity, new Vector3(radii, 1));
            mesh.Paint(shell).Lathe(default, Vector3.Forward, [new(1, 0), new(0.85f, 0.025f), new(0, 0.045f)], 8);
            mesh.Paint(Stuff.Mirror).Disc(new(0, 0, -0.002f), -Vector3.Forward, 0.84f, 8);
        }
    }

    /// <summary>Arches over a wheel between two angles, measured forward from straight up.</summary>
    public static void Mudguard(
        MeshBuilder mesh,
        Wheel wheel,
        float from,
        float to,
        float skirt = 0.035f,
        FacePainter? paint = null
    )
    {
        // Seven steps need eight rings, hence the array of Steps + 1 and the loop that includes
        // Steps.
        const int Steps = 7;
        var section = Outlines.Symmetric([
            new(wheel.Width / 2 + 0.024f, -skirt),
            new(wheel.Width / 2 + 0.008f, 0),
            new(wheel.Width / 5, 0.018f),
        ]);
        var sections = new Vector3[Steps + 1][];
        for (int i = 0; i <= Steps; i++)
        {
            var turn = Quaternion.FromAngles(Maths.Lerp(from, to, (float)i / Steps), 0, 0);
            // True only for the first and last ring (0 and 7), which shrink to 0.7 so that the
            // guard narrows at its ends.
            float taper = i % Steps == 0 ? 0.7f : 1;
            sections[i] = Outlines.Ring(
                wheel.Axle + turn.Turn(Vector3.Up * (wheel.Radius + 0.03f)),
                turn,
                Array.ConvertAll(section, point => point * taper)
            );
        }

        // Where the painter is missing or returns null, the surface last set on the mesh shows, so
        // callers must call Paint before passing the mesh in.
        mesh.Loft(sections, paint: (step, corner) => paint?.Invoke(step, Hull.Band(corner, section.Length)));
    }

    /// <summary>The same tube on both sides.</summary>
    public void Rails(Surface surface, float radius, params Vector3[] path)
    {
        foreach (int _ in Body.BothSides())
            Body.Paint(surface).Tube(path, radius, 5);
    }

    /// <summary>The swinging arm, the chain and the footrests.</summary>
    public void RunningGear(Surface arm, float depth = 0.045f)
    {
        var (axle, aside) = (Design.BackWheel.Axle, Design.BackWheel.Width / 2 + 0.035f);
        // Points are (Z, Y), the bike seen from the side. The arm is low and thin at the axle and
        // 2 * depth high at its front end.
        Vector2[] side =
        [
            new(axle.Z - 0.05f, axle.Y - 0.02f),
            new(axle.Z - 0.05f, axle.Y + 0.025f),
            new(-0.2f, 0.38f + depth),
            new(-0.2f, 0.38f - depth),
        ];
        foreach (int _ in Body.BothSides())
        {
            Body.Paint(arm).Extrude(side, 0.035f, 0, aside);
            foreach (var peg in (ReadOnlySpan<Vector3>)[Design.Peg, Design.PillionPeg])
                Body.Paint(Stuff.Iron).Cylinder(peg with { X = 0.1f }, peg + Vector3.Right * 0.05f, 0.014f, 5);
        }

        // Comes to -(half the tyre + 0.01), just outside the tyre on the left: a tyre 0.115 wide
        // gives -0.0675. It is outside the loop because only one side has a chain.
        float chain = 0.025f - aside;
        Body.Paint(Stuff.Iron).Cylinder(axle with { X = chain }, axle with { X = chain + 0.01f }, 0.1f, 10);
        // The two runs meet the sprocket at its top and bottom, so the 0.1 here must match its
        // radius above. They keep its iron paint.
        Body.Tube([new(chain, 0.43f, -0.15f), new(chain, axle.Y + 0.1f, axle.Z)], 0.009f, 4)
            .Tube([new(chain, 0.31f, -0.15f), new(chain, axle.Y - 0.1f, axle.Z)], 0.009f, 4);
    }

    /// <summary>A pair of coil springs from the back axle up to a point.</summary>
    public void Shocks(Vector3 top, Surface spring)
    {
        const int Ridges = 11;
        // Borrows the top's X, so the spring leans only forward or back.
        var foot = Design.BackWheel.Axle + new Vector3(top.X, 0.03f, 0.04f);
        float length = Vector3.Distance(foot, top);
        var coil = new Vector2[Ridges];
        // Radii alternate between 0.018 and 0.034 to make the ridges, from 20% to 85% of the
        // length. The narrow ones still cover the rod of 0.016. The 1f avoids an integer division,
        // which would give 0 until the last ridge.
        for (int i = 0; i < Ridges; i++)
            coil[i] = new Vector2(i % 2 == 0 ? 0.018f : 0.034f, length * Maths.Lerp(0.2f, 0.85f, i / (Ridges - 1f)));
        foreach (int _ in Body.BothSides())
            Body.Paint(Stuff.Chrome)
                .Cylinder(foot, top, 0.016f, 5)
                .Paint(spring)
                .Lathe(foot, top - foot, coil, 6, caps: false);
    }

    public void Seat(Surface cover, params ReadOnlySpan<Station> stations) =>
        Body.Paint(cover).Shell(Hull.Domed, stations);

    public void Tank(ReadOnlySpan<Vector2> section, FacePainter paint, params ReadOnlySpan<Station> stations)
    {
        Body.Paint(Paint).Shell(section, stations, paint);
        // The filler cap goes on the third station from the end, so a tank needs at least three,
        // and adding one after it moves the cap.
        var crown = stations[^3];
        Body.Paint(Stuff.Chrome)
            .Cylinder(new(0, crown.Top - 0.02f, crown.Z), new(0, crown.Top + 0.012f, crown.Z), 0.038f);
    }

    /// <summary>The same plate of bodywork on both flanks.</summary>
    public void Flanks(Surface surface, float x, float thickness, params Vector2[] sideView)
    {
        // The bevel is a third of the thickness up to 0.02, a limit reached at a thickness of
        // 0.06.
        foreach (int _ in Body.BothSides())
            Body.Paint(surface).Extrude(sideView, thickness, MathF.Min(thickness / 3, 0.02f), x);
    }

    /// <summary>A curved screen from the middle of its foot to the middle of its top.</summary>
    public void Windscreen(Vector3 foot, Vector3 top, float footHalfWidth, float topHalfWidth)
    {
        // The middle row is pushed up and forward off the straight line, and is a little wider
        // than the average (0.54 of the sum, not 0.5), so the screen bulges.
        Glass.Sheet([
            Row(foot, footHalfWidth, 0),
            Row(foot.LerpTo(top, 0.6f) + new Vector3(0, 0.01f, 0.02f), (footHalfWidth + topHalfWidth) * 0.54f, 0.02f),
            Row(top, topHalfWidth, 0.06f),
        ]);

        // The squared terms leave the centre alone and bend the edges down and back: at a
        // half-width of 0.2 the edge goes back 0.11, but the point at 0.3 only 0.01. The rows have
        // equal numbers of points, so they can be joined into a sheet.
        static Vector3[] Row(Vector3 middle, float halfWidth, float droop) =>
            Array.ConvertAll(
                [-1, -0.7f, -0.3f, 0.3f, 0.7f, 1],
                x => middle + new Vector3(x * halfWidth, -droop * x * x, -0.55f * halfWidth * x * x)
            );
    }
}
