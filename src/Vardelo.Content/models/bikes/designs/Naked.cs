/*
 * Builds an unfaired street motorcycle whose frame and engine stay in view. Design supplies the
 * wheels, rider positions and the delegate that leads to Draw, which sends everything to one
 * BikeWorkshop: the headlamp cowl and front guard through its Front painter, most of the rest
 * through Body or the workshop's own helpers. There is no call to CradleFrame; two Rails calls in
 * the accent colour form the frame instead. Several parts meet at repeated coordinates, so those
 * must be edited together.
 */
namespace Vardelo.Content;

/// <summary>A muscular street bike: a hunched tank with shrouds, a bare engine and a short, high tail.</summary>
internal static class Naked
{
    /// <summary>
    /// Saddle and Pillion repeat heights from the seat in Draw: 0.81 at the section near z = -0.28
    /// and 0.93 at the one near -0.53. Nothing links them in code, so reshaping the seat leaves the
    /// riders hovering or sunk until these are changed too.
    /// </summary>
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.7f, 0.31f, 0.13f) { Spokes = 5, Rim = Stuff.Plastic },
            BackWheel = new(-0.68f, 0.32f, 0.19f) { Spokes = 5, Rim = Stuff.Plastic },
            Headstock = new(0, 0.97f, 0.41f),
            Grip = new(0.34f, 1.03f, 0.33f),
            Saddle = new(0, 0.81f, -0.26f),
            Peg = new(0.23f, 0.35f, -0.2f),
            Pillion = new(0, 0.93f, -0.62f),
            PillionPeg = new(0.28f, 0.52f, -0.48f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        shop.Fork(Stuff.Brass, Stuff.Plastic, 0.026f);
        shop.Handlebar(Stuff.Plastic);
        shop.BarMirrors(Stuff.Plastic, 0.068f);
        // The picker's tests run in order: ring 2 turns Void right across, even on band 4, and
        // elsewhere band 4 takes the accent. Null leaves the paint set just before. Swapping the
        // first two tests would run the accent stripe through the dark face around the headlamp.
        shop.Front.Paint(shop.Paint)
            .Shell(
                Hull.Keeled,
                [
                    new(0.46f, 0.78f, 1.06f, 0.12f),
                    new(0.56f, 0.75f, 1, 0.135f),
                    new(0.63f, 0.75f, 0.91f, 0.1f),
                    new(0.655f, 0.77f, 0.85f, 0.05f),
                ],
                (at, band) =>
                    at == 2 ? Stuff.Void
                    : band == 4 ? shop.Accent
                    : null
            );
        shop.Front.Paint(Stuff.Headlamp).Ellipsoid(new(0, 0.815f, 0.65f), new(0.062f, 0.058f, 0.026f), 8, 4);
        BikeWorkshop.Indicators(shop.Front, new(0.19f, 0.9f, 0.48f));
        BikeWorkshop.Mudguard(shop.Front.Paint(shop.Paint), Design.FrontWheel, -45, 42, paint: shop.Stripe(2));
        BikeWorkshop.Mudguard(shop.Body.Paint(Stuff.Plastic), Design.BackWheel, -5, 65);

        shop.RunningGear(Stuff.Alloy, 0.06f);
        shop.Crankcase(Stuff.Plastic, Stuff.Iron, 0.3f);
        shop.Barrel(0.08f, 22, 0.32f, Stuff.Iron);
        // The upper frame tube runs from the headstock down to the swingarm area. Its second and
        // third points are used again by the next call.
        shop.Rails(
            shop.Accent,
            0.02f,
            new(0.05f, 0.86f, 0.42f),
            new(0.18f, 0.7f, 0.1f),
            new(0.16f, 0.6f, -0.18f),
            new(0.14f, 0.36f, -0.24f)
        );
        // This tube starts on the first one at (0.18, 0.7, 0.1), dips to y = 0.5, meets it again
        // at (0.16, 0.6, -0.18) and carries on back to hold up the tail. Change a shared point in
        // one list alone and the frame comes apart.
        shop.Rails(
            shop.Accent,
            0.016f,
            new(0.18f, 0.7f, 0.1f),
            new(0.18f, 0.5f, 0.02f),
            new(0.16f, 0.6f, -0.18f),
            new(0.1f, 0.78f, -0.6f)
        );
        // Dark blocks fill the space behind the barrel and stand as a thin slab ahead of it, z
        // 0.29 to 0.33. Both boxes take the one Paint call, since the calls are chained.
        shop.Body.Paint(Stuff.Void)
            .Box(new(0, 0.6f, -0.15f), new(0.2f, 0.28f, 0.26f))
            .Box(new(0, 0.6f, 0.31f), new(0.3f, 0.26f, 0.04f));
        shop.Body.Paint(shop.Paint)
            .Shell(
                Hull.Keeled,
                [new(-0.2f, 0.17f, 0.23f, 0.12f), new(0.15f, 0.14f, 0.29f, 0.19f), new(0.33f, 0.17f, 0.36f, 0.13f)],
                shop.Stripe(2)
            );
        shop.Exhaust(
            Stuff.Iron,
            0.072f,
            new(0.08f, 0.6f, 0.24f),
            new(0.11f, 0.42f, 0.3f),
            new(0.12f, 0.24f, 0.15f),
            new(0.19f, 0.25f, -0.3f),
            new(0.24f, 0.45f, -0.72f)
        );

        shop.Tank(
            Hull.Keeled,
            shop.Stripe(4),
            new(-0.14f, 0.7f, 0.83f, 0.1f),
            new(-0.03f, 0.68f, 0.96f, 0.16f),
            new(0.13f, 0.68f, 1.01f, 0.215f),
            new(0.28f, 0.7f, 0.98f, 0.2f),
            new(0.38f, 0.78f, 0.92f, 0.09f)
        );
        // The shrouds span x 0.17 to 0.23, so they stand 0.015 outside the tank at its widest,
        // 0.215. The letters that follow, at 0.233, clear that face by 0.003.
        shop.Flanks(
            shop.Paint,
            0.2f,
            0.06f,
            new(0.04f, 0.84f),
            new(0.3f, 0.9f),
            new(0.5f, 0.76f),
            new(0.36f, 0.6f),
            new(0.18f, 0.68f)
        );
        shop.Lettering(shop.Accent, new(0.233f, 0.775f, 0.29f), 0.25f);
        shop.Body.Paint(shop.Paint)
            .Shell(
                Hull.Keeled,
                [
                    new(-0.93f, 0.88f, 0.96f, 0.07f),
                    new(-0.72f, 0.76f, 0.93f, 0.15f),
                    new(-0.45f, 0.66f, 0.85f, 0.17f),
                    new(-0.15f, 0.62f, 0.76f, 0.12f),
                ],
                shop.Stripe(2)
            );
        // The seat is sunk into the tail shell: at z = -0.78 its bottom is 0.9 while the shell's
        // top is about 0.94, so no gap shows beneath it. The drop from 0.93 to 0.86 between the
        // second and third sections makes the step between passenger and rider.
        shop.Seat(
            Stuff.Leather,
            new(-0.78f, 0.9f, 0.955f, 0.07f),
            new(-0.53f, 0.83f, 0.93f, 0.115f),
            new(-0.43f, 0.77f, 0.86f, 0.15f),
            new(-0.28f, 0.74f, 0.81f, 0.15f),
            new(-0.1f, 0.75f, 0.84f, 0.09f)
        );
        shop.Tail(new(0, 0.915f, -0.93f), 0.16f, new(0, 0.68f, -1.04f));
        shop.Rails(
            Stuff.Plastic,
            0.013f,
            new(0.13f, 0.86f, -0.6f),
            new(0.19f, 0.93f, -0.7f),
            new(0.17f, 0.95f, -0.84f),
            new(0.06f, 0.93f, -0.86f)
        );
        // Neither lamp call is guarded by IsPolice here, so both are made for each bike of this
        // design.
        shop.SirenLamps(new(0.175f, 1, -0.81f));
        shop.SirenLamps(new(0.21f, 0.91f, 0.37f), 0.034f);
    }
}
