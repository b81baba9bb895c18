using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

public sealed partial class GameTypesManager
{
    private const int FreeRideTraffic = 50;

    private static FreeRideManager Ride => FreeRideManager.Required;

    /// <summary>Gives up on the ride, and on the way back through the pages that led to it.</summary>
    private static void OpenMainMenu()
    {
        BackEventManager.Instance.RemoveAllActions();
        UIManager.ChangePage(PagesEnum.MainMenu);
    }

    private void FreeRidePlay()
    {
        if (!Store.FreeRide.CheckAllowPlay)
        {
            UIPopUpController.Show(Ride.messageNotEnoughOffTimePopup, AskForFreeRideVideo, OpenMainMenu);
            return;
        }

        UIBaseController.Instance?.ActivateLoadingIcon(false);
        Hud.ChangeState(true);
        gameType = GameTypeEnum.FreeRide;
        Officer.visualVehicle.SetPoint(Ride.GetSpawnPoint);
        CarObjectManager.Instance?.SetDensityChance(FreeRideTraffic);
        InitPlay();
        Hud.TimerEnable();
        Hud.ShowMissionName(Ride.missionName);
        Hud.SetPauseMenuActions(FreeRideExit, FreeRideReset);
        Ride.ChangeState(true, true);
        PoolingChildrenByDistance.Active = true;
    }

    private static void FreeRideReset()
    {
        InitReset();
        Officer.visualVehicle.SetPoint(Ride.GetSpawnPoint);
        Hud.TimerEnable();
        Ride.ChangeState(true, false);
        Hud.ChangeState(true);
    }

    private void FreeRideExit()
    {
        Hud.ChangeState(false);
        Ride.ChangeState(false, true);
        InitStop();
        PoolingChildrenByDistance.Active = false;
    }

    private void FreeRideDead()
    {
        Ride.ChangeState(false, false);
        StopForCrash();
        LaterInThisRun(RideOnOrLeave, Officer.deadEventTime);
    }

    private static void RideOnOrLeave()
    {
        if (Store.FreeRide.CheckAllowPlay)
        {
            Hud.ApplyResetGame();
            return;
        }

        UIPopUpController.Show(Ride.messageNotEnoughOffTimeForContinuePopup);
        Hud.ApplyGoToMenu();
    }
}
