using static Vardelo.DataBaseManager.SettingDataStruct;

namespace Vardelo.UI;

/// <summary>Opens, closes and switches pages, with the header bar over all but the HUD.</summary>
public sealed class UIManager : SingltonPersistantFullBehaviour<UIManager>
{
    private const float StartPageDelay = 0.1f;

    private static readonly PerWorld<PagesEnum> lastPage = new();

    public PagesEnum pageStarter;

    /// <summary>The page last opened with <see cref="OpenPage"/>; one laid over it does not count.</summary>
    public static PagesEnum LastPage => lastPage.Value;

    public static void OpenPage(PagesEnum page)
    {
        if (!Enum.IsDefined(page))
            return;

        OpenPageJust(page);

        // A page may move on as it opens, as a new player's main menu does; the page it moved to is then the last.
        if (PageTable.Find(page) is not { show: false })
            lastPage.Value = page;
    }

    /// <summary>Opens a page and leaves <see cref="LastPage"/> naming the one beneath.</summary>
    public static void OpenPageJust(PagesEnum page)
    {
        if (!Enum.IsDefined(page))
            return;

        if (page == PagesEnum.HUD)
            UIBaseController.Instance?.Hide();
        else
            UIBaseController.Instance?.Show();
        PageTable.Find(page)?.Show();
    }

    public static void ClosePage(PagesEnum page) => PageTable.Find(page)?.Hide();

    public static void ChangePage(PagesEnum page) => ChangePageManual(LastPage, page);

    public static void ChangePageJust(PagesEnum page)
    {
        ClosePage(LastPage);
        OpenPageJust(page);
    }

    public static void ChangePageManual(PagesEnum closePage, PagesEnum openPage)
    {
        ClosePage(closePage);
        OpenPage(openPage);
    }

    /// <summary>Makes the next step back a change to this page.</summary>
    public static void BackLeadsTo(PagesEnum page) => BackEventManager.Instance.AddAction(() => ChangePage(page));

    /// <summary>Puts a page in the last page's place, or over a game, which waits for it, until the next step back.</summary>
    public static void VisitPage(PagesEnum page, Action? onReturn = null)
    {
        // Reopening the HUD would reset it in the middle of a run, and beneath the range there is no page to reopen.
        bool isOverGame = UIHUDController.IsShown || SiblGameManager.IsOpen;

        // The continue offer leads to the coin shop, and must not run out behind it.
        bool holdsGame = UIHUDController.IsShown && Clock.Scale != 0;
        // Over the offer the world's sounds are already muted, and coming back must not let them sound again.
        bool wasSilenced = AudioMainManager.Instance?.AreEffectsMuted ?? false;
        if (holdsGame)
            TimeManager.PauseGame();
        BackEventManager.Instance.AddAction(() =>
        {
            ClosePage(page);
            if (isOverGame)
                UIBaseController.Instance?.Hide();
            else
                OpenPageJust(LastPage);
            if (holdsGame && wasSilenced)
                TimeManager.ResumeWithMusicOnly();
            else if (holdsGame)
                TimeManager.ResumeGame();
            onReturn?.Invoke();
        });
        if (!isOverGame)
            ClosePage(LastPage);
        OpenPageJust(page);
    }

    public void OpenMainMenu() => OpenPage(PagesEnum.MainMenu);

    public void ChangePageToMainMenu()
    {
        UIBaseController.Instance?.Show();
        ChangePage(PagesEnum.MainMenu);
    }

    public void GoToGame()
    {
        UIBaseController.Instance?.Hide();
        ChangePage(PagesEnum.HUD);
    }

    public void OpenSettingInGame() => OpenPageJust(PagesEnum.Setting);

    public void CloseSettingInGame()
    {
        ClosePage(PagesEnum.Setting);
        UIBaseController.Instance?.Hide();
    }

    public void SetControlType(int index)
    {
        DataBaseManager.Instance.SetControlType(index);
        InitControlType();
    }

    /// <summary>Gives the input manager the scheme of the saved control type.</summary>
    public void InitControlType()
    {
        if (InputManager.Instance is not { } input)
            return;

        input.typeInput = DataBaseManager.Instance.SettingData.controlType switch
        {
            ControlType.Key => TypeInput.TouchTrigger,
            ControlType.Gyroscop => TypeInput.Gyroscope,
            ControlType.JoyStick => TypeInput.JoyStick,
            _ => input.typeInput,
        };
    }

    protected override void OnStart()
    {
        InvokeManager.Instance.Add(() => OpenPage(pageStarter), StartPageDelay, "", supportTimeScale: false);
        InitControlType();
    }
}
