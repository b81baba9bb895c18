using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>The free ride: the city with no mission, for as long as the day's riding time lasts.</summary>
public sealed partial class FreeRideManager : GameTypeBase<FreeRideManager>
{
    private const int FramesBetweenSaves = 600;

    public float warningLimitTime = 60;
    public float criticalLimitTime = 10;

    /// <summary>Seconds left in this ride.</summary>
    public float freeTime;

    /// <summary>What the HUD calls the ride.</summary>
    public string missionName = "FreeRide";
    public string messageNotEnoughOffTimePopup = "";
    public string messageNotEnoughOffTimeForContinuePopup = "";
    public string messageEndOffTimePopup = "";
    public string messageEndOffTimePopupNewUser = "";
    public SceneObject[] SpawnPoints = [];
    public MissionController.BisimReceiveStruct[] BisimTutorialReceiveIntro = [];

    private readonly HudCountdown countdown = new();

    /// <summary>Seconds ridden since the last report.</summary>
    private float recordNow;

    /// <summary>The minute of game time in which the survey was last asked.</summary>
    private int surveyMinute;

    /// <summary>A place to start from. Taking one begins the time until the next video anew.</summary>
    public SceneObject GetSpawnPoint
    {
        get
        {
            RestartAdInterval();
            return Dice.Pick(SpawnPoints);
        }
    }

    private static DataBaseManager.FreeRideClass Budget => Store.FreeRide;
    private static int Minute => (int)(Clock.Time / TimeHelper.SecondsForAMinute);

    public void ChangeState(bool value, bool changeBase)
    {
        bool wasRiding = Enabled;
        Enabled = value;
        if (changeBase)
            SetBase(value);

        // A crash or a restart only interrupts a new player's first ride, which goes on with its time and chatter.
        // Ending it would start the day's whole ride in its place, and starting it anew would give its time back.
        if (!changeBase && (value || wasRiding) && Budget.NewUserIsPlaying)
            return;

        StopRoutines();
        internetChecking = false;
        if (value && wasRiding)
            // A restart goes on from what is left, not from the last save.
            SaveTimeLeft();
        if (value)
            StartRide();
        else if (wasRiding || Budget.NewUserIsPlaying)
            EndRide();
    }

    public void PopupOffDescription() => UIHelper.Instance?.ShowopUpForpopUpForFreeRideOffIntro();

    public void PopupOffDescription2() => UIHelper.Instance?.ShowopUpForpopUpForFreeRideOffMiddle();

    protected override void OnCreate() => Enabled = false;

    /// <summary>
    /// Gives seconds to the day's budget, as a gift code does, also while a ride is under way. The ride counts down its
    /// own copy of the budget: it is saved first, under its own day, so that a day begun since is not written over,
    /// and the ride then goes on with the budget that the gift makes.
    /// </summary>
    public void TakeGift(float seconds)
    {
        bool riding = Enabled && !Budget.NewUserIsPlaying;
        if (riding)
            SaveTimeLeft();
        Budget.AddFreeRideTime = seconds;
        if (riding)
            freeTime = Budget.freeRideTime;
    }

    protected override void OnFrame()
    {
        freeTime -= Clock.Delta;
        recordNow += Clock.Delta;
        countdown.Show(freeTime, warningLimitTime, criticalLimitTime);
        if (freeTime <= 0 && !UIPopUpController.isOpen)
            AnnounceEnd();
        if (freeTime > 0)
            OfferSurveyEachMinute();
        if (IsAdDue)
            Run(CheckForAd());
        if (Clock.Frame % FramesBetweenSaves == 0)
            SaveTimeLeft();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && Enabled)
            ReportPlayedTime();
    }

    protected override void OnQuit() => OnFocus(false);

    private static void GoOnToMissions()
    {
        Hud.ApplyGoToMenu();
        var missions = MissionsMainManager.Required;
        missions.SelectIndex(MissionsMainManager.NextLevel);
        // As after a result page's Next: a level that may not be ridden now is chosen again on the map.
        if (missions.MayRideSelectedNow)
        {
            UIManager.ChangePage(PagesEnum.HUD);
            Modes.PlayTypeNow(GameTypesManager.GameTypeEnum.MissionsMain);
        }
        else
        {
            UIGamesController.OpenFor(GameTypesManager.GameTypeEnum.MissionsMain);
        }

        UIHelper.Instance?.PlayDefaultBtnSound();
    }

    private void StartRide()
    {
        freeTime = Budget.NewUserIsPlaying ? Budget.freeTimeForNewUSer : Budget.freeRideTime;
        (recordNow, surveyMinute) = (0, Minute);
        if (Budget.NewUserIsPlaying)
            Run(MissionController.BisimReceiveStruct.PlayInTurn(BisimTutorialReceiveIntro));
    }

    private void EndRide()
    {
        if (Budget.NewUserIsPlaying)
            (Budget.NewUserIsPlaying, Budget.NewUserFirstPlayed) = (false, true);
        else
            ReportPlayedTime();
    }

    private void OfferSurveyEachMinute()
    {
        if (surveyMinute == Minute)
            return;

        surveyMinute = Minute;
        PopUpSurvey.Instance?.CheckToShow(menu: false, force: false);
    }

    // The ride stands still behind the news, or it would go on, heard and steered, past the end of its time. Either
    // answer leaves for a page that lets the game run again.
    private void AnnounceEnd()
    {
        TimeManager.PauseGame();
        if (Budget.NewUserIsPlaying)
            UIPopUpController.Show(messageEndOffTimePopupNewUser, GoOnToMissions);
        else
            UIPopUpController.Show(messageEndOffTimePopup, Hud.ApplyGoToMenu);
    }

    // A new player's first ride has a budget of its own, which must not overwrite the day's.
    private void SaveTimeLeft()
    {
        if (!Budget.NewUserIsPlaying)
            Budget.SetTimer(MathF.Max(0, freeTime), true);
    }

    private void ReportPlayedTime()
    {
        SaveTimeLeft();
        PlayedTime.Report("FreeRide", recordNow);
        recordNow = 0;
    }
}
