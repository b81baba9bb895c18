namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public required SceneObject pausRtooBtn;
    public required SceneObject pauseMenuRoot;
    public required SceneObject pauseMenuResetBtn;

    private Action? PauseMenu_ToMainMenuAction;
    private Action? PauseMenu_ToResetAction;
    private bool backKeyIsOurs;

    public void SetPauseMenuActions(Action? mainMenu, Action? resetGame) =>
        (PauseMenu_ToMainMenuAction, PauseMenu_ToResetAction) = (mainMenu, resetGame);

    /// <summary>Escape over the full map closes the map: resuming under it would leave the player riding blind.</summary>
    public void ApplyChangePauseState()
    {
        if (IsMapOpen)
            GPSOff();
        else if (Clock.Scale != 0)
            ApplyPauseGame();
        else
            ApplyResumeGame();
    }

    /// <summary>A new player on the first level rides on: there is no menu to go back to yet.</summary>
    public void ApplyPauseGame()
    {
        if (DataBaseManager.Instance is { newUser: true, CurrencyData.lvlNow: 1 })
            return;

        TimeManager.PauseGame();
        pauseMenuRoot.On = true;
        UIHelper.Click();
    }

    public void ApplyResumeGame()
    {
        TimeManager.ResumeGame();
        pauseMenuRoot.On = false;
        UIHelper.Click();
    }

    public void ApplyGoToMenu()
    {
        pauseMenuRoot.On = false;
        UIManager.ChangePage(PagesEnum.MainMenu);
        PauseMenu_ToMainMenuAction?.Invoke();
        PauseMenu_ToMainMenuAction = null;
        UIHelper.Click();
        TapsellForcePlayer.Instance?.Play();
    }

    public void ApplyResetGame()
    {
        pauseMenuRoot.On = false;
        PauseMenu_ToResetAction?.Invoke();
        UIHelper.Click();
        TapsellForcePlayer.Instance?.Play();
    }

    public void ApplyGoToSetting()
    {
        BackEventManager.Instance.AddAction(UIManager.Instance.CloseSettingInGame);
        UIManager.OpenPageJust(PagesEnum.Setting);
        UIHelper.Click();
    }

    public void ApplyChangePauseResetBtnState(bool value)
    {
        pauseMenuResetBtn.On = value;
        UIHelper.Click();
    }

    // The key acts when it is released, and only if nothing else, such as the settings page, had its press.
    private void WatchBackKey()
    {
        // Nor is the key the HUD's under a survey, which holds the ride until it is answered.
        bool offered =
            show
            && (pausRtooBtn.IsActive || IsMapOpen)
            && !UIPopUpController.isOpen
            && PopUpSurvey.Instance is not { root.On: true };
        if (Input.WentDown(Key.Escape))
            backKeyIsOurs = offered && !BackEventManager.MenusHaveBackKey && Input.TakePress(Key.Escape);
        if (!Input.WentUp(Key.Escape) || !backKeyIsOurs)
            return;

        backKeyIsOurs = false;
        if (offered)
            ApplyChangePauseState();
    }
}
