namespace Vardelo.Content;

/// <summary>The layout that the garage and the gun shop share: a card at the start, the list along the bottom, the exhibit between.</summary>
internal sealed class ShopSheet<T>
    where T : EquipmentShop<T>
{
    private const float CardWidth = 640;
    private const float FootHeight = 150;
    private const float Padding = 32;
    private const float ActionHeight = 100;

    private readonly string texts;
    private readonly CanvasRect body;
    private readonly CanvasRect root;
    private readonly CanvasRect buttons;
    private readonly CanvasRect stage;

    /// <param name="texts">The prefix of the ids of the texts in which the two shops differ.</param>
    public ShopSheet(string name, string texts, Exhibit exhibit)
    {
        this.texts = texts;
        Page = Page.Create(name);
        body = Page.Body();
        body.Object.Add(new RoomWindow(exhibit));
        root = body.Group("Panel");
        root.Group("Window").Inset(CardWidth, 0, 0, FootHeight).Object.Add(new RoomWindow(exhibit));
        buttons = root.Group("Buttons");
        stage = buttons.Group("Stage").Inset(CardWidth + Theme.Gap, 0, 0, FootHeight);

        Card = root.Group("Side").AlongStart(CardWidth).SlidesIn(Anchor.Start).Card().Inset(0, 0, 0, FootHeight);
        (Card.Top, Card.Bottom) = (Card.Top.WithAlpha(0.94f), Card.Bottom.WithAlpha(0.94f));
        Content = Card.Group("Content").Inset(Padding, 176, Padding, Padding);
        Stats = Content.Group("Stats");
        Rows = Stats.Column(6).Inset(0, 0, 0, ActionHeight + Theme.Gap);
        Actions = Content.Row(20).AlongBottom(ActionHeight);
    }

    public Page Page { get; }
    public Panel Card { get; }

    /// <summary>The card below its heading.</summary>
    public CanvasRect Content { get; }
    public CanvasRect Stats { get; }
    public FlowLayout Rows { get; }

    /// <summary>The foot of the card, for what can be done with an owned item.</summary>
    public FlowLayout Actions { get; }

    /// <summary>Gives the rules what both shops have, binds its buttons, and returns the finished page.</summary>
    public SceneObject Finish(T shop, params EquipmentShop<T>.StateDataClass[] rows)
    {
        (shop.root, shop.btnsRoot) = (root.Object, buttons.Object);
        shop.animationDuration = Page.HideSeconds;
        shop.sliderSpeed = 9;
        shop.arrowSound = SoundBank.Effect(Sfx.Swish);
        shop.upgradeSound = SoundBank.Effect(Sfx.Upgrade);
        shop.selectItemSound = SoundBank.Effect(Sfx.Tick);
        shop.popUpBuyItem = Texts.Get($"{texts}.buyQuestion");
        foreach (var (i, row) in rows.Index())
            row.upgradeBtn.Does(() => shop.ApplyUpgrade(i));

        var upgrade = Actions.Button("garage.upgrade", icon: "wrench", size: 40).Tall(ActionHeight).Flex();
        upgrade.Object.MoveToSiblingIndex(0);
        shop.upgradeBtn = upgrade.Does(shop.ChangeToUpgradeState).Object;
        AddHeading(shop);
        AddOffers(shop);
        AddVideoPanel(shop);
        AddBrowsing(shop);
        body.BackButton().Does(shop.ApplyBack).SlidesIn(Anchor.Bottom);
        return Page.Root.With(shop);
    }

    private void AddHeading(T shop)
    {
        var brand = Card.Group("Brand").AlongTop(110, 14, Padding);
        shop.brandLogo = brand.Object;
        shop.brandLogoImage = brand.Picture().At(Anchor.End).Sized(170, 106);
        shop.brandName = brand.Title(null, 64).AlignStart().Inset(0, 0, 180, 0);
        var note = Card.Note().AlignStart().AlongTop(44, 112, Padding);
        shop.commentDialog = new(note.Object, note);
        Card.Fade(Theme.Green, Theme.Green.WithAlpha(0), sideways: true).AlongTop(3, 164, Padding);
    }

    private void AddOffers(T shop)
    {
        var buy = Content.PriceButton("common.buy", out var price, 48).AlongBottom(ActionHeight).Does(shop.BuyItem);
        shop.buyDialog = new(buy.Object, price);
        var direct = Content.Button("garage.inCoinShop", Tone.Gold, "cart").AlongBottom(ActionHeight);
        shop.directBuyDialog = new(direct.Does(shop.ShowPopUpDirectBuy).Object, direct.Caption);

        var locked = Content.Well().Named("Lock").AlongBottom(ActionHeight);
        var line = locked.Row(16, 0.5f);
        line.Icon("lock").Tinted(Theme.Red);
        line.Label("garage.opensAtLevel").Snug();
        shop.lockDialog = new(locked.Object, line.Title(null, 56).Tinted(Theme.Amber).Snug());

        var select = stage.Button("garage.select", Tone.Primary, "check-bold").At(Anchor.Bottom, 0, 8).Sized(380, 92);
        shop.selectbtn = select.Does(shop.SelectItem);

        // A button that cannot be pressed gives way to a plain statement of why.
        var inUse = select.Object.Attach(stage.Glass(float.MaxValue).Sized(330, 72).Object).Require<Panel>();
        var words = inUse.Row(12, 0.5f);
        words.Icon("check-circle", 44).Tinted(Theme.Green);
        words.Label($"{texts}.inUse", 34).Snug();
        select.Object.Add(
            new Motion(_ => (select.Face.Object.On, inUse.Object.On) = (select.Interactable, !select.Interactable))
        );
    }

    private void AddVideoPanel(T shop)
    {
        var panel = stage.Glass().Named("Videos").At(Anchor.Bottom, 0, 8).Sized(860, 124);
        panel.BlocksPointer = true;
        var watch = panel
            .Button("garage.watch", Tone.Primary, "movie-open-play", 38)
            .At(Anchor.End, 24, 4)
            .Sized(290, 84);
        var count = panel.Row(14).At(Anchor.TopStart, 28, 8).Sized(500, 60);
        count.Label("garage.videosLeft", 34).Snug();
        shop.TapsellController = new()
        {
            root = panel.Object,
            btn = watch.Does(shop.PlayTapsell),
            countDownTxt = count.Title(null, 48).Tinted(Theme.Amber).Snug(),
            logTxt = panel.Note().AlignStart().At(Anchor.BottomStart, 28, 12).Sized(500, 44),
            logDefault = Texts.Get("garage.video.offer"),
            logWait = Texts.Get("garage.video.wait"),
            logNotExistVideo = Texts.Get("garage.video.none"),
            logNoNetwork = Texts.Get("garage.video.offline"),
            logReady = Texts.Get("garage.video.ready"),
            logError = Texts.Get("garage.video.error"),
        };
    }

    // The list runs to the right in both languages, as the arrows and their keys do.
    private void AddBrowsing(T shop)
    {
        var left = stage.RoundButton("chevron-left", Tone.Glass, 104).At(Anchor.Left, 8);
        var right = stage.RoundButton("chevron-right", Tone.Glass, 104).At(Anchor.Right, 8);
        (left.Shortcut, right.Shortcut) = (Key.Left, Key.Right);
        shop.leftArrow = left.Does(() => shop.ChangeItem(false)).Object;
        shop.rightArrow = right.Does(() => shop.ChangeItem(true)).Object;
        stage.RoundButton("magnify-plus", Tone.Glass, 84).At(Anchor.TopEnd, 18).Does(shop.ChangeToShowState);

        shop.nextBtn = buttons
            .Button("common.next", Tone.Primary, Theme.NextIcon)
            .Wide(300)
            .At(Anchor.BottomEnd)
            .WithKey(Key.Enter);
        var strip = buttons.Row(10, 0.5f).Named("List").AlongBottom(116, -6, 320).SlidesIn(Anchor.Bottom, 0.08f);
        strip.RightToLeft = false;
        for (int position = 0; position < shop.Table.Count; position++)
            ItemTile<T>.AddTo(strip, shop, position);
    }
}
