namespace Vardelo.UI;

// Every step away from the selection view pushes its way back.
public abstract partial class EquipmentShop<T>
{
    public SceneObject upgradeBtn = null!;

    private View view;

    protected enum View
    {
        Selection,
        CloseUp,
        Upgrades,
        Skins,
    }

    /// <summary>The upgrade view's name in analytics.</summary>
    protected abstract string UpgradePageName { get; }

    private static UIHelper.GarageDataClass? Room => UIHelper.Instance?.GarageData;

    public void ShowData() => root.On = true;

    /// <summary>Clears the page away for a look at the model alone.</summary>
    public void ChangeToShowState()
    {
        Present(View.CloseUp);
        BackEventManager.Instance.AddAction(ChangeToSelectState);
        UIHelper.Click();
    }

    public void ChangeToSelectState()
    {
        Present(View.Selection);
        Room?.ResetShowPoint();
        UIHelper.Click();
    }

    public void ChangeToUpgradeState() => EnterWorkshop(View.Upgrades, UpgradePageName);

    public virtual void ChangeFromUpgradeStateToSelectStateWithUpgradeBtn()
    {
        InitStatesDefault();
        Present(View.Selection);
        UpgradeAnimatorsPlay(HideState);
        btnsRoot.On = true;
        ShowWorkshopButtons(true);
        UIHelper.Click();
    }

    /// <summary>Enters a view in which an owned item is worked on.</summary>
    protected void EnterWorkshop(View next, string pageName)
    {
        if (!upgradeBtn.On)
            return;

        // It takes the close-up's place on the way back.
        if (!root.On)
            BackEventManager.Instance.RemoveLastAction();
        Present(next);
        BackEventManager.Instance.AddAction(ChangeFromUpgradeStateToSelectStateWithUpgradeBtn);
        UIHelper.Click();
        GameAnalyticsHelper.SendOpeningPageEvent(pageName);
    }

    /// <summary>Sets the camera and the page for a view.</summary>
    protected virtual void Present(View next)
    {
        view = next;
        root.On = next != View.CloseUp;
        CameraGarageController.Instance?.SelectIndex(
            next switch
            {
                View.Selection => CameraGarageController.SelectionState,
                View.Upgrades => CameraGarageController.UpgradeState,
                _ => CameraGarageController.CloseUpState,
            }
        );
        if (next is View.Selection or View.CloseUp)
            return;

        InitStatesUpgradeMode();
        btnsRoot.On = false;
        ShowWorkshopButtons(false);
        UpgradeAnimatorsPlay(ShowState);
    }

    protected virtual void ShowWorkshopButtons(bool shown) => upgradeBtn.On = shown;
}
