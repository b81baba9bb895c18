/*
 * Builds the sharpest of the racing motorcycles on top of a chassis borrowed from Sport. Draw,
 * reached through the delegate in Design, calls Sport.DrawChassis, adds a pair of exhausts, then
 * turns off smoothing on the Body painter for the bodywork and turns it on again for the screen,
 * mirrors and tail lamp. That switch is shared state, so where a call stands decides how it is
 * shaded. Panels, stripes and letters are stacked outwards by fixed steps in x.
 */
namespace Vardelo.Content;

/// <summary>The fastest of them: all edges, with winglets, gold wheels and two pipes under a needle of a tail.</summary>
internal static class Superbike
{
    /// <summary>
    /// No passenger seat is drawn, so Pillion rests on the tail hull: between its sections at z =
    /// -0.8 and -0.53 the top is about 1.0 at z = -0.64. Saddle goes with the seat from
    /// Sport.DrawChassis, so changing that seat affects this bike too.
    /// </summary>
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.74f, 0.315f, 0.13f)
            {
                Spokes = 7,
                Rim = Stuff.Brass,
                Sidewall = 0.06f,
            },
            BackWheel = new(-0.74f, 0.33f, 0.24f)
            {
                Spokes = 7,
                Rim = Stuff.Brass,
                Sidewall = 0.07f,
            },
            Headstock = new(0, 0.9f, 0.45f),
            Grip = new(0.29f, 0.91f, 0.41f),
            Saddle = new(0, 0.83f, -0.29f),
            Peg = new(0.22f, 0.41f, -0.33f),
            Pillion = new(0, 1, -0.64f),
            PillionPeg = new(0.28f, 0.6f, -0.54f),
            Draw = Draw,
        };

    private static void Draw(BikeWorkshop shop)
    {
        var body = shop.Body;
        // Must run while Smooth is still on, so that the shared parts look as they do on Sport. It
        // reads the wheels from the shop, which gives the guards this bike's sizes.
        Sport.DrawChassis(shop, Stuff.Plastic);
        // The pipes climb from y = 0.5 to 0.86 and stay beneath the tail, whose underside is at
        // about 0.97 where they end at z = -1.
        shop.TwinExhausts(
            Stuff.Iron,
            0.058f,
            new(0.08f, 0.5f, -0.28f),
            new(0.1f, 0.68f, -0.42f),
            new(0.11f, 0.74f, -0.6f),
            new(0.115f, 0.86f, -1)
        );

        // From here the body's faces are shaded flat, which gives hard edges. The setting stays
        // until it is changed back below, so a rounded part added in between would look faceted.
        body.Smooth = false;
        shop.Tank(
            Hull.Keeled,
            shop.Stripe(4),
            new(-0.17f, 0.72f, 0.86f, 0.1f),
            new(-0.08f, 0.7f, 0.98f, 0.16f),
            new(0.1f, 0.7f, 1.01f, 0.215f),
            new(0.27f, 0.72f, 0.96f, 0.19f),
            new(0.38f, 0.78f, 0.88f, 0.1f)
        );
        // The tests run from the lowest bands up: 0 and 1 become plastic, 4 takes the accent and
        // the others keep the paint.
        body.Paint(shop.Paint)
            .Shell(
                Hull.Keeled,
                [
                    new(0.5f, 0.62f, 0.94f, 0.27f),
                    new(0.68f, 0.66f, 0.96f, 0.24f),
                    new(0.84f, 0.68f, 0.86f, 0.18f),
                    new(1.04f, 0.68f, 0.72f, 0.04f),
                ],
                (_, band) =>
                    band <= 1 ? Stuff.Plastic
                    : band == 4 ? shop.Accent
                    : null
            );
        // Between z = 0.84 and 1.04 the half-width drops by 0.14 over a length of 0.2, so the nose
        // faces 55 degrees outwards, and the yaw is the same. Reshape those sections and the lamps
        // need a new angle.
        shop.Eyes(new(0.112f, 0.778f, 0.895f), yaw: 55, pitch: -22, new(0.1f, 0.017f));
        body.Paint(Stuff.Plastic).Ellipsoid(new(0, 0.81f, 0.5f), new(0.22f, 0.11f, 0.02f), 8, 4);
        body.Paint(shop.Accent)
            .Shell(
                Hull.Keeled,
                [new(-0.42f, 0.16f, 0.2f, 0.13f), new(-0.05f, 0.11f, 0.32f, 0.21f), new(0.4f, 0.12f, 0.36f, 0.2f)]
            );
        shop.Flanks(
            shop.Paint,
            0.19f,
            0.12f,
            new(-0.14f, 0.28f),
            new(0.12f, 0.5f),
            new(-0.06f, 0.68f),
            new(0.3f, 0.84f),
            new(0.8f, 0.8f),
            new(0.46f, 0.54f),
            new(0.38f, 0.3f),
            new(0.44f, 0.2f)
        );
        // Centred on the side panel's face at 0.19 + 0.06 = 0.25, the strip shows 0.004 of its
        // thickness, and the letters at 0.257 stand 0.003 beyond that.
        shop.Flanks(
            shop.Accent,
            0.25f,
            0.008f,
            new(0.16f, 0.58f),
            new(0.04f, 0.68f),
            new(0.2f, 0.74f),
            new(0.68f, 0.76f),
            new(0.46f, 0.58f)
        );
        shop.Flanks(
            Stuff.Void,
            0.25f,
            0.006f,
            new(0.08f, 0.36f),
            new(0.22f, 0.51f),
            new(0.4f, 0.52f),
            new(0.33f, 0.4f)
        );
        shop.Lettering(shop.Paint, new(0.257f, 0.665f, 0.33f), 0.29f);
        // Each pass draws one winglet with the same numbers, as the painter handles the side.
        foreach (int _ in body.BothSides())
        {
            // The using block undoes the placement when the winglet is done; without it the tilt
            // and offset would carry into the next side and the tail. Inside it, points are
            // relative to the winglet's root, and the accent box at x = 0.158 caps its outer tip.
            using (body.At(new(0.23f, 0.77f, 0.68f), pitch: 14, roll: -8))
                body.Paint(Stuff.Plastic)
                    .Prism([new(-0.04f, 0.12f), new(0.15f, -0.02f), new(0.16f, -0.12f), new(0, -0.08f)], 0, 0.014f)
                    .Paint(shop.Accent)
                    .Box(new(0.158f, -0.012f, -0.07f), new(0.01f, 0.07f, 0.12f));
        }

        body.Paint(shop.Paint)
            .Shell(
                Hull.Keeled,
                [
                    new(-1.05f, 1, 1.07f, 0.06f),
                    new(-0.8f, 0.86f, 1.04f, 0.17f),
                    new(-0.53f, 0.72f, 0.97f, 0.19f),
                    new(-0.43f, 0.68f, 0.81f, 0.16f),
                    new(-0.16f, 0.66f, 0.77f, 0.13f),
                ],
                (_, band) => band is 2 or 4 ? shop.Accent : null
            );
        // Restores the shared setting before the curved screen, mirrors and lamps are drawn.
        body.Smooth = true;
        shop.Windscreen(new(0, 0.9f, 0.79f), new(0, 1.1f, 0.52f), 0.12f, 0.13f);
        BikeWorkshop.Mirrors(
            body,
            Stuff.Plastic,
            new(0.16f, 0.91f, 0.66f),
            new(0.32f, 1.02f, 0.6f),
            new(0.075f, 0.032f)
        );
        shop.Tail(new(0, 1.02f, -1.04f), 0.14f, new(0, 0.7f, -1.11f));
        shop.SirenLamps(new(0.125f, 1.045f, -0.86f), 0.034f);
        shop.SirenLamps(new(0.2f, 0.91f, 0.66f), 0.028f);
    }
}
