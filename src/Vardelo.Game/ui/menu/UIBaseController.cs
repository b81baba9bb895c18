/*
 * Draws the player's saved progress and opens shortcut pages over the current one. The figures are
 * copied into the labels when UpdateData runs, at each showing or when a caller asks after
 * changing the saved data. The three GoTo methods meet in OpenShortcut, which raises headerState
 * until the player returns from the visited page, and first steps back if such a page is already
 * open. The other links go out through StoreLinks or App.
 */
namespace Vardelo.UI;

/// <summary>The header bar over every menu page: coins, profile, and shortcuts that open over the current page.</summary>
public sealed class UIBaseController : UIPageBehaviour<UIBaseController>
{
    private const string ProfileName = "Tirvan";

    public Picture? fakeAvatarProfile;
    public required SceneObject loadingObj;

    /// <summary>An animator on its object makes it pulse when it changes.</summary>
    public required Label valueMoneyTxt;
    public required ProfileDataClass ProfileData;
    public string surveyURL = BuildSettings.Current.SurveyAddress;
    public string instagramID = BuildSettings.Current.InstagramAccount;
    public string telegramID = BuildSettings.Current.TelegramAccount;

    /// <summary>
    /// True until the first showing, which despawns the car objects; later showings leave them
    /// alone.
    /// </summary>
    private bool firstTime = true;

    /// <summary>Whether a shortcut's page stands in for the last page.</summary>
    public bool headerState { get; private set; }

    public bool LoadingState => loadingObj.On;

    public override void Show()
    {
        base.Show();
        UpdateData();
        // Paired with Hide, which withdraws the permission again.
        InternetStatus.Instance.AllowCheckInternetConnection = true;
        if (firstTime)
        {
            CarObjectManager.Instance?.DespawnDynamics();
            CarObjectManager.Instance?.DespawnStatic();
            firstTime = false;
        }

        AudioMainManager.Instance?.StopAzan();
        ActivateLoadingIcon(false);
    }

    public override void Hide()
    {
        base.Hide();
        InternetStatus.Instance.AllowCheckInternetConnection = false;
    }

    /// <summary>Redraws the coins and the profile.</summary>
    public void UpdateData()
    {
        var currency = DataBaseManager.Instance.CurrencyData;
        valueMoneyTxt.Text = currency.money.ToText();
        valueMoneyTxt.Object.Get<Animator>()?.Restart();

        ProfileData.nameProfileTxt.Text = ProfileName;
        ProfileData.avatarProfileImg.Picture = fakeAvatarProfile;
        // Without a UIHelper instance the badge is emptied, not left as it was.
        ProfileData.badgeProfileImg.Picture = UIHelper.Instance?.BadgeData.GetSpr(currency.rank);
        ProfileData.LevelProfileTxt.Text = currency.lvlNow.ToText();
        ProfileData.XPNeededSlider.Fill = currency.GetXPStateToNextLVL;
    }

    public void GoToSetting() => OpenShortcut(PagesEnum.Setting);

    /// <summary>
    /// The page is opened first, and then its layout is moved to the section; the main menu passes
    /// 0.
    /// </summary>
    public void GoToShop(int section)
    {
        OpenShortcut(PagesEnum.Shop);
        UIShopMenuController.Instance?.OffsetLayoutGroup(section);
    }

    public void GoToLeaderboard() => OpenShortcut(PagesEnum.Leaderboard);

    public void ActivateLoadingIcon(bool value) => loadingObj.On = value;

    public void OpenRateStore() => StoreLinks.OpenDetails();

    public void OpenRateStoreOld() => OpenRateStore();

    public void OpenInstagram() => StoreLinks.OpenInstagram(instagramID);

    public void OpenTelegram() => StoreLinks.OpenTelegram(telegramID);

    public void OpenSurvey() => App.OpenUrl(surveyURL);

    private void OpenShortcut(PagesEnum page)
    {
        // Only one of these pages is ever on the way back, even if the pause menu or a track's tile opened it.
        if (headerState || UISettingMenuController.IsShown || UILeaderboardController.IsShown)
            BackEventManager.Instance.ApplyBack();

        // The chosen board is shared with the time trial's result page, which sets its own track
        // there, so the header picks Main before the page opens.
        if (page == PagesEnum.Leaderboard)
            ScrLeaderboardManager.Instance?.SetState(ScrLeaderboardManager.LeaderBoardState.Main);
        UIManager.VisitPage(page, onReturn: () => headerState = false);
        // Set last, because the step back above can run the earlier visit's onReturn, which clears
        // it.
        headerState = true;
        UIHelper.Click();
    }

    public sealed class ProfileDataClass
    {
        public required Label nameProfileTxt;
        public required PictureView avatarProfileImg;
        public required PictureView badgeProfileImg;
        public required Label LevelProfileTxt;
        public required PictureView XPNeededSlider;
    }
}
