/*
 * Holds the shared colours and finished surfaces from which the city's drawings take their paint.
 * Single colours come from Color.Hex, surfaces join a colour with a Finish, and the lists are
 * built by Of. Static fields are set from top to bottom, so a surface that reuses a named colour
 * has to stand below it. The drawing classes import these names with using static, and ShopArt
 * reads some lists at fixed positions.
 */
namespace Vardelo.Content;

/// <summary>The city's palette: warm earth and stone, with turquoise and lapis for what matters.</summary>
internal static class CityColors
{
    public static readonly Color Sand = Color.Hex(0xDDB67F);
    public static readonly Color Stone = Color.Hex(0xEFE5CF);
    public static readonly Color Concrete = Color.Hex(0xBDB6A8);
    public static readonly Color Turquoise = Color.Hex(0x22B8B4);
    public static readonly Color Lapis = Color.Hex(0x1E4C9E);
    public static readonly Color Saffron = Color.Hex(0xF2B632);
    public static readonly Color Madder = Color.Hex(0xB8372F);
    public static readonly Color Emerald = Color.Hex(0x1F8A4C);
    public static readonly Color Ivory = Color.Hex(0xF8F3E6);
    public static readonly Color Iron = Color.Hex(0x343B42);
    public static readonly Color Steel = Color.Hex(0xA9B2B8);
    public static readonly Color Wood = Color.Hex(0x7A4E2D);
    public static readonly Color Grass = Color.Hex(0x74A247);
    public static readonly Color Hedge = Color.Hex(0x477A38);
    public static readonly Color Lamplight = Color.Hex(0xFFD593);

    public static readonly Surface Glaze = new(Turquoise, new Finish(Glow: 0.06f, NightGlow: 0.4f));
    public static readonly Surface Gold = new(Saffron, new Finish(Gloss: 0.7f, NightGlow: 0.3f));
    public static readonly Surface Water = new(Color.Hex(0x3BB4D0), new Finish(Gloss: 0.8f, Glow: 0.15f));
    public static readonly Surface Bulb = new(Color.Hex(0xFFE2A0), new Finish(NightGlow: 1));

    public static readonly Color[] Bricks = Of(0xE0B87E, 0xD6A468, 0xE6C896, 0xC98B5A, 0xBC7350, 0xDDAE7A);
    public static readonly Color[] Stones = Of(0xF1E8D4, 0xE3D9C6, 0xEBD7B4, 0xD8CFC4, 0xF0DCC0);
    public static readonly Color[] Clays = Of(0xDDAE72, 0xD39E62, 0xE4BC84, 0xCC9460, 0xD9A878);
    public static readonly Color[] Washes = Of(0xF4EBDA, 0xF0CFA8, 0xE9B9A0, 0xCFDCC6, 0xF2DD9E, 0xC9DCE0);
    public static readonly Color[] Claddings = Of(0x6F97AE, 0xB9BDB8, 0xB5674A, 0x7FA08A, 0xD8C9A3, 0x5F7890);
    public static readonly Color[] Freight = Of(0xB8432F, 0x2767A8, 0xE09A2B, 0x2E8560, 0xD9D4C7, 0x1F9AA3);
    /// <summary>
    /// ShopArt.Clothes reads entries 0 to 5 directly, so this list needs at least six colours.
    /// ShopArt.Shelves picks from it by dice, so a change of order or length also changes the goods
    /// drawn there.
    /// </summary>
    public static readonly Color[] Cloths = Of(0xC23B32, 0x1F8F86, 0xE8A72E, 0x2A5CA8, 0x2F8A4A, 0xD9662B);
    public static readonly Color[] Leaves = Of(0x6FA044, 0x5C9440, 0x86AC48, 0x4F8A45, 0x9DB04A);
    /// <summary>
    /// ShopArt.Loaves reads entry 1, so at least two colours are needed.
    /// </summary>
    public static readonly Color[] Blossoms = Of(0xD9488A, 0xE8618C, 0xF2C53D, 0xD8433A, 0xB569C9);

    /// <summary>
    /// Converts the hex numbers in the order given, so list positions match the arguments; no
    /// arguments give an empty array.
    /// </summary>
    public static Color[] Of(params uint[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}
