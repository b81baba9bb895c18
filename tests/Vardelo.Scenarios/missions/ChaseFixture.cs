using Vardelo.Content;
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

/// <summary>The whole game, with a short level of the test's own in the place of the first one.</summary>
public abstract class ChaseFixture : IAnalyticsClient, IDisposable
{
    protected const int GoldCoins = 90;
    protected const int GoldXP = 40;

    /// <summary>The south side of the ring road, heading east, and on round it.</summary>
    protected static readonly Route Ring = CityPlan.RouteThrough(
        Junction.PottersExit,
        Junction.CementGate,
        Junction.TowerGate,
        Junction.NorthGate
    );

    private readonly List<AnalyticsEvent> sent = [];

    protected ChaseFixture(ISaveFile? save = null)
    {
        var setup = LevelPlay.Returning() with { Services = [this] };
        Game = new GameDriver(save is null ? setup : setup with { Save = save });
        Pilot = new MissionPilot(Game);
    }

    protected GameDriver Game { get; }
    protected MissionPilot Pilot { get; }

    protected static DataBaseManager Store => DataBaseManager.Instance;
    protected static DataBaseManager.LevelDataStruct Record => Store.levelCategoryData[0].levels[0];
    protected static MissionController Mission => MissionController.Active!;
    protected static MotorVehicleController Bike => PlayerManager.Required.vehicle;
    protected static UIHUDController Hud => UIHUDController.Required;

    /// <summary>The wins and losses that analytics has been told of.</summary>
    protected ProgressionStatus[] Outcomes =>
        [
            .. sent.OfType<ProgressionEvent>()
                .Select(told => told.Status)
                .Where(status => status is ProgressionStatus.Complete or ProgressionStatus.Fail),
        ];

    public void Initialize() { }

    public void SetCustomDimension(int slot, string? value) { }

    public void Send(AnalyticsEvent analyticsEvent) => sent.Add(analyticsEvent);

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
            Game.Dispose();
    }

    protected static void Crash() => PlayerManager.Required.Dead(MotorVehicleController.OffTypeEnum.Default);

    /// <summary>Starts a level on the empty ring road and runs until its first mission is on.</summary>
    protected void Play(Action<LevelScript> script)
    {
        (Record.name, Record.CoinReward, Record.XP) = ("Rehearsal", GoldCoins, GoldXP);
        new LevelRecipe(Record.name, Look.Fog, default, level => script(level.Start(Ring.Start).Traffic(0))).Register(
            Assets
        );
        Game.EnterLevel(Record.name);
        AwaitMission();
    }

    protected void AwaitMission() => Game.RunUntil(() => MissionController.Active is not null);

    protected void AwaitResult(double withinSeconds = 30) =>
        Game.RunUntil(() => LevelController.Instance is null, withinSeconds);
}
