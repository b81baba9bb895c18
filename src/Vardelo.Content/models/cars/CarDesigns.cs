/*
 * Supplies the measures, paints and drawing method for the car kinds. Of pairs the numbers with
 * one of the private methods below, and Cars later runs that method on a Coachwork made from the
 * same design. The methods put together the stock parts of Coachwork and then add their own
 * details straight to its mesh. Heights count from the ground, z runs forward from the middle of
 * the car, and most positions are plain numbers, so changing a size or an axle means checking the
 * matching drawing.
 */
namespace Vardelo.Content;

/// <summary>The town's traffic: boxy saloons, yellow taxis, blue pickups and the rest.</summary>
internal static class CarDesigns
{
    private const uint White = 0xF0F0EA;
    /// <summary>
    /// Saloon, Taxi and Police share this size because all three are drawn by Saloon, whose numbers
    /// fit a half width of 0.9 and a nose at z 2.2.
    /// </summary>
    private static readonly Vector3 SaloonSize = new(1.8f, 1.45f, 4.4f);

    /// <summary>
    /// The numbers after the size are front axle, back axle and wheel radius. A paint that is
    /// listed more than once is picked more often: white fills three of the saloon's seven places.
    /// The last arm serves Lorry and also any value that has no arm of its own, so a new kind turns
    /// into a lorry until it gets one.
    /// </summary>
    public static CarDesign Of(CarKind kind) =>
        kind switch
        {
            CarKind.Saloon => new(
                SaloonSize,
                1.36f,
                -1.26f,
                0.33f,
                [White, 0xB4BAC2, White, 0x3B4250, White, 0xD9C9A3, 0x3E6B5E],
                Saloon
            ),
            CarKind.Taxi => new(SaloonSize, 1.36f, -1.26f, 0.33f, [0xF7C21E, 0xF7C21E, 0x6DBE3C], Taxi),
            CarKind.Police => new(SaloonSize, 1.36f, -1.26f, 0.33f, [White], Police),
            CarKind.Hatchback => new(
                new(1.7f, 1.48f, 3.7f),
                1.16f,
                -1.16f,
                0.31f,
                [0xA8323A, White, 0x3D7FB8, 0x8E969F, 0x2FA39A],
                Hatchback
            ),
            CarKind.Pickup => new(new(1.8f, 1.75f, 4.7f), 1.5f, -1.3f, 0.37f, [0x2563C4, 0x2F7BD0], Pickup),
            CarKind.Van => new(new(1.9f, 2.05f, 4.8f), 1.5f, -1.4f, 0.34f, [White, 0x5FA85A, 0xE3D3A4], Van),
            CarKind.Bus => new(new(2.5f, 3, 10), 3.1f, -2.7f, 0.48f, [0x1FA3A3, 0xC8452F, 0xE8B02E], Bus),
            _ => new(new(2.4f, 3.1f, 7), 2.35f, -2, 0.48f, [0xE8752A, 0x2F7A55, 0xB5342C], Lorry),
        };

    private static void Saloon(Coachwork car)
    {
        // The top line has to run from rear to front. The glasshouse below starts at 0.92, a
        // little under the 0.94 of this line, so that no gap shows between them.
        car.Tub(0.24f, (car.Tail, 0.88f), (-2.05f, 0.94f), (0.95f, 0.94f), (2.02f, 0.83f), (car.Nose, 0.75f));
        // The gap between the shares 0.46 and 0.5 is the door pillar. Along the foot, which is
        // 2.52 long, it runs from z -0.34 to -0.24, over the door seam at -0.25.
        car.Glasshouse(new((-1.5f, 1.02f, 0.92f), (-0.95f, 0.36f, 1.4f), 0.15f), [0.09f, 0.46f, 0.5f, 0.94f]);
        car.Face(0.63f, 0.41f, Stuff.Plastic);
        car.Rear(0.73f, new(0.4f, 0.13f), 0.43f, Stuff.Plastic);
        car.Doors(0.26f, 0.81f, -0.84f, -0.25f, 0.9f);
        // The strip ends just short of the wheel arches, which reach to -1.26 + 0.4 = -0.86 and
        // 1.36 - 0.4 = 0.96. Layer 2 puts it over the shut lines.
        car.Flanks(Stuff.Plastic, -0.85f, 0.95f, 0.42f, 0.47f, layer: 2);
    }

    private static void Taxi(Coachwork car)
    {
        // The length of one check. Fifteen of them run from z -0.8 to 0.85, and i % 2 puts them by
        // turns in the lower row, 0.56 to 0.63, and the upper, 0.63 to 0.7.
        const float Check = 0.11f;
        Saloon(car);
        for (int i = 0; i < 15; i++)
            car.Flanks(
                Stuff.Void,
                -0.8f + i * Check,
                -0.8f + (i + 1) * Check,
                0.56f + i % 2 * 0.07f,
                0.63f + i % 2 * 0.07f,
                layer: 2
            );
        // The foot of the sign is at 1.45, just inside the crown of the roof at 1.4 + 0.055 =
        // 1.455, so it does not hover.
        car.Mesh.Paint(Stuff.Lamp(0xFF9A2A, 0.3f, 1))
            .Extrude([new(-0.34f, 1.45f), new(-0.29f, 1.61f), new(-0.21f, 1.61f), new(-0.16f, 1.45f)], 0.52f);
    }

    private static void Police(Coachwork car)
    {
        Saloon(car);
        // Starts at 0.47, where the saloon's strip ends, so the two can share layer 2 without
        // overlapping.
        car.Flanks(Stuff.PoliceGreen, -0.85f, 0.95f, 0.47f, 0.76f, layer: 2);
        // This band overlaps the one below it between 0.74 and 0.76 and therefore needs a higher
        // layer. It may run past the wheels because the arches end at 0.33 + 0.4 = 0.73.
        car.Flanks(Stuff.PoliceGreen, -2.04f, 1.1f, 0.74f, 0.8f, layer: 3);
        car.Mesh.Paint(Stuff.White).PoliceOnFlanks(new(car.Side + 3 * Coachwork.Proud, 0.61f, 0.05f), 0.72f);
        // The normal leans forward by the slope of the bonnet, which falls from 0.94 to 0.83 over
        // 1.07, or 0.103. A change to the saloon's top line needs a new normal and height here.
        car.Mesh.Paint(Stuff.PoliceGreen).Panel(new(0, 0.915f, 1.52f), new(0, 1, 0.103f), 0.7f, 0.95f);
        car.Mesh.Paint(Stuff.Plastic).Box(new(0, 1.48f, -0.2f), new(1.1f, 0.06f, 0.2f));
        // The lenses take their places from Cars.LightBar, as the siren's glares do, with red on
        // the left in both.
        car.Mesh.Paint(Stuff.RedLens).BevelledBox(Cars.LightBar.OnLeft(), new(0.46f, 0.11f, 0.22f), 0.03f);
        car.Mesh.Paint(Stuff.BlueLens).BevelledBox(Cars.LightBar, new(0.46f, 0.11f, 0.22f), 0.03f);
    }

    private static void Hatchback(Coachwork car)
    {
        car.Tub(0.22f, (car.Tail, 0.92f), (-1.72f, 0.96f), (0.9f, 0.92f), (1.66f, 0.8f), (car.Nose, 0.68f));
        car.Glasshouse(new((-1.8f, 1.02f, 0.89f), (-1.35f, 0.22f, 1.43f), 0.14f), [0.14f, 0.45f, 0.49f, 0.94f]);
        car.Mesh.Paint(Coachwork.Paint).Box(new(0, 1.44f, -1.38f), new(1.2f, 0.035f, 0.22f));
        // Shading Paint instead of naming a colour keeps the bumper in the car's own paint.
        car.Face(0.58f, 0.37f, Coachwork.Paint.Shaded(0.85f));
        car.Rear(0.76f, new(0.24f, 0.17f), 0.42f, Stuff.Plastic);
        car.Doors(0.24f, 0.79f, -0.42f, 0.74f);
    }

    private static void Pickup(Coachwork car)
    {
        var mesh = car.Mesh;
        // The step from 0.98 to 1.12 between z -0.2 and -0.15 parts the load bed from the cab.
        car.Tub(
            0.36f,
            (car.Tail, 0.98f),
            (-2.3f, 0.98f),
            (-0.2f, 0.98f),
            (-0.15f, 1.12f),
            (1.2f, 1.12f),
            (2.2f, 1.05f),
            (car.Nose, 0.97f)
        );
        car.Glasshouse(new((-0.15f, 1.25f, 1.1f), (-0.05f, 0.85f, 1.7f), 0.12f), [0.14f, 0.92f]);
        car.Face(0.79f, 0.5f, Stuff.Plastic, roundLamps: true);
        car.Rear(0.76f, new(0.2f, 0.13f), 0.46f, Stuff.Plastic);
        car.Doors(0.38f, 0.98f, 0, 1.02f);

        mesh.Paint(Coachwork.Paint).Box(new(0, 1.08f, car.Tail + 0.04f), new(1.72f, 0.34f, 0.06f));
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Coachwork.Paint).Box(new(0.86f, 1.06f, -1.27f), new(0.07f, 0.38f, 2.1f));
            // The path ends at x 0, so the bar and its mirror image meet in the middle and need no
            // caps there.
            mesh.Paint(Stuff.White)
                .Tube(
                    [
                        new(0.86f, 1.25f, -2.28f),
                        new(0.86f, 1.5f, -2.2f),
                        new(0.86f, 1.5f, -0.5f),
                        new(0.8f, 1.82f, -0.25f),
                        new(0, 1.82f, -0.25f),
                    ],
                    0.028f,
                    4,
                    caps: false
                );
        }

        // A load of watermelons.
        for (int i = 0; i < 6; i++)
            mesh.Paint(Stuff.Of(i % 3 == 0 ? 0x5FA040u : 0x2F7A38u, 0.4f))
                .Ellipsoid(
                    new((i % 3 - 1) * 0.52f, 1.24f + i % 2 * 0.07f, -1.9f + i / 3 * 0.62f),
                    new(0.26f, 0.24f, 0.31f),
                    6,
                    4
                );
        // The crate's rear face is at z -0.9, just ahead of the front melons, which reach to -1.9
        // + 0.62 + 0.31 = -0.97.
        mesh.Paint(Stuff.Of(0xB98A52)).Box(new(0, 1.22f, -0.6f), new(1.5f, 0.5f, 0.6f), BoxFaces.Standing);
    }

    private static void Van(Coachwork car)
    {
        car.Tub(0.27f, (car.Tail, 1.18f), (-2.3f, 1.2f), (1.75f, 1.2f), (2.28f, 1.02f), (car.Nose, 0.9f));
        car.Glasshouse(
            new((-2.36f, 1.85f, 1.16f), (-2.22f, 1.05f, 2), 0.11f),
            [0.05f, 0.32f, 0.35f, 0.64f, 0.69f, 0.96f],
            glassTop: 0.76f
        );
        car.Face(0.75f, 0.44f, Stuff.Plastic);
        car.Rear(0.9f, new(0.17f, 0.3f), 0.44f, Stuff.Plastic);
        car.Doors(0.3f, 1.06f, -0.8f, 0.4f, 1.05f);
        // The stripe passes over the wheels, since the arches end at 0.34 + 0.41 = 0.75.
        car.Flanks(Stuff.Of(0xD9782E), -2.28f, 1.9f, 0.82f, 0.9f, layer: 2);
    }

    private static void Bus(Coachwork car)
    {
        var mesh = car.Mesh;
        car.Tub(0.33f, (car.Tail, 1.42f), (-4.9f, 1.42f), (4.9f, 1.42f), (car.Nose, 1.4f));
        // Seven pairs of shares, with panes 0.125 long and pillars of 0.012 between them. The last
        // pair is 0.852 and 0.977, which stays within the wall.
        float[] windows =
        [
            .. Enumerable.Range(0, 7).SelectMany(i => new[] { 0.03f + i * 0.137f, 0.155f + i * 0.137f }),
        ];
        car.Glasshouse(
            new((-4.97f, 4.98f, 1.38f), (-4.88f, 4.75f, 2.85f), 0.07f),
            windows,
            glassTop: 0.78f,
            shell: Stuff.White
        );
        car.Face(0.85f, 0.48f, Stuff.Plastic);
        car.Rear(1.02f, new(0.22f, 0.34f), 0.48f, Stuff.Plastic);
        car.Flanks(Stuff.White, -4.88f, 4.88f, 1.08f, 1.17f);
        mesh.Paint(Stuff.Alloy).BevelledBox(new(0, 2.95f, -0.8f), new(1.5f, 0.24f, 2.6f), 0.08f);
        // The signs lie along the sloping end walls. The front wall goes back 0.23 over a rise of
        // 1.47, which gives 0.156, and the rear one 0.09, which gives about 0.06.
        mesh.Paint(Stuff.Lamp(0xF5A623, 0.6f, 1))
            .Panel(new(0, 2.68f, 4.8f), new(0, 0.156f, 1), 1.3f, 0.17f)
            .Panel(new(0, 2.68f, -4.91f), new(0, 0.06f, -1), 0.6f, 0.17f);
        // Two pairs of door leaves. They are drawn outside BothSides and so appear on the right
        // flank alone, at twice Proud to lie over the white band.
        foreach (float z in (ReadOnlySpan<float>)[-0.5f, 0.08f, 3.85f, 4.43f])
            mesh.Paint(Stuff.Visor).Panel(new(car.Side + 2 * Coachwork.Proud, 0.88f, z), Vector3.Right, 0.52f, 0.86f);
    }

    private static void Lorry(Coachwork car)
    {
        var mesh = car.Mesh;
        // The tub covers just the cab, from z 1.45 forward, so it gets no arches for the back axle
        // at -2.
        car.Tub(0.5f, (1.45f, 1.62f), (3.38f, 1.62f), (car.Nose, 1.55f));
        car.Glasshouse(
            new((1.45f, 3.44f, 1.58f), (1.5f, 3.12f, 2.5f), 0.1f),
            [0.35f, 0.93f],
            rearScreen: false,
            glassTop: 0.84f
        );
        car.Face(1, 0.6f, Stuff.White, roundLamps: true);
        car.Rear(0.9f, new(0.3f, 0.12f), 0.58f, Stuff.Plastic);
        // With no tub back here, this beam is what the lamps and plate from Rear lie against.
        mesh.Paint(Stuff.Plastic).Box(new(0, 0.88f, car.Tail + 0.05f), new(2.3f, 0.36f, 0.1f));
        mesh.Paint(Coachwork.Paint).Box(new(0, 1.45f, -1.08f), new(2.4f, 0.8f, 4.84f));
        foreach (int _ in mesh.BothSides())
        {
            mesh.Paint(Stuff.Alloy).Cylinder(new(0.92f, 0.68f, -0.5f), new(0.92f, 0.68f, 0.9f), 0.26f, 6);
            mesh.Paint(Stuff.Reflective)
                .Panel(new(0.6f, 1.2f, car.Tail - Coachwork.Proud), -Vector3.Forward, 0.9f, 0.09f);
        }

        // Six ribs, starting at z -3.3, -2.42 and so on to 1.1, as tall as the load box from 1.05
        // to 1.85.
        for (float z = -3.3f; z < 1.3f; z += 0.88f)
            car.Flanks(Coachwork.Paint.Shaded(0.6f), z, z + 0.09f, 1.05f, 1.85f);

        // The tarpaulin sags between its hoops.
        var hoops = Enumerable
            .Range(0, 9)
            .Select(i => new Station(-3.48f + i * 0.6f, 1.85f, 3.1f - i % 2 * 0.07f, 1.19f - i % 2 * 0.03f));
        // The profile is in shares of a station's half width and height: 0.72 of the way from 1.85
        // to 3.1 is 2.75, where the sides turn in to the roof.
        mesh.Paint(Stuff.Of(0xCDBB92)).Shell([new(1, 0), new(1, 0.72f), new(0.78f, 0.94f), new(0.3f, 1)], [.. hoops]);
    }
}
