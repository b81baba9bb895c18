/*
 * Assembles a block of flats over shops from Fittings, a FlatStyle and Walling. Street faces get
 * shops, floors and cornices, while backs get a few upper windows, and both start their flats at
 * ShopStorey so that the floors line up.
 */
using static Vardelo.Content.CityColors;
using static Vardelo.Content.Walling;

namespace Vardelo.Content;

/// <summary>The everyday building of the city: flats in brick or stone above a row of shops.</summary>
internal static class ShopHouse
{
    public static void Draw(Chunk chunk, Lot lot, int floors)
    {
        var style = FlatStyle.Pick(chunk.Luck);
        float height = Fittings.ShopStorey + floors * Storey + 1;
        chunk.Shell(lot.Outline, 0, height, style.Masonry, style.Walls);
        chunk.On(
            lot.Fronts,
            face =>
            {
                chunk.ShopRow(face, style.Trim);
                chunk.Cornice(face, Fittings.ShopStorey - 0.1f, style.Trim, 0.35f, 0.35f);
                style.DrawFloors(chunk, face, Fittings.ShopStorey, floors);
                chunk.Cornice(face, height - 0.4f, style.Trim);
                if (style.HasFrieze)
                    chunk.Tile(Motifs.Frieze, 0, height - 1.3f, face.Width, 0.9f, new(4.4f, 1));
            }
        );
        chunk.On(lot.Backs, face => FlatStyle.DrawBackWindows(chunk, face, Fittings.ShopStorey, floors));

        // The board is 12 wide, so the front must exceed 13. RoofClutter raises itself to the
        // roof, but Billboard needs the space entered for it.
        if (floors <= 3 && lot.MainFront.Width > 13 && chunk.Luck.Chance(0.2f))
        {
            using (chunk.At(lot.MainFront.Place.Ahead(1).Raised(height)))
                chunk.Billboard(12, 1.2f);
        }
        else
            chunk.RoofClutter(lot.MainFront, height, style.Walls);
    }
}
