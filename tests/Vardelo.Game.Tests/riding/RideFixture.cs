/*
 * Builds a headless world, fills a scene with managers, riding parts and ground, and places the
 * bike, so that tests can start riding at once. The constructor's order matters: the host supplies
 * the database, the scene is woken when complete, and a frame runs before the bike is placed.
 * Tests then add Solid or Gate objects, drive with Hold and dispose the fixture to end the host.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

/// <summary>The real bike and camera, ready to ride north from the middle of an empty plain.</summary>
internal sealed class RideFixture : IDisposable
{
    public RideFixture(int playerLevel = 1, DateTime? date = null)
    {
        var calendar = new ManualCalendar(date ?? HeadlessHost.DefaultDate);
        Host = new HeadlessHost(new WorldSetup { Catalog = GameCatalog.Create(), Calendar = calendar });
        var currency = DataBaseManager.Instance.CurrencyData;
        // Levels count from 1 and the table from 0, so playerLevel must be at least 1 and within
        // the table.
        currency.xp = currency.lvl[playerLevel - 1];

        Scene.Child("Time").Add(new TimeManager());
        Scene.Attach(SoundBank.BuildManager());
        Riding.AddTo(Scene);
        // Two units thick and centred at y = -1, the ground has its surface at y = 0.
        Solid(new Vector3(0, -1, 0), new Vector3(4000, 2, 4000)).Layer = Layers.Ground;
        Scene.Wake();
        // Hold presses keys, so the keyboard scheme has to be chosen.
        InputManager.Required.typeInput = TypeInput.Keyboard;
        Host.Step();

        Player.visualVehicle.SetPoint(new Vector3(0, 0.02f, 1), default);
        Player.Init();
    }

    public static PlayerManager Player => PlayerManager.Required;
    public static MotorVehicleController Bike => Player.vehicle;
    public static CameraManager Views => CameraManager.Required;
    public static float TopSpeed => Bike.MoveSpeedData.maxSpeed;

    public HeadlessHost Host { get; }
    public SceneObject Scene { get; } = new("Scene");

    public SceneObject Solid(Vector3 center, Vector3 size, string tag = "") =>
        Scene.Attach(
            new SceneObject("Solid") { LocalPosition = center, Tag = tag }.With(new BoxCollider { Size = size })
        );

    /// <summary>A trigger volume across the bike's way.</summary>
    public SceneObject Gate(float ahead, params ReadOnlySpan<Component> behaviours) =>
        Scene.Attach(
            new SceneObject("Gate")
            {
                LocalPosition = Bike.tr.Position + new Vector3(0, 1, ahead),
                Layer = Layers.Triggers,
            }
                .With(new BoxCollider { Size = new Vector3(6, 2, 1), IsTrigger = true })
                .With(behaviours)
        );

    /// <summary>
    /// No frame runs after the release, so the game first sees the keys up on the next step.
    /// </summary>
    public void Hold(double seconds, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Press(key);
        Host.Run(seconds);
        foreach (var key in keys)
            Input.Release(key);
    }

    public void Dispose() => Host.Dispose();
}
