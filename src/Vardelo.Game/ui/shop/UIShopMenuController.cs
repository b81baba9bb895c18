/*
 * Runs the coin shop page and its free-coin panel. Show and Hide frame a visit, and Hide also
 * returns the offers to their first section. The free-coin panel and the gift-code page each
 * register their own closing with BackEventManager. Both social links end in PayOnce, where a
 * stored key per network limits the reward to one.
 */
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

/// <summary>The coin shop: coins for a video, a one-time reward for each social network, and the way to the gift codes.</summary>
public sealed class UIShopMenuController : UIPageBehaviour<UIShopMenuController>
{
    public const string telegramFreeCoinPaidKEY = "TelegramFreeCoinPaid";
    public const string instagramFreeCoinPaidKEY = "InstagramFreeCoinPaid";

    private const float SectionWidth = 3000;
    private const float ShareWithoutBanner = 0.4f;

    /// <summary>The row of offers, which is moved a section at a time.</summary>
    public required FlowLayout layoutGroup;
    public required Animator freeCoinPanel;
    public required Button freeCoinBtnl;
    public string telegramURL = BuildSettings.Current.TelegramAccount;
    public string instagramURL = BuildSettings.Current.InstagramAccount;
    public int rewardCoin = 100;
    public string rewardCoinMessage = "Congratulations, you give ";

    public override void Show()
    {
        base.Show();
        AudioMainManager.Instance?.MusicVolume(true);
        SendOpeningPageEvent("Shop");
        if (Dice.Value() > ShareWithoutBanner)
            UINativeAdController.insatance?.ShowNativeAd();
    }

    public override void Hide()
    {
        base.Hide();
        AudioMainManager.Instance?.MusicVolume(false);
        OffsetLayoutGroup(0);
    }

    /// <summary>
    /// Despite its name, percent counts sections: 0 is the first, and 1 moves the row 3000 to the
    /// left.
    /// </summary>
    public void OffsetLayoutGroup(float percent) =>
        layoutGroup.Rect.Offset = layoutGroup.Rect.Offset with { X = percent * -SectionWidth };

    public void ShowFreeCoin()
    {
        // It may still be on its way out from the last time.
        StopRoutines();
        freeCoinPanel.Object.On = true;
        freeCoinPanel.Play(ShowState);
        freeCoinBtnl.Interactable = TapsellManager.Instance.allowToPlay;
        // HideFreeCoin is an iterator, so calling it does nothing by itself; Run is what steps it
        // through.
        BackEventManager.Instance.AddAction(() => Run(HideFreeCoin()));
        UIHelper.Click();
    }

    public IEnumerable<Wait> HideFreeCoin()
    {
        freeCoinPanel.Play(HideState);
        // The panel stays on until its closing animation has had time to play; switching it off
        // earlier would cut that short.
        yield return Wait.RealSeconds(animationDuration);
        freeCoinPanel.Object.On = false;
    }

    public void OpenTelegram()
    {
        StoreLinks.OpenTelegram(telegramURL);
        PayOnce(telegramFreeCoinPaidKEY);
    }

    public void OpenInstagram()
    {
        StoreLinks.OpenInstagram(instagramURL);
        PayOnce(instagramFreeCoinPaidKEY);
    }

    public void ShowCheatCodePage()
    {
        if (UICheatCodeController.Instance is not { } page)
            return;

        BackEventManager.Instance.AddAction(page.Hide);
        page.Show();
        UIHelper.Click();
    }

    /// <summary>
    /// The link opens before this check, so a tap without a connection pays nothing but leaves the
    /// key unset, and a later tap can still earn the reward.
    /// </summary>
    private void PayOnce(string paidKey)
    {
        if (Prefs.Has(paidKey) || !InternetStatus.Instance.ConnectedToInternet)
            return;

        UIPopUpController.Show(rewardCoinMessage);
        DataBaseManager.Instance.CurrencyData.Add(
            rewardCoin,
            CurrencyTypes.Coin,
            ResourceItems.DailyReward,
            ResourceID.SocialNetwork
        );
        // Only the key's presence counts, since Prefs.Has is the test above; the stored 0 is never
        // read here.
        Prefs.SetInt(paidKey, 0);
        Prefs.Flush();
        UIBaseController.Instance?.UpdateData();
    }
}
