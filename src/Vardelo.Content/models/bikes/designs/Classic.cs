/*
 * Supplies the measurements of one bike and the callback that draws it. Design holds the wheels,
 * contact points and Draw itself; Draw later receives a workshop and builds the bike mostly from
 * its shared parts, with shapes of its own for the headlamp, seat and saddlebags. Positions have X
 * to the right, Y up and Z forward, and paired parts are given for the right side only. Draw reads
 * Design, so it can run only once that property has been initialised.
 */
namespace Vardelo.Content;

/// <summary>An old 125, lovingly tuned: all chrome, with high bars, an upswept megaphone and woven saddlebags.</summary>
internal static class Classic
{
    /// <summary>
    /// One colour for each strip between neighbouring points of the saddlebags' drape: eight
    /// points, seven strips. Add to both together, or the index runs past the end.
    /// </summary>
    private static readonly uint[] Weave = [0x8E1F24, 0xE9D9B0, 0x8E1F24, 0x1F3560, 0xD9982E, 0x1F3560, 0x8E1F24];

    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.66f, 0.3f, 0.09f) { Sidewall = 0.06f },
            BackWheel = new(-0.63f, 0.3f, 0.115f) { Sidewall = 0.065f },
            Headstock = new(0, 0.93f, 0.38f),
            Grip = new(0.31f, 1.14f, 0.27f),
            Saddle = new(0, 0.78f, -0.24f),
            Peg = new(0.23f, 0.28f, 0),
            Pillion = new(0, 0.8f, -0.59f),
            PillionPeg = new(0.29f, 0.38f, -0.3f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        shop.Fork(shop.Paint, Stuff.Chrome, 0.023f);
        shop.Handlebar(Stuff.Chrome);
        shop.BarMirrors(Stuff.Chrome, 0.043f);
        shop.Front.Paint(Stuff.Plastic).BevelledBox(new(0, 0.86f, 0.51f), new(0.2f, 0.15f, 0.13f), 0.02f);
        // The lens reaches Z 0.59 and its housing 0.575, so it stands 0.015 proud and is not
        // buried.
        shop.Front.Paint(Stuff.Headlamp).BevelledBox(new(0, 0.86f, 0.57f), new(0.17f, 0.12f, 0.04f), 0.015f);
        BikeWorkshop.Indicators(shop.Front, new(0.2f, 0.86f, 0.48f));
        // Mudguard sets no paint itself, so the chrome is chosen here. Drawing on Front makes this
        // guard steer with the wheel; the back one belongs to the body.
        BikeWorkshop.Mudguard(shop.Front.Paint(Stuff.Chrome), Design.FrontWheel, -105, 50);
        BikeWorkshop.Mudguard(shop.Body.Paint(Stuff.Chrome), Design.BackWheel, -85, 60);

        shop.CradleFrame(Stuff.Plastic, 0.66f, -0.82f);
        shop.RunningGear(Stuff.Chrome, 0.02f);
        shop.Shocks(new(0.125f, 0.67f, -0.52f), Stuff.Enamel(0xC8372D));
        shop.Crankcase(Stuff.Alloy, Stuff.Brass, 0.2f);
        shop.Barrel(0.08f, 16, 0.18f, Stuff.Plastic);
        // The path drops forward from the engine, turns back low down, then climbs and moves
        // outward to end behind the back tyre, whose rear edge is at Z -0.93.
        shop.Exhaust(
            Stuff.Chrome,
            0.062f,
            new(0.03f, 0.6f, 0.2f),
            new(0.08f, 0.53f, 0.31f),
            new(0.13f, 0.28f, 0.29f),
            new(0.15f, 0.2f, 0.14f),
            new(0.19f, 0.2f, -0.36f),
            new(0.22f, 0.4f, -1.02f)
        );

        // Stations run from back to front. The third from the end, at Z 0.16 with its top at 0.89,
        // also carries the filler cap, which spans heights 0.87 to 0.902.
        shop.Tank(
            Hull.Boxy,
            (_, band) => band == 2 ? shop.Accent : null,
            new(-0.12f, 0.69f, 0.79f, 0.09f),
            new(-0.06f, 0.68f, 0.85f, 0.125f),
            new(0.16f, 0.69f, 0.89f, 0.135f),
            new(0.3f, 0.7f, 0.9f, 0.135f),
            new(0.35f, 0.74f, 0.87f, 0.08f)
        );
        // X is 0.004 more than the tank's half-width of 0.135, which keeps the letters just clear
        // of the paint.
        shop.Lettering(shop.Accent, new(0.139f, 0.765f, 0.15f), 0.2f);
        shop.Flanks(
            shop.Paint,
            0.105f,
            0.05f,
            new(-0.38f, 0.68f),
            new(-0.1f, 0.68f),
            new(-0.12f, 0.52f),
            new(-0.3f, 0.5f)
        );
        // Shelled directly because the workshop's Seat is fixed to the domed section and takes no
        // painter, while this one is boxy with a chrome band.
        shop.Body.Paint(Stuff.Leather)
            .Shell(
                Hull.Boxy,
                [
                    new(-0.82f, 0.71f, 0.79f, 0.1f),
                    new(-0.77f, 0.68f, 0.8f, 0.135f),
                    new(-0.2f, 0.68f, 0.78f, 0.135f),
                    new(-0.08f, 0.69f, 0.79f, 0.1f),
                ],
                Hull.Stripe(0, Stuff.Chrome)
            );
        DrawSaddlebags(shop.Body);
        // The last point has X 0, so the rail and its mirror image join into one loop behind the
        // seat.
        shop.Rails(
            Stuff.Chrome,
            0.012f,
            new(0.12f, 0.66f, -0.78f),
            new(0.13f, 0.86f, -0.88f),
            new(0.1f, 0.9f, -0.9f),
            new(0, 0.9f, -0.9f)
        );
        shop.Tail(new(0, 0.7f, -0.9f), 0.14f, new(0, 0.52f, -1));
        // This path stops short of the middle at both ends, so it makes two separate guards.
        shop.Rails(
            Stuff.Chrome,
            0.014f,
            new(0.04f, 0.68f, 0.34f),
            new(0.26f, 0.66f, 0.35f),
            new(0.28f, 0.36f, 0.3f),
            new(0.07f, 0.3f, 0.25f)
        );
        shop.SirenLamps(new(0.24f, 0.72f, 0.35f));
        shop.SirenLamps(new(0.1f, 0.955f, -0.9f));
    }

    private static void DrawSaddlebags(MeshBuilder body)
    {
        (float X, float Y)[] drape =
        [
            (0, 0.808f),
            (0.12f, 0.805f),
            (0.17f, 0.74f),
            (0.25f, 0.68f),
            (0.28f, 0.62f),
            (0.285f, 0.53f),
            (0.27f, 0.48f),
            (0.2f, 0.44f),
        ];
        // Each point of the drape becomes a ring of four corners: two on the outside, and two at
        // 0.55 of its X and 0.02 lower, which give the bag its thickness. The point (0.25, 0.68)
        // has its inner corners at (0.1375, 0.66). The first has X 0, so both halves meet over the
        // seat.
        var rows = Array.ConvertAll(
            drape,
            at =>
                new Vector3[]
                {
                    new(at.X, at.Y, -0.79f),
                    new(at.X, at.Y, -0.45f),
                    new(at.X * 0.55f, at.Y - 0.02f, -0.44f),
                    new(at.X * 0.55f, at.Y - 0.02f, -0.8f),
                }
        );
        foreach (int _ in body.BothSides())
        {
            body.Paint(Stuff.Of(Weave[0])).Loft(rows, paint: (row, _) => Stuff.Of(Weave[row]));
            // Gives four places, at -0.74, -0.66, -0.58 and -0.5. The limit lies well away from
            // both -0.5 and -0.42, so rounding in the sum cannot change the count.
            for (float z = -0.74f; z < -0.48f; z += 0.08f)
            {
                // The diamond floats a few thousandths outside the cloth so that it is not hidden
                // by it. It is 0.07 wide at a spacing of 0.08, which leaves a gap of 0.01.
                body.Paint(Stuff.Of(Weave[0]))
                    .Polygon(
                        [
                            new(0.288f, 0.535f, z),
                            new(0.286f, 0.575f, z + 0.035f),
                            new(0.284f, 0.615f, z),
                            new(0.286f, 0.575f, z - 0.035f),
                        ],
                        Vector3.Right
                    );
                // A tassel that widens downward from the bag's lower edge at height 0.48.
                body.Paint(Stuff.Of(Weave[1])).Cone(new(0.26f, 0.48f, z), new(0.265f, 0.41f, z), 0.004f, 0.013f, 4);
            }
        }
    }
}
