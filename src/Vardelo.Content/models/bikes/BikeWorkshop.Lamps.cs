/*
 * Adds lamps, luggage and police fittings to a bike. Lenses and housings go into Body or Front,
 * but glare goes into BrakeGlare, RedGlare and BlueGlare, which become meshes of their own so that
 * light can be switched apart from the lamp. Sirens, mast, lettering and top box check IsPolice
 * themselves, so a design may call them for any livery. Panniers are drawn for all, and Tail only
 * changes the plate's colours.
 */
namespace Vardelo.Content;

internal sealed partial class BikeWorkshop
{
    /// <summary>
    /// Drawn into Front so that it turns with the steering. The profile runs from the back of the
    /// bowl to the bulge of the glass: for a radius of 0.1, from -0.14 to 0.03.
    /// </summary>
    public void RoundHeadlamp(Vector3 at, float radius, Surface bowl) =>
        Front
            .Paint(bowl)
            .Lathe(
                at,
                Vector3.Forward,
                [
                    new(0, -radius * 1.4f),
                    new(radius * 0.75f, -radius),
                    new(radius, -0.02f),
                    new(radius, 0),
                    new(radius * 0.86f, 0.006f),
                    new(0, radius * 0.3f),
                ],
                12,
                paint: (ring, _) =>
                    ring switch
                    {
                        2 or 3 => Stuff.Chrome,
                        4 => Stuff.Headlamp,
                        _ => null,
                    }
            );

    public static void Indicators(MeshBuilder mesh, Vector3 at)
    {
        // One stalk spans both sides, so it stays outside the loop that mirrors the lamps.
        mesh.Paint(Stuff.Plastic).Cylinder(at.OnLeft(), at, 0.008f, 4, caps: false);
        foreach (int _ in mesh.BothSides())
            mesh.Paint(Stuff.Amber).Ellipsoid(at, new(0.03f, 0.021f, 0.026f), 6, 3);
    }

    /// <summary>A pair of slanted headlamps in dark sockets, let into a fairing.</summary>
    public void Eyes(Vector3 at, float yaw, float pitch, Vector2 radii)
    {
        foreach (int _ in Body.BothSides())
        {
            // Opened anew on each pass, so that the slant is mirrored along with the place.
            using var socket = Body.At(at, yaw, pitch, roll: 16);
            Body.Paint(Stuff.Void).Ellipsoid(default, new(radii.X + 0.02f, radii.Y + 0.016f, 0.03f), 10, 4);
            // The lens is smaller than its socket but reaches 0.04 forward against 0.03, so it
            // stands proud within a dark rim.
            Body.Paint(Stuff.Headlamp).Ellipsoid(new(0, 0, 0.012f), new(radii, 0.028f), 10, 4);
        }
    }

    /// <summary>The tail lamp with its brake glare, and the indicators and plate that hang below it.</summary>
    public void Tail(Vector3 lamp, float width, Vector3 plate)
    {
        Body.Paint(Stuff.TailLamp).BevelledBox(lamp, new(width, 0.06f, 0.06f), 0.014f);
        // The lamp is 0.06 deep, so its back is at 0.03 and the glare floats 0.005 behind it.
        var face = lamp - Vector3.Forward * 0.035f;
        BrakeGlare.Paint(Color.Hex(0xFF3A28)).Panel(face, -Vector3.Forward, width, 0.055f);
        BrakeGlare.Halo(face, new(0, 0.2f, -1), new(width + 0.14f, 0.2f), Color.Hex(0xFF2010, 0.9f));

        // Backward and a little upward. The stalk, the backing and the plate all use it, so they
        // stay in line.
        var facing = Vector3.Normalize(new(0, 0.3f, -1));
        Body.Paint(Stuff.Plastic).Cylinder(lamp + new Vector3(0, -0.03f, 0.08f), plate - facing * 0.035f, 0.028f, 4);
        // The backing is 0.012 thick and centred 0.009 behind the plate, which leaves 0.003
        // between their faces. It keeps the stalk's plastic paint.
        using (Body.At(plate - facing * 0.009f, Quaternion.Looking(facing)))
            Body.Box(default, new(0.19f, 0.125f, 0.012f));
        Body.Plate(
            plate,
            facing,
            new(0.17f, 0.105f),
            IsPolice ? Stuff.PoliceGreen : Stuff.White,
            IsPolice ? Stuff.White : Stuff.Void
        );
        Indicators(Body, plate + new Vector3(0.15f, 0.075f, 0.04f));
    }

    /// <summary>A red lamp on the left and a blue one on the right.</summary>
    public void SirenLamps(Vector3 at, float radius = 0.042f)
    {
        if (!IsPolice)
            return;

        SirenLamp(at.OnLeft(), radius, isRed: true);
        SirenLamp(at, radius, isRed: false);
    }

    /// <summary>A beacon on a pole, which shows over the rider's shoulder.</summary>
    public void BeaconMast(Vector3 foot, float top)
    {
        if (!IsPolice)
            return;

        Body.Paint(Stuff.Chrome).Cylinder(foot, foot.WithY(top), 0.011f, 5, caps: false);
        // The colour follows the side, as with the paired lamps; a mast on the centre line is
        // blue.
        SirenLamp(foot.WithY(top + 0.04f), 0.05f, isRed: foot.X < 0);
    }

    /// <summary>The word for police on both flanks, reading the right way on each.</summary>
    public void Lettering(Surface ink, Vector3 onRight, float width)
    {
        if (IsPolice)
            Body.Paint(ink).PoliceOnFlanks(onRight, width);
    }

    /// <summary>Hard cases beside the back wheel, with a lettered band and a reflector.</summary>
    public void Panniers(Vector3 center, Vector3 size)
    {
        var (bottom, top, back, front, half) = (
            center.Y - size.Y / 2,
            center.Y + size.Y / 2,
            center.Z - size.Z / 2,
            center.Z + size.Z / 2,
            size.X / 2
        );
        foreach (int _ in Body.BothSides())
        {
            // Each row gives a place along the bike, a bottom, a top and a half width, from back
            // to front. The ends are narrower and shallower, which rounds the case off.
            Body.Paint(Paint)
                .Shell(
                    Hull.Boxy,
                    [
                        new(back, bottom + 0.06f, top - 0.03f, half * 0.75f),
                        new(back + 0.04f, bottom, top, half),
                        new(front - 0.08f, bottom, top, half),
                        new(front, bottom + 0.09f, top - 0.02f, half * 0.7f),
                    ],
                    (_, band) =>
                        band switch
                        {
                            1 => Accent,
                            <= 0 => Stuff.Plastic,
                            _ => null,
                        },
                    center.X
                );
            // Set 0.003 behind the case, whose back is 1.5 times half wide, so a strip of 1.35
            // leaves a margin. With a half of 0.1 that is 0.135 on 0.15.
            Body.Paint(Stuff.Reflective)
                .Panel(new(center.X, center.Y - 0.025f, back - 0.003f), -Vector3.Forward, half * 1.35f, 0.045f);
            Body.Paint(Stuff.TailLamp)
                .Panel(new(center.X, center.Y + 0.04f, back - 0.003f), -Vector3.Forward, half * 1.35f, 0.03f);
        }

        // Outside the loop, because the lettering does both flanks itself and would come out
        // mirrored within it.
        Lettering(Paint, new(center.X + half + 0.003f, bottom + size.Y * 0.38f, center.Z - 0.02f), size.Z * 0.6f);
    }

    /// <summary>A case behind the pillion, lettered for those who follow.</summary>
    public void TopBox(Vector3 center, Vector3 size)
    {
        if (!IsPolice)
            return;

        Body.Paint(Paint).BevelledBox(center, size, 0.035f);
        // The band is 0.004 wider than the box, so it shows by 0.002 on each side; it stops short
        // of the bevelled ends.
        Body.Paint(Accent).Box(center, new(size.X + 0.004f, size.Y * 0.5f, size.Z - 0.075f), BoxFaces.Walls);
        var back = center - Vector3.Forward * (size.Z / 2 + 0.002f);
        // Still in the accent paint. The panel lies 0.002 behind the box and the word 0.003 behind
        // the panel, so that no two faces coincide.
        Body.Panel(back, -Vector3.Forward, size.X - 0.07f, size.Y * 0.5f);
        Body.Paint(Paint).Police(back - Vector3.Forward * 0.003f, -Vector3.Forward, size.X * 0.68f);
    }

    /// <summary>
    /// The lens belongs to the body and is there even when dark; the glare goes to the builder of
    /// its colour, so the two colours can flash in turn.
    /// </summary>
    private void SirenLamp(Vector3 at, float radius, bool isRed)
    {
        Body.Paint(isRed ? Stuff.RedLens : Stuff.BlueLens)
            .Lathe(
                at,
                Vector3.Up,
                [
                    new(radius * 1.08f, -radius * 1.2f),
                    new(radius * 1.08f, -radius * 0.6f),
                    new(radius * 0.9f, radius * 0.6f),
                    new(0, radius),
                ],
                8,
                paint: (ring, _) => ring == 0 ? Stuff.Plastic : null
            );
        SirenFlasher.DrawGlare(isRed ? RedGlare : BlueGlare, at, radius, isRed ? SirenFlasher.Red : SirenFlasher.Blue);
    }
}
