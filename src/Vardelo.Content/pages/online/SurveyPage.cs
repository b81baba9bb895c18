/*
 * Builds the survey dialog and hands its parts to a PopUpSurvey, which gets the question label,
 * the answer tiles, the send button with its mask, and the sounds. Nothing is wired to the buttons
 * here; the controller receives them and works from there.
 */
namespace Vardelo.Content;

/// <summary>The dialog that asks a survey's question.</summary>
public static class SurveyPage
{
    /// <summary>
    /// Five tiles of 92 with four gaps of 20 take 540 of the 550 that the insets leave in the
    /// dialog's 960. A sixth would not fit without a new layout.
    /// </summary>
    private const int AnswerSlots = 5;

    public static SceneObject Build()
    {
        var page = Page.Create("Survey", Depth.Dialog);
        page.Scrim();
        var dialog = page.Dialog("survey.title", 1240, 960).At(Anchor.Center, 0, -24);
        var question = dialog.Paragraph(null, 46).Centered().AlongTop(150, 72, 64);
        var list = dialog.Column(20, 0.5f).Inset(90, 230, 90, 180);

        var accept = dialog
            .Button("survey.send", Tone.Primary, "check-bold")
            .At(Anchor.Bottom, 0, 48)
            .Wide(440)
            .WithKey(Key.Enter);
        // Added after the button and 20 wider than it, so the plate covers it, takes the pointer
        // in its place and carries the countdown.
        var mask = dialog.Plate(Theme.Ink, 24).Slanted().At(Anchor.Bottom, 0, 34).Sized(460, 146);
        mask.BlocksPointer = true;
        var countdown = mask.Row(16, 0.5f);
        countdown.Icon("timer-sand").Tinted(Theme.Muted);

        page.Root.Add(
            new PopUpSurvey
            {
                root = page.Object,
                Question = question,
                Answers = [.. Enumerable.Range(1, AnswerSlots).Select(number => AddAnswer(list, number))],
                acceptBtn = accept,
                acceptBtnMask = mask.Object,
                acceptBtnCounter = countdown.Title(null, 56).Snug(),
                ShowSound = SoundBank.Effect(Sfx.Notice),
                HideSound = SoundBank.Effect(Sfx.Swish),
                ClickButton = SoundBank.Effect(Sfx.Tick),
                AcceptButton = SoundBank.Effect(Sfx.Button),
                testString = Texts.Unshaped("survey.sample"),
            }
        );
        return page.Root;
    }

    private static PopUpSurvey.Answer AddAnswer(FlowLayout list, int number)
    {
        var tile = list.Tile("Answer" + number.ToText()).Sized(1060, 92);
        tile.Icon("circle-outline", 52).Tinted(Theme.Muted).At(Anchor.Start, 28);
        var mark = tile.Ring(Theme.Green, Theme.Radius, 4);
        // Both icons are centred 54 from the edge (28 + 26 and 27 + 27), so the check lies exactly
        // over the empty circle. It is a child of the ring, and one switch on mark.Object
        // therefore shows or hides both.
        mark.Icon("check-circle", 54).Tinted(Theme.Green).At(Anchor.Start, 27);
        return new(tile, tile.Label().AlignStart().Inset(104, 4, 28, 4), mark.Object);
    }
}
