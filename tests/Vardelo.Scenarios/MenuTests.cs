/*
 * Checks the main menu's pop-ups and its gift code page by key and mouse, above all that one press
 * does one thing and does not reach what lies behind a pop-up. The constructor restarts the game
 * and waits for the play button, so a test begins with the menu ready.
 */
using Vardelo.Playtest;

namespace Vardelo.Scenarios;

public sealed class MenuTests : IDisposable
{
    private readonly GameDriver game = new();

    public MenuTests()
    {
        game.Restart();
        game.WaitFor("menu.play");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_asks_to_quit_and_each_key_answers_the_question_and_nothing_behind_it()
    {
        game.Tap(Key.Escape);
        Assert.Null(Screen.Reachable("menu.play"));
        // The second Escape answers no: the question goes and the game does not quit.
        game.Tap(Key.Escape);
        Assert.False(UIPopUpController.isOpen || App.QuitRequested);

        game.Click("menu.quit");
        game.Tap(Key.Enter);
        Assert.True(App.QuitRequested);
        // Enter must not also press something on the menu behind the question, which would have
        // changed the page.
        Assert.Equal(PagesEnum.MainMenu, UIManager.LastPage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_and_Escape_together_answer_a_question_no_once_and_do_nothing_behind_it(bool overSettings)
    {
        if (overSettings)
            game.Click("menu.settings");
        game.Run(1);
        int answers = 0;
        // Yes adds 10 and no adds 1, so the sum tells the outcomes apart: a single no gives 1, a
        // no given twice 2, both answers 11.
        UIPopUpController.Show("Question", () => answers += 10, () => answers++);
        game.Run(1);

        game.Tap(Key.Enter, Key.Escape);
        game.Run(2);

        Assert.Equal(1, answers);
        Assert.False(UIPopUpController.isOpen || App.QuitRequested);
        // If Escape had also reached the settings page, it would have closed and the main menu
        // would be showing.
        Assert.Equal(!overSettings, UIMainMenuController.IsShown);
    }

    [Fact]
    public void A_press_held_on_a_message_that_another_replaces_does_not_answer_the_new_one()
    {
        bool answered = false;
        UIPopUpController.Show("First");
        game.WaitFor("common.ok");
        game.Host.World.Input.MovePointer(Canvases.PointToClick(Screen.Reachable("common.ok")!)!.Value);
        game.Host.World.Input.Press(Key.MouseLeft);
        game.Step(2);

        // The button is still down where the first message had its own. Letting go there must not
        // count as a click on the second.
        UIPopUpController.Show("Second", () => answered = true);
        game.Step(2);
        game.Host.World.Input.Release(Key.MouseLeft);
        game.Step(2);

        Assert.False(answered);
        Assert.Equal("Second", UIPopUpController.Instance!.txt.Text);
        Assert.True(UIPopUpController.isOpen);
    }

    [Fact]
    public void A_mistyped_gift_code_can_be_mended_and_pays_into_the_header_once()
    {
        int coins = DataBaseManager.Instance.CurrencyData.money;
        var page = UICheatCodeController.Required;
        game.Click("menu.shop");
        game.Click("shop.gift.open");
        game.Type("VARDELOO");
        game.Click("giftCode.redeem");
        Assert.Equal(page.errorMessage, page.messageTxt.Text);

        // Takes off the extra last letter, so that Enter redeems the right code.
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        Assert.True(UIPopUpController.isOpen);
        game.Tap(Key.Enter);
        // The Enter that closed the pop-up must not redeem again behind it, or the "used" message
        // would stand here already.
        Assert.Equal("", page.messageTxt.Text);
        game.Tap(Key.Enter);
        Assert.Equal(page.errorUsedMessage, page.messageTxt.Text);

        game.Tap(Key.Escape);
        Assert.False(page.show || UIPopUpController.isOpen);
        Assert.Equal((coins + 500).ToText(), UIBaseController.Required.valueMoneyTxt.Text);
    }
}
