/*
 * Acts as both the ad client and the web transport of a headless game, so that derived tests
 * decide when a video is rewarded or closed, when a banner arrives and whether the web answers.
 * The constructor registers the instance as a service and then wakes the helpers, the pop-up and
 * the ad settings that the tests rely on. Calls from the game are recorded in the lists and
 * counters, and the tests trigger the stored callbacks.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

/// <summary>The store, the pop-up and the ad rules, with an ad network and a web that the test speaks for.</summary>
public abstract class OnlineFixture : IAdClient, IWebTransport, IDisposable
{
    private int responses;

    protected OnlineFixture()
    {
        // The instance is handed out during its own construction. That works because property
        // initializers run before the constructor body, so the lists exist by the time the host
        // calls in.
        Host = new HeadlessHost(
            new WorldSetup
            {
                Catalog = GameCatalog.Create(),
                Prefs = new KeyValueStore(StoreRun.SaveWith()),
                Services = [this],
            }
        );
        new SceneObject("Helper").With(new TimeManager(), new UIHelper()).Wake();
        PopUp.Build().Wake();
        AdSettings.Build().Wake();
    }

    protected static DataBaseManager Store => DataBaseManager.Instance;
    protected static TapsellManager Ads => TapsellManager.Instance;

    protected HeadlessHost Host { get; }
    protected bool WebAnswers { get; set; } = true;
    protected int WebRequests { get; private set; }
    protected List<string> RequestedZones { get; } = [];
    protected List<(Action Reward, Action Close)> Showings { get; } = [];
    protected Action? DeliverBanner { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// An empty array stands for an answer and null for no connection; both come as completed
    /// tasks, so a probe has no delay of its own.
    /// </summary>
    public Task<byte[]?> Get(string address)
    {
        WebRequests++;
        return Task.FromResult<byte[]?>(WebAnswers ? [] : null);
    }

    public void Initialize(string appKey, Action<string> onSuccess, Action<string> onFailure) => onSuccess("");

    /// <summary>
    /// Answers within the call and numbers the responses, so each loaded video has its own id. The
    /// error callback is not used.
    /// </summary>
    public void RequestRewardedVideo(string zoneId, Action<string> onResponse, Action<string> onError)
    {
        RequestedZones.Add(zoneId);
        onResponse((++responses).ToText());
    }

    public void ShowRewardedVideo(
        string responseId,
        Action onOpened,
        Action onRewarded,
        Action onClosed,
        Action<string> onError
    )
    {
        // Stored before onOpened runs, so the showing is already listed when the game reacts to
        // the opening.
        Showings.Add((onRewarded, onClosed));
        onOpened();
    }

    public void RequestNativeBanner(string zoneId, Action<string> onResponse, Action<string> onError)
    {
        RequestedZones.Add(zoneId);
        // The banner is held back until a test invokes this, and a newer request replaces the
        // older delivery.
        DeliverBanner = () => onResponse("banner");
    }

    public void ShowNativeBanner(
        string responseId,
        Component holder,
        Action<NativeBanner> onOpened,
        Action<string> onError
    ) => onOpened(new NativeBanner("Title", "", null, "", (_, _) => { }));

    /// <summary>
    /// One point below threshold lvl[level] is the highest experience that still belongs to that
    /// level.
    /// </summary>
    protected static void SetLevel(int level) => Store.CurrencyData.xp = Store.CurrencyData.lvl[level] - 1;

    protected static void AnswerPopUp() => UIPopUpController.Instance!.Answer(true);

    /// <summary>
    /// The reward comes before the close, since a close without a reward counts as a skip. The last
    /// showing is used, so this also fits replays.
    /// </summary>
    protected void WatchToEnd()
    {
        Showings[^1].Reward();
        Showings[^1].Close();
    }
}
