namespace Vardelo;

// A seasoned player who cuts a video short is asked to watch another, for the same reward.
public sealed partial class TapsellManager
{
    private const float PromptDelay = 2;
    private const float ReplayDelay = 1;

    public string replayMessage = "ﺮﮑﺸﺗ ﺎﺑ.ﺪﯿﻨﯿﺒﺑ ﻞﻣﺎﮐ ﺍﺭ ﯽﺗﺎﻐﯿﻠﺒﺗ ﯼﺎﻫﻮﯾﺪﯾﻭ ﺎﻔﻄﻟ";

    /// <summary>The reward of the video last played.</summary>
    private Action? rewardVideo;

    private bool IsReplayDue => !VideoPlayedCompletely && PlayerLevel >= forceAdLevel;

    public IEnumerable<Wait> ForcePlayLastVideoAd()
    {
        // A replay that loads once the player has left the page where he took it up would open over the next page,
        // or a ride, and pay there. The page is the one of the answer: the wait runs on game time, which a result
        // page stops, and a restart would have started it again by the end of the wait.
        var askedOn = UI.UIManager.LastPage;
        yield return Wait.Seconds(ReplayDelay);
        if (IsReplayDue)
            RequestVideo(lastZoneID, readyVideoEvent: () => ReplayOn(askedOn));
    }

    private IEnumerable<Wait> PromptForReplay()
    {
        // Asked only on the page where the video was cut short: one that the player has left since, for a ride say,
        // would play its video there.
        var closedOn = UI.UIManager.LastPage;
        yield return Wait.Seconds(PromptDelay);
        if (IsReplayDue && UI.UIManager.LastPage == closedOn)
            UIHelper.ShowHoldingRide(replayMessage, () => Run(ForcePlayLastVideoAd()));
    }

    private void ReplayOn(PagesEnum askedOn)
    {
        Log.LogDebug("RequestVideo Ok: {Completed}", VideoPlayedCompletely);

        // The reward may have been earned by another try while this video loaded.
        if (!VideoPlayedCompletely && UI.UIManager.LastPage == askedOn)
            PlayVideo(rewardVideo);
    }
}
