/*
 * Builds the modal message with its two sets of buttons and leaves the text and the choice of set
 * to UIPopUpController. OK and Yes both answer true, and No answers false.
 */
namespace Vardelo.Content;

/// <summary>The one modal message, with OK or with Yes and No.</summary>
public static class PopUp
{
    public static SceneObject Build()
    {
        var page = Page.Overlay("PopUp", Depth.PopUp);
        var scrim = page.Scrim();
        // The pop-up is built along with the main scene, so the scrim starts disabled and is
        // handed to the controller as backImg.
        scrim.Enabled = false;

        var dialog = page.Dialog(null, 1240, 600);
        dialog.Glow(Theme.Blue.WithAlpha(0.4f)).At(Anchor.Top, 0, -200).Sized(640, 420);
        dialog.Picture(Emblems.Badge).At(Anchor.Top, 0, -92).Sized(184);
        var message = dialog.Paragraph(null, 46).Centered().Inset(64, 110, 64, 200);

        var single = dialog.Row(align: 0.5f).AlongBottom(Theme.ButtonHeight, 60);
        var ok = single.Button("common.ok", Tone.Primary).WithBadge("Enter");
        // This row has the same place as the OK row, so only one of them may be on at a time.
        var pair = dialog.Row(40, 0.5f).AlongBottom(Theme.ButtonHeight, 60).Off();
        var yes = pair.Button("common.yes", Tone.Primary, "check-bold").WithBadge("Enter");
        var no = pair.Button("common.no", icon: "close-thick").WithBadge("Esc");

        var popUp = page.Root.Add(
            new UIPopUpController
            {
                txt = message,
                animator = page.Animator,
                backImg = scrim,
                okRoot = single.Object,
                answerRoot = pair.Object,
            }
        );
        ok.Does(() => popUp.Answer(true));
        yes.Does(() => popUp.Answer(true));
        no.Does(() => popUp.Answer(false));
        return page.Root;
    }
}
