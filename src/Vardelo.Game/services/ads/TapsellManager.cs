namespace Vardelo;

/// <summary>The game's one gateway to the ad network: it starts the client and keeps the gaps between ads.</summary>
public sealed partial class TapsellManager : Component
{
    /// <summary>The player level from which a video that was cut short is offered again.</summary>
    public const int forceAdLevel = 3;

    private const int BeginnersExtraGap = 90;
    private const int BannerGap = 40;

    private static readonly InstanceSlot<TapsellManager> m_instance = new();

    /// <summary>Settings of its own; without them, the game's.</summary>
    public TapsellAsset? tapsellAsset;
    public Label? txtDebugger;

    /// <summary>The second of real time before which no video is requested or shown.</summary>
    public int nextPlayTime;

    /// <summary>The second of real time until which no banner is requested.</summary>
    public int nextNativePlayTime = 30;

    /// <summary>Seconds between two rewarded videos.</summary>
    public int delayBetweenAdConst = 150;
    public string? lastRequestedNativeAdTapsell;

    private string KEY = "";
    private bool log = true;
    private bool pluginInitialized;
    private bool noForceAd;
    private bool noShowAd;

    public static TapsellManager Instance =>
        m_instance.FindInScene() ?? new SceneObject("TapsellManager").Wake().Add(new TapsellManager());

    public TapsellZoneDataClass[] ZoneID { get; private set; } = [];
    public bool autoHandlePermissions { get; private set; } = true;
    public int MaxAllowedBandwidthUsagePercentage { get; private set; } = 50;

    public bool allowToPlay => Clock.RealTime >= nextPlayTime;
    public bool allowNativeToPlay => Clock.RealTime > nextNativePlayTime;

    /// <summary>Whether a request could lead to a video now. One that cannot is never answered.</summary>
    public bool OffersVideos => allowToPlay && !noShowAd && !IsAdFree;

    internal static IAdClient? Client => World.Current.Service<IAdClient>();
    internal static bool IsAdFree => DataBaseManager.Instance.AddFree;

    private static int PlayerLevel => DataBaseManager.Instance.CurrencyData.lvlNow;

    // A remote gap may be as long as an int holds, and the beginners' extra must not wrap it round to none.
    private int delayBetween =>
        int.CreateSaturating((long)delayBetweenAdConst + (PlayerLevel <= 0 ? BeginnersExtraGap : 0));

    /// <summary>Starts the ad network's client, unless it has started already.</summary>
    public void Load() => Init();

    public void makeVideoAdDelay() => nextPlayTime = (int)(Clock.RealTime + delayBetween);

    public void makeNativaeAdDelay() => nextNativePlayTime = (int)Clock.RealTime + BannerGap;

    public void SetDelayBetweenAd(int seconds) => delayBetweenAdConst = seconds;

    /// <summary>From now on every video counts as watched to its end, though only one that was pays.</summary>
    public void SetNoForceAd() => noForceAd = true;

    public void SetNoShowAd() => noShowAd = true;

    /// <summary>Loads a banner for the zone at this index. Of the callbacks, only the error's is ever raised.</summary>
    public void RequestNativeAd(
        int zoneID,
        Action<NativeBanner>? nativeAdRecieved,
        Action? notExistNativeAd,
        Action? noNetworkEvent,
        Action<string>? errorEvent
    )
    {
        if (PlayerLevel < forceAdLevel || !allowNativeToPlay)
            return;

        Client?.RequestNativeBanner(
            ZoneID[zoneID].GetID,
            response => lastRequestedNativeAdTapsell = response,
            error => errorEvent?.Invoke(error)
        );
    }

    protected override void OnCreate()
    {
        m_instance.Value ??= this;
        Init();
    }

    private void Init()
    {
        if (pluginInitialized || TapsellAsset.Instance is not { } settings)
            return;

        tapsellAsset ??= settings;
        (log, KEY) = (tapsellAsset.log, tapsellAsset.KEY);
        ZoneID = settings.ZoneID;
        autoHandlePermissions = settings.autoHandlePermissions;
        MaxAllowedBandwidthUsagePercentage = settings.MaxAllowedBandwidthUsagePercentage;
        if (log)
        {
            Log.LogDebug("ZoneID Length : {Count}", ZoneID.Length);
            Log.LogDebug("autoHandlePermissions : {Flag}", autoHandlePermissions);
            Log.LogDebug("MaxAllowedBandwidthUsagePercentage : {Value}", MaxAllowedBandwidthUsagePercentage);
        }

        Client?.Initialize(KEY, OnInitialized, _ => Log.LogWarning("Tapsell init fail"));
    }

    private void OnInitialized(string message)
    {
        pluginInitialized = true;
        Log.LogDebug("Tapsell init sucsess :{Message}", message);
    }
}
