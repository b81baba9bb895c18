/*
 * Builds the gift code dialog: a picture, one text field, an error line and a redeem button that
 * Enter also presses. The controller receives the field, the scrim and the texts and sounds for
 * its answers, and the buttons are bound once it exists. It reports errors by writing to the label
 * from ErrorLine, whose ground shows itself whenever there is text.
 */
namespace Vardelo.Content;

/// <summary>The dialog in which a gift code is typed, over the coin shop.</summary>
public static class GiftCodePage
{
    public static SceneObject Build()
    {
        var page = Page.Create("GiftCode", Depth.Dialog);
        var scrim = page.Scrim();
        var dialog = page.Dialog("giftCode.title", 1000, 740, Tone.Gold);
        var column = dialog.Column(18).Inset(80, 90, 80, 50);
        var gift = column.Group("Gift").Tall(140);
        gift.Glow(Theme.Amber.WithAlpha(0.4f)).Sized(380, 240);
        gift.Icon("gift", 130).Tinted(Theme.Amber);
        column.Label("giftCode.help").Tall(64);
        var input = column.Field("giftCode.hint", "ticket-confirmation");
        input.TypesAtOnce = true;
        var error = ErrorLine(column);
        var redeem = column.Button("giftCode.redeem", Tone.Primary).Wide(460).WithKey(Key.Enter);

        var rules = page.Root.Add(
            new UICheatCodeController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                input = input,
                blackScreenRoot = scrim.Object,
                messageTxt = error,
                errorMessage = Texts.Get("giftCode.unknown"),
                errorUsedMessage = Texts.Get("giftCode.used"),
                coinWord = Texts.Get("giftCode.coins"),
                xpWord = Texts.Get("giftCode.experience"),
                timeOffWord = Texts.Get("giftCode.timeOff"),
                popupMessage = Texts.Get("giftCode.reward"),
                rewardSFX = SoundBank.Effect(Sfx.Reward),
                errorSFX = SoundBank.Effect(Sfx.Refusal),
            }
        );
        redeem.Does(rules.ApplyCheckCheatCode);
        dialog.CloseButton().Does(rules.ApplyBack);
        return page.Root;
    }

    /// <summary>The rules write in pure red, which needs a pale ground to be read.</summary>
    private static Label ErrorLine(FlowLayout column)
    {
        // The outer group keeps its 88 units in the column with or without an error, so the redeem
        // button does not jump.
        var ground = column.Group("Error").Tall(88).Plate(Color.Hex(0xFFF0EE), 16).AlongTop(60);
        var line = ground.Label(null, 36).Inset(16, 0);
        // Only the plate is switched, not its object, because that object carries this Motion,
        // which has to keep running to bring the plate back.
        ground.Object.Add(new Motion(_ => ground.Enabled = line.Text.Length > 0));
        return line;
    }
}
