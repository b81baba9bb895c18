namespace Vardelo.UI;

/// <summary>The first page. A new player rides straight through it into the first mission.</summary>
public sealed class UIMainMenuController : UIPageBehaviour<UIMainMenuController>
{
    private const int LevelAboveWhichRatingIsAsked = 3;

    public string exitGameMessage = "";

    /// <summary>Where the message link leads; the Telegram channel when empty.</summary>
    public string newsLink = "";
    public SceneObject? ForgroundBanner;
    public Button? MoreGames;

    /// <summary>Seconds of game time after which a rating may be asked for; it doubles with each asking.</summary>
    private float rateTimer = 200;
    private bool quickStartUsed;

    private static DataBaseManager Store => DataBaseManager.Instance;

    public override void Show()
    {
        base.Show();
        TapsellManager.Instance.Load();
        UIGarageController.Instance?.InitItems();
        Store.uiLoaded = true;
        if (Store.newUser && !quickStartUsed && Store.ABteststartGameLevel == 0)
        {
            quickStartUsed = true;
            UIManager.ChangePageManual(PagesEnum.MainMenu, PagesEnum.HUD);
            GameTypesManager.Instance?.PlayTypeNow(GameTypesManager.GameTypeEnum.MissionsMain);
            return;
        }

        UIHelper.Instance?.GarageData.Show(CameraGarageController.CloseUpState, resetPointShow: false);
        CarObjectManager.Instance?.DespawnAll();
        // The menus hear only their music and their buttons, on a fresh start as after a ride.
        TimeManager.ResumeWithMusicOnly();
        AskForRatingWhenDue();
        PopUpSurvey.Instance?.CheckToShow(menu: true, force: false);
    }

    public override void Hide()
    {
        base.Hide();
        UIHelper.Instance?.GarageData.Hide();
        TapsellManager.Instance.Load();
    }

    public void GoToGarage() => GoTo(PagesEnum.Garage);

    public void GoToGameType() => GoTo(PagesEnum.GameType);

    /// <summary>The bike leaves the room meanwhile; showing the menu again brings it back.</summary>
    public void GoToGunShop()
    {
        UIGarageController.Instance?.Hide();
        GoTo(PagesEnum.GunShop);
    }

    public void GoToShop() => UIBaseController.Instance?.GoToShop(0);

    public void GoToSettings() => UIBaseController.Instance?.GoToSetting();

    public void OpenTelegram() => UIBaseController.Instance?.OpenTelegram();

    public void OpenInstagram() => StoreLinks.OpenInstagram(BuildSettings.Current.InstagramAccount);

    public void OpenMessageLink()
    {
        if (newsLink.Length == 0)
            OpenTelegram();
        else
            App.OpenUrl(newsLink.Trim());
    }

    public void RateUs()
    {
        Store.CurrencyData.SetRateUS();
        StoreLinks.OpenRating();
    }

    public void ExitGame() => UIPopUpController.Show(exitGameMessage, App.Quit, null);

    /// <summary>Opens what a remote message's button names. An unknown name does nothing.</summary>
    public void GoToCustomePage(string page, int index)
    {
        Log.LogDebug("GoToCustomePage: {Page}", page);
        Action? open = page switch
        {
            "OpenTelegram" => OpenTelegram,
            "Shop" => GoToShop,
            "GoToMap" => GoToGameType,
            "OpenInstagram" => OpenInstagram,
            "GoToGunStore" => GoToGunShop,
            "Setting" => GoToSettings,
            "GoToGarage" => GoToGarage,
            _ => null,
        };
        open?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ = InternetStatus.Instance;
        ForgroundBanner?.On = true;
        MoreGames?.Clicked.Add(GoToSettings);
    }

    protected override void OnFrame()
    {
        // The page's root stays on under every other page, and the result pages leave the back stack empty too.
        if (
            !show
            || !Input.WentDown(Key.Escape)
            || !BackEventManager.MenusHaveBackKey
            || !BackEventManager.Instance.IsEmpty
        )
            return;

        Input.TakePress(Key.Escape);
        ExitGame();
    }

    private static void GoTo(PagesEnum page)
    {
        UIManager.BackLeadsTo(PagesEnum.MainMenu);
        UIManager.ChangePage(page);
        UIHelper.Click();
    }

    private void AskForRatingWhenDue()
    {
        var currency = Store.CurrencyData;
        if (Clock.Time <= rateTimer || currency.lvlNow <= LevelAboveWhichRatingIsAsked || currency.RateUS)
            return;

        rateTimer *= 2;
        UIHelper.Instance?.ShowopUpForRateUs(RateUs);
    }
}
