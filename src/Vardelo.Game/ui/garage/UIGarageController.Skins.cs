using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

// A skin that is not owned can be tried on. Such a preview lasts only until the panel is next filled.
public sealed partial class UIGarageController
{
    public required SceneObject customizeBtn;
    public required SceneObject customizePannel;
    public CustomizeColor[] customizeColors = [];
    public string popUpBuyCustomizeColor = "";

    public void ChangeToCustomizeState() => EnterWorkshop(View.Skins, "MotorCustomize");

    public void InitCustomizePannel()
    {
        SettleSkin();
        ShowSkin();
        foreach (var (i, slot) in customizeColors.Index())
        {
            slot.root.On = i < Shown.motorCustomType.Length;
            if (!slot.root.On)
                continue;

            var skin = Shown.motorCustomType[i];
            slot.Activate(i == Shown.ActiveTypeIndex);
            slot.BuyItem.Object.On = false;
            slot.SetPrice(OwnsSkin(i) ? 0 : skin.Price);
            slot.swatch.Color = skin.customColor;
            slot.SetSelectItemAction(() => SelectSkin(i));
        }
    }

    public void ApplyBuyCustomizeItem(int index)
    {
        int price = Shown.motorCustomType[index].Price;
        if (OwnsSkin(index) || !Pay(price, ResourceItems.MotorCustomize, GetAnalyticsRsourceID(Shown.name)))
            return;

        Shown.PurchaseCustomize(index);
        InitCustomizePannel();
        UIBaseController.Instance?.UpdateData();
    }

    private bool OwnsSkin(int index) => index == 0 || Shown.motorCustomType[index].bought;

    /// <summary>Keeps the skin that is on if it is owned, and otherwise goes back to the one kept before.</summary>
    private void SettleSkin()
    {
        if (OwnsSkin(Shown.ActiveTypeIndex))
            Shown.PreviousActiveTypeIndex = Shown.ActiveTypeIndex;
        else
            Shown.ActiveTypeIndex = Shown.PreviousActiveTypeIndex;
    }

    private void ShowSkin()
    {
        InitItemData();
        ShowWorkshopButtons(false);
    }

    private void SelectSkin(int index)
    {
        upgradeSound.Play();
        Shown.ActiveTypeIndex = index;
        if (OwnsSkin(index))
        {
            InitCustomizePannel();
            Store.Player.Save();
            return;
        }

        ShowSkin();
        foreach (var (i, slot) in customizeColors.Index())
            slot.BuyItem.Object.On = i == index;
        customizeColors[index].SetBuyAction(() => AskToBuySkin(index));
    }

    private void AskToBuySkin(int index) =>
        UIPopUpController.Show(popUpBuyCustomizeColor, () => ApplyBuyCustomizeItem(index), InitCustomizePannel);

    /// <summary>One slot of the skin panel.</summary>
    public sealed class CustomizeColor
    {
        public required SceneObject root;
        public required Button SelectItem;

        /// <summary>The part of the select button that takes the skin's colour.</summary>
        public required PictureView swatch;

        /// <summary>Marks the skin that the bike keeps.</summary>
        public required SceneObject ActivateIcon;
        public required Label Price;
        public required Button BuyItem;

        public void SetSelectItemAction(Action action) => Rebind(SelectItem, action);

        public void SetBuyAction(Action action) => Rebind(BuyItem, action);

        public void Activate(bool on) => ActivateIcon.On = on;

        /// <summary>A price of 0 is not shown.</summary>
        public void SetPrice(int value) => (Price.Object.On, Price.Text) = (value != 0, value.ToText());

        private static void Rebind(Button button, Action action)
        {
            button.Clicked.Clear();
            button.Clicked.Add(action);
        }
    }
}
