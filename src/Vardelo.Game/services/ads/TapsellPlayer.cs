using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

/// <summary>A button that pays coins for a video, once a day from the day after the game was installed.</summary>
public sealed class TapsellPlayer : Component
{
    public const string LastDayGotCoinKEY = "LastDayGotCoinKEY";

    public TapsellZoneIDSelectorClass TapsellZoneType = new();
    public int tapsellReward;
    public bool cash;
    public Button? tapsellBtn;

    /// <summary>The status line, which shows one of the texts below.</summary>
    public Label? tapsellLogTXT;
    public string tapsellLogDefault = "";
    public string tapsellLogWait = "";
    public string tapsellLogNotExistVideo = "";
    public string tapsellLogNoNetwork = "";
    public string tapsellLogReady = "";
    public string tapsellLogError = "";

    /// <summary>Its placeholder takes the coins.</summary>
    public string tapsellPopupTxt = "";

    private int lastDayGotCoin;

    private static TapsellManager Ads => TapsellManager.Instance;
    private static DataBaseManager.CurrencyDataStruct Currency => DataBaseManager.Instance.CurrencyData;

    public void TapsellPlay()
    {
        if (!Ads.OffersVideos)
        {
            TapsellNotExistVideo();
            return;
        }

        Tell(tapsellLogWait);
        Ads.RequestVideo(
            TapsellZoneType.GetID,
            false,
            TapsellNotExistVideo,
            TapsellNoNetwork,
            TapsellReady,
            TapsellError
        );
    }

    protected override void OnCreate() => tapsellBtn?.Clicked.Add(TapsellPlay);

    // Each opening asks again whether today's video was watched: the game may have stayed open past midnight.
    protected override void OnEnable()
    {
        Offer(Ads.allowToPlay);
        lastDayGotCoin = Prefs.GetInt(LastDayGotCoinKEY);
        tapsellBtn?.Object.On = lastDayGotCoin != Currency.DaysInstalledNow;
    }

    protected override void OnStart() => Offer(true);

    private void Offer(bool allowed)
    {
        tapsellBtn?.Interactable = allowed;
        Tell(allowed ? tapsellLogDefault : tapsellLogNotExistVideo);
    }

    // A dialog closed while its video loaded has given that video up: it must not open over the next page or a ride.
    private void TapsellReady()
    {
        if (!IsRunning)
            return;

        Tell(tapsellLogReady);
        Ads.PlayVideo(TapsellReward);
    }

    private void TapsellReward()
    {
        Currency.Add(tapsellReward, CurrencyTypes.Coin, ResourceItems.AdReward, ResourceID.RewardedAd);
        UIPopUpController.Show(tapsellPopupTxt.Fill(tapsellReward));
        if (tapsellBtn is not null)
        {
            tapsellBtn.Object.On = false;
            lastDayGotCoin = Currency.DaysInstalledNow;
            Prefs.SetInt(LastDayGotCoinKEY, lastDayGotCoin);
        }

        Offer(false);
        UIBaseController.Instance?.UpdateData();
    }

    private void TapsellNotExistVideo() => Tell(tapsellLogNotExistVideo);

    private void TapsellNoNetwork() => Tell(tapsellLogNoNetwork);

    private void TapsellError() => Tell(tapsellLogError);

    private void Tell(string status) => tapsellLogTXT?.Text = status;
}
