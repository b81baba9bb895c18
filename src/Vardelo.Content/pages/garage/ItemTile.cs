/*
 * Shows one place of a shop's list and keeps it in step by rereading the shop's state in
 * OnAnimate. The constructor builds the tile with its picture, ring and badges, and a click hands
 * the position to shop.BrowseTo. A position counts places in itemListShow, whose entries are
 * indices into Table.
 */
namespace Vardelo.Content;

/// <summary>One place in a shop's list: the item's picture, and whether it is owned, for sale or still locked.</summary>
internal sealed class ItemTile<T> : Component
    where T : EquipmentShop<T>
{
    private static readonly Tone Showcase = new(Color.Hex(0xB4C5E4), Color.Hex(0x4F6BA3), Theme.Ink, Theme.Text);

    private readonly T shop;
    private readonly int position;
    private readonly Button tile;
    private readonly PictureView picture;
    private readonly Panel ring;
    private readonly SceneObject inUse;
    private readonly SceneObject forSale;
    private readonly SceneObject locked;

    private ItemTile(FlowLayout strip, T shop, int position)
    {
        (this.shop, this.position) = (shop, position);
        tile = strip.Tile($"Item {position}", Showcase).Sized(134, 108).Does(() => shop.BrowseTo(position));
        tile.Face.Radius = 18;
        picture = tile.Picture().Inset(2);
        ring = tile.Ring(Theme.Amber, 22, 5).Inset(-4);
        inUse = Badge("check-bold", Theme.Green);
        locked = Badge("lock", Theme.Ink);
        forSale = tile.Picture(Emblems.Coin).At(Anchor.TopRight, -4, -12).Sized(40).Object;
    }

    /// <summary>It sits on the strip, so that it can bring its tile back when the list grows.</summary>
    public static void AddTo(FlowLayout strip, T shop, int position) =>
        strip.Object.Add(new ItemTile<T>(strip, shop, position));

    protected override void OnAnimate()
    {
        // A tile past the end of the list is switched off, and the return keeps the lookup below
        // in range: with 3 entries, position 3 has none.
        tile.Object.On = position < shop.itemListShow.Length;
        if (!tile.Object.On)
            return;

        int index = shop.itemListShow[position];
        var item = shop.Table[index];
        picture.Picture = item.Picture;
        // ItemindexNow is a place in the list, SelectedIndex an index into the table. With
        // itemListShow = [4, 7], position 1 is ringed at ItemindexNow 1 and ticked at
        // SelectedIndex 7.
        ring.Enabled = position == shop.ItemindexNow;
        inUse.On = index == shop.SelectedIndex;
        // Lock and coin share a corner, and IsUnlocked lets only one of them show.
        locked.On = !item.bought && !item.IsUnlocked;
        forSale.On = !item.bought && item.IsUnlocked;
        picture.Color = locked.On ? Color.White.Shaded(0.45f) : Color.White;
    }

    private SceneObject Badge(string icon, Color color)
    {
        var disc = tile.Plate(color, float.MaxValue).At(Anchor.TopRight, -4, -12).Sized(40);
        disc.Icon(icon, 28);
        return disc.Object;
    }
}
