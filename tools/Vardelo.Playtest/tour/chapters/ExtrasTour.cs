/*
 * Clicks through the wheel, the shop, the settings and the credits in one returning player's game.
 * Visit clicks a control and hands over to Picture, which lets the page settle before the shot.
 */
namespace Vardelo.Playtest;

/// <summary>The wheel of fortune, the coin shop, the settings and the credits.</summary>
internal sealed class ExtrasTour : ITourChapter
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(LevelPlay.Returning());
        // Set ahead of the restart, which comes back two days later with the wheel showing.
        game.MeetsTheWheel = true;
        game.Restart(TimeSpan.FromDays(2));
        Picture("wheel");
        game.Click("wheel.spin");
        Picture("wheel-spinning", after: 2);
        // The delays add up: this is 5.5 seconds after the spin was clicked.
        Picture("wheel-stopped", after: 3.5);
        game.Click("common.ok");
        Visit("menu.wheel", "wheel-waiting");
        // Leaves the wheel's page, since the shop is opened from the menu.
        game.Tap(Key.Escape);

        Visit("menu.shop", "shop");
        Visit("shop.video.open", "free-coins");
        game.Tap(Key.Escape);

        Visit("Header/cog", "settings");
        Visit("credits.title", "credits");
        Visit("credits.libraries", "libraries");

        void Visit(string button, string picture)
        {
            game.Click(button);
            Picture(picture);
        }

        void Picture(string name, double after = 1)
        {
            game.Run(after);
            tour.Picture(name);
        }
    }
}
