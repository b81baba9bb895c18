/*
 * Brings a banner from the ad client to the screen in three steps: ShowNativeAd sends the request,
 * OnResponse trades the id in the reply for the banner itself, and Fill puts it into the views.
 * Two things hold requests back: a short lock kept here in isTrayingtTOShow, and the longer gap
 * kept by TapsellManager, which starts only when a banner is filled in. Whether the player is free
 * of ads is checked before the request and again before the fill.
 */
namespace Vardelo.UI;

/// <summary>The panel in which some menu pages ask for a banner.</summary>
public sealed class UINativeAdController : Component
{
    private const float RetryLockSeconds = 8;

    private static readonly InstanceSlot<UINativeAdController> slot = new();

    /// <summary>The banner itself, hidden until one arrives.</summary>
    public required SceneObject root;
    public TapsellZoneIDSelectorClass nativeZone = new();
    public required Label txtTitle;
    public required Label txtDescription;
    public required PictureView ImgHorizontalBanner;
    public PictureView? ImgVerticalBanner;
    public required Button btnAction;
    public required Label actionButtonText;
    public Label? errorDebuging;

    private bool isTrayingtTOShow;

    public static UINativeAdController? insatance => slot.Value;
    public static UINativeAdController? Insatance => insatance;

    private static TapsellManager Ads => TapsellManager.Instance;

    /// <summary>Clears the panel and, when the gap between banners has passed, loads a new one.</summary>
    public void ShowNativeAd()
    {
        Active(true);
        if (TapsellManager.IsAdFree)
            return;

        // The old banner goes even if no request follows, so during the gap the panel stays empty.
        root.On = false;
        if (!Ads.allowNativeToPlay || isTrayingtTOShow)
            return;

        Run(LockRequests());
        // A failed request does not move the gap between banners, so the next try waits only for
        // the lock.
        TapsellManager.Client?.RequestNativeBanner(nativeZone.GetID, OnResponse, OnRequestFailed);
        GameAnalyticsHelper.EventAdTapsellClickNative("ShowFull");
    }

    /// <summary>Shows or hides the panel; a player without ads never sees it, whatever banner it last held.</summary>
    public void Active(bool value) => Object.On = value && !TapsellManager.IsAdFree;

    public void NativeAdError(string err) => errorDebuging?.Text = "error Code ------------------: " + err;

    public void NotExistNativeAdError() => errorDebuging?.Text = "Native Ad Not Exist-----------";

    protected override void OnCreate() => slot.Value ??= this;

    protected override void OnDisable()
    {
        // Stopping the routines also kills LockRequests before it can clear the flag; left set, it
        // would block later requests.
        isTrayingtTOShow = false;
        StopRoutines();
    }

    private static void OnRequestFailed(string error)
    {
        Log.LogWarning("Tapsell Request NAtiveAD Error {Error}", error);
        Ads.lastRequestedNativeAdTapsell = null;
    }

    private IEnumerable<Wait> LockRequests()
    {
        isTrayingtTOShow = true;
        yield return Wait.RealSeconds(RetryLockSeconds);
        isTrayingtTOShow = false;
    }

    private void OnResponse(string responseId)
    {
        Ads.lastRequestedNativeAdTapsell = responseId;
        TapsellManager.Client?.ShowNativeBanner(
            responseId,
            this,
            banner =>
            {
                Log.LogDebug("Tapsell NAtiveAD Recived {Ad}", responseId);
                Run(Fill(banner));
            },
            error => Log.LogWarning("Tapsell Show NativeAD Error {Error}", error)
        );
    }

    private IEnumerable<Wait> Fill(NativeBanner banner)
    {
        // The player may have become free of ads while the banner was loading.
        if (TapsellManager.IsAdFree)
        {
            Active(false);
            yield break;
        }

        yield return Wait.EndOfFrame;
        root.On = true;
        Object.GetBelow<Animator>()?.Restart();

        // The last banner's click handler.
        Object.GetBelow<PointerEvents>()?.Remove();
        (txtTitle.Text, txtDescription.Text) = (banner.Title, banner.Description);
        (actionButtonText.Text, ImgHorizontalBanner.Picture) = (banner.CallToAction, banner.Landscape);
        banner.TakeClickAreas(btnAction.Object, ImgHorizontalBanner.Object);
        // The gap counts from here: a banner filled at second 100.7 gives 100 + 40, so the next
        // request must wait until real time is past 140.
        Ads.makeNativaeAdDelay();
        Log.LogDebug("---------------Show Native AD------------------------");
    }
}
