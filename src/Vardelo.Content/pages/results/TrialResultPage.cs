/*
 * Builds the result page of a time trial on a ResultSheet: a large figure for the time just
 * ridden, a smaller one for the best time, and three buttons. The controller is made from the
 * finished labels, then the buttons are bound to it, and Finish gives the object to show.
 */
namespace Vardelo.Content;

/// <summary>The page after a time trial.</summary>
public static class TrialResultPage
{
    public static SceneObject Build()
    {
        var sheet = new ResultSheet("MiniGameState");

        // The trial has left the city by now, so there is no view behind this page.
        sheet.Page.Backdrop().Object.MoveToSiblingIndex(1);
        // The two wells are weighted 3 to 2, so this time outweighs the best one.
        var time = sheet.Details.Well().Flex(3);
        var record = time.Tag("result.newRecord", Theme.Amber).At(Anchor.End, 32).Sized(250, 64).Pulses(0.07f);

        var rules = new UIMiniGameStateController
        {
            animator = sheet.Page.Animator,
            scoreTxt = ResultSheet.Figure(time, "result.yourTime", "flag-checkered", 120),
            highScoreTxt = ResultSheet.Figure(sheet.Details.Well().Flex(2), "result.bestTime", "trophy", 72),
            newHighScoreEffectRoot = record.Object,
        };
        sheet.Buttons.Button("pause.menu", icon: "home").WithKey(Key.Escape).Does(rules.ApplyMainMenu);
        sheet.Buttons.Button("result.board", icon: "podium").Wide(420).Does(rules.OpenLeaderboard);
        sheet.Buttons.Button("pause.restart", Tone.Primary, "restart").WithKey(Key.Enter).Does(rules.ApplyRestart);
        return sheet.Finish(rules, "result.finished", "result.unfinished");
    }
}
