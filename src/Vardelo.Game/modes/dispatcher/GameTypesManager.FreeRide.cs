using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

public sealed partial class GameTypesManager
{
    private const int FreeRideTraffic = 50;

    private static FreeRideManager Ride => FreeRideManager.Required;

    // A new player's first ride has a budget of its own, whatever is left of the day's.
    private static bool HasRidingTime => Store.FreeRide.NewUserIsPlaying || Store.FreeRide.CheckAllowPlay;

    /// <summary>Gives up on the ride, and on the way back through the pages that led to it.</summary>
    private static void OpenMainMenu()
    {
        BackEventManager.Instance.RemoveAllActions();
        UIManager.ChangePage(PagesEnum.MainMenu);
    }

    private void FreeRidePlay()
    {
        if (!HasRidingTime)
        {
            UIPopUpController.Show(Ride.messageNotEnoughOffTimePopup, AskForFreeRideVideo, OpenMainMenu);
            return;
        }

        UIBaseController.Instance?.ActivateLoadingIcon(false);
        Hud.ChangeState(true);
        gameType = GameTypeEnum.FreeRide;
        Officer.visualVehicle.SetPoint(Ride.GetSpawnPoint);
        // The view starts behind the bike at its spawn, not swinging round from where the last ride left it.
        CameraRig.ApplyCutToPos();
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
        CameraRig.ApplyCutToPos();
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
        if (HasRidingTime)
        {
            Hud.ApplyResetGame();
            return;
        }

        UIPopUpController.Show(Ride.messageNotEnoughOffTimeForContinuePopup);
        Hud.ApplyGoToMenu();
    }
}
