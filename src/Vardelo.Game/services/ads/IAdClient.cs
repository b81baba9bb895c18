namespace Vardelo;

/// <summary>
/// An ad network. The host offers one as a service; without one no ad ever answers. Its callbacks come on the game's
/// thread, and its errors are texts for the log.
/// </summary>
public interface IAdClient
{
    void Initialize(string appKey, Action<string> onSuccess, Action<string> onFailure);

    /// <summary>Loads a video, and answers with the id by which it can be shown.</summary>
    void RequestRewardedVideo(string zoneId, Action<string> onResponse, Action<string> onError);

    /// <summary>A video that opens always closes; one that was watched to its end is rewarded just before.</summary>
    void ShowRewardedVideo(
        string responseId,
        Action onOpened,
        Action onRewarded,
        Action onClosed,
        Action<string> onError
    );

    void RequestNativeBanner(string zoneId, Action<string> onResponse, Action<string> onError);

    void ShowNativeBanner(string responseId, Component holder, Action<NativeBanner> onOpened, Action<string> onError);
}
