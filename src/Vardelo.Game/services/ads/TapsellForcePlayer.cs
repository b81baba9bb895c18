using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

/// <summary>The forced video: loaded as a level starts, and shown at the next break.</summary>
public sealed class TapsellForcePlayer : BehaviourSinglton<TapsellForcePlayer>
{
    private const float GapSeconds = 60;
    private const int LevelOfShopOffer = 2;

    public TapsellZoneIDSelectorClass TapsellZoneType = new();

    /// <summary>Coins for each showing; it may be none.</summary>
    public int tapsellReward;
    public bool cash;

    /// <summary>The game time of the last reward.</summary>
    public float LastAdPlayedTime;

    /// <summary>Its placeholder takes the coins.</summary>
    public string tapsellPopupTxt = "";
    public string tapsellSkipMessage = "";

    private bool AllowShowAd => Clock.Time > LastAdPlayedTime + GapSeconds;

    public void Request()
    {
        if (TapsellManager.IsAdFree)
            return;

        var ads = TapsellManager.Instance;
        if (!ads.available || ads.ZoneIDVideoCashed != TapsellZoneType.GetID)
            ads.RequestVideo(TapsellZoneType.GetID);
    }

    public void Play()
    {
        if (!TapsellManager.IsAdFree && AllowShowAd)
            TapsellManager.Instance.PlayVideo(Reward, canSkip: false, SkipAction);
    }

    private void Reward()
    {
        LastAdPlayedTime = Clock.Time;
        if (tapsellReward <= 0)
            return;

        var currency = DataBaseManager.Instance.CurrencyData;
        currency.Add(tapsellReward, CurrencyTypes.Coin, ResourceItems.AdReward, ResourceID.ForceAd);
        if (currency.lvlNow >= LevelOfShopOffer)
            UIHelper.OfferCoinShop(tapsellPopupTxt.Fill(tapsellReward));
    }

    private void SkipAction() => UIHelper.ShowHoldingRide(tapsellSkipMessage, Play);
}
