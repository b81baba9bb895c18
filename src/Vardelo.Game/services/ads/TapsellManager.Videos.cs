namespace Vardelo;

// Requesting and showing rewarded videos.
public sealed partial class TapsellManager
{
    private const int CheckBeforeRequest = 1;
    private const int CheckAfterGoingOnline = 4;

    /// <summary>The response id of the loaded video.</summary>
    private string ad = "";

    /// <summary>The response id of the last video that paid, which never pays again.</summary>
    private string? rewardedAd;
    private string lastZoneID = "";
    private Action? readyVideoEvent;
    private Action? errorEvent;

    /// <summary>What the next network check to pass will run.</summary>
    private Action? adRoutineAction;

    /// <summary>Whether a video is loaded and has not yet paid.</summary>
    public bool available { get; private set; }

    /// <summary>The zone of the loaded video.</summary>
    public string ZoneIDVideoCashed { get; private set; } = "";
    public bool VideoPlayedCompletely { get; private set; }
    public bool IsShowingVideo { get; private set; }

    /// <summary>
    /// Loads a video. Only <paramref name="readyVideoEvent"/> and <paramref name="errorEvent"/> are ever raised, and
    /// inside the gap or for an ad-free player not even those.
    /// </summary>
    public void RequestVideo(
        string zoneID,
        bool cached = false,
        Action? notExistVideoEvent = null,
        Action? noNetworkEvent = null,
        Action? readyVideoEvent = null,
        Action? errorEvent = null
    )
    {
        if (!allowToPlay)
            return;

        (this.readyVideoEvent, this.errorEvent) = (readyVideoEvent, errorEvent);
        lastZoneID = zoneID;
        adRoutineAction = () => SendRequest(zoneID);
        Run(CheckNetwork(CheckBeforeRequest));
    }

    /// <summary>
    /// Shows the loaded video, if there is one. <paramref name="skipDel"/> runs when it is closed before its reward.
    /// </summary>
    public void PlayVideo(Action? rewardAction, bool canSkip = false, Action? skipDel = null)
    {
        // A second show while one is on screen would take over the reward of the video being watched.
        if (noShowAd || !allowToPlay || IsShowingVideo)
            return;

        rewardVideo = rewardAction;
        if (!canSkip)
            VideoPlayedCompletely = false;
        if (noForceAd)
            VideoPlayedCompletely = true;

        // With nothing loaded nothing shows, so nothing can be cut short: no call to watch to the end follows,
        // and a request still under way is left to finish.
        if (!available)
            return;

        // A video cut short is offered again when it closes. No network check follows a show: one would ask for
        // the replay of a video that failed to show, which fails again and asks again without end, or ask an
        // offline player to go online after a video that has paid.
        Show(ad, rewardAction, skipDel);
    }

    private IEnumerable<Wait> CheckNetwork(int delay)
    {
        if (IsAdFree)
            yield break;

        yield return Wait.RealSeconds(delay);
        var probe = ProbeSites.AskOneOfFour();
        yield return probe.Completion;

        if (!probe.Failed || App.IsOnline)
        {
            adRoutineAction?.Invoke();
            yield break;
        }

        // A forced video's check comes at a ride's start, and the ride must not run on behind its question. An
        // opening film lets the game run again when it ends, so the question waits for the film.
        yield return Wait.Until(() => ScrCinematicController.instance is null);
        if (UIHelper.Instance is { } helper)
            UIHelper.ShowHoldingRide(helper.popUpForceOnline, () => Run(CheckNetwork(CheckAfterGoingOnline)));
    }

    private void SendRequest(string zoneID)
    {
        txtDebugger?.Text = "Requesting Video from Zone " + zoneID;
        Client?.RequestRewardedVideo(zoneID, OnVideoLoaded, OnRequestFailed);
    }

    private void OnVideoLoaded(string responseId)
    {
        txtDebugger?.Text = "Video is Available";
        if (log)
            Log.LogDebug("Action: onAdAvailable");
        (available, ad, ZoneIDVideoCashed) = (true, responseId, lastZoneID);
        readyVideoEvent?.Invoke();
    }

    private void OnRequestFailed(string error)
    {
        errorEvent?.Invoke();
        Log.LogWarning("Tapsell error:{Error}", error);
    }

    private void Show(string video, Action? rewardAction, Action? skipDel) =>
        Client?.ShowRewardedVideo(
            video,
            () => OnOpened(video),
            () => OnRewarded(video, rewardAction),
            () => OnClosed(video, skipDel),
            OnShowFailed
        );

    private void OnOpened(string video)
    {
        Log.LogDebug("onOpenAd {Ad}", video);
        IsShowingVideo = true;
        GameAnalyticsHelper.EventAdTapsellPlayed();
    }

    private void OnRewarded(string video, Action? rewardAction)
    {
        Log.LogDebug("onReward {Ad}", video);
        if (rewardedAd == video)
            return;

        rewardedAd = video;
        rewardAction?.Invoke();
        (VideoPlayedCompletely, available) = (true, false);
        makeVideoAdDelay();
        GameAnalyticsHelper.EventAdTapsellSuccess();
    }

    private void OnClosed(string video, Action? skipDel)
    {
        Log.LogDebug("onCloseAd {Ad}", video);
        IsShowingVideo = false;
        if (!VideoPlayedCompletely)
            skipDel?.Invoke();
        GameAnalyticsHelper.EventAdTapsellClosed();
        if (IsReplayDue)
            Run(PromptForReplay());
    }

    private void OnShowFailed(string error)
    {
        Log.LogWarning("onError {Error}", error);
        IsShowingVideo = false;
    }
}
