/*
 * Pictures the menu and the pop-ups over it: the question before quitting, a hint, the gift code
 * and the two update notices. Each is closed before the next is opened, except that the forced
 * notice replaces the optional one.
 */
namespace Vardelo.Playtest;

internal sealed class MenuTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start();
        // The menu is wanted here, and the game is started again to come up in it.
        game.Restart();
        game.WaitFor("menu.play");
        Picture("main");

        game.Tap(Key.Escape);
        Picture("quit-question");
        game.Click("common.no");

        UIHelper.Required.ShowopopUpTutorialPurcsuit();
        Picture("hint");
        game.Tap(Key.Enter);

        game.Click("menu.shop");
        game.Click("shop.gift.open");
        Redeem("VARDELOO");
        Picture("gift-code");
        // Takes the last letter off what was typed before Redeem is called again.
        game.Tap(Key.Backspace);
        Redeem("");
        Picture("gift");
        game.Tap(Key.Enter);
        game.Click("GiftCode/close-thick");

        CheckVersionPopUpController.instance!.SetVersion(forceUpdate: false, 99);
        Picture("update");
        CheckVersionPopUpController.instance.SetVersion(forceUpdate: true, 99);
        Picture("forced-update");

        void Redeem(string code)
        {
            game.Type(code);
            game.Click("giftCode.redeem");
        }

        void Picture(string name)
        {
            game.Run(1);
            tour.Picture(name);
        }
    }
}
