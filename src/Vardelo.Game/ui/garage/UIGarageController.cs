using static Vardelo.DataBaseManager.PlayerStruct;
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

/// <summary>The garage: all bikes from the main menu, or before a ride those that it allows. Browsing onto an owned one selects it.</summary>
public sealed partial class UIGarageController : EquipmentShop<UIGarageController>
{
    /// <summary>The first of these that a bike's name contains gives its id.</summary>
    private static readonly (string Part, ResourceID Id)[] AnalyticsIds =
    [
        ("Taktaz", ResourceID.Hartford),
        ("Pulsar", ResourceID.Pulsar),
        ("Suzuki", ResourceID.Suzuki),
        ("VR", ResourceID.VR),
        ("Honda750", ResourceID.Honda750),
        ("1000", ResourceID.Honda1000),
        ("CBR", ResourceID.CBR),
        ("CG125", ResourceID.CG125),
        ("Vespa", ResourceID.Vespa),
    ];

    /// <summary>The rider who stands beside the bike.</summary>
    public required SceneObject characterPoint;
    public SceneObject? nativeAd;

    public int ItemindexLast { get; private set; } = -1;

    /// <summary>The bike that the player rode when the list was built.</summary>
    public MotorStruct? currentActiveMotor { get; private set; }

    public MotorStruct Shown => Store.Player.Motors[ShownIndex];

    public override IReadOnlyList<Equipment> Table => Store.Player.Motors;

    public override int SelectedIndex
    {
        get => Store.Player.motorIndex;
        protected set => Store.Player.motorIndex = value;
    }

    protected override bool BrowsingSelects => true;
    protected override (string, Template?) Looks => (Shown.PersianName, Shown.GetActiveTypeTemplate);
    protected override (ResourceItems, ResourceID) BookedAs => (ResourceItems.Motor, GetAnalyticsRsourceID(Shown.name));
    protected override string CommentText => Shown.commentText;
    protected override bool MayAskForVideo => TapsellManager.Instance.OffersVideos;

    public static ResourceID GetAnalyticsRsourceID(string name) =>
        AnalyticsIds
            .Where(row => name.Contains(row.Part, StringComparison.Ordinal))
            .Select(row => row.Id)
            .FirstOrDefault(ResourceID.WheelOfFortune);

    /// <summary>Builds the list and shows its current bike. With an action there is a next button that runs it.</summary>
    public void InitItems(MotoSelectorClass[]? motorLists = null, Action? NextBtnAction = null, bool mission = false)
    {
        var motors = Store.Player.Motors;
        var all = Enumerable.Range(0, motors.Length);
        shadowRoot?.On = true;
        currentActiveMotor = Store.Player.GetMotorNow();
        if (motorLists is { Length: > 0 })
        {
            if (StartList(motorLists.Select(entry => entry.index), SelectedIndex, NextBtnAction) || MoveToFirstOwned())
                SelectItem();
        }
        else if (mission)
        {
            var forMissions = all.Where(index => motors[index].motorType == MotorType.Mission);
            StartList(forMissions, Array.IndexOf(motors, currentActiveMotor), NextBtnAction);
        }
        else
        {
            StartList(all, SelectedIndex, NextBtnAction);
        }

        InitItemData();
    }

    public override void Hide()
    {
        base.Hide();
        characterPoint.On = false;
        // A skin tried on and not bought must not go out on the next ride.
        if (itemListShow.Length > 0)
            SettleSkin();
    }

    public override void SelectItem()
    {
        base.SelectItem();
        selectItemSound.Play();
    }

    public override void PlayTapsell()
    {
        var (panel, motor) = (TapsellController, Shown);
        RequestVideo(
            ready: () =>
            {
                panel.Say(panel.logReady, canPress: true);
                PlayIfStillHere();
            },
            noVideo: PlayIfStillHere
        );

        // A video that comes once the garage has been left is given up, or it would open over whatever came next, a
        // ride even. One that comes while a page such as the coin shop lies over the garage still plays.
        void PlayIfStillHere()
        {
            if (show || UIManager.LastPage == PagesEnum.Garage)
                PlayVideoFor(motor);
        }
    }

    public void ClearVehicle() => ClearModel();

    protected override void OnCreate()
    {
        base.OnCreate();
        characterPoint.On = false;
        gULevelStr = GeneralUgradLevel.Text;
    }

    protected override void Stock(bool resumes)
    {
        nativeAd?.On = false;
        TapsellController.TapsellCheckAllow(MayAskForVideo);
        if (itemListShow.Length == 0)
            InitItems();
        else if (!objTempShow.IsAlive())
            InitItemData();
    }

    protected override void InitItemData()
    {
        ItemindexLast = ItemindexNow;
        base.InitItemData();
    }

    protected override void ShowAsOwned()
    {
        base.ShowAsOwned();
        nextBtn.Interactable = true;
        objTempShow?.GetBelow<Light>(includeInactive: true)?.Enabled = true;
    }

    protected override void ShowOffer()
    {
        base.ShowOffer();
        nextBtn.Interactable = false;
    }

    protected override void ReportPurchase(string name) => SendBuyMotor(name);
}
