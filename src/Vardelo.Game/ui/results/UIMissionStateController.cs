using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;

namespace Vardelo.UI;

/// <summary>The result of a won or lost level: medal, statistics, rewards, and the way on.</summary>
public sealed partial class UIMissionStateController : ResultPage<UIMissionStateController>
{
    /// <summary>Up to this player level, and until a first loss, Next plays on without a visit to the map.</summary>
    public const int LastGuidedLevel = 3;

    public required SceneObject NextLevelBtn;
    public required Label levelTxt;
    public required Label maxSpeedTxt;
    public required Label accidentCountTxt;

    /// <summary>The percentage of the level's time that was used.</summary>
    public required Label endLevelTimeTxt;
    public required Label distanceMovedTxt;
    public MusicSelector winSound = new();
    public MusicSelector loseSound = new();

    private bool firstLost;

    public void SetWinState(
        int expEarned,
        int degree,
        int maxSpeed,
        int accidentCount,
        float endLevelTime,
        int distanceMoved,
        int rewardCoin,
        int rewardTimeOff
    )
    {
        ShowOutcome(win: true, degree, rewardCoin, rewardTimeOff);
        ShowStatistics(maxSpeed, accidentCount, endLevelTime, distanceMoved);
        Present(win: true, expEarned);
    }

    public void SetLoseState(
        int expEarned,
        int maxSpeed,
        int accidentCount,
        float endLevelTime,
        int distanceMoved,
        int rewardCoin,
        int rewardTimeOff
    )
    {
        firstLost = true;
        ShowOutcome(win: false, degree: 0, rewardCoin, rewardTimeOff);
        ShowStatistics(maxSpeed, accidentCount, endLevelTime, distanceMoved);
        Present(win: false, expEarned);
    }

    /// <summary>Also on a return from a page over it, such as the coin shop, where a gift code may have given experience.</summary>
    public override void Show()
    {
        base.Show();
        ShowStanding();
    }

    public void ApplyRestart()
    {
        UIManager.ChangePage(PagesEnum.HUD);
        GameTypesManager.Instance?.ResetTypeNow(GameTypeEnum.None);
        UIHelper.Click();
    }

    public void ApplyMainMenu()
    {
        UIManager.ChangePage(PagesEnum.MainMenu);
        UIHelper.Click();
        GameTypesManager.Instance?.ExitTypeNow(GameTypeEnum.None);
    }

    public void ApplyNextMission()
    {
        // Only the main missions lead a new player straight on; a gun mission's next goes back to its own map.
        if (firstLost || Currency.lvlNow > LastGuidedLevel || gameType != GameTypeEnum.MissionsMain)
            OpenLevelMap();
        else
            PlayOn();
        UIHelper.Click();
    }

    private static void OpenLevelMap()
    {
        // The mode is left first, as the menu button leaves it: its stop clears the back keys pushed below.
        GameTypesManager.Instance?.ExitTypeNow(GameTypeEnum.None);
        UIGamesController.OpenFor(gameType);
    }

    private static void PlayOn()
    {
        var missions = MissionsMainManager.Instance;
        missions?.SelectIndex("NextLevel");
        var store = DataBaseManager.Instance;
        bool firstFreeRide = store.newUser && !store.FreeRide.NewUserFirstPlayed;
        // The next level may lie in a chapter that the bike ridden now may not enter, or in one kept for sale. From the
        // map, a level is reached through the garage, which offers its chapter's bikes, and a chapter for sale says so.
        if (!firstFreeRide && missions is { MayRideSelectedNow: false })
        {
            OpenLevelMap();
            return;
        }

        UIManager.ChangePage(PagesEnum.HUD);
        if (firstFreeRide)
            store.FreeRide.NewUserFirstPlayed = store.FreeRide.NewUserIsPlaying = true;
        GameTypesManager.Instance?.PlayTypeNow(firstFreeRide ? GameTypeEnum.FreeRide : GameTypeEnum.MissionsMain);
    }

    private void ShowStatistics(int maxSpeed, int accidentCount, float endLevelTime, int distanceMoved)
    {
        maxSpeedTxt.Text = maxSpeed.ToText();
        accidentCountTxt.Text = accidentCount.ToText();
        endLevelTimeTxt.Text = endLevelTime.ToText();
        distanceMovedTxt.Text = distanceMoved.ToText();
    }

    private void ShowStanding()
    {
        levelTxt.Text = Currency.lvlNow.ToText();
        scoreTxt.Text = Currency.xp.ToText();
    }

    private void Present(bool win, int experience)
    {
        ShowStanding();
        CountUp(experience);
        NextLevelBtn.On = win;

        AudioMainManager.ChangeStateMuteAllSound(_3d: true, _2d: true, _music: false);
        (win ? winSound : loseSound).Play();
        AudioMainManager.Instance?.MusicVolume(min: false);
        if (Currency.lvlNow >= TapsellManager.forceAdLevel)
            PlayForcedVideoAfter(Wait.EndOfFrame);
    }
}
