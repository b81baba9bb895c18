/*
 * Builds one motorcycle from fixed measurements. Design holds the wheels, the rider's contact
 * points and a delegate to Draw; when that delegate is invoked with a BikeWorkshop, Draw sends it
 * the parts one by one, taking paint and stripes from it. Points run x to the side, y up and z
 * towards the front wheel, while hull sections read z, bottom, top, half-width. Design and Draw
 * agree by hand-set numbers, so a change in one calls for a check of the other.
 */
namespace Vardelo.Content;

/// <summary>A light patrol single: wire wheels, a teardrop tank, a bench seat and a box on the rack.</summary>
internal static class Commuter
{
    /// <summary>
    /// Saddle must match the seat built in Draw: its height of 0.8 is the top of the seat section
    /// at z = -0.25. PillionPeg is not set here, so it keeps the default from BikeDesign.
    /// </summary>
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.68f, 0.31f, 0.105f),
            BackWheel = new(-0.66f, 0.31f, 0.13f),
            Headstock = new(0, 0.96f, 0.39f),
            Grip = new(0.32f, 1.06f, 0.27f),
            Saddle = new(0, 0.8f, -0.25f),
            Peg = new(0.23f, 0.29f, -0.04f),
            Pillion = new(0, 0.82f, -0.6f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        shop.Fork(Stuff.Chrome, Stuff.Alloy);
        shop.Handlebar(Stuff.Chrome);
        shop.BarMirrors(Stuff.Chrome);
        shop.RoundHeadlamp(new(0, 0.88f, 0.58f), 0.095f, shop.Paint);
        BikeWorkshop.Indicators(shop.Front, new(0.19f, 0.85f, 0.5f));
        // Taking the wheel from Design keeps the guard around it if the wheel is moved. Naming
        // paint skips the optional argument before it, which keeps its default.
        BikeWorkshop.Mudguard(shop.Front.Paint(shop.Paint), Design.FrontWheel, -85, 48, paint: shop.Stripe(2));
        BikeWorkshop.Mudguard(shop.Body.Paint(Stuff.Plastic), Design.BackWheel, -72, 60);

        shop.CradleFrame(Stuff.Plastic, 0.68f, -0.85f);
        shop.RunningGear(Stuff.Plastic, 0.025f);
        shop.Shocks(new(0.135f, 0.69f, -0.55f), Stuff.Chrome);
        shop.Crankcase(Stuff.Alloy, Stuff.Chrome, 0.22f);
        shop.Barrel(0.08f, 14, 0.19f, Stuff.Alloy);
        shop.Exhaust(
            Stuff.Chrome,
            0.05f,
            new(0.03f, 0.6f, 0.2f),
            new(0.08f, 0.54f, 0.31f),
            new(0.13f, 0.3f, 0.3f),
            new(0.15f, 0.21f, 0.16f),
            new(0.18f, 0.23f, -0.25f),
            new(0.21f, 0.33f, -0.93f)
        );

        shop.Tank(
            Hull.Round,
            shop.Stripe(2),
            new(-0.12f, 0.71f, 0.8f, 0.08f),
            new(-0.02f, 0.69f, 0.87f, 0.13f),
            new(0.16f, 0.69f, 0.93f, 0.165f),
            new(0.29f, 0.72f, 0.93f, 0.145f),
            new(0.36f, 0.78f, 0.89f, 0.07f)
        );
        shop.Seat(
            Stuff.Leather,
            new(-0.8f, 0.74f, 0.8f, 0.1f),
            new(-0.74f, 0.72f, 0.83f, 0.14f),
            new(-0.45f, 0.71f, 0.815f, 0.15f),
            new(-0.25f, 0.7f, 0.8f, 0.145f),
            new(-0.06f, 0.72f, 0.82f, 0.09f)
        );
        shop.Body.Paint(shop.Paint)
            .Shell(
                Hull.Boxy,
                [new(-0.95f, 0.7f, 0.78f, 0.085f), new(-0.8f, 0.66f, 0.78f, 0.135f), new(-0.42f, 0.63f, 0.73f, 0.15f)],
                shop.Stripe(1)
            );
        shop.Flanks(
            shop.Paint,
            0.115f,
            0.06f,
            new(-0.46f, 0.71f),
            new(-0.08f, 0.71f),
            new(-0.1f, 0.57f),
            new(-0.18f, 0.5f),
            new(-0.35f, 0.52f)
        );
        // The side cover is centred on x = 0.115 and 0.06 thick, so its face is at 0.145; the
        // letters at 0.148 stand 0.003 clear of it.
        shop.Lettering(shop.Accent, new(0.148f, 0.62f, -0.25f), 0.22f);
        shop.Tail(new(0, 0.74f, -0.96f), 0.15f, new(0, 0.56f, -1.02f));
        // Parts below this return are for police bikes, so anything a civilian bike needs must be
        // drawn above it.
        if (!shop.IsPolice)
            return;

        shop.Windscreen(new(0, 0.97f, 0.56f), new(0, 1.3f, 0.44f), 0.17f, 0.18f);
        shop.Rails(
            Stuff.Chrome,
            0.014f,
            new(0.04f, 0.68f, 0.34f),
            new(0.25f, 0.66f, 0.35f),
            new(0.29f, 0.58f, 0.34f),
            new(0.24f, 0.34f, 0.29f),
            new(0.07f, 0.3f, 0.25f)
        );
        shop.SirenLamps(new(0.24f, 0.72f, 0.35f));
        shop.TopBox(new(0, 0.9f, -0.92f), new(0.38f, 0.22f, 0.27f));
        // The box top is at 0.9 + 0.22 / 2 = 1.01, and these lamps sit 0.045 higher. Moving or
        // resizing the box means working this height out again.
        shop.SirenLamps(new(0.11f, 1.055f, -0.92f));
    }
}
