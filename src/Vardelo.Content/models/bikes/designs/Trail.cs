/*
 * Holds the measures of one bike and the code that draws it. Design carries the positions of
 * wheels, seats, pegs and grips together with a reference to Draw, which builds the model in the
 * BikeWorkshop it is given. Draw starts with DrawFront, which works in the workshop's Front, and
 * then adds frame, engine, bodywork and tail. Some positions in Design come back as plain numbers
 * in the drawing, so the two have to be changed together.
 */
namespace Vardelo.Content;

/// <summary>A tall dirt bike: knobbly tyres, long forks, a beak and a pipe tucked up under the tail.</summary>
internal static class Trail
{
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.76f, 0.35f, 0.1f) { Knobbly = true, Rim = Stuff.Brass },
            BackWheel = new(-0.7f, 0.33f, 0.14f)
            {
                Knobbly = true,
                Rim = Stuff.Brass,
                Sidewall = 0.09f,
            },
            Headstock = new(0, 1.1f, 0.4f),
            Grip = new(0.37f, 1.19f, 0.32f),
            Saddle = new(0, 0.91f, -0.2f),
            Peg = new(0.22f, 0.38f, -0.1f),
            Pillion = new(0, 0.95f, -0.56f),
            PillionPeg = new(0.27f, 0.52f, -0.42f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        DrawFront(shop);
        shop.CradleFrame(Stuff.Alloy, 0.8f, -0.7f);
        shop.RunningGear(Stuff.Alloy, 0.04f);
        shop.Crankcase(Stuff.Iron, Stuff.Alloy, 0.2f);
        shop.Barrel(0.07f, 8, 0.17f, Stuff.Iron, 6);
        // A bash plate as a (z, y) outline, 0.24 wide. Its upturned lip ends at z 0.33, which
        // leaves 0.08 to the back of the front tyre at 0.76 - 0.35 = 0.41.
        shop.Body.Paint(Stuff.Alloy)
            .Extrude(
                [
                    new(-0.12f, 0.19f),
                    new(0.22f, 0.18f),
                    new(0.33f, 0.42f),
                    new(0.29f, 0.42f),
                    new(0.19f, 0.24f),
                    new(-0.12f, 0.23f),
                ],
                0.24f
            );
        shop.Exhaust(
            Stuff.Alloy,
            0.06f,
            new(0.02f, 0.62f, 0.16f),
            new(0.08f, 0.58f, 0.29f),
            new(0.15f, 0.55f, 0.18f),
            new(0.15f, 0.58f, -0.15f),
            new(0.17f, 0.69f, -0.42f),
            new(0.18f, 0.82f, -0.93f)
        );

        shop.Tank(
            Hull.Round,
            shop.Stripe(4),
            new(-0.05f, 0.76f, 0.88f, 0.1f),
            new(0.08f, 0.74f, 0.96f, 0.13f),
            new(0.22f, 0.75f, 1.03f, 0.145f),
            new(0.31f, 0.8f, 1.03f, 0.12f),
            new(0.37f, 0.88f, 0.99f, 0.06f)
        );
        shop.Flanks(
            shop.Accent,
            0.155f,
            0.045f,
            new(-0.12f, 0.82f),
            new(0.22f, 0.98f),
            new(0.48f, 0.93f),
            new(0.3f, 0.68f),
            new(0.14f, 0.74f)
        );
        // The x of 0.181 lies just beyond the panel above, as 0.155 + 0.045 / 2 = 0.1775. Moving
        // or thickening that panel means moving the letters too.
        shop.Lettering(shop.Paint, new(0.181f, 0.86f, 0.23f), 0.25f);
        shop.Flanks(
            shop.Paint,
            0.125f,
            0.05f,
            new(-0.75f, 0.9f),
            new(-0.1f, 0.84f),
            new(-0.2f, 0.62f),
            new(-0.4f, 0.68f)
        );
        shop.Body.Paint(shop.Paint)
            .Shell(
                Hull.Domed,
                [new(-1.08f, 0.97f, 0.99f, 0.06f), new(-0.9f, 0.9f, 0.97f, 0.11f), new(-0.5f, 0.8f, 0.9f, 0.135f)],
                shop.Stripe(4)
            );
        // The stations give z, underside, top and half width. The top is 0.91 at z -0.2 and 0.95
        // at z -0.55, which agrees with Saddle and Pillion in Design; change one without the other
        // and the riders float or sink.
        shop.Seat(
            Stuff.Leather,
            new(-0.76f, 0.91f, 0.96f, 0.08f),
            new(-0.55f, 0.86f, 0.95f, 0.12f),
            new(-0.2f, 0.82f, 0.91f, 0.125f),
            new(0, 0.85f, 0.94f, 0.095f),
            new(0.14f, 0.95f, 1.01f, 0.05f)
        );
        shop.Tail(new(0, 0.92f, -1.02f), 0.11f, new(0, 0.76f, -1.08f));
        shop.Rails(
            Stuff.Plastic,
            0.012f,
            new(0.12f, 0.86f, -0.6f),
            new(0.17f, 0.98f, -0.74f),
            new(0.16f, 1, -0.94f),
            new(0, 1, -0.96f)
        );
        // Both masts stand 0.02 ahead of the rail's rear corner at z -0.94, so they have to follow
        // the rails.
        shop.BeaconMast(new(-0.16f, 1, -0.92f), 1.3f);
        shop.BeaconMast(new(0.16f, 1, -0.92f), 1.04f);
        shop.SirenLamps(new(0.18f, 0.99f, 0.38f), 0.034f);
    }

    private static void DrawFront(BikeWorkshop shop)
    {
        var front = shop.Front;
        shop.Fork(Stuff.Brass, shop.Paint, 0.024f);
        shop.Handlebar(Stuff.Alloy);
        shop.BarMirrors(Stuff.Plastic);
        front
            .Paint(shop.Paint)
            .Shell(
                Hull.Domed,
                [
                    new(0.36f, 0.7f, 0.73f, 0.06f),
                    new(0.5f, 0.8f, 0.86f, 0.085f),
                    new(0.76f, 0.84f, 0.9f, 0.095f),
                    new(0.98f, 0.82f, 0.86f, 0.075f),
                    new(1.08f, 0.79f, 0.805f, 0.035f),
                ],
                shop.Stripe(4)
            );
        // No Paint call comes before this one, so the cowl relies on the surface set for the
        // mudguard above.
        front.Extrude(
            [new(0.5f, 0.87f), new(0.61f, 0.89f), new(0.58f, 1.05f), new(0.5f, 1.2f), new(0.47f, 1.18f)],
            0.23f,
            0.02f
        );
        // The lamp is 0.05 deep around z 0.59, so it is partly sunk in the cowl, whose front edge
        // is at about 0.595 at this height.
        front.Paint(Stuff.Headlamp).BevelledBox(new(0, 0.97f, 0.59f), new(0.15f, 0.1f, 0.05f), 0.018f);
        // The hand guards are placed from Design.Grip and so follow it: here their middle is at
        // (0.38, 1.195, 0.415).
        foreach (int _ in front.BothSides())
            front
                .Paint(shop.Accent)
                .Ellipsoid(Design.Grip + new Vector3(0.01f, 0.005f, 0.095f), new(0.1f, 0.048f, 0.03f), 8, 4);
    }
}
