/*
 * Builds the trial's HUD page and hands its texts and pictures to the controller that runs them.
 * The clock and best time share a panel at the top, the medal targets stand in a column on the
 * left, and the countdown pictures are painted once and chosen by language. Layout happens here,
 * while the values are left to the controller.
 */
using SkiaSharp;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>What a time trial adds to the HUD: its clock, the medals still within reach, and the countdown.</summary>
internal static class TrialHud
{
    /// <summary>
    /// Must stay above the two counts: static fields are set in written order, and the counts read
    /// these colours at once. One colour is needed per digit.
    /// </summary>
    private static readonly Color[] Lights = [Theme.Red, Theme.Amber, Theme.Green];
    /// <summary>
    /// Gives four pictures in the order flag, red 3, amber 2, green 1.
    /// </summary>
    private static readonly Picture[] LatinCount = Count("321");
    private static readonly Picture[] PersianCount = Count("۳۲۱");

    public static SceneObject Build()
    {
        var page = Page.Shown("Trial", Depth.Hud);
        var clock = page.Glass().At(Anchor.Top, 0, 40).Sized(480, 150).SlidesIn(Anchor.Top);
        var best = clock.Row(16, 0.5f).AlongBottom(48, 8);
        best.Note("result.bestTime").Snug();

        var targets = page.Group("Targets");
        var medals = targets
            .Glass()
            .At(Anchor.Left, 40, -20)
            .Sized(280, 264)
            .SlidesIn(Anchor.Left)
            .Column(4)
            .Inset(20, 12);
        // The root covers the medal targets but not the clock. The language is read here, so a
        // later change needs a newly built HUD.
        var rules = new PistTrialGameHUDController
        {
            HUDRoot = targets,
            recordNowTxt = clock.Title(null, 76).AlongTop(100),
            bestRecordTxt = best.Label(null, 34).Tinted(Theme.Amber).Snug(),
            notExistBestRecordTxt = "–",
            RewardGold = Medal(medals, 1),
            RewardSilver = Medal(medals, 2),
            RewardBoronze = Medal(medals, 3),
            countDowns = Texts.IsPersian ? PersianCount : LatinCount,
            countDownImg = page.Picture().At(Anchor.Right, 380, 120).Sized(280).Pulses(0.06f).Off(),
            disconnectInputUIImg = page.Scrim(darkness: 0).AlongBottom(340).Off(),
        };
        var hud = new SceneObject("TrialHUD").With(rules);
        hud.Attach(page.Root);
        return hud;
    }

    /// <summary>
    /// The degree picks the emblem, 1 for gold to 3 for bronze. The red bar that strikes out the
    /// line starts hidden.
    /// </summary>
    private static PistTrialGameHUDController.RewardDataClass Medal(FlowLayout list, int degree)
    {
        var line = list.Group().Tall(77);
        line.Picture(Emblems.Medals[degree]).At(Anchor.Left).Sized(72);
        return new()
        {
            valueTxt = line.Title(null, Theme.LargeText).At(Anchor.Right).Sized(160, 72),
            deleteImg = line.Plate(Theme.Red, 4).Sized(250, 8).Off(),
        };
    }

    /// <summary>The flag comes first, so that the camera is already behind the bike when the last number goes.</summary>
    private static Picture[] Count(string digits) =>
        [
            Light("flag", Theme.Blue, () => Icons.Outline("flag-checkered", 128, 128, 160)),
            .. digits.Select(
                (digit, i) => Light($"{digit}", Lights[i], () => Lettering($"{digit}", Fonts.Black, 128, 128, 190))
            ),
        ];

    /// <summary>
    /// The sign comes as a function, so its path is created inside the painting callback.
    /// </summary>
    private static Picture Light(string name, Color color, Func<SKPath> sign) =>
        new(
            $"Count {name}",
            256,
            256,
            canvas =>
            {
                canvas.Fill(Disc(128, 128, 124), Theme.Ink);
                canvas.Fill(Disc(128, 128, 112), color, color.Shaded(0.65f));
                canvas.Fill(sign(), Color.White);
            }
        );
}
