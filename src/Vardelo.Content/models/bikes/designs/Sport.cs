/*
 * Builds a fully faired sport motorcycle and also supplies the running parts for another racing
 * design. Its own Draw, reached through the delegate in Design, first calls DrawChassis and then
 * lays tank, fairing, tail and lamps over the result. DrawChassis is public and takes the frame
 * surface as an argument, so a change there alters each design that calls it. The side panels are
 * layered outwards by small fixed steps in x, which have to be kept when one of them moves.
 */
namespace Vardelo.Content;

/// <summary>A rounded sport bike in a full fairing, with one big can at its side.</summary>
internal static class Sport
{
    /// <summary>
    /// Saddle at 0.82 answers to the seat in DrawChassis, and Pillion at 0.95 to the separate seat
    /// pad at the end of Draw. Pegs are set high and well back, under the rider's hips.
    /// </summary>
    public static BikeDesign Design { get; } =
        new()
        {
            FrontWheel = new(0.71f, 0.31f, 0.125f)
            {
                Spokes = 3,
                Rim = Stuff.Plastic,
                Sidewall = 0.065f,
            },
            BackWheel = new(-0.69f, 0.32f, 0.2f)
            {
                Spokes = 3,
                Rim = Stuff.Plastic,
                Sidewall = 0.07f,
            },
            Headstock = new(0, 0.92f, 0.43f),
            Grip = new(0.29f, 0.95f, 0.38f),
            Saddle = new(0, 0.82f, -0.28f),
            Peg = new(0.22f, 0.38f, -0.28f),
            Pillion = new(0, 0.95f, -0.63f),
            PillionPeg = new(0.28f, 0.56f, -0.52f),
            Draw = Draw,
        };

    /// <summary>What racing bikes have in common under their bodywork.</summary>
    public static void DrawChassis(BikeWorkshop shop, Surface frame)
    {
        // Expects a workshop whose Design is the bike being drawn, and leaves exhaust, tank and
        // outer panels to the caller.
        shop.Fork(Stuff.Brass, Stuff.Plastic, 0.026f);
        shop.Handlebar(Stuff.Plastic);
        // The wheel comes from shop.Design, not from this class's Design, because another bike may
        // be calling. For Superbike the guard is then placed at z = 0.74 rather than 0.71.
        BikeWorkshop.Mudguard(shop.Front.Paint(shop.Paint), shop.Design.FrontWheel, -55, 45, 0.055f, shop.Stripe(2));
        BikeWorkshop.Mudguard(shop.Body.Paint(Stuff.Plastic), shop.Design.BackWheel, -5, 65);
        shop.RunningGear(frame, 0.075f);
        shop.Crankcase(Stuff.Plastic, Stuff.Iron, 0.3f);
        // This dark core is 0.12 to either side of the centre, just inside the frame's inner face
        // at 0.15 - 0.025 = 0.125, so it blocks the view through the bike without breaking the
        // surface of the frame.
        shop.Body.Paint(Stuff.Void).Box(new(0, 0.6f, -0.05f), new(0.24f, 0.3f, 0.44f));
        // The outline goes round the beam in order: back along the top, down to the pivot at y =
        // 0.32, then forward along the underside. New points must be put in at their place on that
        // path or the shape crosses itself.
        shop.Flanks(
            frame,
            0.15f,
            0.05f,
            new(0.3f, 0.84f),
            new(-0.14f, 0.72f),
            new(-0.29f, 0.56f),
            new(-0.27f, 0.32f),
            new(-0.18f, 0.32f),
            new(-0.14f, 0.56f),
            new(0.3f, 0.7f)
        );
        shop.Seat(
            Stuff.Leather,
            new(-0.48f, 0.8f, 0.9f, 0.13f),
            new(-0.4f, 0.76f, 0.84f, 0.155f),
            new(-0.26f, 0.75f, 0.82f, 0.145f),
            new(-0.12f, 0.76f, 0.85f, 0.09f)
        );
    }

    private static void Draw(BikeWorkshop shop)
    {
        var body = shop.Body;
        // Comes first and paints with its own surfaces; the calls on body below each set a paint
        // again before drawing.
        DrawChassis(shop, Stuff.Alloy);
        shop.Exhaust(
            Stuff.Alloy,
            0.075f,
            new(0.1f, 0.22f, 0),
            new(0.17f, 0.25f, -0.3f),
            new(0.21f, 0.36f, -0.44f),
            new(0.24f, 0.6f, -0.92f)
        );
        shop.Tank(
            Hull.Round,
            shop.Stripe(4),
            new(-0.16f, 0.72f, 0.85f, 0.1f),
            new(-0.07f, 0.72f, 0.96f, 0.15f),
            new(0.1f, 0.72f, 1, 0.195f),
            new(0.26f, 0.74f, 0.97f, 0.18f),
            new(0.36f, 0.78f, 0.9f, 0.1f)
        );

        // The picker ignores the ring, so the accent on bands 1 and 4 runs the whole length of the
        // nose. Null keeps the paint.
        body.Paint(shop.Paint)
            .Shell(
                Hull.Round,
                [
                    new(0.48f, 0.66f, 0.96f, 0.25f),
                    new(0.64f, 0.68f, 1, 0.235f),
                    new(0.8f, 0.7f, 0.92f, 0.18f),
                    new(0.92f, 0.72f, 0.83f, 0.1f),
                    new(0.96f, 0.745f, 0.78f, 0.03f),
                ],
                (_, band) => band is 1 or 4 ? shop.Accent : null
            );
        // The yaw lays the lamps along the nose: from z = 0.8 to 0.92 the half-width falls from
        // 0.18 to 0.1, so the surface faces about 56 degrees outwards, near the 54 used here.
        shop.Eyes(new(0.112f, 0.825f, 0.85f), yaw: 54, pitch: -24, new(0.085f, 0.03f));
        // A thin dark disc at the nose hull's rear section, 0.23 in half-width against the hull's
        // 0.25, forms the panel that faces the rider.
        body.Paint(Stuff.Plastic).Ellipsoid(new(0, 0.82f, 0.48f), new(0.23f, 0.13f, 0.02f), 10, 4);
        body.Paint(shop.Paint)
            .Shell(
                Hull.Keeled,
                [new(-0.34f, 0.17f, 0.23f, 0.13f), new(0, 0.13f, 0.33f, 0.2f), new(0.36f, 0.14f, 0.42f, 0.2f)],
                (_, band) => band <= 1 ? shop.Accent : null
            );
        shop.Flanks(
            shop.Paint,
            0.185f,
            0.11f,
            new(-0.02f, 0.3f),
            new(0.06f, 0.52f),
            new(0.02f, 0.68f),
            new(0.34f, 0.85f),
            new(0.68f, 0.86f),
            new(0.66f, 0.68f),
            new(0.45f, 0.54f),
            new(0.36f, 0.28f)
        );
        // The panel above has its face at 0.185 + 0.055 = 0.24. Centring this 0.008 strip there
        // leaves 0.004 showing; a strip with its face level with the panel would flicker or
        // vanish.
        shop.Flanks(
            shop.Accent,
            0.24f,
            0.008f,
            new(0.08f, 0.55f),
            new(0.06f, 0.66f),
            new(0.22f, 0.73f),
            new(0.63f, 0.76f),
            new(0.62f, 0.69f),
            new(0.42f, 0.55f)
        );
        // The dark vent uses the same method, with 0.003 showing. Its outline stays at or below y
        // = 0.5, clear of the accent strip, which starts at 0.55.
        shop.Flanks(
            Stuff.Void,
            0.24f,
            0.006f,
            new(0.13f, 0.38f),
            new(0.2f, 0.49f),
            new(0.36f, 0.5f),
            new(0.32f, 0.43f)
        );
        // The letters at 0.247 clear the accent strip's face, 0.244, by 0.003.
        shop.Lettering(shop.Paint, new(0.247f, 0.645f, 0.3f), 0.3f);
        shop.Windscreen(new(0, 0.95f, 0.75f), new(0, 1.15f, 0.5f), 0.14f, 0.14f);
        BikeWorkshop.Mirrors(body, shop.Paint, new(0.16f, 0.95f, 0.64f), new(0.32f, 1.06f, 0.58f), new(0.07f, 0.04f));

        body.Paint(shop.Paint)
            .Shell(
                Hull.Round,
                [
                    new(-1, 0.86f, 0.97f, 0.09f),
                    new(-0.8f, 0.76f, 0.97f, 0.16f),
                    new(-0.52f, 0.68f, 0.91f, 0.18f),
                    new(-0.4f, 0.66f, 0.8f, 0.16f),
                    new(-0.16f, 0.66f, 0.77f, 0.13f),
                ],
                (_, band) => band is 1 or 4 ? shop.Accent : null
            );
        // This is the passenger's pad; the rider's seat has been drawn in DrawChassis.
        shop.Seat(
            Stuff.Leather,
            new(-0.76f, 0.92f, 0.98f, 0.08f),
            new(-0.62f, 0.89f, 0.96f, 0.11f),
            new(-0.51f, 0.87f, 0.93f, 0.1f)
        );
        shop.Tail(new(0, 0.915f, -1), 0.17f, new(0, 0.69f, -1.06f));
        shop.SirenLamps(new(0.115f, 0.985f, -0.88f), 0.038f);
        shop.SirenLamps(new(0.2f, 0.93f, 0.68f), 0.03f);
    }
}
