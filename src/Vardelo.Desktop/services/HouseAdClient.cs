/*
 * Serves adverts from inside the game, using a running number as the response id. A request hands
 * the number out as text, and showing an advert parses it back in AdvertOf to pick the
 * HouseAdvert. While a video plays, the clock is held and the sound muted. Trouble makes requests
 * or showings fail on purpose.
 */
using System.Globalization;
using Vardelo.Content;

namespace Vardelo.Desktop;

/// <summary>The desktop's ad network: adverts for the game's own bikes, each in turn. It needs no connection.</summary>
public sealed class HouseAdClient : IAdClient
{
    private int served;

    /// <summary>The ways in which a real network lets a game down, for trying the game against them.</summary>
    public enum Mishap
    {
        None,
        RefusesRequests,
        NeverAnswers,
        CannotShow,
    }

    public Mishap Trouble { get; set; }

    public void Initialize(string appKey, Action<string> onSuccess, Action<string> onFailure) =>
        onSuccess("house adverts");

    public void RequestRewardedVideo(string zoneId, Action<string> onResponse, Action<string> onError)
    {
        // NeverAnswers matches neither branch, so no callback comes at all. Only an answered
        // request uses up a number: the ids run "0", "1", "2".
        if (Trouble == Mishap.RefusesRequests)
            World.Current.Post(() => onError("No advert for " + zoneId));
        else if (Trouble != Mishap.NeverAnswers)
            World.Current.Post(() => onResponse((served++).ToText()));
    }

    public void ShowRewardedVideo(
        string responseId,
        Action onOpened,
        Action onRewarded,
        Action onClosed,
        Action<string> onError
    )
    {
        // Play holds the clock, so a second rewarded video is refused while one is running.
        if (Trouble == Mishap.CannotShow || Clock.IsHeld)
        {
            World.Current.Post(() => onError("The video cannot be shown."));
            return;
        }

        // Watched to the end, the video calls onRewarded and then onClosed; cut short, it calls
        // onClosed alone.
        Play(responseId, watchedToEnd => (watchedToEnd ? onRewarded + onClosed : onClosed)());
        onOpened();
    }

    public void RequestNativeBanner(string zoneId, Action<string> onResponse, Action<string> onError) =>
        RequestRewardedVideo(zoneId, onResponse, onError);

    /// <summary>A click on the banner plays the bike's video, for no reward.</summary>
    public void ShowNativeBanner(
        string responseId,
        Component holder,
        Action<NativeBanner> onOpened,
        Action<string> onError
    )
    {
        if (Trouble == Mishap.CannotShow)
            onError("The banner cannot be shown.");
        else
            onOpened(AdvertOf(responseId).Banner(onClick: () => Play(responseId, _ => { })));
    }

    private static HouseAdvert AdvertOf(string responseId) => new(int.Parse(responseId, CultureInfo.InvariantCulture));

    private static void Play(string responseId, Action<bool> onEnd)
    {
        Hold(true);
        AdvertOf(responseId)
            .Video(watchedToEnd =>
            {
                // The hold ends before the callback runs, so a callback that asks for another
                // video is not refused because of this one.
                Hold(false);
                onEnd(watchedToEnd);
            })
            .Wake()
            .KeepAcrossScenes();
    }

    private static void Hold(bool held)
    {
        Clock.IsHeld = held;
        // A world without a SoundMixer, such as one with sound off, skips the muting.
        World.Current.Service<SoundMixer>()?.IsMuted = held;
    }
}
