namespace Vardelo.Content;

/// <summary>The page after a won or lost level.</summary>
public static class MissionResultPage
{
    public static SceneObject Build()
    {
        var sheet = new ResultSheet("MissionState");
        var upper = sheet.Details.Row(16).Tall(116);
        var lower = sheet.Details.Row(16).Tall(116);

        var progress = sheet.Details.Group("Experience").Flex();
        var badge = progress.Plate(Theme.Blue, float.MaxValue).At(Anchor.Start).Sized(108);
        badge.Ring(Color.White.WithAlpha(0.7f), float.MaxValue, 5);
        var caption = progress.Row(16).At(Anchor.TopStart, 132, 12).Sized(560, 52);
        caption.Note("result.experience").Snug();
        var total = caption.Title(null, 40).Snug();
        var bar = progress.Bar(Theme.Blue, out var fill).At(Anchor.BottomStart, 128, 20).Sized(868, 52);

        // Escape as on the range's pages: a lost level shows no Next, and the keys must still lead away from it.
        var menu = sheet.Buttons.Button("pause.menu", icon: "home").WithKey(Key.Escape);
        var adviceButton = sheet.Buttons.Button("result.advice", icon: "account-tie-hat");
        var restart = sheet.Buttons.Button("pause.restart", icon: "restart").WithKey(Key.R);
        var next = sheet.Buttons.Button("common.next", Tone.Primary, Theme.NextIcon).WithKey(Key.Enter);

        var advice = AdviceDialog(sheet.Page, out var portrait, out var words);
        var rules = new UIMissionStateController
        {
            animator = sheet.Page.Animator,
            endLevelTimeTxt = ResultSheet.Figure(upper.Well().Flex(), "result.timeUsed", "timer-outline"),
            maxSpeedTxt = ResultSheet.Figure(upper.Well().Flex(), "result.topSpeed", "speedometer"),
            distanceMovedTxt = ResultSheet.Figure(lower.Well().Flex(), "result.distance", "road-variant"),
            accidentCountTxt = ResultSheet.Figure(lower.Well().Flex(), "result.accidents", "car-emergency"),
            levelTxt = badge.Title(null, 60),
            scoreTxt = total,
            progressBarExpImg = fill,
            progressBarExpTxt = bar.Label(null, 32).Outlined(),
            // The bar fills while the count climbs, rather than jumping ahead of it.
            progressBarSpeed = 0.9f,
            NextLevelBtn = next.Object,
            winSound = SoundBank.Music(Tune.Win),
            loseSound = SoundBank.Music(Tune.Lose),
            m_AudioSourceAdviceMessage = sheet.Page.Root.Add(new SoundSource()),
            m_TextAdviceMessage = words,
            m_ImageAdviceMessage = portrait,
            btnsRootAdviceMessage = advice.Object,
        };
        menu.Does(rules.ApplyMainMenu);
        adviceButton.Does(rules.ApplyShowAdvice);
        restart.Does(rules.ApplyRestart);
        next.Does(rules.ApplyNextMission);
        return sheet.Finish(rules, "result.won", "result.lost");
    }

    /// <summary>Adds the commander's word and the state that shows it. Returns the button that closes it.</summary>
    private static Button AdviceDialog(Page page, out PictureView portrait, out Label words)
    {
        var layer = page.Scrim().Named("Advice").Off();
        var dialog = layer.Dialog("result.adviceTitle", 1280, 560);
        portrait = dialog.Well().At(Anchor.TopStart, 56, 96).Sized(280).Photo(Portraits.Commander).Inset(6);
        words = dialog.Paragraph("result.defaultAdvice", 44).Inset(376, 96, 56, 184);
        words.VerticalAlign = 0.5f;

        // Asked for while the page still opens, the advice must not leave its parts half faded in.
        var advice = new Clip(UIMissionStateController.AdviceMessageState, 0, _ => page.PoseShown());
        page.Animator.Add(advice.At(0, () => layer.Object.On = true));
        return dialog
            .Button("common.ok", Tone.Primary)
            .At(Anchor.Bottom, 0, 44)
            .WithKey(Key.Enter)
            .Does(() => layer.Object.On = false)
            .Does(UIHelper.Click);
    }
}
