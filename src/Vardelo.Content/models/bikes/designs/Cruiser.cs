/*
 * Builds a long, low motorcycle from hand-set measurements, with its luggage split off into a
 * helper. Design carries the wheels, rider positions and a delegate to Draw, which works from the
 * front end through engine, tank and seat, then calls DrawBags before the tail and lamps. Both
 * methods draw into the same BikeWorkshop and share Hide, so the seat, the backrest pad and the
 * bags match. Only the windscreen depends on IsPolice here.
 */
namespace Vardelo.Content;

/// <summary>A long, low V-twin with deep mudguards, whitewall tyres and leather bags.</summary>
internal static class Cruiser
{
    private static readonly Surface Hide = Stuff.Of(0x6B3F26, 0.3f);

    /// <summary>
    /// The contact points follow the drawn seat: Saddle at 0.69 matches the top of the section at z
    /// = -0.26, and Pillion at 0.81 the raised part behind it. Peg lies at z = 0.27, well ahead of
    /// the saddle, which puts the rider's feet forward.
    /// </summary>
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.9f, 0.33f, 0.15f) { WhiteWalled = true, Sidewall = 0.1f },
            BackWheel = new(-0.74f, 0.33f, 0.22f) { WhiteWalled = true, Sidewall = 0.1f },
            Headstock = new(0, 0.98f, 0.47f),
            Grip = new(0.38f, 1.12f, 0.2f),
            Saddle = new(0, 0.69f, -0.3f),
            Peg = new(0.29f, 0.27f, 0.27f),
            Pillion = new(0, 0.81f, -0.68f),
            PillionPeg = new(0.3f, 0.38f, -0.32f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        shop.Fork(Stuff.Chrome, Stuff.Chrome, 0.03f);
        shop.Handlebar(Stuff.Chrome);
        shop.BarMirrors(Stuff.Chrome, 0.06f);
        shop.RoundHeadlamp(new(0, 0.92f, 0.71f), 0.11f, Stuff.Chrome);
        // The loop value is discarded because the change of side happens inside the Front painter.
        // The same positive x therefore serves for both lamps, while the main lamp on the
        // centreline stays outside the loop and is drawn once.
        foreach (int _ in shop.Front.BothSides())
            shop.RoundHeadlamp(new(0.19f, 0.84f, 0.66f), 0.056f, Stuff.Chrome);
        BikeWorkshop.Mudguard(shop.Front.Paint(shop.Paint), Design.FrontWheel, -105, 55, 0.1f, shop.Stripe(2));
        BikeWorkshop.Mudguard(shop.Body.Paint(shop.Paint), Design.BackWheel, -100, 60, 0.12f, shop.Stripe(2));

        shop.CradleFrame(Stuff.Plastic, 0.58f, -0.6f);
        shop.RunningGear(Stuff.Plastic, 0.03f);
        shop.Crankcase(Stuff.Plastic, Stuff.Chrome, 0.28f);
        shop.Barrel(0.12f, 26, 0.22f, Stuff.Chrome);
        // Leaning -26 against the other barrel's 26 opens a V of 52 degrees; the bases are also
        // 0.12 apart along z.
        shop.Barrel(0, -26, 0.22f, Stuff.Chrome);
        // The profile pairs a radius with a distance along the axis. Ending on radius 0 closes the
        // round cover, which reaches from x = 0.11 to 0.185 on one side of the engine.
        shop.Body.Paint(Stuff.Chrome)
            .Lathe(new(0.11f, 0.58f, 0.06f), Vector3.Right, [new(0.085f, 0), new(0.085f, 0.05f), new(0, 0.075f)], 10);
        shop.TwinExhausts(
            Stuff.Chrome,
            0.05f,
            new(0.08f, 0.58f, 0.25f),
            new(0.17f, 0.46f, 0.31f),
            new(0.2f, 0.24f, 0.14f),
            new(0.24f, 0.22f, -0.3f),
            new(0.26f, 0.26f, -1.16f)
        );

        shop.Tank(
            Hull.Round,
            (_, band) => band is 1 or 4 ? shop.Accent : null,
            new(-0.14f, 0.66f, 0.73f, 0.07f),
            new(0, 0.67f, 0.84f, 0.16f),
            new(0.2f, 0.69f, 0.94f, 0.215f),
            new(0.36f, 0.74f, 0.95f, 0.18f),
            new(0.45f, 0.81f, 0.91f, 0.08f)
        );
        shop.Seat(
            Hide,
            new(-0.86f, 0.7f, 0.78f, 0.09f),
            new(-0.78f, 0.7f, 0.81f, 0.13f),
            new(-0.52f, 0.66f, 0.81f, 0.18f),
            new(-0.42f, 0.6f, 0.71f, 0.21f),
            new(-0.26f, 0.59f, 0.69f, 0.19f),
            new(-0.08f, 0.63f, 0.72f, 0.08f)
        );
        shop.Rails(Stuff.Chrome, 0.012f, new(0.14f, 0.6f, -0.78f), new(0.1f, 0.98f, -0.92f), new(0, 1.03f, -0.94f));
        // The pad is 0.06 deep around z = -0.89, so its back is at -0.92, where the rail above
        // passes at y = 0.98. Shift the two together or the pad floats free.
        shop.Body.Paint(Hide).BevelledBox(new(0, 0.93f, -0.89f), new(0.18f, 0.15f, 0.06f), 0.025f);
        shop.Rails(
            Stuff.Chrome,
            0.016f,
            new(0.04f, 0.7f, 0.42f),
            new(0.3f, 0.66f, 0.44f),
            new(0.35f, 0.56f, 0.44f),
            new(0.29f, 0.26f, 0.38f),
            new(0.07f, 0.24f, 0.25f)
        );
        DrawBags(shop);
        shop.Tail(new(0, 0.64f, -1.02f), 0.13f, new(0, 0.46f, -1.16f));
        shop.SirenLamps(new(0.29f, 0.725f, 0.44f), 0.048f);
        shop.SirenLamps(new(0.26f, 0.74f, -0.93f), 0.048f);
        if (shop.IsPolice)
            shop.Windscreen(new(0, 1.02f, 0.63f), new(0, 1.42f, 0.46f), 0.25f, 0.23f);
    }

    private static void DrawBags(BikeWorkshop shop)
    {
        // This lower part of the bag is 0.19 thick around x = 0.25, so it spans 0.155 to 0.345.
        shop.Flanks(
            Hide,
            0.25f,
            0.19f,
            new(-1.02f, 0.66f),
            new(-0.5f, 0.66f),
            new(-0.52f, 0.44f),
            new(-0.62f, 0.33f),
            new(-0.96f, 0.33f),
            new(-1.04f, 0.42f)
        );
        // The lid shares that centre but is 0.21 thick, so it stands out 0.01 on each face. It
        // also comes down to y = 0.52, below the bag's top edge at 0.66, which hides the joint.
        shop.Flanks(
            shop.Paint,
            0.25f,
            0.21f,
            new(-1.03f, 0.69f),
            new(-0.49f, 0.69f),
            new(-0.5f, 0.52f),
            new(-1.05f, 0.52f)
        );
        shop.Lettering(shop.Accent, new(0.358f, 0.6f, -0.77f), 0.32f);
        foreach (int _ in shop.Body.BothSides())
        {
            // The buckles lie 0.13 either side of the lid's middle at z = -0.77. Each spans y
            // 0.465 to 0.535 and so bridges the lid's lower edge at 0.52.
            foreach (float z in (ReadOnlySpan<float>)[-0.9f, -0.64f])
                shop.Body.Paint(Stuff.Chrome).Box(new(0.35f, 0.5f, z), new(0.016f, 0.07f, 0.035f));
        }
    }
}
