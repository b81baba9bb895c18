/*
 * Builds a step-through scooter, mostly from hulls and sheets of its own, as it calls none of the
 * workshop's fork, mudguard, tank or engine helpers. Design gives the wheels, rider positions and
 * the delegate to Draw, which shapes the steering parts, then calls DrawLegShield, then adds the
 * body, seat and rear fittings. Paint set on the Body painter carries over to later calls, and one
 * step relies on that. A last group of parts is added for police alone.
 */
namespace Vardelo.Content;

/// <summary>A classic step-through: a leg shield, round haunches and small wheels.</summary>
internal static class Scooter
{
    private static readonly Surface Tan = Stuff.Of(0x9A6238, 0.25f);

    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.68f, 0.24f, 0.12f)
            {
                Spokes = 5,
                Rim = Stuff.Chrome,
                WhiteWalled = true,
                Sidewall = 0.085f,
            },
            BackWheel = new(-0.6f, 0.24f, 0.14f)
            {
                Spokes = 5,
                Rim = Stuff.Chrome,
                WhiteWalled = true,
                Sidewall = 0.085f,
            },
            Headstock = new(0, 1.03f, 0.37f),
            Grip = new(0.3f, 1.07f, 0.3f),
            Saddle = new(0, 0.79f, -0.24f),
            Peg = new(0.14f, 0.27f, 0.15f),
            Pillion = new(0, 0.81f, -0.59f),
            PillionPeg = new(0.31f, 0.33f, -0.22f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        var (body, front) = (shop.Body, shop.Front);
        shop.Handlebar(shop.Paint);
        shop.BarMirrors(Stuff.Chrome);
        // These stand in for a fork: a cowl over the handlebar and a column along the first fifth
        // of the fork line, with OnFork(0) at its start.
        front
            .Paint(shop.Paint)
            .Ellipsoid(new(0, 1.055f, 0.37f), new(0.22f, 0.055f, 0.085f), 10, 5)
            .Cylinder(shop.OnFork(0), shop.OnFork(0.2f), 0.045f);
        shop.RoundHeadlamp(new(0, 1.04f, 0.52f), 0.082f, shop.Paint);
        // Subtracting 0.08 along Right from both ends shifts the leg to one side of the wheel. As
        // there is no BothSides loop, the wheel hangs from a single leg.
        front
            .Paint(Stuff.Alloy)
            .Cylinder(shop.OnFork(0.6f) - Vector3.Right * 0.08f, shop.OnFork(1) - Vector3.Right * 0.08f, 0.025f, 6);
        // This hull serves as the front mudguard. It runs from z = 0.42 to 0.94, which is 0.26
        // either side of the wheel centre at 0.68 and so 0.02 beyond the 0.24 wheel radius. It
        // does not read Design, so a new wheel size means new sections.
        front
            .Paint(shop.Paint)
            .Shell(
                Hull.Domed,
                [
                    new(0.42f, 0.28f, 0.42f, 0.09f),
                    new(0.54f, 0.33f, 0.55f, 0.125f),
                    new(0.7f, 0.37f, 0.57f, 0.13f),
                    new(0.85f, 0.39f, 0.51f, 0.1f),
                    new(0.94f, 0.38f, 0.42f, 0.04f),
                ],
                shop.Stripe(4)
            );
        DrawLegShield(shop);

        // Between z = -0.16 and -0.06 the top falls from 0.72 to 0.4, which makes the steep front
        // of the seat base above the footboard.
        body.Paint(shop.Paint)
            .Shell(
                Hull.Round,
                [
                    new(-0.96f, 0.36f, 0.52f, 0.08f),
                    new(-0.82f, 0.33f, 0.69f, 0.15f),
                    new(-0.5f, 0.3f, 0.72f, 0.17f),
                    new(-0.16f, 0.22f, 0.72f, 0.15f),
                    new(-0.06f, 0.22f, 0.4f, 0.12f),
                ]
            );
        // No Paint call is made here: the haunches use the paint left on body by the shell above,
        // so a different Paint in between would recolour them. The last argument moves the hull
        // 0.16 sideways, so its widest point is 0.16 + 0.135 = 0.295, and the letters below sit at
        // 0.298.
        foreach (int _ in body.BothSides())
            body.Shell(
                Hull.Round,
                [
                    new(-0.93f, 0.36f, 0.44f, 0.03f),
                    new(-0.82f, 0.29f, 0.56f, 0.1f),
                    new(-0.62f, 0.27f, 0.64f, 0.135f),
                    new(-0.42f, 0.27f, 0.62f, 0.135f),
                    new(-0.28f, 0.28f, 0.52f, 0.09f),
                    new(-0.23f, 0.33f, 0.43f, 0.03f),
                ],
                shop.Stripe(1),
                0.16f
            );
        shop.Lettering(shop.Paint, new(0.298f, 0.405f, -0.52f), 0.21f);
        shop.Seat(
            Tan,
            new(-0.78f, 0.71f, 0.78f, 0.09f),
            new(-0.7f, 0.69f, 0.815f, 0.145f),
            new(-0.42f, 0.7f, 0.8f, 0.16f),
            new(-0.2f, 0.7f, 0.79f, 0.15f),
            new(-0.07f, 0.71f, 0.78f, 0.07f)
        );
        shop.Exhaust(
            Stuff.Chrome,
            0.045f,
            new(0.1f, 0.22f, -0.3f),
            new(0.16f, 0.19f, -0.5f),
            new(0.19f, 0.23f, -0.92f)
        );
        shop.Tail(new(0, 0.6f, -0.91f), 0.12f, new(0, 0.42f, -1));
        shop.Rails(
            Stuff.Chrome,
            0.011f,
            new(0.12f, 0.66f, -0.72f),
            new(0.14f, 0.78f, -0.82f),
            new(0.13f, 0.79f, -1.02f),
            new(0, 0.79f, -1.04f)
        );
        // Only police scooters go past this point; shared parts belong above it.
        if (!shop.IsPolice)
            return;

        shop.TopBox(new(0, 0.9f, -0.93f), new(0.34f, 0.2f, 0.25f));
        // The box top is 0.9 + 0.1 = 1.0, which leaves these lamps 0.045 above it.
        shop.SirenLamps(new(0.09f, 1.045f, -0.93f));
        shop.SirenLamps(new(0.17f, 0.8f, 0.455f), 0.036f);
    }

    private static void DrawLegShield(BikeWorkshop shop)
    {
        (float Y, float Z, float HalfWidth)[] sweep =
        [
            (0.23f, -0.25f, 0.22f),
            (0.23f, 0.24f, 0.25f),
            (0.29f, 0.37f, 0.26f),
            (0.45f, 0.45f, 0.27f),
            (0.72f, 0.47f, 0.26f),
            (0.88f, 0.44f, 0.22f),
            (0.95f, 0.42f, 0.11f),
        ];
        // Each sweep row becomes six points from edge to edge, bent back by 0.08 times x squared.
        // For the row at y = 0.72, x = 1 gives (0.26, 0.72, 0.39), while x = 0.2 stays close to
        // the full depth at z = 0.4668.
        var rows = Array.ConvertAll(
            sweep,
            row =>
                Array.ConvertAll(
                    [-1, -0.7f, -0.2f, 0.2f, 0.7f, 1],
                    x => new Vector3(x * row.HalfWidth, row.Y, row.Z - 0.08f * x * x)
                )
        );
        // Row 0 is the strip between the first two sweep rows, both at y = 0.23, so the flat
        // footboard turns to plastic and null keeps the paint for the upright part.
        shop.Body.Paint(shop.Paint).Sheet(rows, (row, _) => row == 0 ? Stuff.Plastic : null);
        // The trim takes the last point of each row, the x = 1 edge, then point 2 of the top row
        // at x = -0.022. Going just past the centreline closes the trim over the top.
        shop.Rails(Stuff.Chrome, 0.012f, [.. rows.Select(row => row[^1]), rows[^1][2]]);
        shop.Body.Paint(shop.Accent)
            .Extrude(
                [new(0.42f, 0.5f), new(0.62f, 0.55f), new(0.54f, 0.78f), new(0.45f, 0.95f), new(0.37f, 0.95f)],
                0.12f,
                0.02f
            );
    }
}
