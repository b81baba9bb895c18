using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>The hub through which every mode is started, restarted, left and told of the player's death.</summary>
public sealed partial class GameTypesManager : BehaviourSinglton<GameTypesManager>
{
    private static readonly PerWorld<GameTypeEnum> CurrentMode = new();
    private static readonly PerWorld<int> RunNumber = new();

    /// <summary>Switched back on whenever a mode is left.</summary>
    public SceneObject[] deactivateObjsInGame = [];
    public MusicSelector menuMusic = new();

    /// <summary>What played when the last crash stopped the ride; the menu music stands in for it meanwhile.</summary>
    private SoundClip? musicOfTheRide;

    public enum GameTypeEnum
    {
        None,
        MissionsMain,
        MissionsGun,
        FreeRide,
        PistTimeTrial,
        Sibl,
    }

    /// <summary>The mode being played or, after its exit, the one played last.</summary>
    public static GameTypeEnum gameType
    {
        get => CurrentMode.Value;
        private set => CurrentMode.Value = value;
    }

    /// <summary>Runs an action after some game time, unless the run has been restarted or stopped by then.</summary>
    public static void LaterInThisRun(Action action, float seconds)
    {
        int run = RunNumber.Value;
        InvokeManager.Instance.Add(
            () =>
            {
                if (RunNumber.Value == run)
                    action();
            },
            seconds,
            "NoName",
            true
        );
    }

    public void PlayTypeNow(GameTypeEnum type)
    {
        if (StepsOf(type) is not { } steps)
            return;

        steps.Play();
        GameAnalyticsHelper.SendPlayingGameModes(steps.AnalyticsName);
    }

    public void ResetTypeNow(GameTypeEnum type) => Choose(type)?.Reset();

    public void ExitTypeNow(GameTypeEnum type)
    {
        foreach (var hidden in deactivateObjsInGame)
            hidden.On = true;
        Choose(type)?.Exit();
    }

    public void DeadTypeNow(GameTypeEnum type) => Choose(type)?.Dead?.Invoke();

    protected override void OnStart()
    {
        menuMusic.Play();
        AudioMainManager.Instance?.MusicVolume(false);
    }

    private static void InitPlay()
    {
        // The header goes, and the HUD becomes the page that the pause key, the settings and the results work from.
        UIManager.OpenPage(PagesEnum.HUD);
        InitReset();
        AudioMainManager.Instance?.MusicVolume(true);
    }

    private static void InitReset()
    {
        RunNumber.Value++;
        BackEventManager.Instance.RemoveAllActions();
        // A restart starts with a silent radio: the last run's chatter would speak of a chase that is over.
        BisimManager.ReceiveClear();
        AudioMainManager.UnMuteAllSound(true, true, true);
        TimeManager.ResumeGame();

        // A view that a run held for a moment, as its countdown or a passenger's boarding, ends with the run. The
        // stopped view gives way by itself, to the view the player chose.
        if (CameraManager.Instance is { camNow: CameraManager.PassengerView or > CameraManager.StoppedView } views)
            views.DefaultCam();
        Officer.Init();
        Hud.ResetData();
    }

    private void InitStop()
    {
        RunNumber.Value++;
        BackEventManager.Instance.RemoveAllActions();
        Store.CurrentStatistics.SureSave();
        BisimManager.ReceiveClear();
        Officer.DisableVehicle();
        menuMusic.Play();
        AudioMainManager.ChangeStateMuteAllSound(true, true, false);
        AudioMainManager.Instance?.MusicVolume(false);
    }

    /// <summary>After a continue, the music of the ride plays again, under the ride.</summary>
    public void ResumeRideMusic()
    {
        AudioMainManager.Instance?.PlayMusic(musicOfTheRide);
        AudioMainManager.Instance?.MusicVolume(true);
    }

    /// <summary>Stops play, but leaves the camera on the fallen rider.</summary>
    private void StopForCrash()
    {
        musicOfTheRide = AudioMainManager.Instance?.GetMusicPlaying();
        InitStop();
        CameraRig.CamOn();
    }

    /// <summary>The steps of the given mode, which becomes the current one; None means the current one.</summary>
    private ModeSteps? Choose(GameTypeEnum type)
    {
        if (type != GameTypeEnum.None)
            gameType = type;
        return StepsOf(gameType);
    }

    private ModeSteps? StepsOf(GameTypeEnum type) =>
        type switch
        {
            GameTypeEnum.MissionsMain => new("Mission", MissionsPlay, MissionsReset, MissionsExit, MissionsDead),
            GameTypeEnum.MissionsGun => new(
                "MissionGun",
                MissionsGunPlay,
                MissionsGunReset,
                MissionsGunExit,
                MissionsGunDead
            ),
            GameTypeEnum.FreeRide => new("FreeRide", FreeRidePlay, FreeRideReset, FreeRideExit, FreeRideDead),
            GameTypeEnum.PistTimeTrial => new("Pist", PistTimeTrialPlay, PistTimeTrialReset, PistTimeTrialExit),
            GameTypeEnum.Sibl => new("Sibl", SiblPlay, SiblReset, SiblExit),
            _ => null,
        };

    private sealed record ModeSteps(string AnalyticsName, Action Play, Action Reset, Action Exit, Action? Dead = null);
}
