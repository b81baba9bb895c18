/*
 * Builds a shop's page and hands its live controls to the shop's rules, which drive them from then
 * on. The constructor lays out the shell, with the exhibit's windows, the card and the empty
 * groups. Stat rows are added to Rows before Finish, which takes them as arguments, fills the
 * shop's fields, adds the heading, offers, video panel and browsing controls, and returns the
 * page's root with the shop on it.
 */
namespace Vardelo.Content;

/// <summary>The layout that the garage and the gun shop share: a card at the start, the list along the bottom, the exhibit between.</summary>
internal sealed class ShopSheet<T>
    where T : EquipmentShop<T>
{
    /// <summary>The height of the buttons at the foot of the card.</summary>
    public const float ActionHeight = 100;

    private const float CardWidth = 640;
    private const float FootHeight = 150;
    private const float Padding = 32;
    private const float CardHeight = 780;
    /// <summary>
    /// Room above the actions for the video panel's line of text.
    /// </summary>
    private const float LogHeight = 48;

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
        // This window of the exhibit belongs to root and goes on and off with it, while the one
        // above hangs on the body. It leaves out the card's width and the foot.
        root.Group("Window").Inset(CardWidth, 0, 0, FootHeight).Object.Add(new RoomWindow(exhibit));
        buttons = root.Group("Buttons");
        stage = buttons.Group("Stage").Inset(CardWidth + Theme.Gap, 0, 0, FootHeight);

        // The shift of 75, half the foot, centres the card in the height above the list.
        Card = root.Card().At(Anchor.Start, 0, FootHeight / 2).Sized(CardWidth, CardHeight).SlidesIn(Anchor.Start);
        Content = Card.Group("Content").Inset(Padding, 176, Padding, Padding);
        Stats = Content.Group("Stats");
        // The rows end 148 above the foot of Content: 100 for the actions and 48 for the video
        // panel's line over them.
        Rows = Stats.Column(6).Inset(0, 0, 0, ActionHeight + LogHeight);
        // Actions hangs on Content and not on Stats, so the buttons stay when Stats is switched
        // off.
        Actions = Content.Row(20).AlongBottom(ActionHeight);
    }

    public Page Page { get; }
    public Panel Card { get; }

    /// <summary>The card below its heading.</summary>
    public CanvasRect Content { get; }
    public CanvasRect Stats { get; }
    public FlowLayout Rows { get; }

    /// <summary>The foot of the card, for what can be done with the item.</summary>
    public FlowLayout Actions { get; }

    /// <summary>Gives the rules what both shops have, binds its buttons, and returns the finished page.</summary>
    public SceneObject Finish(T shop, params EquipmentShop<T>.StateDataClass[] rows)
    {
        (shop.root, shop.btnsRoot) = (root.Object, buttons.Object);
        // The same length as the Hide clip in StatRows.Reveals, so that the shop's timing agrees
        // with the fading.
        shop.animationDuration = Page.HideSeconds;
        shop.sliderSpeed = 9;
        shop.arrowSound = SoundBank.Effect(Sfx.Swish);
        shop.upgradeSound = SoundBank.Effect(Sfx.Upgrade);
        shop.selectItemSound = SoundBank.Effect(Sfx.Tick);
        shop.popUpBuyItem = Texts.Get($"{texts}.buyQuestion");
        // The place of a row among the arguments is the number sent to ApplyUpgrade, so the third
        // row asks for upgrade 2. Changing the order of the arguments changes what each button
        // buys.
        foreach (var (i, row) in rows.Index())
            row.upgradeBtn.Does(() => shop.ApplyUpgrade(i));

        var upgrade = Actions.Button("garage.upgrade", icon: "wrench", size: 40).Tall(ActionHeight).Flex();
        // Goes before whatever the caller has already put into Actions; the buy button and the
        // video panel, made below, follow at the end.
        upgrade.Object.MoveToSiblingIndex(0);
        shop.upgradeBtn = upgrade.Does(shop.ChangeToUpgradeState).Object;
        // The heading's motion reads shop.selectbtn, which is set only in AddOffers. It reads it
        // when it runs and not here, so both calls must be done before the page first animates.
        AddHeading(shop);
        AddOffers(shop);
        AddVideoPanel(shop);
        AddBrowsing(shop);
        body.BackButton().Does(shop.ApplyBack).SlidesIn(Anchor.Bottom);
        // The shop joins the page last, when the fields above are filled.
        return Page.Root.With(shop);
    }

    private void AddHeading(T shop)
    {
        var brand = Card.Group("Brand").AlongTop(110, 14, Padding);
        shop.brandLogo = brand.Object;
        brand.Glow(Theme.Muted).At(Anchor.End, -30).Sized(240, 130);
        shop.brandLogoImage = brand.Picture().At(Anchor.End).Sized(180, 106);
        // The 196 kept free at the end hold the logo's 180 and a gap of 16.
        shop.brandName = brand.Title(null, 64).AlignStart().Inset(0, 0, 196, 0);
        var note = Card.Note().AlignStart().AlongTop(44, 112, Padding);
        shop.commentDialog = new(note.Object, note);
        Card.Fade(Theme.Green, Theme.Green.WithAlpha(0), sideways: true).AlongTop(3, 164, Padding);

        // Where there is no note, its line tells whose the item is.
        var status = Card.Note().AlignStart().AlongTop(44, 112, Padding);
        var (inUse, owned, notOwned) = (
            Texts.Get($"{texts}.inUse"),
            Texts.Get("garage.owned"),
            Texts.Get("garage.notOwned")
        );
        // Ownership is read off the select button: switched off means not owned, on and
        // interactable means owned, on but idle means in use. The line is hidden through Enabled
        // and not by switching its object off, because this motion sits on that object and has to
        // go on running to bring the line back.
        status.Object.Add(
            new Motion(_ =>
            {
                bool isOwned = shop.selectbtn.Object.On;
                status.Enabled = !note.Object.On;
                status.Text =
                    !isOwned ? notOwned
                    : shop.selectbtn.Interactable ? owned
                    : inUse;
                status.Color = isOwned ? Theme.Green : Theme.Muted;
            })
        );
    }

    private void AddOffers(T shop)
    {
        var buy = Actions.PriceButton("common.buy", out var price, 38).Tall(ActionHeight).Flex(1.4f).Does(shop.BuyItem);
        shop.buyDialog = new(buy.Object, price);
        // This button and the lock's notice below lie on the same foot of the card as the Actions
        // row, and so over it and each other. What is seen depends on the shop switching the
        // objects it gets through its dialogs.
        var direct = Content.Button("garage.inCoinShop", Tone.Gold, "cart").AlongBottom(ActionHeight);
        shop.directBuyDialog = new(direct.Does(shop.ShowPopUpDirectBuy).Object, direct.Caption);

        var locked = Content.Well().Named("Lock").AlongBottom(ActionHeight);
        var line = locked.Row(16, 0.5f);
        line.Icon("lock").Tinted(Theme.Red);
        line.Label("garage.opensAtLevel").Snug();
        shop.lockDialog = new(locked.Object, line.Title(null, 56).Tinted(Theme.Amber).Snug());

        var select = stage.Button("garage.select", Tone.Primary, "check-bold").At(Anchor.Bottom, 0, 8).Sized(380, 92);
        shop.selectbtn = select.Does(shop.SelectItem);

        // The heading says when the item is the one in use, so the idle button need not stand in the picture.
        var fade = select.Object.Add(new FadeGroup());
        // The button is faded and not switched off, because the status line takes its On for
        // ownership: switching off the button of the item in use would make the heading say it is
        // not owned. TakesClicks goes with the alpha, so that the unseen button does not catch
        // clicks.
        select.Object.Add(
            new Motion(_ => (fade.Alpha, fade.TakesClicks) = (select.Interactable ? 1 : 0, select.Interactable))
        );
    }

    private void AddVideoPanel(T shop)
    {
        var panel = Actions.Group("Videos").Tall(ActionHeight).Flex();
        var watch = panel.Button("garage.watch", Tone.Primary, "movie-open-play", 34).Inset(0);
        watch.Object.GetBelow<FlowLayout>()!.Inset(10, 0);
        var count = panel.Plate(Theme.Red, float.MaxValue).At(Anchor.BottomEnd, -14, -20).Sized(54);
        // The line of text stands above the panel, 44 high within the 48 that the rows leave free,
        // and is 640 - 2 * 32 = 576 wide, as wide as Content.
        shop.TapsellController = new()
        {
            root = panel.Object,
            btn = watch.Does(shop.PlayTapsell),
            countDownTxt = count.Title(null, Theme.BodyText),
            logTxt = panel
                .Note()
                .Tinted(Theme.Amber)
                .AlignEnd()
                .At(Anchor.TopEnd, 0, -LogHeight)
                .Sized(CardWidth - 2 * Padding, LogHeight - 4),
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
        // False steps to the left and true to the right, matching the keys given above.
        shop.leftArrow = left.Does(() => shop.ChangeItem(false)).Object;
        shop.rightArrow = right.Does(() => shop.ChangeItem(true)).Object;
        stage.RoundButton("magnify-plus", Tone.Glass, 84).At(Anchor.TopEnd, 18).Does(shop.ChangeToShowState);

        shop.nextBtn = buttons
            .Button("common.next", Tone.Primary, Theme.NextIcon)
            .Wide(300)
            .At(Anchor.BottomEnd)
            .WithKey(Key.Enter);
        // The margin of 320 keeps the tiles clear of the next button, which is 300 wide.
        var strip = buttons.Row(10, 0.5f).Named("List").AlongBottom(116, -6, 320).SlidesIn(Anchor.Bottom, 0.08f);
        strip.RightToLeft = false;
        // There is a tile for every entry of the table and not only for those listed now. A tile
        // hides itself while its position is past the end of itemListShow, so a list that grows
        // needs no new tiles.
        for (int position = 0; position < shop.Table.Count; position++)
            ItemTile<T>.AddTo(strip, shop, position);
    }
}
