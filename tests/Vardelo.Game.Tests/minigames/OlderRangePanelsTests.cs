/*
 * Checks the start panel, result panel and in-game display of Sibl.UIManager against a working
 * range. The constructor hangs a manager on the root of a RangeFixture, with new parts in its
 * slots. The tests then call its methods directly and read the outcome from labels, pictures,
 * animator states and the range's rules. Animators act on their triggers in a host step, so an
 * Apply call is followed by Host.Step before a panel's state is read.
 */
using Vardelo.Core.MiniGames.Sibl.UI;
using static Vardelo.Game.Tests.RangeFixture;

namespace Vardelo.Game.Tests;

/// <summary>The older panel set, which no range holds, on a range of its own.</summary>
public sealed class OlderRangePanelsTests : IDisposable
{
    private static readonly Picture Gold = Blank("Gold");
    private static readonly Picture Bronze = Blank("Bronze");
    private static readonly Picture Won = Blank("Won");
    private static readonly Picture Lost = Blank("Lost");

    private readonly RangeFixture range = new();
    private readonly Sibl.UIManager panels;

    /// <summary>
    /// The range field is initialised before this body runs, which Panels() needs because its parts
    /// become children of range.Root.
    /// </summary>
    public OlderRangePanelsTests()
    {
        panels = range.Root.Add(Panels());
        range.Host.Step();
    }

    [Fact]
    public void The_start_panel_offers_the_medals_and_its_button_starts_the_level()
    {
        var start = panels.StartPanel;
        Assert.False(panels.HUD_InGame.On || panels.joystickImgs[0].Enabled);
        range.Rules.ShowLevelInfo();

        panels.ApplyShowStartLevel(8, 100, 6, 50, 3, 20, humanLimit: 2, lvl: 0);
        range.Host.Step();
        Assert.Equal("Show", start.animator.State);
        // Level 0 is displayed as 1. The other numbers show which argument reaches which label: 8
        // is the first threshold, 50 the second medal's money, 3 the failing count and 2 the human
        // limit.
        Assert.Equal(
            $"1 {Coins} 8 50 3 2",
            Read(
                start.levelTxt,
                start.moneyTxt,
                start.degree1Txt,
                start.degree2MoneyTxt,
                start.failingCountTxt,
                start.humanLimitTxt
            )
        );

        panels.ApplyStartLevel();
        range.Host.Step();
        Assert.Equal("Close", start.animator.State);
        Assert.True(panels.HUD_InGame.On && panels.joystickImgs[0].Enabled && Shooter.allowFire);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 0)]
    public void A_win_leads_to_the_next_level_and_a_loss_to_the_same_one_unpaid(bool win, int star, int nextLevel)
    {
        // Coins are read before the result is shown because the panel only displays the reward of
        // 70: after either button the balance must still be this number.
        var (result, coins) = (panels.StatisticPanel, Coins);
        panels.SetHUDAccess(true);

        panels.ApplyShowStatistic(enemyKilled: 9, FriendKilled: 1, bulletFailed: 4, win, lvl: 0, star, moneyReward: 70);
        range.Host.Step();
        Assert.Equal(
            "9 1 4 70",
            Read(result.enemyKilledTxt, result.friendKilledTxt, result.bulletFailedTxt, result.rewardTxt)
        );
        // Star 1 is the best medal and takes Statistic_Data_Degree3, which holds Gold. A loss
        // passes star 0 and leaves the medal picture null.
        Assert.Equal((win ? Won : Lost, win ? Gold : null), (result.verdictImg.Picture, result.medalImgs[0].Picture));
        Assert.Equal((win, !win, false), (result.playBtn.On, result.restartBtn.On, panels.HUD_InGame.On));

        if (win)
            panels.ApplyContinueStatistic();
        else
            panels.ApplyRestartStatistic();
        range.Host.Step();
        Assert.Equal(("Close", nextLevel, coins), (result.animator.State, range.Rules.lvlCounter, Coins));
        Assert.True(UIMenuController.Required.show);

        // The buy screen comes up with the start panel when a level is repeated after a loss,
        // while a win leaves it off.
        panels.ApplyShowStartLevel(8, 100, 6, 50, 3, 20, humanLimit: 2, nextLevel);
        Assert.Equal(!win, panels.buyScreenRoot.On);
    }

    [Fact]
    public void The_hud_hides_spent_rounds_until_a_reload_and_counts_its_medals_upward()
    {
        // Icons are laid out bulletSize apart along bulletVecMove: with 10 and Y, the icon at
        // index 3 sits at 3 x 10 = 30.
        panels.InitBulletVisual(4);
        var icons = panels.bulletStartSpawnPoint.Children;
        Assert.Equal(new Vector3(0, 30, 0), icons[3].LocalPosition);

        panels.SetBulletNumber(1);
        Assert.Equal([true, false, false, false], icons.Select(icon => icon.On));
        panels.SetBulletData(mag: 2, bulletNow: 4);
        Assert.All(icons, icon => Assert.True(icon.On));

        // The 5 is there to be wiped: SetTotalKill begins a new count, so friendKillTxt reads 0
        // afterwards.
        panels.SetFriendKill(5);
        panels.SetTotalKill(enemy: 10, friend: 3);
        panels.SetDegreeState(3);
        Assert.Equal(
            "2 4 0 10 3",
            Read(panels.magTxt, panels.bulletTxt, panels.friendKillTxt, panels.enemyTotalTxt, panels.degreeMultiplayer)
        );
        // State 3 takes Statistic_Data_Degree1, the bronze picture, so states run opposite to the
        // numbers in the field names.
        Assert.Same(Bronze, panels.degreeImg.Picture);
    }

    public void Dispose() => range.Dispose();

    private static string Read(params Label[] labels) => string.Join(' ', labels.Select(label => label.Text));

    private static Picture Blank(string name) => new(name, 1, 1, _ => { });

    private SceneObject Part() => range.Root.Child("Part");

    private Label Text() => Part().Add(new Label());

    private PictureView Image() => Part().Add(new PictureView());

    /// <summary>
    /// Show and Close can be reached from whatever state the animator is in, so its state tells
    /// which trigger the panel fired last.
    /// </summary>
    private Animator Shutter() =>
        Part()
            .Add(
                new Animator()
                    .Add(new Clip("Idle"), new Clip("Show"), new Clip("Close"))
                    .LinkFromAny("Show", 0, When.Trigger(Sibl.UIManager.ShowTrigger))
                    .LinkFromAny("Close", 0, When.Trigger(Sibl.UIManager.CloseTrigger))
            );

    // csharpier-ignore
    private Sibl.UIManager Panels() => new()
    {
        HUD_InGame = Part(), joystickImgs = [Image()], buyScreenRoot = Part(),
        enemyKillTxt = Text(), friendKillTxt = Text(), enemyTotalTxt = Text(), friendTotalTxt = Text(),
        levelTxt = Text(), scoreCurrentTxt = Text(), scoreOveralTxt = Text(), scoreRecordTxt = Text(),
        degreeMultiplayer = Text(), degreeImg = Image(), Statistic_Data_Degree1 = Bronze, Statistic_Data_Degree3 = Gold,
        bulletTxt = Text(), magTxt = Text(), bulletTemplate = new Template(() => new SceneObject("Round")),
        bulletStartSpawnPoint = Part(), bulletSize = 10, bulletVecMove = Sibl.UIManager.Vector.Y,
        StartPanel = new()
        {
            animator = Shutter(), moneyTxt = Text(), levelTxt = Text(), failingCountTxt = Text(), humanLimitTxt = Text(),
            degree1Txt = Text(), degree2Txt = Text(), degree3Txt = Text(),
            degree1MoneyTxt = Text(), degree2MoneyTxt = Text(), degree3MoneyTxt = Text(),
        },
        StatisticPanel = new()
        {
            animator = Shutter(), moneyTxt = Text(), levelTxt = Text(), playBtn = Part(), restartBtn = Part(),
            enemyKilledTxt = Text(), friendKilledTxt = Text(), bulletFailedTxt = Text(), rewardTxt = Text(),
            verdictImg = Image(), winPicture = Won, losePicture = Lost, medalImgs = [Image()],
        },
    };
}
