/*
 * Builds the garage page and connects it to its controller. Build takes the bike's surroundings
 * from GarageRoom and the layout from a ShopSheet, then creates a UIGarageController that holds
 * the widgets it has to drive. The skin tiles and button actions come after that, because they
 * need the finished controller, and Finish closes the sheet. From then on small Motions keep the
 * tiles in step with what the controller shows.
 */
using static Vardelo.UI.UIGarageController;

namespace Vardelo.Content;

/// <summary>The garage: the shop's layout with five stats, the general upgrade and the paint shop.</summary>
public static class GaragePage
{
    /// <summary>
    /// The number of tiles, not of skins: a bike may offer fewer, and ShowSkinIn copes with a slot
    /// that has none.
    /// </summary>
    private const int SkinSlots = 4;

    public static SceneObject Build()
    {
        var room = GarageRoom.Required;
        var sheet = new ShopSheet<UIGarageController>("Garage", "garage", Exhibit.Bike);
        var paint = sheet
            .Actions.Button("garage.paint", icon: "spray", size: 40)
            .Tall(ShopSheet<UIGarageController>.ActionHeight)
            .Flex();
        var skins = sheet.Content.Grid(2, 20).Named("Skins").Off();

        // The well holds two alternatives in the same place, the offer with its price and the
        // notice that all is upgraded. The controller gets both roots, as GeneralUpgradeRoot and
        // GeneralUpgradeFull.
        var general = sheet.Stats.Well().Named("General").AlongBottom(120);
        var offer = general.Group("Offer");
        offer.Label("garage.upgradeAll", 34).AlignStart().At(Anchor.TopStart, 22, 14).Sized(290, 48);
        var buyAll = offer
            .PriceButton(null, out var price, 40)
            .Named("Buy all")
            .At(Anchor.End, 16, 4)
            .Sized(240, 76)
            .BuysOnce();

        // Initializers run from top to bottom and each Stat call adds a row to the sheet, so their
        // order here is the order in which the rows are added.
        var garage = new UIGarageController
        {
            animator = sheet.Page.Animator,
            spawnPointShow = room.BikeSpot,
            shadowRoot = room.BikeShadow,
            characterPoint = room.Officer,
            MaxSpeedState = Stat("garage.speed", "speedometer", 48),
            GasState = Stat("garage.acceleration", "chevron-triple-up", 20),
            BodyPowerState = Stat("garage.body", "shield-half-full", 18),
            BrakeState = Stat("garage.brakes", "car-brake-alert", 42),
            NitroState = Stat("garage.nitro", "fire", 6),
            upgradePannel = sheet.Stats.Object,
            GeneralUgradeBuy = buyAll,
            GeneralUgradPrice = price,
            GeneralUgradLevel = offer.Note("common.level").AlignStart().At(Anchor.BottomStart, 22, 14).Sized(290, 42),
            GeneralUpgradeRoot = offer.Object,
            GeneralUpgradeFull = general
                .Title("garage.allFull", Theme.BodyText)
                .Tinted(Theme.Green)
                .Inset(20, 0)
                .Object,
            GeneralUpgradeAnimator = StatRows.Reveals(general),
            GeneralSlideNormalColor = Theme.Green,
            GeneralSlideUpgradelColor = Theme.Blue,
            customizeBtn = paint.Object,
            customizePannel = skins.Object,
            popUpBuyCustomizeColor = Texts.Get("garage.paintQuestion"),
        };
        // Must follow the initializer, as each tile captures the controller. The collection
        // expression runs the query at once, so the tiles exist before Finish.
        garage.customizeColors = [.. Enumerable.Range(0, SkinSlots).Select(slot => SkinTile(skins, garage, slot))];
        paint.Does(garage.ChangeToCustomizeState);
        buyAll.Does(garage.ApplyGeneralUpgrade);
        return sheet.Finish(
            garage,
            garage.MaxSpeedState,
            garage.GasState,
            garage.BodyPowerState,
            garage.BrakeState,
            garage.NitroState
        );

        StateVehicleDataClass Stat(string textId, string icon, float best) =>
            sheet.AddStat<UIGarageController, StateVehicleDataClass>(textId, icon, best);
    }

    private static CustomizeColor SkinTile(FlowLayout grid, UIGarageController garage, int slot)
    {
        var cell = grid.Group($"Skin {slot}").Tall(276);
        var tile = cell.Tile("Try").Inset(0, 0, 0, 8);
        var swatch = tile.Put("Swatch", new Panel { Bottom = Color.White.Shaded(0.7f), Radius = 20 })
            .Inset(10, 10, 10, 76);
        swatch.Glow(Color.White.WithAlpha(0.7f));
        ShowSkinIn(swatch.Picture().Inset(2), garage, slot);

        var foot = tile.Group("Foot").AlongBottom(70, 4, 16);
        var price = foot.Title(null, Theme.BodyText).Tinted(Theme.Amber).Inset(52, 0, 0, 0);
        price.Picture(Emblems.Coin).At(Anchor.Start, -20).Sized(48);
        var owned = foot.Note("garage.owned");
        // The note is the opposite of the price: whoever switches the price off makes "owned"
        // appear, and the two never need setting separately.
        foot.Object.Add(new Motion(_ => owned.Enabled = !price.Object.On));

        // The ring and its check mark are one object, handed over as ActivateIcon, so a single
        // switch shows or hides both.
        var mark = tile.Ring(Theme.Green).Inset(-3);
        mark.Plate(Theme.Green, float.MaxValue).At(Anchor.TopEnd, -8, -8).Sized(56).Icon("check-bold", 38);
        return new CustomizeColor
        {
            root = cell.Object,
            SelectItem = tile,
            swatch = swatch,
            ActivateIcon = mark.Object,
            Price = price,
            BuyItem = cell.Button("common.buy", Tone.Gold, "cart", 36)
                .Named("Buy")
                .At(Anchor.Bottom, 0, 84)
                .Sized(220, 68),
        };
    }

    private static void ShowSkinIn(PictureView photo, UIGarageController garage, int slot)
    {
        // Remembers the model whose photo is up, so that the picture is looked up only when the
        // model changes and not at each run of the Motion.
        string? shown = null;
        photo.Object.Add(
            new Motion(_ =>
            {
                // Read afresh each time, because the bike on show can change while the tiles stay.
                // A slot past the end of the list gives null instead of throwing.
                string? model = garage.Shown.motorCustomType.ElementAtOrDefault(slot)?.templateName;
                if (model != shown)
                    (shown, photo.Picture) = (model, Assets.Find<Picture>($"Vehicles/Photos/{model}"));
            })
        );
    }
}
