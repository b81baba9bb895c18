/*
 * Lays the main menu along the start side of the screen: a shade, then a column with the logo, the
 * play button, three tiles and two lesser buttons. The rest of the page is a window on the garage
 * room, with the links, the news card and the wheel button around it. Build makes the column
 * before the controller, which takes the shade and the settings button, and binds handlers
 * afterwards. Shell names this page as the one to start with.
 */
namespace Vardelo.Content;

/// <summary>The first page. It keeps to one side, so that the player's bike shows in the garage room behind it.</summary>
public static class MainMenuPage
{
    /// <summary>
    /// The column, the logo, the room window and the wheel button are all placed from this width
    /// and move together when it changes. The shade's 1050 is separate and has to be adjusted by
    /// hand.
    /// </summary>
    private const float Width = 720;

    /// <summary>What shows as the page first slides in over the garage room, bar the player's own rank.</summary>
    public static IEnumerable<Picture> Pictures =>
        [
            Wordmark.Letters,
            Kit.Gleam,
            Emblems.Halo,
            Emblems.Coin,
            Emblems.Avatar,
            FloorPaint.Deck,
            WheelArt.SmallFace,
            WheelArt.SmallRim,
            WheelArt.Pointer,
        ];

    public static SceneObject Build()
    {
        var page = Page.Create("MainMenu");
        var shade = page.Fade(Theme.Ink.WithAlpha(0.9f), Theme.Ink.WithAlpha(0), sideways: true).AlongStart(1050);
        var body = page.Body();
        // The window begins where the column ends and leaves a strip at the top as high as the
        // news card plus 40.
        body.Group("Window")
            .Inset(Width, NewsCard.Height + 40, 0, 0)
            .Object.Add(new RoomWindow(Exhibit.BikeAndOfficer));

        var column = body.Column(34, 0.5f).AlongStart(Width, 16);
        // The delays grow by 0.05 down the page, from 0 here to 0.2 for the links and 0.25 for the
        // wheel button, so the parts arrive one after another.
        column.Logo(Width + 40).SlidesIn(Anchor.Start);
        var play = column.Button("menu.play", Tone.Primary, "motorbike", 76).Sized(Width - 16, 168).WithKey(Key.Enter);
        play.Gleams().SlidesIn(Anchor.Start, 0.05f);

        var tiles = column.Row().Tall(230).SlidesIn(Anchor.Start, 0.1f);
        var garage = Tile(tiles, "menu.garage", "garage-variant", Theme.Blue);
        var guns = Tile(tiles, "menu.guns", "pistol", Theme.Red);
        var shop = Tile(tiles, "menu.shop", "cart", Theme.Amber);

        var lesser = column.Row().Tall(92).SlidesIn(Anchor.Start, 0.15f);
        var settings = lesser.Button("menu.settings", icon: "cog", size: 38).Tall(92).Flex();
        // The badge only shows the key's name; unlike the play button, this one has no WithKey
        // here.
        var quit = lesser.Button("menu.quit", icon: "power", size: 38).Tall(92).Flex().WithBadge("Esc");

        var menu = page.Root.Add(
            new UIMainMenuController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                exitGameMessage = Texts.Get("menu.quitQuestion"),
                ForgroundBanner = shade.Object,
                MoreGames = settings,
            }
        );
        play.Does(menu.GoToGameType);
        garage.Does(menu.GoToGarage);
        guns.Does(menu.GoToGunShop);
        shop.Does(menu.GoToShop);
        quit.Does(menu.ExitGame);
        AddLinks(body, menu);
        NewsCard.AddTo(body);
        body.WheelButton().At(Anchor.BottomStart, Width + 110, 30).PopsIn(0.25f);
        return page.Root;
    }

    private static Button Tile(FlowLayout row, string textId, string icon, Color light)
    {
        var tile = row.Tile(textId).Tall(230).Flex();
        // The glow is added before the icon and the title so that it lies behind them. The icon is
        // drawn 35% nearer to white, to stand out from a glow of its own colour.
        tile.Glow(light.WithAlpha(0.45f)).At(Anchor.Center, 0, 28).Sized(220, 176);
        tile.Icon(icon, 116).Tinted(light.LerpTo(Color.White, 0.35f)).At(Anchor.Top, 0, 28);
        tile.Title(textId, Theme.BodyText).AlongBottom(60, 18, 12);
        return tile;
    }

    private static void AddLinks(CanvasRect body, UIMainMenuController menu)
    {
        var links = body.Row(20, 1).At(Anchor.BottomEnd).Sized(600, 84).SlidesIn(Anchor.Bottom, 0.2f);
        links.RoundButton("newspaper-variant", Tone.Glass, 84).Does(menu.OpenMessageLink);
        links.RoundButton("send", Tone.Glass, 84).Does(menu.OpenTelegram);
        links.RoundButton("instagram", Tone.Glass, 84).Does(menu.OpenInstagram);
        links.RoundButton("star", Tone.Glass, 84).Does(menu.RateUs);
    }
}
