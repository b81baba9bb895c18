/*
 * Types into the registration form and the gift code field while something closes or covers them,
 * and checks that the keys have no effect there. Each test builds its own GameDriver, as there is
 * no shared fixture here.
 */
using Vardelo.Playtest;
using static Vardelo.Scenarios.Online;

namespace Vardelo.Scenarios;

/// <summary>A field that has the keyboard takes keys only while it can be reached.</summary>
public sealed class TypingTests
{
    [Fact]
    public void Enter_pressed_as_the_board_goes_answers_the_menu_and_sends_no_registration()
    {
        // The web callback and the test both use this list, so each takes the lock before touching
        // it.
        var asked = new List<string>();
        var web = new ScriptedWeb(address =>
        {
            lock (asked)
                asked.Add(address);
            return ScriptedWeb.Say("1");
        });
        using var game = new GameDriver(Setup(web));
        game.OpenBoards();
        game.WaitFor("boards.name");
        foreach (string text in (string[])["Dara", "secret", "dara@example.org"])
        {
            game.Type(text);
            game.Tap(Key.Tab);
        }

        game.Tap(Key.Escape);
        // Half the hiding time leaves the filled form still on screen but on its way out, which is
        // when Enter could wrongly submit it.
        game.Run(Content.Page.HideSeconds / 2);
        game.Tap(Key.Enter);
        game.Run(1);

        lock (asked)
            Assert.DoesNotContain(asked, address => address.Contains("Register"));
        Assert.False(ScrLeaderboardManager.Required.IsRegister);
        // The same Enter must have reached the menu beneath and led away from it.
        Assert.False(UIMainMenuController.IsShown);
    }

    [Fact]
    public void Letters_typed_over_the_gift_codes_pop_up_stay_out_of_the_field()
    {
        using var game = new GameDriver(LevelPlay.Returning());
        game.Run(0.5);
        // A pop-up may greet the returning player, and it would lie over the shop button.
        if (UIPopUpController.isOpen)
            game.Click("common.ok");
        game.Click("menu.shop");
        game.Click("shop.gift.open");
        game.Type("VARDELO");
        game.Click("giftCode.redeem");
        game.RunUntil(() => UIPopUpController.isOpen);

        // The pop-up now covers the field, so neither a letter nor Backspace may change the code
        // in it.
        game.Type("X");
        Assert.Equal("VARDELO", UICheatCodeController.Required.input.Text);
        game.Tap(Key.Backspace);
        Assert.Equal("VARDELO", UICheatCodeController.Required.input.Text);

        // Held until the question goes, it waits for a fresh press.
        Input.Press(Key.Backspace);
        game.Run(1);
        game.Click("common.ok");
        game.Run(0.2);
        Input.Release(Key.Backspace);
        Assert.Equal("VARDELO", UICheatCodeController.Required.input.Text);
    }
}
