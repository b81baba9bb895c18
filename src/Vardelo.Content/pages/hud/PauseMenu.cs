/*
 * Builds the pause dialog, with a column of choices on the start side and a list of the ride's
 * keys on the end side. Each choice forwards its press to the HUD controller, and the restart
 * button goes back to the caller through the out parameter, beside the page itself.
 */
namespace Vardelo.Content;

internal static class PauseMenu
{
    /// <summary>
    /// Looked up on each use, and used only inside the press handlers, so the page can be built
    /// before the controller exists.
    /// </summary>
    private static UIHUDController Hud => UIHUDController.Required;

    public static Page Build(out Button restart)
    {
        var page = Page.Create("Pause", Depth.Cutscene);
        page.Scrim();
        var dialog = page.Dialog("pause.title", 1320, 740);

        var menu = dialog.Column(34, 0.5f).AlongStart(540, 70, 70);
        Choice(menu, "pause.resume", "play", Tone.Primary).WithBadge("Esc").Does(() => Hud.ApplyResumeGame());
        restart = Choice(menu, "pause.restart", "restart").WithKey(Key.R).Does(() => Hud.ApplyResetGame());
        Choice(menu, "pause.settings", "cog").Does(() => Hud.ApplyGoToSetting());
        // Escape already resumes, and the letters steer and switch things in the ride.
        Choice(menu, "pause.menu", "home").WithKey(Key.Backspace).Does(() => Hud.ApplyGoToMenu());

        var keys = dialog.Well().AlongEnd(560, 60, 84).Column(6, 0.5f).Inset(32, 12);
        KeyLine(keys, "keys.ride", "W A S D");
        KeyLine(keys, "keys.nitro", "N / Shift");
        KeyLine(keys, "keys.turnBack", "T");
        KeyLine(keys, "keys.siren", "Q");
        KeyLine(keys, "keys.camera", "C");
        KeyLine(keys, "keys.map", "M");
        return page;
    }

    private static Button Choice(FlowLayout menu, string textId, string icon, Tone? tone = null) =>
        menu.Button(textId, tone, icon).Wide(540);

    private static void KeyLine(FlowLayout list, string textId, string key)
    {
        var line = list.Group().Tall(82);
        // The inset of 160 at the end keeps a long label from running under the key badge.
        line.Label(textId, 36).AlignStart().Inset(0, 0, 160, 0);
        line.KeyBadge(key).At(Anchor.End);
    }
}
