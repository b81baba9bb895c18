/*
 * Gathers the city's wall drawings into one atlas and names the place of each as a Motif. The
 * static fields do the work: as each is set, a helper such as Square, Sign or ShopWindow calls
 * Sheet.Add with a size and a drawing callback from OpeningArt, ShopArt or SignArt. Fields are set
 * from top to bottom, so their order in the source is also the order of packing, with heights
 * falling from 192 through 160 and 128 to 64. Shops and Stalls come last, as they reuse the window
 * motifs and add signs of the lowest height.
 */
using static Vardelo.Content.CityColors;

namespace Vardelo.Content;

/// <summary>All that is painted on the city's walls, in one picture. Drawings are listed tallest first, to pack well.</summary>
internal static class Motifs
{
    /// <summary>
    /// Must stay the first field: the initialisers below call Sheet.Add and would otherwise find it
    /// unset.
    /// </summary>
    private static readonly Atlas Sheet = new("City fronts", 2048, 1024);

    /// <summary>
    /// Reading this first runs the field initialisers, so the motifs have been added before the
    /// picture is handed out.
    /// </summary>
    public static Picture Picture => Sheet.Picture;

    public static readonly Motif[] Posters =
    [
        Poster("چای بهاره", "عطر شمال در هر استکان", 0x14665A, SignArt.TeaGlass),
        Poster("آهسته برانید", "خانه چشم‌به‌راه شماست", 0x1E4C9E, SignArt.Mountain),
        Poster("انار سرخ", "طعم پاییز", 0xE8A72E, SignArt.Pomegranate),
        Poster("فرش نگارستان", "هنر دست ایرانی", 0x8E2A2A, SignArt.Medallion),
    ];

    private static readonly Motif Fruit = ShopWindow(ShopArt.Crates, 0xF4DFA8);
    /// <summary>
    /// Groceries, Books and Medicines share ShopArt.Shelves, whose dice have a fixed seed, so their
    /// goods are the same and only the wall colour behind them differs.
    /// </summary>
    private static readonly Motif Groceries = ShopWindow(ShopArt.Shelves, 0xF3EBCF);
    private static readonly Motif Books = ShopWindow(ShopArt.Shelves, 0xC99A62);
    private static readonly Motif Medicines = ShopWindow(ShopArt.Shelves, 0xD5F0E8);
    private static readonly Motif Clothes = ShopWindow(ShopArt.Clothes, 0xF5DCC8);
    private static readonly Motif Tables = ShopWindow(ShopArt.Tables, 0xF2BE78);
    private static readonly Motif Loaves = ShopWindow(ShopArt.Loaves, 0xF7E2B8);
    private static readonly Motif Rugs = Stall(ShopArt.Rugs);
    private static readonly Motif Spices = Stall(ShopArt.Spices);
    /// <summary>
    /// Pots needs a list of glazes besides the sheet, so a lambda supplies it. Of runs when the
    /// sheet is drawn, not when the motif is added.
    /// </summary>
    private static readonly Motif Copper = Stall(sheet => ShopArt.Pots(sheet, Of(0xD9803F, 0xE8A04F, 0xB8622F)));
    private static readonly Motif Pottery = Stall(sheet => ShopArt.Pots(sheet, [Turquoise, Lapis, Ivory]));
    private static readonly Motif Cloth = Stall(ShopArt.Clothes);
    private static readonly Motif Produce = Stall(ShopArt.Crates);
    /// <summary>
    /// Public because it belongs to no trade; the goods above are private and are reached through
    /// Shops and Stalls.
    /// </summary>
    public static readonly Motif Lobby = ShopWindow(ShopArt.Lobby, 0xE9DDBE);
    public static readonly Motif Shutter = Sheet.Add(256, 160, OpeningArt.Shutter);
    public static readonly Motif Gate = Sheet.Add(256, 160, OpeningArt.Gate);

    /// <summary>Windows with nobody at home.</summary>
    public static readonly Motif[] DarkWindows =
    [
        Square(sheet => OpeningArt.Window(sheet, null, 0)),
        Square(sheet => OpeningArt.Window(sheet, null, 0.45f)),
    ];

    /// <summary>Windows with curtains, which light up at night.</summary>
    public static readonly Motif[] LitWindows =
    [
        .. Of(0xF5D48E, 0xF0B674, 0xE6E2C4).Select(curtain => Square(sheet => OpeningArt.Window(sheet, curtain, 0))),
    ];

    public static readonly Motif StainedGlass = Square(OpeningArt.StainedGlass);
    public static readonly Motif Lattice = Square(OpeningArt.Lattice);
    public static readonly Motif Door = Square(OpeningArt.Door);
    public static readonly Motif Tiles = Square(sheet => SignArt.Tilework(sheet, Lapis, Turquoise));
    /// <summary>
    /// Turquoise is the ground here, where in Tiles it is the star.
    /// </summary>
    public static readonly Motif PaleTiles = Square(sheet => SignArt.Tilework(sheet, Turquoise, Ivory));
    public static readonly Motif Clock = Square(SignArt.Clock);
    public static readonly Motif Flag = Square(SignArt.Flag);
    /// <summary>
    /// One rug fills the whole sheet here, while ShopArt.Rugs hangs three on one sheet through the
    /// same method.
    /// </summary>
    public static readonly Motif Rug = Square(sheet => ShopArt.Rug(sheet, 0, 0, sheet.Width, sheet.Height, Madder));
    /// <summary>
    /// Has the same frames and glints as LitGlazing and differs only in the glass colours, so
    /// swapping one for the other moves no line.
    /// </summary>
    public static readonly Motif DarkGlazing = Sheet.Add(256, 128, sheet => OpeningArt.Glazing(sheet, isLit: false));
    public static readonly Motif LitGlazing = Sheet.Add(256, 128, sheet => OpeningArt.Glazing(sheet, isLit: true));

    /// <summary>
    /// Holds a single row of the pattern: at 64 high, the big stars of Tilework's second row are
    /// centred at y 96, off the sheet, and only its small edge stars show.
    /// </summary>
    public static readonly Motif Frieze = Sheet.Add(256, 64, sheet => SignArt.Tilework(sheet, Lapis, Turquoise));
    public static readonly Motif Police = Sign("پلیس  POLICE", 0x14663A);
    public static readonly Motif Fuel = Sign("جایگاه سوخت", 0xC23B32);
    public static readonly Motif Cinema = Sign("سینما ستاره", 0x8E2A2A);
    public static readonly Motif Museum = Sign("موزهٔ شهر", 0x5A3A26);
    public static readonly Motif Hospital = Sign("بیمارستان", 0x1F8F86);
    public static readonly Motif BazaarGate = Sign("بازار بزرگ", 0x1E4C9E);

    public static readonly Motif[] Offices =
    [
        Sign("بانک سپیدار", 0x1E3A6E),
        Sign("هتل البرز", 0x6B2433),
        Sign("بیمهٔ آسمان", 0x14666E),
        Sign("ادارهٔ پست", 0xF2B632),
    ];
    public static readonly Motif[] Firms =
    [
        Sign("باربری شتاب", 0x1E4C9E),
        Sign("ریخته‌گری آذر", 0xB8432F),
        Sign("انبار مرکزی", 0xF3EBCF),
        Sign("سیمان کوهسار", 0x3D4852),
    ];
    public static readonly Motif[] Directions =
    [
        Sign("میدان خورشید", 0x14663A),
        Sign("کمربندی", 0x1E4C9E),
        Sign("فرودگاه", 0x14663A),
        Sign("مرکز شهر", 0x14663A),
    ];

    /// <summary>
    /// Each trade pairs one window with the signs that suit it, so a drawing can serve several
    /// shops: Groceries also goes with a mobile phone sign. The window fields must be set above
    /// this array, or it would store unset motifs.
    /// </summary>
    public static readonly Trade[] Shops =
    [
        new(Fruit, [Sign("میوه‌سرای بهار", 0x2F8A4A), Sign("آبمیوه و بستنی", 0xE8862B)]),
        new(Groceries, [Sign("سوپرمارکت یاس", 0xC23B32), Sign("موبایل پارس", 0x2A5CA8)]),
        new(Books, [Sign("کتاب‌فروشی دانش", 0x5A3A26), Sign("ابزار و یراق", 0xF2B632)]),
        new(Medicines, [Sign("داروخانه", 0x1F8F86)]),
        new(Clothes, [Sign("پوشاک نگین", 0x6B2F6E), Sign("خیاطی مهر", 0xF3EBCF)]),
        new(Tables, [Sign("چلوکبابی", 0xA82A26), Sign("چایخانهٔ سنتی", 0x14666E)]),
        new(Loaves, [Sign("نان سنگک", 0xF2B632), Sign("شیرینی‌سرای گل", 0xD1567E)]),
    ];

    /// <summary>
    /// Built like Shops, but from the drawings made by Stall, which have a lamp and no glass or
    /// frame.
    /// </summary>
    public static readonly Trade[] Stalls =
    [
        new(Rugs, [Sign("فرش دستباف", 0x8E2A2A)]),
        new(Spices, [Sign("ادویه و زعفران", 0xE8A72E), Sign("عطاری", 0x14665A)]),
        new(Copper, [Sign("مسگری", 0x5A3A26)]),
        new(Pottery, [Sign("سفال و کاشی", 0x1E4C9E)]),
        new(Cloth, [Sign("پارچه و ترمه", 0x6B2F6E)]),
        new(Produce, [Sign("آجیل و خشکبار", 0x2F8A4A)]),
    ];

    /// <summary>
    /// The windows, door, clock and flag use fixed coordinates for 128 by 128, so this size cannot
    /// change without them.
    /// </summary>
    private static Motif Square(Action<Sketch> draw) => Sheet.Add(128, 128, draw);

    /// <summary>
    /// SignArt.Board chooses an ink that shows on the colour and shrinks words that are too wide,
    /// so a new sign needs only its text and colour.
    /// </summary>
    private static Motif Sign(string words, uint color) =>
        Sheet.Add(256, 64, sheet => SignArt.Board(sheet, words, Color.Hex(color)));

    /// <summary>
    /// SignArt.Poster places the text and the emblem by fixed coordinates, so this size is tied to
    /// that method.
    /// </summary>
    private static Motif Poster(string title, string slogan, uint color, Action<Sketch> emblem) =>
        Sheet.Add(512, 192, sheet => SignArt.Poster(sheet, title, slogan, Color.Hex(color), emblem));

    /// <summary>
    /// The goods callback is not drawn by itself: BehindGlass calls it after the back wall and
    /// before the glass and frames.
    /// </summary>
    private static Motif ShopWindow(Action<Sketch> goods, uint wall) =>
        Sheet.Add(256, 160, sheet => ShopArt.BehindGlass(sheet, goods, Color.Hex(wall)));

    private static Motif Stall(Action<Sketch> goods) => Sheet.Add(256, 160, sheet => ShopArt.InTheOpen(sheet, goods));
}
