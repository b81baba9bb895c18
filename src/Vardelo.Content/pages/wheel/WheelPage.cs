/*
 * Puts together the wheel of fortune's dialog and the menu button that leads to it. Build stacks
 * the layers of WheelArt, lays one prize from wheel.json on each sector and passes the pieces to a
 * WheelOfFortunePopUpController, which owns the spin. What moves or changes here does so through
 * Motion and While lambdas, which read the controller's state and the face's angle as they run.
 * The notice beside the wheel shows a spin button, a wish of luck or a countdown, depending on
 * that state.
 */
using static Vardelo.UI.WheelOfFortunePopUpController;

namespace Vardelo.Content;

/// <summary>The wheel of fortune, over whatever page is open.</summary>
internal static class WheelPage
{
    private const float Diameter = 980;
    private const int SmallestHeap = 1000;
    private const int SmallestStack = 250;

    /// <summary>
    /// Looked up at each read, so a lambda finds the controller when it runs. Build reads it in
    /// lambdas alone, because the controller is added in its last statement.
    /// </summary>
    private static WheelOfFortunePopUpController Rules => WheelOfFortunePopUpController.Required;
    private static DataBaseManager Store => DataBaseManager.Instance;

    public static SceneObject Build()
    {
        var page = Page.Create("Wheel", Depth.Dialog);
        page.Scrim(0.88f);
        var wheel = page.Group("Disc").At(Anchor.Center, -400, -16).Sized(Diameter).PopsIn();
        wheel.Picture(Treasure.Rays).Tinted(Theme.Amber.WithAlpha(0.55f)).Sized(1900).Spins(5);
        var face = wheel.Picture(WheelArt.Face);
        // The order in the table is the order on the wheel: entry i lies on painted sector i, and
        // twelve entries of 30 degrees fill the circle.
        var items = TableEntry.Read("wheel.json", table => table.List(Prize));
        foreach (var (i, item) in items.Index())
            AddSector(face, item, i);
        // The blur is the face's child, so it turns with the face, and it comes after the sectors
        // so that it covers their captions. The spotlight belongs to the wheel instead and stays
        // under the pointer while the face turns.
        var blur = face.Picture(WheelArt.Blur).Tinted(Color.Clear);
        var spotlight = wheel.Picture(WheelArt.Spotlight);
        AddFrame(wheel, face.Object);

        var spin = AddNotice(page, out var timer);
        // The items go in once AddSector has given the coins and guns their labels, since the
        // controller gets at those labels through the items.
        return page.Root.With(
            new WheelOfFortunePopUpController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                items = items,
                freeTurnBtn = spin,
                freeTimerTxt = timer,
                circle = face.Object,
                BluredShape = blur,
                DoneShape = spotlight,
                button = SoundBank.Effect(Sfx.Button),
                wheelRotation = SoundBank.Effect(Sfx.Swish),
                wheelComplete = SoundBank.Effect(Sfx.Reward),
                getSpecialReward = SoundBank.Effect(Sfx.Upgrade),
            }
        );
    }

    /// <summary>Adds the main menu's way to the wheel: a small one that turns, marked while a turn is due.</summary>
    public static Button WheelButton(this Component parent)
    {
        // The panel is clear because the pictures inside make up the whole look; it serves as the
        // area to press.
        var button = parent
            .Pressable(
                "menu.wheel",
                new Panel
                {
                    Top = Color.Clear,
                    Bottom = Color.Clear,
                    Radius = float.MaxValue,
                }
            )
            .Sized(170);
        // Only the face is told to spin. The rim and the pointer are its siblings, not its
        // children, so they hold still.
        button.Picture(WheelArt.SmallFace).Spins(24);
        button.Picture(WheelArt.SmallRim);
        button.Picture(WheelArt.Pointer).At(Anchor.Top, 0, -12).Sized(36, 50);
        button.Title("wheel.title", 32).Outlined().At(Anchor.Bottom, 0, -50).Sized(280, 50);
        button.Tag("wheel.free", Theme.Red).At(Anchor.Bottom, 0, 2).Wide(140).Pulses().While(() => Rules.HaveFreeTurn);
        return button.Does(() => Rules.Open()).Does(UIHelper.Click);
    }

    /// <summary>
    /// Gives an item without a label; AddSector sets one where the controller is to write the
    /// caption.
    /// </summary>
    private static ItemDataClass Prize(TableEntry entry) =>
        new()
        {
            type = entry["prize"].Choice<ItemType>(),
            value = entry["value"].Int,
            weight = entry["weight"].Int,
        };

    /// <summary>
    /// Lays out one prize in a group that is turned as a whole, so every position within it can be
    /// given as if the sector were on top.
    /// </summary>
    private static void AddSector(PictureView face, ItemDataClass item, int index)
    {
        var sector = face.Group($"Sector{index}");
        // A negative angle goes clockwise, the way WheelArt lays its colours. Item 3 sits at -90
        // degrees, and a face turned by 90 brings it to the top.
        sector.Object.LocalAngles = new Vector3(0, 0, -index * WheelArt.SectorAngle);
        if (item.type == ItemType.Coin)
        {
            item.text = sector.Title(null, 56).Outlined().At(Anchor.Center, 0, 355).Sized(164, 80);
            // The amount picks the picture: 1000 and more gets the heap, 250 to 999 the stack, and
            // 249 or less a single coin, which is drawn smaller.
            var coins = item.value switch
            {
                >= SmallestHeap => Treasure.Heap,
                >= SmallestStack => Treasure.Stack,
                _ => Emblems.Coin,
            };
            sector.Picture(coins).At(Anchor.Center, 0, 262).Sized(coins == Emblems.Coin ? 76 : 118);
            return;
        }

        var caption = sector.Title(null, 32).Outlined().At(Anchor.Center, 0, 378).Sized(176, 50);
        var picture = sector.Picture().At(Anchor.Center, 0, 300).Sized(164, 104);
        switch (item.type)
        {
            case ItemType.Motor:
                // The rules would label it with the bike's name in the tables, which players never see.
                sector.Object.Add(
                    new Motion(_ => (caption.Text, picture.Picture) = (Bike().PersianName, Bike().logoIcon))
                );
                break;
            case ItemType.Gun:
                item.text = caption;
                // For a gun the value is an index into the player's guns, not an amount. The
                // picture is read inside the motion, so it follows the store instead of being
                // fixed when the page is built.
                sector.Object.Add(new Motion(_ => picture.Picture = Store.Player.Guns[item.value].Sprite));
                break;
            default:
                (caption.Text, picture.Picture) = (Texts.Get("wheel.noAds"), Icons.Picture("television-off"));
                break;
        }

        // For a bike the value is an index into the player's bikes, looked up again at each call.
        DataBaseManager.PlayerStruct.MotorStruct Bike() => Store.Player.Motors[item.value];
    }

    /// <summary>The rim with its running lights, the hub, and the pointer that each peg flicks aside.</summary>
    private static void AddFrame(CanvasRect wheel, SceneObject face)
    {
        const float Half = WheelArt.SectorAngle / 2;
        wheel.Picture(WheelArt.Rim);
        var lights = wheel.Picture(WheelArt.Lights).Object;
        // The cast leaves whole steps, so the angle flips between 0 and 15 degrees, seven times a
        // second in a spin and twice otherwise. Bulbs are 15 degrees apart and lights 30, so each
        // flip lights the ones that were dark.
        lights.Add(
            new Motion(time =>
                lights.LocalAngles = new Vector3(0, 0, Half * ((int)(time * (Rules.rotating ? 7 : 2)) % 2))
            )
        );
        wheel.Picture(Emblems.Badge).Sized(124);

        var pointer = wheel.Picture(WheelArt.Pointer).Sized(92, 126).At(Anchor.Top, 0, -4);
        // Makes the pointer swing about its gold stud.
        pointer.Rect.Pivot.Y = 0.68f;
        var tick = SoundBank.Effect(Sfx.Tick);
        int lastSector = 0;
        pointer.Object.Add(
            new Motion(_ =>
            {
                // The added half sector puts the pegs on multiples of 30. A face at 0 gives 15,
                // which is sector 0, and a face at 30 gives 45, sector 1.
                float angle = Maths.Wrap(face.LocalAngles.Z + Half, 360);
                // Degrees up to the next multiple of 30. With fewer than 8 the pointer leans: at
                // angle 26 there are 4, which gives 24 * (1 - 4 / 8) = 12 degrees, and at 22 it
                // hangs straight.
                float pastPeg = WheelArt.SectorAngle - angle % WheelArt.SectorAngle;
                pointer.Object.LocalAngles = new Vector3(0, 0, 24 * (1 - Maths.Clamp01(pastPeg / 8)));

                int sector = (int)(angle / WheelArt.SectorAngle);
                if (sector != lastSector && Rules.rotating)
                    tick.Play(PlayOverride: true);
                // Noted outside a spin as well, so that a new spin does not begin with a tick for
                // a sector passed earlier.
                lastSector = sector;
            })
        );
    }

    /// <summary>
    /// The foot of the dialog has three states: the luck line while the wheel rotates, the spin
    /// button while it is on, and the countdown when neither holds. The countdown's label goes out
    /// through timer for the controller.
    /// </summary>
    private static Button AddNotice(Page page, out Label timer)
    {
        var dialog = page.Dialog("wheel.title", 720, 620, Tone.Gold).At(Anchor.Center, 540, -16);
        dialog.Paragraph("wheel.about", 42).Centered().Inset(56, 90, 56, 250);
        var spin = dialog
            .Button("wheel.spin", Tone.Primary, "autorenew", 60)
            .AlongBottom(140, 72, 70)
            .Gleams()
            .WithKey(Key.Enter);

        dialog
            .Title("wheel.luck", 60)
            .Tinted(Theme.Amber)
            .AlongBottom(140, 72, 40)
            .Pulses()
            .While(() => Rules.rotating);
        var wait = dialog.Well().AlongBottom(170, 56, 56).While(() => !Rules.rotating && !spin.Object.On);
        wait.Note("wheel.next").AlongTop(50, 14, 20);
        timer = Countdown(wait.Title(null, 64).Tinted(Theme.Amber).AlongBottom(90, 14, 20));

        // Closing during a spin would throw the day's prize away.
        var close = dialog.CloseButton();
        close.Shortcut = Key.Escape;
        close.Does(() =>
        {
            if (Rules.rotating)
                return;

            Rules.Hide();
            UIHelper.Click();
        });
        return spin;
    }

    /// <summary>
    /// Writes the time left as hours, minutes and seconds, and touches the text only when the
    /// second changes: 3725 seconds become 01:02:05. Once a free turn is due it asks the controller
    /// to open instead.
    /// </summary>
    private static Label Countdown(Label label)
    {
        // Differs from every count from 0 up, so the first one is written even if it is 0.
        int shown = -1;
        label.Object.Add(
            new Motion(_ =>
            {
                int seconds = (int)Store.WheelOfFortune.UntilFreeTurn.TotalSeconds;
                if (Rules.HaveFreeTurn)
                    Rules.Open();
                else if (seconds != shown)
                    label.Text =
                        $"{(seconds / 3600).ToText("00")}:{(seconds / 60 % 60).ToText("00")}:{(seconds % 60).ToText("00")}";
                shown = seconds;
            })
        );
        return label;
    }
}
