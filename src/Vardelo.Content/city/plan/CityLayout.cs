/*
 * Holds the city as static tables that other classes turn into geometry. CityPlan cuts Streets at
 * their junctions into roads, CityGround draws the roadway from those roads, Roundabouts and
 * Plazas, and CitySpots resolves Ramps, CoinRows and FreeRideStarts through CityPlan.At. A
 * RoadSpot names two directly joined junctions, a distance from the middle of the first towards
 * the second, and an offset to the right of the centre line; CityPlan.At throws if no road joins
 * them. Such spots follow when a junction moves, while landmarks, plazas and the park's limits are
 * fixed in map coordinates and must be moved by hand.
 */
using static Vardelo.Content.Junction;
using static Vardelo.Content.StreetKind;

namespace Vardelo.Content;

/// <summary>
/// The one description of the city, in metres on the map: x runs east and y north. Its ground, buildings, colliders,
/// lanes and map all follow from it.
/// </summary>
public static class CityLayout
{
    /// <summary>
    /// Each junction needs an entry, since CityPlan looks positions up by key and throws on a
    /// missing one when it lays a road there or is asked for PositionOf. A key written twice is not
    /// caught: the later position replaces the earlier. A position is where the centre lines of
    /// roads meet, so moving it reshapes the roads that end there and shifts whatever is placed by
    /// distance along them.
    /// </summary>
    public static IReadOnlyDictionary<Junction, Vector2> Junctions { get; } =
        new Dictionary<Junction, Vector2>
        {
            [NorthGate] = new(0, 460),
            [AirportExit] = new(170, 460),
            [TowerGate] = new(410, 410),
            [StadiumExit] = new(460, 170),
            [EastGate] = new(460, 0),
            [CargoExit] = new(460, -150),
            [CustomsExit] = new(460, -280),
            [CementGate] = new(410, -410),
            [FactoryExit] = new(150, -460),
            [SouthGate] = new(0, -460),
            [PottersExit] = new(-120, -460),
            [OldGate] = new(-410, -410),
            [WeaversExit] = new(-460, -265),
            [CaravanExit] = new(-460, -150),
            [WestGate] = new(-460, 0),
            [GardenExit] = new(-460, 135),
            [OrchardExit] = new(-460, 250),
            [MountainGate] = new(-410, 410),
            [ShrineExit] = new(-260, 460),
            [SchoolExit] = new(-140, 460),
            [SunSquare] = new(0, 0),
            [Bank] = new(0, 170),
            [Cinema] = new(120, 120),
            [Hotel] = new(170, 0),
            [Museum] = new(0, 320),
            [Library] = new(122, 296),
            [TowerSquare] = new(226, 226),
            [Hospital] = new(296, 122),
            [PoliceStation] = new(320, 0),
            [PostOffice] = new(0, -160),
            [Terminal] = new(0, -305),
            [FuelStation] = new(170, -150),
            [Depot] = new(320, -150),
            [Foundry] = new(150, -305),
            [Silos] = new(320, -290),
            [ClockTower] = new(-160, 0),
            [Teahouse] = new(-320, 0),
            [Coppersmiths] = new(-128, -135),
            [SpiceMarket] = new(-240, -118),
            [Bathhouse] = new(-350, -135),
            [Goldsmiths] = new(-112, -262),
            [MosqueSquare] = new(-240, -245),
            [Carpets] = new(-355, -250),
            [Potters] = new(-122, -372),
            [Cistern] = new(-338, -348),
            [Bakery] = new(-145, 145),
            [Pomegranate] = new(-240, 130),
            [RoseGarden] = new(-338, 130),
            [ParkGate] = new(-135, 238),
            [Fountain] = new(-245, 235),
            [Nightingale] = new(-358, 238),
            [School] = new(-140, 332),
            [Shrine] = new(-245, 342),
            [Cypress] = new(-338, 338),
        };

    /// <summary>
    /// CityPlan.RoadsOf ends a road at each junction after the first and lays it in both
    /// directions, so a list must begin with a junction, and bends after the last one would be
    /// dropped. The ring road names NorthGate at both ends to close its loop; without the second,
    /// the ramp from SchoolExit towards NorthGate would have no road and throw. Streets must all
    /// connect, because CityGround casts the merged roadway to a single Polygon. Roads leaving a
    /// junction at a narrow angle need extra length, as CityPlan.MouthDistance divides by the
    /// angle's sine and so starts them far out.
    /// </summary>
    public static IReadOnlyList<Street> Streets { get; } =
    [
        new(
            "Ring Road",
            Highway,
            [
                NorthGate,
                AirportExit,
                Bend(360, 460),
                TowerGate,
                Bend(460, 360),
                StadiumExit,
                EastGate,
                CargoExit,
                CustomsExit,
                Bend(460, -360),
                CementGate,
                Bend(360, -460),
                FactoryExit,
                SouthGate,
                PottersExit,
                Bend(-360, -460),
                OldGate,
                Bend(-460, -360),
                WeaversExit,
                CaravanExit,
                WestGate,
                GardenExit,
                OrchardExit,
                Bend(-460, 360),
                MountainGate,
                Bend(-360, 460),
                ShrineExit,
                SchoolExit,
                NorthGate,
            ]
        ),
        new("Mountain Boulevard", Boulevard, [SouthGate, Terminal, PostOffice, SunSquare, Bank, Museum, NorthGate]),
        new(
            "Sunrise Boulevard",
            Boulevard,
            [WestGate, Teahouse, ClockTower, SunSquare, Hotel, PoliceStation, EastGate]
        ),
        new("Tower Boulevard", Boulevard, [SunSquare, Cinema, TowerSquare, TowerGate]),
        new("Inner Crescent", Avenue, [Bank, Bend(70, 170), Cinema, Bend(170, 70), Hotel]),
        new(
            "Outer Crescent",
            Avenue,
            [
                Museum,
                Bend(64, 320),
                Library,
                Bend(181, 271),
                TowerSquare,
                Bend(271, 181),
                Hospital,
                Bend(320, 64),
                PoliceStation,
            ]
        ),
        new("Airport Street", Avenue, [Library, Bend(170, 400), AirportExit]),
        new("Stadium Street", Avenue, [Hospital, Bend(400, 170), StadiumExit]),
        new("Cargo Road", Haulage, [PostOffice, FuelStation, Depot, CargoExit]),
        new("Customs Road", Haulage, [Terminal, Foundry, Silos, CustomsExit]),
        new("Factory Road", Haulage, [Hotel, FuelStation, Bend(170, -200), Bend(150, -255), Foundry, FactoryExit]),
        new("Cement Road", Haulage, [PoliceStation, Depot, Silos, Bend(320, -335), CementGate]),
        new(
            "Bazaar Row",
            Alley,
            [
                PostOffice,
                Bend(-65, -160),
                Coppersmiths,
                Bend(-180, -116),
                SpiceMarket,
                Bend(-295, -120),
                Bathhouse,
                Bend(-405, -150),
                CaravanExit,
            ]
        ),
        new(
            "Clock Lane",
            Alley,
            [ClockTower, Bend(-160, -65), Coppersmiths, Bend(-106, -195), Goldsmiths, Potters, PottersExit]
        ),
        new(
            "Carpet Lane",
            Alley,
            [Terminal, Bend(-55, -305), Goldsmiths, Bend(-155, -245), MosqueSquare, Carpets, WeaversExit]
        ),
        new("Tea Lane", Alley, [Teahouse, Bend(-320, -60), Bathhouse, Bend(-366, -190), Carpets, Cistern]),
        new("Mosque Lane", Alley, [SpiceMarket, MosqueSquare]),
        new("Kiln Lane", Alley, [Potters, Bend(-240, -392), Cistern]),
        new("Old Gate Lane", Alley, [Cistern, OldGate]),
        new(
            "Rose Street",
            Residential,
            [Bank, Bend(-70, 170), Bakery, Bend(-190, 130), Pomegranate, RoseGarden, GardenExit]
        ),
        new("Cypress Street", Residential, [Museum, School, Shrine, Cypress, MountainGate]),
        new("School Street", Residential, [ClockTower, Bend(-160, 75), Bakery, ParkGate, School, SchoolExit]),
        new(
            "Nightingale Street",
            Residential,
            [Teahouse, Bend(-320, 65), RoseGarden, Bend(-358, 190), Nightingale, Bend(-358, 290), Cypress]
        ),
        new("Orchard Street", Residential, [Nightingale, OrchardExit]),
        new("Shrine Street", Residential, [Shrine, ShrineExit]),
        new("Park Drive", ParkDrive, [ParkGate, Fountain, Nightingale]),
        new("Fountain Drive", ParkDrive, [Pomegranate, Fountain, Shrine]),
    ];

    /// <summary>
    /// CityGround merges a disc of OuterRadius into the roadway and cuts out one of IslandRadius
    /// last, after rounding corners by 14 m, so even the 10 m island at Fountain stays a hole.
    /// CityPlan starts a road's stretch 5.5 m beyond OuterRadius: at SunSquare that is 58 + 5.5 =
    /// 63.5 m from the middle, so the ramp 85 m along the road to Bank stands 21.5 m past the
    /// mouth.
    /// </summary>
    public static IReadOnlyList<Roundabout> Roundabouts { get; } =
    [
        new(SunSquare, IslandRadius: 26, OuterRadius: 58),
        new(TowerSquare, IslandRadius: 19, OuterRadius: 47),
        new(Fountain, IslandRadius: 10, OuterRadius: 34),
    ];

    /// <summary>
    /// Both squares must stay above Plazas, because static initialisers run in textual order and
    /// the list would otherwise take in default values. Size is the full extent, halved about the
    /// centre: this square covers x from -288 to -192 and y from -274 to -212. CityGround shrinks
    /// and regrows a plaza by 14 m to round its corners, so one with a side of 28 m or less would
    /// vanish.
    /// </summary>
    public static Plaza GreatSquare { get; } = new(Center: new(-240, -243), Size: new(96, 62));
    public static Plaza ContainerYard { get; } = new(Center: new(236, -297), Size: new(84, 70));

    /// <summary>Open ground to ride on, beside the streets.</summary>
    public static IReadOnlyList<Plaza> Plazas { get; } = [GreatSquare, ContainerYard];

    /// <summary>Each takes the stretch of street front that is nearest to its point.</summary>
    public static IReadOnlyList<Landmark> Landmarks { get; } =
    [
        new(LandmarkKind.GreatMosque, new(-240, -282), Width: 72),
        new(LandmarkKind.Mosque, new(-190, 355), Width: 40),
        new(LandmarkKind.Mosque, new(22, 245), Width: 40),
        new(LandmarkKind.Mosque, new(-22, -232), Width: 40),
        new(LandmarkKind.Mosque, new(-482, 0), Width: 40),
        new(LandmarkKind.PoliceStation, new(380, 22), Width: 52),
        new(LandmarkKind.FuelStation, new(112, -135), Width: 48),
        new(LandmarkKind.ClockTower, new(-198, -22), Width: 16),
        new(LandmarkKind.Cinema, new(166, 138), Width: 34),
        new(LandmarkKind.Museum, new(22, 382), Width: 48),
        new(LandmarkKind.Hospital, new(332, 66), Width: 42),
        new(LandmarkKind.Silos, new(385, -266), Width: 60),
        new(LandmarkKind.Cistern, new(-292, -385), Width: 30),
    ];

    /// <summary>The tiled arches over the ways into the bazaar.</summary>
    public static IReadOnlyList<RoadSpot> Gateways { get; } =
    [
        new(ClockTower, Coppersmiths, Distance: 42, Right: 0),
        new(PostOffice, Coppersmiths, Distance: 42, Right: 0),
        new(Terminal, Goldsmiths, Distance: 42, Right: 0),
        new(OldGate, Cistern, Distance: 48, Right: 0),
        new(CaravanExit, Bathhouse, Distance: 42, Right: 0),
    ];

    /// <summary>
    /// A Right of 0 puts the spot on the centre line. The first three distances are half the way
    /// between their junctions: EastGate to StadiumExit is 170 m, so 85 gives (460, 85). The last
    /// is 5 m short of the middle of its 150 m road.
    /// </summary>
    public static IReadOnlyList<RoadSpot> Footbridges { get; } =
    [
        new(EastGate, StadiumExit, Distance: 85, Right: 0),
        new(SouthGate, FactoryExit, Distance: 75, Right: 0),
        new(WestGate, CaravanExit, Distance: 75, Right: 0),
        new(Hotel, PoliceStation, Distance: 70, Right: 0),
    ];

    /// <summary>Ramps stand by the kerb or on open ground, clear of the lanes.</summary>
    public static IReadOnlyList<RoadSpot> Ramps { get; } =
    [
        new(SunSquare, Bank, Distance: 85, Right: 11.5f),
        new(EastGate, PoliceStation, Distance: 45, Right: 11.5f),
        new(WestGate, Teahouse, Distance: 45, Right: 11.5f),
        new(SouthGate, Terminal, Distance: 45, Right: 11.5f),
        new(TowerSquare, TowerGate, Distance: 100, Right: 11.5f),
        new(FactoryExit, CementGate, Distance: 60, Right: 12.5f),
        new(PottersExit, OldGate, Distance: 50, Right: 12.5f),
        new(SchoolExit, NorthGate, Distance: 45, Right: 12.5f),
        new(FuelStation, Depot, Distance: 45, Right: 9.5f),
        new(Foundry, Silos, Distance: 62, Right: 9.5f),
        new(Silos, Foundry, Distance: 60, Right: 9.5f),
        new(Museum, School, Distance: 45, Right: 7.6f),
    ];

    /// <summary>Where a row of coins begins, off the beaten line. Another row follows each ramp.</summary>
    public static IReadOnlyList<RoadSpot> CoinRows { get; } =
    [
        new(MosqueSquare, Carpets, Distance: 0, Right: -24),
        new(MosqueSquare, Goldsmiths, Distance: 8, Right: -24),
        new(Foundry, Silos, Distance: 70, Right: 26),
        new(Silos, Foundry, Distance: 70, Right: 26),
        new(SpiceMarket, Coppersmiths, Distance: 40, Right: 5.5f),
        new(Potters, Cistern, Distance: 90, Right: 5.5f),
        new(Cistern, OldGate, Distance: 30, Right: 5.5f),
        new(ParkGate, Fountain, Distance: 30, Right: 5.5f),
        new(Shrine, Fountain, Distance: 30, Right: 5.5f),
        new(Nightingale, OrchardExit, Distance: 35, Right: 5.5f),
        new(Library, AirportExit, Distance: 70, Right: 5.5f),
        new(Hospital, StadiumExit, Distance: 70, Right: 5.5f),
        new(Silos, CementGate, Distance: 60, Right: 5.5f),
        new(Bank, Cinema, Distance: 50, Right: 5.5f),
    ];

    /// <summary>
    /// The order of the two junctions sets which way the rider faces, and with it which side Right
    /// means. From PoliceStation at (320, 0) towards Hotel is west, so 35 m along and 5.5 m to the
    /// right is (285, 5.5), north of the centre line; swapping the names would put the start near
    /// Hotel, facing east.
    /// </summary>
    public static IReadOnlyList<RoadSpot> FreeRideStarts { get; } =
    [
        new(PoliceStation, Hotel, Distance: 35, Right: 5.5f),
        new(Terminal, PostOffice, Distance: 40, Right: 5.5f),
        new(Cinema, TowerSquare, Distance: 30, Right: 5.5f),
        new(SpiceMarket, MosqueSquare, Distance: 25, Right: 0),
        new(Teahouse, ClockTower, Distance: 35, Right: 5.5f),
        new(Bank, Bakery, Distance: 35, Right: 0),
    ];

    public static District DistrictAt(Vector2 point)
    {
        // The park lies within the Gardens quarter, so it has to be tested first or the code below
        // would claim it. The limits are exclusive: Cypress at (-338, 338) is just north of them
        // and counts as Gardens, while School at (-140, 332) is inside.
        if (point is { X: > -352 and < -138, Y: > 135 and < 336 })
            return District.Park;

        // Points on an axis go to the north or the east: SunSquare at (0, 0) is Downtown,
        // ClockTower at (-160, 0) is Gardens and PostOffice at (0, -160) is Works.
        if (point.Y >= 0)
            return point.X >= 0 ? District.Downtown : District.Gardens;
        return point.X >= 0 ? District.Works : District.Bazaar;
    }

    /// <summary>
    /// The null junction tells CityPlan.RoadsOf to keep the point as a corner of the road under
    /// way. The road sweeps round inside it rather than through it: between AirportExit (170, 460)
    /// and TowerGate (410, 410), the bend at (360, 460) has 190 m behind it and 70.7 m ahead, so
    /// the curve takes 70.7 m each way, from about (289, 460) to TowerGate, in 16 steps.
    /// </summary>
    private static StreetPoint Bend(float x, float y) => new(null, new Vector2(x, y));
}
