/*
 * Starts, restarts and leaves a time trial, as steps that the hub's mode table hands out; the
 * table gives this mode no step for a death. The start switches off car spawning, the HUD's bonus
 * and the pause menu's reset button, and the exit switches them on again.
 */
using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

public sealed partial class GameTypesManager
{
    private static PistTimeTrialManager Trial => PistTimeTrialManager.Required;

    private void PistTimeTrialPlay()
    {
        InitPlay();
        Hud.ChangeState(true);
        CarObjectManager.Instance?.ChangeSpawnState(false);
        Hud.BonusState(false);
        // A trial has no mission, and the last mode's title must not stand over it.
        Hud.ShowMissionName("");
        gameType = GameTypeEnum.PistTimeTrial;
        Hud.SetPauseMenuActions(PistTimeTrialExit, PistTimeTrialReset);
        Hud.ApplyChangePauseResetBtnState(false);
        Trial.Play();
        Bike.SavePositionData.exist = true;
        PoolingChildrenByDistance.Active = true;
    }

    /// <summary>
    /// The settings made at the start still hold here, since a restart does not pass through the
    /// exit.
    /// </summary>
    private static void PistTimeTrialReset()
    {
        InitReset();
        Trial.ResetGame();
    }

    private void PistTimeTrialExit()
    {
        CarObjectManager.Instance?.ChangeSpawnState(true);
        Hud.BonusState(true);
        Hud.ApplyChangePauseResetBtnState(true);
        Trial.Exit();
        Hud.ChangeState(false);
        Bike.SavePositionData.exist = false;
        InitStop();
        PoolingChildrenByDistance.Active = false;
    }
}
