/*
 * Builds a large touring motorcycle with a wide fairing and luggage. Design holds the wheels,
 * rider positions and the delegate to Draw; Draw sets up the front end, hands the fairing, screen
 * and mirrors to DrawFairing, then adds engine, tank, seat, cases and lamps. Both methods draw
 * into the same BikeWorkshop, and their direct calls on Body set a paint first, so neither depends
 * on colour left by the other. Neither method tests IsPolice, so the same calls are made for each
 * bike of this design.
 */
namespace Vardelo.Content;

/// <summary>The highway patrol's big tourer: a broad fairing, a tall screen, panniers and a beacon on a mast.</summary>
internal static class Tourer
{
    /// <summary>
    /// Saddle at 0.8 is the top of the seat section at z = -0.25, and Pillion at 0.89 follows the
    /// higher part behind it. Keep them in step with the Seat call in Draw.
    /// </summary>
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.77f, 0.31f, 0.13f) { Spokes = 6, Rim = Stuff.Alloy },
            BackWheel = new(-0.72f, 0.32f, 0.19f) { Spokes = 6, Rim = Stuff.Alloy },
            Headstock = new(0, 0.99f, 0.42f),
            Grip = new(0.33f, 1.08f, 0.27f),
            Saddle = new(0, 0.8f, -0.25f),
            Peg = new(0.25f, 0.31f, -0.1f),
            Pillion = new(0, 0.89f, -0.62f),
            PillionPeg = new(0.3f, 0.42f, -0.36f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        shop.Fork(Stuff.Chrome, Stuff.Plastic, 0.025f);
        shop.Handlebar(Stuff.Plastic);
        BikeWorkshop.Mudguard(shop.Front.Paint(shop.Paint), Design.FrontWheel, -70, 50, 0.06f, shop.Stripe(2));
        BikeWorkshop.Mudguard(shop.Body.Paint(Stuff.Plastic), Design.BackWheel, -62, 60);
        DrawFairing(shop);

        shop.RunningGear(Stuff.Iron, 0.055f);
        shop.Crankcase(Stuff.Iron, Stuff.Alloy, 0.32f);
        // A bevelled block fills the middle of the bike between engine and seat, from y = 0.43 to
        // 0.73 and z = -0.4 to 0.1, so that one cannot see through it.
        shop.Body.Paint(Stuff.Plastic).BevelledBox(new(0, 0.58f, -0.15f), new(0.28f, 0.3f, 0.5f), 0.04f);
        // The path ends low, at y = 0.33, to pass beneath the panniers, whose undersides are at
        // 0.62 - 0.18 = 0.44.
        shop.TwinExhausts(
            Stuff.Chrome,
            0.06f,
            new(0.12f, 0.22f, 0.1f),
            new(0.2f, 0.23f, -0.35f),
            new(0.23f, 0.33f, -1.02f)
        );

        shop.Tank(
            Hull.Round,
            shop.Stripe(4),
            new(-0.12f, 0.68f, 0.82f, 0.11f),
            new(-0.01f, 0.66f, 0.94f, 0.17f),
            new(0.15f, 0.66f, 0.99f, 0.21f),
            new(0.3f, 0.68f, 0.98f, 0.21f),
            new(0.38f, 0.74f, 0.93f, 0.14f)
        );
        shop.Body.Paint(shop.Paint)
            .Shell(
                Hull.Round,
                [
                    new(-1.06f, 0.74f, 0.86f, 0.12f),
                    new(-0.9f, 0.68f, 0.88f, 0.18f),
                    new(-0.5f, 0.6f, 0.8f, 0.19f),
                    new(-0.1f, 0.58f, 0.75f, 0.16f),
                ],
                shop.Stripe(1)
            );
        // The top drops from 0.89 to 0.83 between z = -0.5 and -0.41, which forms the step behind
        // the rider. The seat's rear end at 0.82 lies below the tail hull's top, so the two
        // overlap without a gap.
        shop.Seat(
            Stuff.Leather,
            new(-0.83f, 0.82f, 0.9f, 0.12f),
            new(-0.5f, 0.77f, 0.89f, 0.17f),
            new(-0.41f, 0.73f, 0.83f, 0.18f),
            new(-0.25f, 0.72f, 0.8f, 0.17f),
            new(-0.07f, 0.74f, 0.84f, 0.1f)
        );
        // Centre and size place the lid at 0.62 + 0.18 = 0.8; the lamps and the mast below both
        // take their height from it.
        shop.Panniers(new(0.3f, 0.62f, -0.77f), new(0.22f, 0.36f, 0.54f));
        // The case behind the passenger keeps its bottom at 0.85, slightly below the tail hull's
        // 0.88 at z = -0.9, so it sits in the hull. Narrower first and last sections round off its
        // ends.
        shop.Body.Paint(shop.Paint)
            .Shell(
                Hull.Domed,
                [
                    new(-1.07f, 0.85f, 0.93f, 0.12f),
                    new(-1.01f, 0.85f, 0.99f, 0.165f),
                    new(-0.86f, 0.85f, 1, 0.165f),
                    new(-0.81f, 0.85f, 0.95f, 0.13f),
                ],
                shop.Stripe(4)
            );
        shop.Tail(new(0, 0.8f, -1.06f), 0.24f, new(0, 0.58f, -1.1f));
        // At y = 0.845 the lamps are 0.045 above the pannier lids.
        shop.SirenLamps(new(0.31f, 0.845f, -0.95f));
        // The negative x puts the mast on one side only, with its foot at y = 0.8 on that
        // pannier's lid. If the panniers are moved or resized, the foot has to follow.
        shop.BeaconMast(new(-0.3f, 0.8f, -0.84f), 1.25f);
    }

    private static void DrawFairing(BikeWorkshop shop)
    {
        var body = shop.Body;
        // The sections run from the wide rear edge to the nose, and the half-width shrinks from
        // 0.31 to 0.05. The accent goes on bands 1 and 4 along the full length because the ring is
        // ignored.
        body.Paint(shop.Paint)
            .Shell(
                Hull.Round,
                [
                    new(0.47f, 0.68f, 1.04f, 0.31f),
                    new(0.62f, 0.7f, 1.08f, 0.3f),
                    new(0.76f, 0.72f, 1.02f, 0.245f),
                    new(0.86f, 0.75f, 0.93f, 0.16f),
                    new(0.9f, 0.79f, 0.86f, 0.05f),
                ],
                (_, band) => band is 1 or 4 ? shop.Accent : null
            );
        // This flat dark disc sits at the fairing's rear edge, z = 0.47, and makes the dash that
        // the rider looks at. At 0.28 it stays within the hull's half-width of 0.31.
        body.Paint(Stuff.Plastic).Ellipsoid(new(0, 0.88f, 0.47f), new(0.28f, 0.15f, 0.025f), 10, 4);
        shop.Eyes(new(0.125f, 0.895f, 0.84f), yaw: 38, pitch: -26, new(0.085f, 0.042f));
        // Without a picker the whole belly pan takes the accent.
        body.Paint(shop.Accent)
            .Shell(
                Hull.Keeled,
                [new(-0.14f, 0.17f, 0.24f, 0.15f), new(0.1f, 0.15f, 0.33f, 0.23f), new(0.42f, 0.17f, 0.38f, 0.2f)]
            );
        // The dark filler reaches x = 0.15, just past the side panels' inner face at 0.21 - 0.065
        // = 0.145, so no slit is left between them.
        body.Paint(Stuff.Void).Box(new(0, 0.55f, 0.3f), new(0.3f, 0.45f, 0.2f));
        shop.Flanks(
            shop.Paint,
            0.21f,
            0.13f,
            new(0.1f, 0.29f),
            new(0.2f, 0.5f),
            new(0.16f, 0.72f),
            new(0.32f, 0.9f),
            new(0.66f, 0.92f),
            new(0.68f, 0.72f),
            new(0.5f, 0.56f),
            new(0.42f, 0.3f)
        );
        // The side panel's face is at 0.21 + 0.065 = 0.275. This strip and the dark vent after it
        // are centred there and show by 0.004 and 0.003; move the panel and both must move by the
        // same amount.
        shop.Flanks(
            shop.Accent,
            0.275f,
            0.008f,
            new(0.21f, 0.6f),
            new(0.19f, 0.71f),
            new(0.27f, 0.8f),
            new(0.63f, 0.86f),
            new(0.65f, 0.73f),
            new(0.5f, 0.62f)
        );
        shop.Flanks(
            Stuff.Void,
            0.275f,
            0.006f,
            new(0.22f, 0.4f),
            new(0.27f, 0.53f),
            new(0.44f, 0.55f),
            new(0.41f, 0.45f)
        );
        // The foot at y = 1.02 is a little below the fairing's top, about 1.03 at z = 0.73, so the
        // screen grows out of the hull. It then leans back 0.23 over a rise of 0.4.
        shop.Windscreen(new(0, 1.02f, 0.73f), new(0, 1.42f, 0.5f), 0.21f, 0.2f);
        BikeWorkshop.Mirrors(body, shop.Paint, new(0.25f, 0.98f, 0.58f), new(0.38f, 1.03f, 0.53f), new(0.085f, 0.055f));
        shop.SirenLamps(new(0.3f, 0.8f, 0.67f), 0.04f);
    }
}
