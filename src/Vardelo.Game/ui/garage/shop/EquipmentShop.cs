namespace Vardelo.UI;

/// <summary>
/// What the garage and the gun shop have in common: a list of which one item at a time stands in the garage room, to
/// be bought, selected and upgraded. The page's builder fills the fields of this class in one place for both.
/// </summary>
public abstract partial class EquipmentShop<T> : UIPageBehaviour<T>
    where T : EquipmentShop<T>
{
    /// <summary>The page's panel, which the close-up hides.</summary>
    public SceneObject root = null!;

    /// <summary>The buttons that only the selection view has.</summary>
    public SceneObject btnsRoot = null!;
    public SceneObject brandLogo = null!;
    public PictureView brandLogoImage = null!;
    public Label brandName = null!;
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;
    public SFXSelector arrowSound = new();
    public Button selectbtn = null!;
    public SFXSelector selectItemSound = new();
    public Button nextBtn = null!;
    public SceneObject spawnPointShow = null!;
    public SceneObject? shadowRoot;

    public SceneObject? objTempShow { get; private set; }
    public Action? NextBtnAction { get; private set; }

    /// <summary>The list on show, as indexes into the player's table.</summary>
    public int[] itemListShow { get; private set; } = [];

    /// <summary>The position in that list of the item on show.</summary>
    public int ItemindexNow { get; private set; }

    public abstract IReadOnlyList<Equipment> Table { get; }

    /// <summary>The table index of the item that the player rides or carries.</summary>
    public abstract int SelectedIndex { get; protected set; }

    protected static DataBaseManager Store => DataBaseManager.Instance;

    protected int ShownIndex => itemListShow[ItemindexNow];

    private Equipment ShownItem => Table[ShownIndex];

    public override void Show()
    {
        var viewLeft = view;
        base.Show();
        btnsRoot.On = true;
        nextBtn.Interactable = false;
        Enabled = true;
        Room?.Show(CameraGarageController.SelectionState, resetPointShow: false);
        ChangeToSelectState();
        shadowRoot?.On = true;
        UpgradeAnimatorsPlay(HideState);
        Stock(resumes: viewLeft != View.Selection);

        // A visit to the coin shop ends in the view from which it began, whose way back is still on the stack.
        if (viewLeft != View.Selection)
            Present(viewLeft);
    }

    public override void Hide()
    {
        base.Hide();
        btnsRoot.On = false;
        Enabled = false;
        Room?.Hide();
        shadowRoot?.On = false;
        ClearModel();
    }

    /// <summary>Browses one step: on for true, back for false.</summary>
    public void ChangeItem(bool state) => BrowseTo(ItemindexNow + (state ? 1 : -1));

    public void BrowseTo(int position)
    {
        ItemindexNow = Math.Clamp(position, 0, itemListShow.Length - 1);
        if (BrowsingSelects && ShownItem.bought)
            SelectItem();
        arrowSound.Play();
        InitItemData();
    }

    /// <summary>Makes the item on show the one that the player takes along.</summary>
    public virtual void SelectItem()
    {
        SelectedIndex = ShownIndex;
        if (NextBtnAction is not null)
            nextBtn.Interactable = true;
        selectbtn.Interactable = false;
        MotorVisualSettingController.Instance?.Init();
        Store.Save(saveLevels: true);
    }

    protected abstract bool BrowsingSelects { get; }

    /// <summary>The name and the model of the item on show.</summary>
    protected abstract (string Name, Template? Model) Looks { get; }

    /// <summary>Sees to it that something is on show as the page opens.</summary>
    protected abstract void Stock(bool resumes);

    protected override void OnDisable() => root.On = false;

    /// <summary>Starts a new list at one of its items, or at its first if it lacks that one. True if it has it.</summary>
    protected bool StartList(IEnumerable<int> items, int startAt, Action? next)
    {
        itemListShow = [.. items];
        view = View.Selection;
        NextBtnAction = next;
        nextBtn.Clicked.Clear();
        if (next is not null)
            nextBtn.Clicked.Add(next);
        nextBtn.Object.On = next is not null;

        int position = Array.LastIndexOf(itemListShow, startAt);
        ItemindexNow = Math.Max(position, 0);
        nextBtn.Interactable = next is not null && position >= 0;
        return position >= 0;
    }

    /// <summary>Moves to the list's first item that the player owns. False if there is none.</summary>
    protected bool MoveToFirstOwned()
    {
        int position = Array.FindIndex(itemListShow, index => Table[index].bought);
        ItemindexNow = Math.Max(position, 0);
        return position >= 0;
    }

    /// <summary>Shows the current item: its model, its stats and what can be done with it.</summary>
    protected virtual void InitItemData()
    {
        leftArrow.On = ItemindexNow > 0;
        rightArrow.On = ItemindexNow < itemListShow.Length - 1;

        // Switching the logo off and on replays its entrance.
        var (name, model) = Looks;
        brandLogo.On = false;
        (brandLogoImage.Picture, brandName.Text) = (ShownItem.Picture, name);
        brandLogo.On = true;

        ClearModel();
        objTempShow = model?.Build();
        objTempShow?.PutOnLayer(spawnPointShow.Layer);
        objTempShow?.Wake(spawnPointShow);

        if (ShownItem.bought)
            ShowAsOwned();
        else
            ShowOffer();
        InitStatesSelectMode();
    }

    protected void ClearModel()
    {
        objTempShow?.On = false;
        objTempShow?.Destroy();
        objTempShow = null;
    }
}
