using static Vardelo.DataBaseManager.PlayerStruct;
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

/// <summary>The gun shop. Unlike the garage it lists its own wares, has no skins, and selects only by its button.</summary>
public sealed class UIGunShopController : EquipmentShop<UIGunShopController>
{
    private const float ReachBarPace = 0.3f;
    private const float BannerChance = 0.6f;
    private const string GunNumbers = "12345678";

    public required StateDataClass DistanceState;
    public required StateDataClass AngleState;
    public required StateDataClass PowerState;
    public required StateDataClass RateofFireState;

    /// <summary>Takes the sound of the gun that is selected, and plays it.</summary>
    public SFXSelector gunSnd = new();

    public GunClass Shown => Store.Player.Guns[ShownIndex];

    public override IReadOnlyList<Equipment> Table => Store.Player.Guns;

    public override int SelectedIndex
    {
        get => Store.Player.gunIndex;
        protected set => Store.Player.gunIndex = value;
    }

    protected override bool BrowsingSelects => false;
    protected override (string, Template?) Looks => (Shown.persianName, Shown.GetTemplateShop);
    protected override (ResourceItems, ResourceID) BookedAs => (ResourceItems.Gun, GetAnalyticsRsourceID(Shown.name));
    protected override string UpgradePageName => "UpgradeGun";
    protected override StateDataClass[] Rows => [DistanceState, AngleState, PowerState, RateofFireState];

    protected override Stat[] Stats =>
        [
            new(Shown.DistanceUpgrade, Shown.DistanceInShop, Shown.distance, ResourceID.Gun_Distance),
            new(Shown.AngleUpgrade, Shown.AngleInShop, Shown.angle, ResourceID.Gun_Angle),
            new(Shown.PowerUpgrade, Shown.PowerInShop, Shown.power, ResourceID.Gun_Power),
            new(Shown.RateofFireUpgrade, Shown.RateofFireInShop, Shown.rateofFire, ResourceID.Gun_ReloadTime),
        ];

    /// <summary>By the lowest number from 1 to 8 in the gun's name; the first gun's id for a name without one.</summary>
    public static ResourceID GetAnalyticsRsourceID(string name) =>
        ResourceID.Gun_1 + (GunNumbers.FirstOrDefault(name.Contains, '1') - '1');

    public void InitItems(GunSelectorClass[]? gunLists = null, Action? NextBtnAction = null)
    {
        var guns = gunLists is { Length: > 0 }
            ? gunLists.Select(entry => entry.index)
            : Enumerable.Range(0, Table.Count);
        StartList(guns, SelectedIndex, NextBtnAction);
        InitItemData();
    }

    public override void SelectItem()
    {
        base.SelectItem();
        if (Shown.Sound is { } shot)
            gunSnd.ChangeAudioClip(shot);
        gunSnd.Play(PlayOverride: true);
    }

    /// <summary>The first press loads a video and the second plays it.</summary>
    public override void PlayTapsell()
    {
        var (panel, ads) = (TapsellController, TapsellManager.Instance);
        if (ads.available && ads.ZoneIDVideoCashed == Shown.TapsellZoneType.GetID)
        {
            panel.Say(panel.logDefault);
            PlayVideoFor(Shown);
            return;
        }

        RequestVideo(
            ready: () => panel.Say(panel.logReady, canPress: true),
            noVideo: () => panel.Say(panel.logNotExistVideo)
        );
    }

    public override void ApplyUpgrade(int index)
    {
        upgradeSound.Play();
        if (BuyLevel(index))
            SendUpgradeGun(Shown.name);
    }

    protected override void Stock(bool resumes)
    {
        SendOpeningPageEvent("GunShop");
        // A page laid over the shop, as the coin shop that a purchase short of coins offers, leads back to the same gun.
        if (resumes || UIManager.LastPage == PagesEnum.GunShop)
            InitItemData();
        else if (!objTempShow.IsAlive())
            InitItems();

        if (Dice.Chance(BannerChance))
            UINativeAdController.insatance?.ShowNativeAd();
    }

    protected override void EaseBars(StateDataClass row)
    {
        if (row.StateSlider.Ease(sliderSpeed))
            row.StateUpgradeSlider.Ease(sliderSpeed * ReachBarPace);
    }

    protected override void ReportPurchase(string name) => SendBuyGun(name);
}
