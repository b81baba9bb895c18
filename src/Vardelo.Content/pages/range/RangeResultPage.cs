/*
 * Builds the page after a range level from a ResultSheet, adding a row for the score and record
 * and a row for the three counts. The parts then go to a UIStatisticController, which is told the
 * words and colours of both outcomes. It needs the finished buttons and they need it, so their
 * handlers look it up through Rules only when pressed.
 */
using Vardelo.Core.MiniGames.Sibl.UI;

namespace Vardelo.Content;

/// <summary>The page after each level of a range.</summary>
internal static class RangeResultPage
{
    public static SceneObject Build()
    {
        var sheet = new ResultSheet("RangeResult", "range.total", "star-four-points", Depth.RangePage);
        // The controller is given the verdict but not the stripes, so they copy whatever colour
        // the verdict has.
        sheet.Verdict.Object.Add(
            new Motion(_ => sheet.StartStripe.Color = sheet.EndStripe.Color = sheet.Verdict.Color)
        );
        // The rows share the 392 left by the column's insets and gap as 3 to 2, about 235 and 157.
        var scores = sheet.Details.Row(16).Flex(3);
        var score = scores.Well().Flex();
        var record = scores.Well().Flex();
        var counts = sheet.Details.Row(16).Flex(2);

        sheet
            .Buttons.Button("range.leave", icon: "exit-run")
            .WithKey(Key.Escape)
            .Does(UIHelper.Click)
            .Does(() => Rules.ApplyExit());
        sheet.Buttons.Button("result.board", icon: "podium").Wide(440).Does(() => Rules.OpenLeaderboard());
        var next = Onward("range.nextLevel", Theme.NextIcon).Does(() => Rules.ApplyContinue());
        var again = Onward("range.again", "restart").Does(() => Rules.ApplyRestart());

        // ResultSheet.Finish is not used here, so a change to what it sets has to be repeated in
        // this list.
        return sheet.Page.Root.With(
            new UIStatisticController
            {
                animator = sheet.Page.Animator,
                animationDuration = Page.HideSeconds,
                MissionStateTxt = sheet.Verdict,
                missionStateWinText = Texts.Get("range.won"),
                missionStateWinColor = Theme.Green,
                missionStateLoseText = Texts.Get("range.lost"),
                missionStateLoseColor = Theme.Red,
                MedalImg = sheet.Medal,
                MoneyTxt = sheet.Balance,
                rewardCointTxt = sheet.Coins,
                totalScoreTxt = sheet.Gain,
                scoreTxt = ResultSheet.Figure(score, "range.score", "bullseye-arrow", 110),
                highScoreTxt = ResultSheet.Figure(record, "range.record", "trophy", 110),
                newHighScoreEffectRoot = record
                    .Tag("result.newRecord", Theme.Amber)
                    .At(Anchor.TopEnd, 12, -22)
                    .Sized(230, 58)
                    .Pulses(0.07f)
                    .Object,
                KillEnemyCountTxt = ResultSheet.Figure(counts.Well().Flex(), "range.criminals", "target", 64),
                KillFriendCountTxt = ResultSheet.Figure(counts.Well().Flex(), "range.bystanders", "account-heart", 64),
                FireWrongCountTxt = ResultSheet.Figure(counts.Well().Flex(), "range.misses", "close-circle", 64),
                continueBtn = next.Object,
                resetBtn = again.Object,
            }
        );

        // Both onward buttons answer to Enter, so only one of them may be showing at a time.
        Button Onward(string textId, string icon) =>
            sheet.Buttons.Button(textId, Tone.Primary, icon).Wide(440).WithKey(Key.Enter).Does(UIHelper.Click);
    }

    private static UIStatisticController Rules => UIStatisticController.Required;
}
