/*
 * Turns a kind and a paint number into a scene object with a body, two axles and a shadow. Build
 * looks up the design, takes both meshes from a cache or has Draw make them, and gives the car a
 * material of its own, so that cars of one kind differ in colour but not in shape. A police car
 * also gets a siren with two glares. The cache is the one piece of state that calls share.
 */
using System.Collections.Concurrent;

namespace Vardelo.Content;

/// <summary>Builds cars. All of one kind share their meshes, and take their paint from their material.</summary>
public static class Cars
{
    private const float WheelsVisibleWithin = 140;
    /// <summary>
    /// Filled on first use of a kind and not emptied here. The meshes belong to all cars of the
    /// kind, so nothing about a single car may be drawn into them.
    /// </summary>
    private static readonly ConcurrentDictionary<CarKind, (Mesh Body, Mesh Axle)> Meshes = new();

    /// <summary>The kinds in the proportions in which a street has them.</summary>
    public static IReadOnlyList<CarKind> Mix { get; } =
    [
        CarKind.Saloon,
        CarKind.Taxi,
        CarKind.Hatchback,
        CarKind.Pickup,
        CarKind.Saloon,
        CarKind.Van,
        CarKind.Taxi,
        CarKind.Bus,
        CarKind.Saloon,
        CarKind.Hatchback,
        CarKind.Lorry,
        CarKind.Saloon,
        CarKind.Pickup,
    ];

    /// <summary>The middle of the right half of a police car's roof lamps.</summary>
    internal static Vector3 LightBar => new(0.29f, 1.56f, -0.2f);

    /// <summary>Any number serves as the <paramref name="variant"/>, which picks one of the kind's paints.</summary>
    public static CarModel Build(CarKind kind, int variant = 0)
    {
        var design = CarDesigns.Of(kind);
        // The lambda is static and cannot capture the design, so it looks it up again. Calls that
        // race for a new kind may both draw it, but GetOrAdd keeps one result and returns it to
        // both.
        var (body, axle) = Meshes.GetOrAdd(kind, static kind => Draw(CarDesigns.Of(kind)));
        // The cast to uint keeps the index from going negative: -1 becomes 4294967295, which among
        // the saloon's seven paints picks index 3.
        var material = new Material
        {
            Name = kind.ToString(),
            Color = Color.Hex(design.Paints[(uint)variant % design.Paints.Length]),
        };
        var root = new SceneObject(kind.ToString());
        root.Part("Body", body, material);
        root.Attach(BlobShadow.Build(design.Size.X + 1, design.Size.Z + 1));
        if (kind == CarKind.Police)
            AddSiren(root);
        return new CarModel(
            root,
            [Axle("FrontAxle", design.FrontAxle), Axle("BackAxle", design.BackAxle)],
            design.Size
        );

        // Set at the height of the wheel radius, so that the tyres touch the ground. The mesh is
        // drawn around its own origin and can therefore turn in place.
        SceneObject Axle(string name, float z) =>
            root.Child(name, new Vector3(0, design.WheelRadius, z))
                .With(new MeshView(axle, material) { CastsShadow = false, VisibleWithin = WheelsVisibleWithin });
    }

    private static void AddSiren(SceneObject car)
    {
        var siren = car.Child(BikeParts.Siren);
        siren.Add(
            new SirenFlasher(
                Glare("Red", LightBar.OnLeft(), SirenFlasher.Red),
                Glare("Blue", LightBar, SirenFlasher.Blue),
                light: null
            )
        );

        SceneObject Glare(string name, Vector3 at, Color color) =>
            siren.Glow(name, MeshBuilder.Make(mesh => SirenFlasher.DrawGlare(mesh, at, 0.12f, color)));
    }

    private static (Mesh, Mesh) Draw(CarDesign design)
    {
        var car = new Coachwork(design);
        design.Draw(car);
        // Darkens the body toward the ground, from full brightness at a height of 0.75 to 0.7 at
        // 0.2; halfway, at 0.475, it is 0.85. It comes after the drawing, so that there is
        // something to shade, and before Build.
        car.Mesh.Shade(0, at => Maths.Lerp(0.7f, 1, Maths.Share(0.2f, 0.75f, at.Y)));
        return (car.Mesh.Build(), MeshBuilder.Make(mesh => DrawAxle(mesh, car.Side, design.WheelRadius), smooth: true));
    }

    private static void DrawAxle(MeshBuilder mesh, float side, float radius)
    {
        foreach (int _ in mesh.BothSides())
        {
            // The profile pairs a radius with a distance outward from the flank. The first two
            // bands return null and stay rubber; in the third, corners 0, 3, 6 and 9 of twelve are
            // iron, and the rest is chrome.
            mesh.Paint(Stuff.Rubber)
                .Lathe(
                    Vector3.Right * side,
                    Vector3.Right,
                    [
                        new(radius, -0.24f),
                        new(radius, -0.01f),
                        new(radius * 0.64f, 0.012f),
                        new(radius * 0.4f, 0.005f),
                        new(0, 0.03f),
                    ],
                    12,
                    caps: false,
                    (ring, corner) =>
                        ring < 2 ? null
                        : ring == 2 && corner % 3 == 0 ? Stuff.Iron
                        : Stuff.Chrome
                );
        }
    }
}
