/*
 * Clicks through the settings page and checks that each choice reaches the running game, is saved,
 * and is marked on the page after the game has been killed and started again.
 */
using static Vardelo.DataBaseManager.SettingDataStruct;

namespace Vardelo.Scenarios;

public sealed class SettingsPageTests : MenuFixture
{
    [Fact]
    public void Every_setting_takes_effect_at_once_and_is_shown_again_after_a_restart()
    {
        Walk("menu.settings settings.stick settings.low settings.music settings.effects");
        Assert.Equal((TypeInput.JoyStick, 0), (InputManager.Required.typeInput, App.QualityLevel));

        // The game is killed, not closed, so only what was saved at the moment of each click can
        // come back.
        KillAndRestart();
        Walk("menu.settings");
        var (stored, page) = (Store.SettingData, UISettingMenuController.Required);
        Assert.Equal((ControlType.JoyStick, ResolutionType.Low), (stored.controlType, stored.resolutionType));
        // A click on a slider lands at its middle, hence about 0.5 in both the store and the page,
        // give or take 0.02.
        Assert.All(
            [stored.musicState, stored.sfxState, page.musicSlider.Value, page.sfxSlider.Value],
            level => Assert.Equal(0.5f, level, 0.02f)
        );
        Assert.Equal([false, false, true], Lit(page.ControlData));
        Assert.Equal([true, false, false], Lit(page.QualityData));

        static IEnumerable<bool> Lit(UISettingMenuController.SelectItemDataClass row) =>
            row.images.Select(image => image.Color == row.selectedColor);
    }

    [Fact]
    public void The_credits_always_open_on_their_first_section()
    {
        // Closes the credits on another section before reopening them. The open section is the one
        // whose button cannot be pressed.
        Walk("menu.settings credits.title credits.fonts Credits/close-thick credits.title");

        var sections = UISettingMenuController.Required.CreditsData.Items;
        Assert.Equal(
            [(true, false), (false, true), (false, true)],
            sections.Select(section => (section.root.On, section.btn.Interactable))
        );
    }
}
