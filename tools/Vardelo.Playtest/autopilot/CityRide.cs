using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A ride through the city with the HUD and traffic, but with no mission or timer, for pictures and measurements.</summary>
public sealed class CityRide
{
    private const int PlayerLevel = 5;
    private const int TrafficPercent = 60;

    private readonly GameDriver game;
    private SceneObject? level;

    /// <summary>Takes over a game that was started with <see cref="Setup"/>.</summary>
    public CityRide(GameDriver game)
    {
        this.game = game;
        game.RunUntil(() => PlayerManager.Instance is not null);
        game.Run(0.5);

        var currency = DataBaseManager.Instance.CurrencyData;
        currency.xp = currency.lvl[PlayerLevel - 1];
        UIManager.ChangePage(PagesEnum.HUD);
        CarObjectManager.Instance?.SetDensityChance(TrafficPercent);
        PoolingChildrenByDistance.Active = true;
        SetLook(Look.Day);
    }

    /// <summary>A player who has been here before, and so is not sent to the tutorial.</summary>
    public static GameSetup Setup => LevelPlay.Returning();

    public Autopilot Pilot { get; set; } = new();

    /// <summary>Changes the look. It rains only in <see cref="Look.Storm"/>, and snows only when asked.</summary>
    public void SetLook(Look look, bool snow = false)
    {
        LevelPlay.KeepDry();
        level?.DestroyNow();
        level = new SceneObject("Look").With(new SnowChance(snow ? 100 : 0), LevelLooks.Of(look)).Wake();
    }

    /// <summary>Puts the bike at the start of a route and sends the autopilot along it.</summary>
    public void Begin(Route route)
    {
        CarObjectManager.Instance?.DespawnAll();
        PlayerManager.Required.visualVehicle.SetPoint(route.Start.Position, new Vector3(0, route.Start.Heading, 0));
        PlayerManager.Required.Init();
        UIHUDController.Required.ResetData();
        Pilot.Release();
        Pilot.Follow(route);
    }

    public void Ride(double seconds)
    {
        for (double ridden = 0; ridden < seconds; ridden += HeadlessHost.FrameSeconds)
            Step();
    }

    public void RideUntil(Func<bool> condition, double withinSeconds = 30) =>
        game.RunUntil(
            () =>
            {
                Pilot.Drive();
                return condition();
            },
            withinSeconds
        );

    private void Step()
    {
        Pilot.Drive();
        game.Step();
    }
}
