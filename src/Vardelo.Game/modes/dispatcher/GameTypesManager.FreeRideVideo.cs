using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

// A video refills the day's free-ride time. Every other outcome leads back to the main menu.
public sealed partial class GameTypesManager
{
    private const float LongestVideoWait = 30;
    private const float LongestVideoOpening = 2;

    private static bool IsLoading => UIBaseController.Instance is { LoadingState: true };

    private void AskForFreeRideVideo()
    {
        // With no video to offer, no answer would ever come and the loading sign would spin on: say so at once.
        if (!TapsellManager.Instance.OffersVideos)
        {
            OpenMainMenu();
            UIHelper.Instance?.ShowPopUpNoVideo();
            return;
        }

        UIBaseController.Instance?.ActivateLoadingIcon(true);
        Run(CheckNetwork());
        TapsellManager.Instance.RequestVideo(
            TapsellAsset.FirstZoneID,
            cached: false,
            notExistVideoEvent: GiveUpIfWaiting,
            noNetworkEvent: GiveUpIfWaiting,
            readyVideoEvent: PlayFreeRideVideo,
            errorEvent: GiveUpIfWaiting
        );
    }

    // The player may have gone on meanwhile, as through the header, which puts the loading icon out: a late failure
    // must not pull him off the page he opened.
    private static void GiveUpIfWaiting()
    {
        if (IsLoading)
            OpenMainMenu();
    }

    private void PlayFreeRideVideo()
    {
        StopRoutines();
        if (IsLoading)
            Run(WatchFreeRideVideo());
    }

    private IEnumerable<Wait> WatchFreeRideVideo()
    {
        var ads = TapsellManager.Instance;
        ads.PlayVideo(RefillFreeRide, canSkip: true, OpenMainMenu);

        // The ad layer says nothing of a video that fails to show, nor always of one that is closed early.
        yield return Wait.RealSeconds(LongestVideoOpening);
        yield return Wait.Until(() => !ads.IsShowingVideo);
        if (IsLoading)
            OpenMainMenu();
    }

    private void RefillFreeRide()
    {
        UIBaseController.Instance?.ActivateLoadingIcon(true);
        Store.FreeRide.SetTimer(Store.FreeRide.freeRideDailyTime, true);
        // The ride starts without passing through the main menu, whose opening would ask its own questions, such as
        // the call to rate the game, over the ride.
        UIManager.ChangePage(PagesEnum.HUD);
        FreeRidePlay();
    }

    private IEnumerable<Wait> CheckNetwork()
    {
        yield return Wait.RealSeconds(1);
        var probe = ProbeSites.AskOneOfFour();
        yield return probe.Completion;

        if (!probe.Failed || App.IsOnline)
            yield return Wait.RealSeconds(LongestVideoWait);
        if (!IsRunning || !IsLoading)
            yield break;

        UIBaseController.Instance?.ActivateLoadingIcon(false);
        OpenMainMenu();
        UIHelper.Instance?.ShowPopUpCheckNetwork();
    }
}
