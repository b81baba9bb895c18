/*
 * Builds one shooting range in a headless host, gives it small fixed level rules and drives it for
 * the range tests. Start opens a level and reports hits at once, Finish runs until firing is no
 * longer allowed, and Shoot fires a real round at a point. The static accessors look up the
 * current value on each read, so a number such as Coins must be copied to be compared later.
 */
using Vardelo.Content;
using Vardelo.Core.MiniGames.Sibl;
using Vardelo.Core.MiniGames.Sibl.UI;

namespace Vardelo.Game.Tests;

/// <summary>A range by itself, with levels of ten enemies that come in a second or two. Hits are reported by hand.</summary>
public sealed class RangeFixture : IDisposable
{
    /// <summary>
    /// The record is stored before the range is built, and tune runs after the defaults but before
    /// Wake, so a test's changes are in place when the range starts. A record of -1 lies below even
    /// a total of 0.
    /// </summary>
    public RangeFixture(Action<GameManager>? tune = null, int record = -1, string range = "Sibl_1")
    {
        Host = new HeadlessHost(new WorldSetup { Catalog = GameCatalog.Create() });
        Saved.highScore = record;
        Root = Assets.Require<Template>("GameTypes/Sibl/" + range).Build();
        Rules = Root.Require<GameManager>();
        // A friend number of 2.7 brings 2 friends, as the fraction is cut. The coins for gold,
        // silver and bronze are 100, 50 and 20.
        Rules.LVLDefault = new(
            FriendShowNumber: 2.7f,
            enemyShowNumber: 10,
            animationSpeed: 8,
            100,
            50,
            20,
            FriendLimitKill: 2
        );
        Rules.LVLFactor = new(0.5f, 0.25f, 0.2f, 0.1f, 0.1f, 0.1f, rangeShowUnitTime: new(0.06f));
        Rules.LVLLimit = new(animationSpeed: 10, rangeShowUnitTime: new(0.02f));
        (Rules.GoldPercent, Rules.SilverPercent, Rules.BoronzePercent) = (85, 60, 30);
        Rules.threadsSible =
        [
            new("Enemies", new(0.1f), GameManager.Type.Enemy),
            new("Friends", new(0.1f), GameManager.Type.Friend),
        ];
        tune?.Invoke(Rules);
        Root.Wake();
        Host.Step();
        UIPurchaseController.Required.Hide();
    }

    public static PlayerController Shooter => PlayerController.Required;
    public static UIStatisticController Result => UIStatisticController.Required;
    public static MiniGameRecord.StatisticDataClass Saved => DataBaseManager.Instance.GamesDB.Sibl.Games[0].Statistic;
    public static int Coins => DataBaseManager.Instance.CurrencyData.Money;

    public HeadlessHost Host { get; }
    public SceneObject Root { get; }
    public GameManager Rules { get; }

    public void Start(int enemies = 0, int misses = 0, int friends = 0)
    {
        Rules.ShowLevelInfo();
        UIMenuController.Required.Play();
        Repeat(enemies, Rules.AddKillEnemy);
        Repeat(misses, Rules.AddCounterBulletFailed);
        Repeat(friends, Rules.AddKillFriend);
    }

    /// <summary>
    /// Throws a TimeoutException if firing is still allowed after 120 seconds.
    /// </summary>
    public void Finish() => Host.RunUntil(() => !Shooter.allowFire, 120);

    /// <summary>Puts the crosshair on a point, waits until the gun is ready, and fires.</summary>
    public void Shoot(Vector3 point)
    {
        // A shot asked for before the gun is idle again is ignored, so the wait comes first.
        Host.RunUntil(() => Shooter.playerAnimator.State == Shooter.idlePlayerState);
        Shooter.trGun.Position = Shooter.camHit.WorldToScreen(point) with { Z = 0 };
        Shooter.ApplyFire();
        Host.Step();
    }

    public static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }

    public void Dispose() => Host.Dispose();
}
