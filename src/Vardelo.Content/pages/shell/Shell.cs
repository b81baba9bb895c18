/*
 * Builds the object that holds the garage room, the lasting pages and the two components that
 * serve them, UIHelper and UIManager. The room comes first, because the helper needs its data. The
 * pages follow, and the manager is added last, with the main menu as its starting page. The helper
 * is filled with shared sounds, pictures and messages, and with a list of the pages that have a
 * template.
 */
namespace Vardelo.Content;

/// <summary>The pages that the main scene always holds, and what all pages share. The others are made on first use.</summary>
public static class Shell
{
    public static SceneObject Build()
    {
        var shell = new SceneObject("Pages");
        var room = GarageRoom.Build();
        shell.Attach(room.Object);
        // Add gives the helper back, so the room's data is set on the same instance.
        shell.Child("UIHelper").Add(Helper()).GarageData = room.Data;
        shell.Attach(PopUp.Build());
        shell.Attach(HeaderBar.Build());
        shell.Attach(MainMenuPage.Build());
        shell.Attach(HudPage.Build());
        shell.Attach(GiftCodePage.Build());
        shell.Attach(WheelPage.Build());
        shell.Attach(SkipButton.Build());
        shell.Child("UIManager").Add(new UIManager { pageStarter = PagesEnum.MainMenu });
        return shell;
    }

    /// <summary>
    /// The messages are looked up here and kept as plain strings, so a language chosen later does
    /// not reach them. The page list is also fixed now: MainMenu, for instance, is listed only if a
    /// template "UI/MainMenu" can already be found.
    /// </summary>
    private static UIHelper Helper() =>
        new()
        {
            defaultBtnSound = SoundBank.Effect(Sfx.Button),
            MedalData = new() { sprs = [.. Emblems.Medals] },
            BadgeData = new() { sprs = [.. Emblems.Ranks] },
            PagesData = [.. TemplatedPages()],
            popUpForUpgradeCompleted = Texts.Get("popUp.upgradeCompleted"),
            popUpForNeededCurrency = Texts.Get("popUp.neededCurrency"),
            popUpForceOnline = Texts.Get("popUp.forceOnline"),
            popUpCheckNetwork = Texts.Get("popUp.checkNetwork"),
            popUpNoVideo = Texts.Get("ads.noVideo"),
            popUpForExistInNextUpdate = Texts.Get("popUp.nextUpdate"),
            popUpNeedPreviousLevelDone = Texts.Get("popUp.previousLevel"),
            popUpNeedXPLevel = Texts.Get("popUp.needLevel"),
            popUpDirectBuy = Texts.Get("popUp.directBuy"),
            popUpForRateUs = Texts.Get("popUp.rate"),
            popUpTutorialReachTarget = Texts.Get("popUp.tutorialReach"),
            popUpTutorialPurcsuit = Texts.Get("popUp.tutorialPursuit"),
            popUpForWheelOfFurtuneRewardCoin = Texts.Get("popUp.wonCoins"),
            popUpForWheelOfFurtuneRewardRemoveAd = Texts.Get("popUp.wonNoAds"),
            popUpForWheelOfFurtuneRewardMotor = Texts.Get("popUp.wonBike"),
            popUpForWheelOfFurtuneRewardGun = Texts.Get("popUp.wonGun"),
            popUpForFreeRideOffIntro = Texts.Get("popUp.timeOffIntro"),
            popUpForFreeRideOffMiddle = Texts.Get("popUp.timeOffEarned"),
        };

    /// <summary>A page's template is "UI/" and the name of its id.</summary>
    private static IEnumerable<UIHelper.UIPageDataClass> TemplatedPages() =>
        from page in Enum.GetValues<PagesEnum>()
        where Assets.Find<Template>($"UI/{page}") is not null
        select new UIHelper.UIPageDataClass(page.ToString(), page);
}
