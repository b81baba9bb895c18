/*
 * Tours the garage, the gun shop and the page before a ride in one returning player's game. Money
 * and experience are added first, because the tour buys a bike, a gun and upgrades on its way.
 * Visit clicks and pictures; plain clicks are steps that need no picture, and Escape closes a page
 * before the next one is opened.
 */
namespace Vardelo.Playtest;

internal sealed class GarageTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(LevelPlay.Returning());
        game.WaitFor("menu.play");
        var currency = DataBaseManager.Instance.CurrencyData;
        currency.Add(9000, CurrencyTypes.Coin);
        currency.Add(currency.lvl[3], CurrencyTypes.XP);
        // The currency was changed behind the page's back, so the page is told to read it again
        // before its picture.
        UIBaseController.Required.UpdateData();
        Picture("menu");

        Visit("owned", "menu.garage");
        Visit("locked", "Item 7");
        Visit("videos", "Item 5");
        game.Click("Item 1");
        Visit("question", "common.buy");
        game.Click("common.yes");
        game.Click("garage.upgrade");
        game.Click("Buy all");
        Visit("upgrades", "garage.speed/Buy");
        game.Tap(Key.Escape);
        game.Click("garage.paint");
        Visit("skins", "Skin 2/Try");
        game.Tap(Key.Escape);
        Visit("close-up", "magnify-plus");
        foreach (string side in new[] { "east", "south", "west" })
        {
            // Each drag starts at the middle of the screen and moves 240 across in 24 frames, 10 a
            // frame. The turns add up from one side to the next.
            game.Drag(App.ScreenSize / 2, new Vector2(240, 0), frames: 24);
            game.Run(2);
            Picture(side);
        }

        // One Escape leaves the close-up and the other the garage, which brings back the menu with
        // its guns button.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Visit("gun-owned", "menu.guns");
        Visit("gun-videos", "Item 2");
        Visit("gun-locked", "Item 6");
        game.Click("Item 3");
        game.Click("common.buy");
        game.Click("common.yes");
        game.Click("garage.upgrade");
        Visit("gun-upgrades", "guns.power/Buy");
        game.Tap(Key.Escape);
        Visit("gun-select", "Item 0");

        game.Tap(Key.Escape);
        game.Click("menu.play");
        game.Click("mode.missions");
        Visit("before-a-ride", "Tile1");

        void Visit(string name, string button)
        {
            game.Click(button);
            Picture(name);
        }

        void Picture(string name)
        {
            game.Run(2.5);
            tour.Picture(name);
        }
    }
}
