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
        yield return Wait.Seconds(ReplayDelay);
        if (IsReplayDue)
            RequestVideo(lastZoneID, readyVideoEvent: Replay);
    }

    private IEnumerable<Wait> PromptForReplay()
    {
        yield return Wait.Seconds(PromptDelay);
        if (IsReplayDue)
            UIHelper.ShowHoldingRide(replayMessage, () => Run(ForcePlayLastVideoAd()));
    }

    private void Replay()
    {
        Log.LogDebug("RequestVideo Ok: {Completed}", VideoPlayedCompletely);

        // The reward may have been earned by another try while this video loaded.
        if (!VideoPlayedCompletely)
            PlayVideo(rewardVideo);
    }
}
