using static Vardelo.InPlay;

namespace Vardelo.Core.Managers.GamePlay.GameType;

// A seasoned player's long ride is broken by a video.
public sealed partial class FreeRideManager
{
    private const float AdRetrySeconds = 4;
    private const float OfflineRetrySeconds = 2;

    /// <summary>The game time from which the time until the next video is counted.</summary>
    private float startCounterTimeForAds;
    private bool internetChecking;

    private static float showAdsTime => Budget.freeRideDailyTime * 0.5f + 10;

    // Only a video that can play is due: with videos switched off, or inside the gap after one, an offline player
    // would be asked to go online again and again for nothing.
    private bool IsAdDue =>
        !internetChecking
        && TapsellManager.Instance.OffersVideos
        && Clock.Time > startCounterTimeForAds + showAdsTime
        && Store.CurrencyData.lvlNow >= TapsellManager.forceAdLevel;

    private void RestartAdInterval() => startCounterTimeForAds = Clock.Time;

    private void MakeAdDueIn(float seconds) => startCounterTimeForAds = Clock.Time - showAdsTime + seconds;

    private IEnumerable<Wait> CheckForAd()
    {
        internetChecking = true;
        yield return Wait.Seconds(1);
        var probe = ProbeSites.AskOneOfFour();
        MakeAdDueIn(AdRetrySeconds);
        yield return probe.Completion;

        if (!probe.Failed || App.IsOnline)
            TapsellManager.Instance.RequestVideo(TapsellAsset.FirstZoneID, readyVideoEvent: PlayAd);
        else
            AskToGoOnline();
        internetChecking = false;
    }

    private void PlayAd()
    {
        if (Enabled)
            TapsellManager.Instance.PlayVideo(RestartAdInterval);
    }

    private void AskToGoOnline()
    {
        UIHelper.Instance?.ShowPopUpForceOnline(null, holdsGame: true);
        MakeAdDueIn(OfflineRetrySeconds);
    }
}
