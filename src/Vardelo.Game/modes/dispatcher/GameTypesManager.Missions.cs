using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

public sealed partial class GameTypesManager
{
    private const float ContinueShareOfBikePrice = 0.05f;
    private const float LeastShareCharged = 0.5f;
    private const float SurchargePerContinue = 0.5f;

    private static MissionsMainManager Main => MissionsMainManager.Required;
    private static MissionsGunManager Gun => MissionsGunManager.Required;

    private void MissionsPlay() => PlayLevel(GameTypeEnum.MissionsMain, Main.Play, MissionsExit, MissionsReset);

    private void MissionsGunPlay() => PlayLevel(GameTypeEnum.MissionsGun, Gun.Play, MissionsGunExit, MissionsGunReset);

    private static void MissionsReset() => ResetLevel(Main.ResetGame);

    private static void MissionsGunReset() => ResetLevel(Gun.ResetGame);

    private void MissionsExit() => ExitLevel(Main.Exit);

    private void MissionsGunExit() => ExitLevel(Gun.Exit);

    private void MissionsDead() => DieInLevel(Main.ContinueData);

    private void MissionsGunDead() => DieInLevel(Gun.ContinueData);

    private static void PlayLevel(GameTypeEnum type, Action play, Action exit, Action reset)
    {
        InitPlay();
        PoolingChildrenByDistance.Active = true;
        Hud.SetPauseMenuActions(exit, reset);
        Hud.ChangeState(true);
        gameType = type;
        play();
    }

    private static void ResetLevel(Action reset)
    {
        InitReset();
        reset();
    }

    private void ExitLevel(Action exit)
    {
        PoolingChildrenByDistance.Active = false;
        Hud.ChangeState(false);
        exit();
        InitStop();
    }

    private void DieInLevel(MissionsMainManager.ContinueDataClass terms)
    {
        StopForCrash();
        if (LevelController.Instance is not { } level)
            return;

        level.Statistic_DeadPlus();
        if (level.missions.Length > 0 && MissionController.Active is not { IsUnderway: true })
            // A fall after a catch leaves the catch standing, in its closing film and until the next mission is
            // switched on; that mission, if any, answers for it once it is under way. So does a fall as its opening
            // film begins, which the offer would cover, and a continue would let the ride run on behind.
            WhenUnderwayInThisRun(level, () => OfferOrFail(level, terms));
        else
            OfferOrFail(level, terms);
    }

    private static void OfferOrFail(LevelController level, MissionsMainManager.ContinueDataClass terms)
    {
        if (terms.GetAllowShow && MissionController.Active is { } mission)
            Hud.ContinuePanel.Show(
                ContinuePrice(level, mission),
                Main.ContinueData.showTime,
                mission.Continue,
                mission.Failed
            );
        else
            LaterInThisRun(level.FailAfterDeath, Officer.deadEventTime);
    }

    /// <summary>Runs an action once the level's next mission is under way, unless the level or the run ends first.</summary>
    private void WhenUnderwayInThisRun(LevelController level, Action action)
    {
        int run = RunNumber.Value;
        bool StillOn() => RunNumber.Value == run && level.IsAlive();
        RunAfter(
            Wait.Until(() => !StillOn() || MissionController.Active is { IsUnderway: true }),
            () =>
            {
                if (StillOn())
                    action();
            }
        );
    }

    /// <summary>The later in the level, the dearer the bike and the more continues already taken, the higher the price.</summary>
    private static int ContinuePrice(LevelController level, MissionController mission)
    {
        float timeLeft = level.missions[^1].mission.GetSurviveTime;
        float share = Maths.Clamp(1 - timeLeft / level.LevelTime, LeastShareCharged, 1);
        float surcharge = 1 + SurchargePerContinue * mission.GetContinueCount;
        return (int)(share * Store.Player.GetMotorNow().Price * ContinueShareOfBikePrice * surcharge);
    }
}
