/*
 * Turns a model name into a finished bike in the scene. The garage table is expanded into a
 * dictionary of names, each with a design and a livery, and fugitives' bikes are added to it.
 * Build looks a name up there, takes its meshes from a cache shared by all bikes of that model,
 * and assembles the tree of parts, lamps, seats, flames and rig. Ridden does the same and then
 * puts posed figures on the seats. The static tables depend on one another from top to bottom, so
 * their order matters.
 */
using System.Collections.Concurrent;

namespace Vardelo.Content;

/// <summary>Every bike model: the garage's nine in their four skins, and those that fugitives ride.</summary>
public static class Bikes
{
    private const uint White = 0xF2F2EE,
        Green = 0x14804A,
        Black = 0x1B1E24,
        Gold = 0xD9AE4E,
        Red = 0xC8372D,
        Navy = 0x24407A,
        Blue = 0x2A6FDB,
        Yellow = 0xF2B632;

    /// <summary>Where someone stands to get on, and is left on getting off.</summary>
    private static readonly Vector3 Kerbside = new(0.85f, 0, -0.5f);

    /// <summary>
    /// The first skin of every garage bike, so a name ending in _0 is the patrol version.
    /// </summary>
    private static readonly Livery Patrol = new(White, Green);

    /// <summary>
    /// A skin's position becomes the number in its model name, so reordering a row changes what
    /// existing names mean; new skins belong at the end. These liveries leave IsPolice at its
    /// default of true, so the other skins carry a siren too.
    /// </summary>
    private static readonly (string Name, BikeDesign Design, Livery[] Skins)[] Garage =
    [
        ("Taktaz", Commuter.Design, [Patrol, new(0x1F8A4C, White), new(Navy, White), new(Red, White)]),
        ("Pulsar", Naked.Design, [Patrol, new(Black, Red), new(Blue, White), new(0xE0662B, Black)]),
        ("Pareshi", Trail.Design, [Patrol, new(Yellow, Navy), new(Red, White), new(0x6B7A3A, 0xE3D3A4)]),
        ("Hardford_VR", Cruiser.Design, [Patrol, new(Black, Gold), new(0x7A1F2B, 0xF0E2C0), new(0xC9A45C, Black)]),
        ("Honda750", Tourer.Design, [Patrol, new(0x1F8A4C, White), new(Navy, Yellow), new(0xAEB4BC, Navy)]),
        ("Vespa", Scooter.Design, [Patrol, new(0x35B6B0, White), new(0xF08FA5, White), new(Yellow, Black)]),
        ("Honda_CBR", Sport.Design, [Patrol, new(Red, White), new(Blue, Yellow), new(0x9BD12E, Black)]),
        ("Honda_1000", Superbike.Design, [Patrol, new(Black, Gold), new(0xC9A45C, Black), new(0x6A3FB5, White)]),
        ("CG125", Classic.Design, [Patrol, new(Red, Gold), new(Black, Gold), new(Blue, White)]),
    ];

    /// <summary>
    /// Built from Garage, which must be initialised first and so has to stay above. Keys look like
    /// "Pulsar_1", the black and red one. A repeated garage name throws while the class
    /// initialises, whereas the indexed entries below would silently replace a model of the same
    /// name.
    /// </summary>
    private static readonly Dictionary<string, (BikeDesign Design, Livery Livery)> Models = new(
        Garage.SelectMany(bike =>
            bike.Skins.Select((skin, index) => KeyValuePair.Create($"{bike.Name}_{index}", (bike.Design, skin)))
        )
    )
    {
        ["Enemy_Street"] = (Naked.Design, new(0xD8281E, Black, IsPolice: false)),
        ["Enemy_Trail"] = (Trail.Design, new(0xF07F1E, Black, IsPolice: false)),
        ["Enemy_Heavy"] = (Cruiser.Design, new(Black, 0xE8541E, IsPolice: false)),
        ["Enemy_Sport"] = (Superbike.Design, new(0xE0287A, Black, IsPolice: false)),
        ["Enemy_Scooter"] = (Scooter.Design, new(0xD8281E, White, IsPolice: false)),
        ["Enemy_Commuter"] = (Commuter.Design, new(0xD8281E, Yellow, IsPolice: false)),
    };

    /// <summary>
    /// Filled on the first Build of each model. Two threads may both run the factory for a name,
    /// but only one result is kept and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<string, BikeMeshes> Meshes = new();

    /// <summary>
    /// Names without a skin number, which Build does not accept; ModelNames lists those it does.
    /// </summary>
    public static IEnumerable<string> GarageNames => Garage.Select(bike => bike.Name);
    public static IEnumerable<string> ModelNames => Models.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name, before the mesh cache is touched. The
    /// meshes are shared between bikes, but each call makes its own material and objects.
    /// </summary>
    public static SceneObject Build(string model)
    {
        var (design, livery) = Models[model];
        var meshes = Meshes.GetOrAdd(model, static name => new BikeMeshes(Models[name].Design, Models[name].Livery));
        var material = new Material { Name = model };
        var root = new SceneObject(model);

        var body = root.Part(BikeParts.Body, meshes.Body, material);
        body.Part(BikeParts.WheelBack, meshes.BackWheel, material, design.BackWheel.Axle);
        // The front wheel is a child of the steering part, so it turns with the bar. Its position
        // is therefore relative to the headstock: an axle at (0, 0.3, 0.66) under a headstock at
        // (0, 0.93, 0.38) gives (0, -0.63, 0.28).
        body.Part(BikeParts.Front, meshes.Front, material, design.Headstock)
            .Part(BikeParts.WheelFront, meshes.FrontWheel, material, design.FrontWheel.Axle - design.Headstock);
        body.Glow(BikeParts.BrakeLight, meshes.BrakeGlare).On = false;
        AddWindscreen(body, meshes.Glass);
        if (livery.IsPolice)
            AddSiren(body, meshes);

        root.Child(BikeParts.RiderSeat, Kerbside.OnLeft()).Add(new Seat());
        root.Child(BikeParts.PassengerSeat, Kerbside).Add(new Seat());
        root.Child(BikeParts.GroundCam);

        // The flames are made while the arguments are evaluated, so all the parts above exist
        // before the rig's constructor runs.
        var rig = new BikeRig(root, design, AddFlames(body, meshes));
        return root.With(rig.Animator, rig);
    }

    /// <summary>A bike with people on it, posed even while it is dormant: for cutscenes, props and pictures.</summary>
    public static SceneObject Ridden(string model, string rider, string? passenger = null)
    {
        var bike = Build(model);
        Mount(BikeParts.RiderSeat, rider);
        if (passenger is not null)
            Mount(BikeParts.PassengerSeat, passenger);
        return bike;

        // Build gives every model both seats, which is what the null-forgiving lookup relies on.
        // The figure is attached before it is posed.
        void Mount(string seat, string who) => bike.Find(seat)!.Attach(Figures.Build(who)).Require<Figure>().Pose();
    }

    private static void AddWindscreen(SceneObject body, Mesh glass)
    {
        var tinted = new Material { Blend = Blend.Alpha, Color = Color.Hex(0x8FBAD6, 0.36f) };
        // A design without a screen leaves the glass mesh empty and gets no windscreen object.
        if (glass.TriangleCount > 0)
            body.Child("Windscreen").Add(new MeshView(glass, tinted) { CastsShadow = false });
    }

    private static void AddSiren(SceneObject body, BikeMeshes meshes)
    {
        var siren = body.Child(BikeParts.Siren);
        var light = siren
            .Child("Light", new Vector3(0, 1.4f, -1.1f))
            .Add(
                new Light
                {
                    Color = SirenFlasher.Red,
                    Range = 6.5f,
                    Intensity = 0.55f,
                }
            );
        // The flasher is handed both glows and the light, so they must be created first. The whole
        // siren then starts switched off.
        siren.Add(new SirenFlasher(siren.Glow("Red", meshes.RedGlare), siren.Glow("Blue", meshes.BlueGlare), light));
        siren.On = false;
    }

    /// <summary>
    /// Returns one flame for each exhaust, in the order the design added them, or an empty array if
    /// there are none. Each hangs from a mouth turned the way its gas leaves, and starts switched
    /// off.
    /// </summary>
    private static SceneObject[] AddFlames(SceneObject body, BikeMeshes meshes) =>
        [
            .. meshes.Exhausts.Select(
                (exhaust, index) =>
                {
                    var mouth = body.Child(index == 0 ? BikeParts.Exhaust1 : BikeParts.Exhaust2, exhaust.At);
                    mouth.LocalRotation = Quaternion.Looking(exhaust.Toward);
                    var flame = mouth.Glow("Flame", BikeMeshes.Flame);
                    flame.On = false;
                    return flame;
                }
            ),
        ];
}
