/*
 * Builds the gun shop page: a ShopSheet gives the layout, and the controller gets the room's gun
 * spot, a preview sound and four stat rows. The rows are added in the order of the initializers,
 * and Finish then receives the sheet's controller and stats.
 */
using static Vardelo.UI.EquipmentShop<Vardelo.UI.UIGunShopController>;

namespace Vardelo.Content;

/// <summary>The gun shop: the shop's layout with four stats, at the room's gun bench.</summary>
public static class GunShopPage
{
    public static SceneObject Build()
    {
        var sheet = new ShopSheet<UIGunShopController>("GunShop", "guns", Exhibit.Gun);
        var shop = new UIGunShopController
        {
            animator = sheet.Page.Animator,
            spawnPointShow = GarageRoom.Required.GunSpot,
            gunSnd = SoundBank.Effect(Sfx.GunPreview),
            DistanceState = Stat("guns.range", "signal-distance-variant", 100),
            AngleState = Stat("guns.aim", "angle-acute", 11),
            PowerState = Stat("guns.power", "flash", 90),
            RateofFireState = Stat("guns.rate", "ammunition", 2.2f),
        };
        var hint = sheet.Stats.Well().AlongBottom(ShopSheet<UIGunShopController>.ActionHeight);
        hint.Note("guns.upgradeHint").Inset(20, 0);
        // Shows the hint just while the buttons are off. The Motion sits on the parent, so
        // switching the hint off does not switch off the object that carries it.
        hint.Object.Parent!.Add(new Motion(_ => hint.Object.On = !shop.btnsRoot.On));
        return sheet.Finish(shop, shop.DistanceState, shop.AngleState, shop.PowerState, shop.RateofFireState);

        StateDataClass Stat(string textId, string icon, float best) =>
            sheet.AddStat<UIGunShopController, StateDataClass>(textId, icon, best);
    }
}
