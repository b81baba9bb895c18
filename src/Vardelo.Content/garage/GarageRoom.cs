/*
 * Builds a closed workshop scene away from the city and steers an orbit camera between views of a
 * bike on a turntable and a gun over a bench. Build makes the site object, and the constructor
 * hangs the room, the views' focus points and the camera rig on it, with the bike views made
 * before the camera that starts on them. From then on OnFrame reads RoomWindow.Current and picks
 * the matching set of views. Data gathers the room, the lens object and the points manager for use
 * outside, and the spots are where the exhibits' models go.
 */
using static Vardelo.UI.CameraGarageController;

namespace Vardelo.Content;

/// <summary>The police workshop behind the main menu, the garage and the gun shop. It points the camera at what the page shows.</summary>
internal sealed class GarageRoom : BehaviourSinglton<GarageRoom>
{
    /// <summary>
    /// In the room's own coordinates, with the turntable at the origin. The bench, cabinet, light
    /// box and gun views share its x of 8.7, so moving it moves them together.
    /// </summary>
    public static readonly Vector3 GunBench = new(8.7f, 0, 2.2f);

    /// <summary>Far enough from the city that none of its lights or sounds reach in.</summary>
    private static readonly Vector3 Site = new(0, 0, -1000);
    /// <summary>
    /// Static fields are initialised from top to bottom and this one reads Site, so it has to stay
    /// below it. The square of 32 by 32 around Site takes in the whole floor, which runs from -6.5
    /// to 12.5 in x and from -5.4 to 5 in z.
    /// </summary>
    private static readonly LightMap Pools = new(
        "Garage light",
        Site.OnMap() - new Vector2(16),
        Site.OnMap() + new Vector2(16),
        LightPools,
        size: 128
    );

    private readonly SceneObject room = new("Room") { On = false };
    private readonly CameraGarageController orbit;
    /// <summary>
    /// Holds the same three views in the same order as gunViews, because an index chosen in one set
    /// is used again in the other.
    /// </summary>
    private readonly StateDataClass[] bikeViews;
    private readonly StateDataClass[] gunViews;

    /// <summary>Stands in for the garage's own officer while the main menu shows.</summary>
    private readonly SceneObject greeter;

    private GarageRoom(SceneObject site)
    {
        site.Attach(room);
        RoomShell.AddTo(room);
        RoomContents.AddTo(room);
        Officer = AddOfficer();
        greeter = AddOfficer();

        var table = room.Child("Turntable");
        Turntable.AddModel(table);
        table.LocalRotation = Quaternion.FromYaw(180 + 58 * Theme.Forward);
        BikeSpot = table.Child("Bike", Vector3.Up * Turntable.DeckHeight);
        BikeShadow = BikeSpot.Attach(BlobShadow.Build(0.9f, 2.4f));
        GunSpot = room.Child("Gun", GunBench.WithY(1.33f));
        GunSpot.LocalScale = new Vector3(0.92f);
        // Maths.Sin takes degrees, so at 40 a second a full swing lasts 9 seconds. The yaw moves
        // between 58 and 86 degrees, times Theme.Forward, away from 180.
        GunSpot.Add(
            new Motion(seconds =>
                GunSpot.LocalAngles = new(-4, 180 + (72 + 14 * Maths.Sin(seconds * 40)) * Theme.Forward, 0)
            )
        );
        // The room's camera draws just this layer, so this waits until the furniture, officers and
        // spots are attached.
        room.PutOnLayer(Layers.Garage);

        bikeViews =
        [
            View(site, "Selection", new(0, 0.88f, 0), distance: 3.9f, pitch: 5),
            View(site, "Upgrades", new(0, 0.72f, 0), distance: 3.2f, pitch: 2),
            View(site, "Close-up", new(0, 0.92f, 0), distance: 3.9f, pitch: 6),
        ];
        gunViews =
        [
            View(site, "Selection", GunBench.WithY(1.3f), distance: 1.9f, pitch: 0),
            View(site, "Upgrades", GunBench.WithY(1.3f), distance: 1.6f, pitch: 2),
            View(site, "Close-up", GunBench.WithY(1.33f), distance: 1.4f, pitch: 1),
        ];
        orbit = AddCamera(site);
        // The table has to stay at index 0, the entry through which Turntable stops and restarts
        // its way back.
        var points = room.Add(new PointsManager { PointsData = [WayBackOf(table)] });
        table.Add(new Turntable(orbit, points));
        Data = new()
        {
            envRoot = room,
            renderer = orbit.cam.Object,
            pointsManager = points,
        };
    }

    public UIHelper.GarageDataClass Data { get; }
    public SceneObject BikeSpot { get; }
    public SceneObject BikeShadow { get; }
    public SceneObject GunSpot { get; }
    public SceneObject Officer { get; }

    public static GarageRoom Build()
    {
        var site = new SceneObject("Garage room") { LocalPosition = Site };
        return site.Add(new GarageRoom(site));
    }

    protected override void OnFrame()
    {
        // While no page has a window open, the views and the greeter stay as they were last set.
        if (RoomWindow.Current is { } window)
            ShowExhibit(window.Exhibit);

        // Each view starts at its own distance, whatever the wheel made of the last, and so does one that the camera
        // reaches before any page shows the room, as under a pop-up that opens with the menu.
        if (!orbit.camArriveTarget)
            orbit.newDistance = orbit.CurPropertyOrbitData.distance;
    }

    private void ShowExhibit(Exhibit exhibit)
    {
        // Both officers stand on the same spot in the same pose, so the greeter gives way once
        // Officer is switched on.
        greeter.On = exhibit == Exhibit.BikeAndOfficer && !Officer.On;
        var views = exhibit == Exhibit.Gun ? gunViews : bikeViews;
        // This compares the arrays themselves, so the view is selected again when the set changes
        // and not on every frame. The index is kept: from the bike's Upgrades the camera goes to
        // the gun's Upgrades.
        if (orbit.States != views)
        {
            orbit.States = views;
            orbit.SelectIndex(orbit.IndexNow);
        }
    }

    /// <summary>An orbit comes to rest at yaw 0 and its lowest pitch; it is entered a little off that, and drifts in.</summary>
    private static StateDataClass View(SceneObject site, string name, Vector3 focus, float distance, float pitch) =>
        new()
        {
            name = name,
            camPoint = site.Child(name, focus),
            orbitMode = true,
            OrbitData =
            {
                zoomMultiplier = distance,
                xSpeed = 5,
                ySpeed = 0.2f,
                yMinLimit = pitch,
                yMaxLimit = 28,
                distanceMin = distance * 0.6f,
                distanceMax = distance * 1.18f,
                defaultValues = new(distance, 9 * Theme.Forward, pitch + 2),
            },
        };

    private static PointsManager.PointDataClass WayBackOf(SceneObject table) =>
        new()
        {
            name = table.Name,
            tr = table,
            readDefaultValue = true,
            local = true,
            targetAwareness = 0.0005f,
            transitionSpeedPos = 4,
            transitionSpeedEuler = 6,
        };

    private static Atmosphere Indoors() =>
        new()
        {
            AmbientColor = new Color(0.52f, 0.56f, 0.68f),
            FogOn = false,
            FogColor = Color.Hex(0xC9B79A),
            BakedLight = Pools,
            Sky = new Sky
            {
                Zenith = Color.Hex(0x8794B0),
                ToSun = new Vector3(-0.3f, 0.85f, -0.45f),
                SunColor = new Color(0.76f, 0.72f, 0.64f),
                TownLights = 1,
            },
        };

    /// <summary>
    /// Centres are given in the room's coordinates, and Pool shifts them by Site onto the map. The
    /// negative distance in At(-6, -4) lands at z = 9, beyond the north wall, and so lights the
    /// yard where the police car stands.
    /// </summary>
    private static IEnumerable<LightPool> LightPools()
    {
        var lamplight = new Color(0.4f, 0.35f, 0.27f);
        yield return Pool(new(0, 0, -0.6f), 3.6f, new Color(0.52f, 0.52f, 0.5f));
        yield return Pool(GunBench - Vector3.Forward, 2.4f, new Color(0.72f, 0.7f, 0.66f));
        yield return Pool(Wall.North.At(-6, -4), 6.5f, new Color(0.8f, 0.76f, 0.66f));
        foreach (var wall in Wall.All)
        {
            foreach (float lamp in wall.Lamps)
                yield return Pool(wall.At(lamp, 1.3f), 2.2f, lamplight);
        }

        static LightPool Pool(Vector3 center, float radius, Color color) => new((Site + center).OnMap(), radius, color);
    }

    private SceneObject AddOfficer()
    {
        var officer = room.Attach(Figures.Build("Officer"));
        officer.LocalPosition = new Vector3(1.42f * Theme.Forward, 0, 1);
        officer.LocalRotation = Quaternion.FromYaw(180 + 28 * Theme.Forward);
        officer.Require<Animator>().Play("ArmsFolded");
        officer.On = false;
        return officer;
    }

    /// <summary>
    /// Needs bikeViews to be filled already. The controller moves the rig, while the camera sits on
    /// a child of it, so that RoomLens can turn the lens aside without disturbing the orbit. The
    /// lens starts switched off and is given out as Data.renderer.
    /// </summary>
    private CameraGarageController AddCamera(SceneObject site)
    {
        var rig = site.Child("Orbit", new Vector3(0, 1.9f, -5));
        var lens = rig.Child("Lens");
        lens.On = false;
        var camera = new Camera
        {
            FieldOfView = RoomLens.FieldOfView,
            Near = 0.1f,
            Far = 70,
            Order = 10,
            IsMain = false,
            LayerMask = LayerMask.Of(Layers.Garage),
            Background = Theme.Ink,
            Atmosphere = Indoors(),
        };
        var controller = rig.Add(
            new CameraGarageController
            {
                cam = camera,
                States = bikeViews,
                indexStarter = CloseUpState,
                targetAwareness = 0.4f,
                transitionMoveSpeed = 7,
                transitionAngularSpeed = 7,
            }
        );
        lens.With(camera, new ScreenFilter(ScreenFilterKind.LensFlare), new RoomLens(controller));
        return controller;
    }
}
