/*
 * Plays a full-screen advert of three seconds for the bike that the advert's serial number picked.
 * Video lays a street, the bike, its sales pitch and a countdown on one page, and both ways out,
 * time running up and the close button, go through End. Each moving part has a Motion that works
 * out its state from the elapsed time alone, so no step depends on the one before. The countdown
 * and the bike's exit both reckon from VideoSeconds, which keeps them ending together.
 */
using Bike = Vardelo.DataBaseManager.PlayerStruct.MotorStruct;

namespace Vardelo.Content;

// The video: the bike storms in along a night street, holds its pace while its figures fill, and is gone.
public sealed partial class HouseAdvert
{
    public const float VideoSeconds = 3;

    /// <summary>
    /// Height of the road strip. The skyline, the blue haze and the lowest streaks all start from
    /// it, so they move with it.
    /// </summary>
    private const float RoadHeight = 300;
    private const float ArrivalSeconds = 0.55f;
    private const float ExitSeconds = 0.25f;
    /// <summary>
    /// The path on which Rush moves a part, from X = 1800 to -1800 and round again. At speed 3400 a
    /// lap takes about 1.06 s. It must stay longer than the screen is wide plus the longest part,
    /// or the leap back to the start would show.
    /// </summary>
    private const float StreetLength = 3600;

    /// <summary>Covers the screen until it ends or is closed, and then says whether it was watched to the end.</summary>
    public SceneObject Video(Action<bool> onEnd)
    {
        var page = Page.Shown("Advert", Depth.System);

        // It takes Enter, so that the key answers nothing that lies unseen behind it.
        page.Put("Screen", new Button { Shortcut = Key.Enter }).Plate(Theme.Ink);
        AddStreet(page);
        AddBike(page);
        AddPitch(page);
        page.Tag("ads.mark", Theme.Amber).At(Anchor.TopStart, Theme.Margin, 44).Sized(120, 50);
        page.Logo(360).At(Anchor.BottomEnd, Theme.Margin, 30);
        AddCountdown(page, () => End(true));
        page.RoundButton("close-thick", Tone.Glass, 88)
            .At(Anchor.TopEnd, Theme.Margin, 36)
            .WithKey(Key.Escape)
            .Does(() => End(false));
        return page.Root;

        // The page is switched off and destroyed before onEnd runs, so whatever the callback opens
        // does not find the advert still showing.
        void End(bool watched)
        {
            page.Root.On = false;
            page.Root.Destroy();
            onEnd(watched);
        }
    }

    private static void AddCountdown(Page page, Action onTimeUp)
    {
        var dial = page.Plate(Theme.Green, float.MaxValue).At(Anchor.TopEnd, Theme.Margin + 116, 36).Sized(88);
        dial.FillDirection = FillDirection.Anticlockwise;
        var seconds = dial.Plate(Theme.Ink, float.MaxValue).Inset(8).Title(null, 46);
        // The texts are made once, "0" to "3", so that the Motion need not make a string on each
        // tick.
        string[] digits = [.. Enumerable.Range(0, (int)VideoSeconds + 1).Select(left => left.ToText())];
        dial.Object.Add(
            new Motion(time =>
            {
                dial.Fill = 1 - time / VideoSeconds;
                // Rounding up shows 3 at the start, 2 at 1.2 s (0.6 of the dial, 1.8 s left), and
                // 0 only when the time is up. A tick that lands slightly late still gives index 0.
                seconds.Text = digits[(int)MathF.Ceiling(dial.Fill * VideoSeconds)];
                // This holds on each tick from VideoSeconds on, so onTimeUp has to take the dial
                // down, as End does with the whole page.
                if (time >= VideoSeconds)
                    onTimeUp();
            })
        );
    }

    private static void AddStreet(Page page)
    {
        var skyline = page.Photo(KeyArt.Night, 0).Inset(-200, -300, -200, RoadHeight);
        // Drifts from 180 to -180 in three seconds, within the 200 by which the picture overhangs
        // each side. A video longer than about 3.16 s would bare an edge.
        skyline.Object.Add(new Motion(time => skyline.Rect.Offset = skyline.Rect.Offset with { X = 180 - time * 120 }));
        page.Fade(Color.Clear, Theme.Blue.WithAlpha(0.2f)).AlongBottom(420, RoadHeight);

        var road = page.Fade(Color.Hex(0x27344F), Color.Hex(0x0B1122)).AlongBottom(RoadHeight);
        road.Plate(Theme.Blue.WithAlpha(0.7f)).AlongTop(5);
        for (int dash = 0; dash < 5; dash++)
        {
            var line = road.Plate(Theme.Text.WithAlpha(0.55f)).At(Anchor.Top, 0, 52).Sized(380, 12);
            line.Slant = 2;
            // Fifths of a lap set the dashes 720 apart; each is 380 long, which leaves gaps of
            // 340.
            Rush(line, dash / 5f, speed: 3400);
        }

        // The fixed seed gives the same streaks in each video. Adding or reordering a draw changes
        // all the values drawn after it.
        var dice = new SeededRandom(3);
        for (int i = 0; i < 16; i++)
        {
            var tint = dice.Pick([Color.White, Theme.Amber, Theme.Blue]).WithAlpha(dice.Range(0.25f, 0.7f));
            var streak = page.Put(
                "Streak",
                new Panel
                {
                    Top = tint,
                    Bottom = tint.WithAlpha(0),
                    Sideways = true,
                }
            );
            streak
                .At(Anchor.Bottom, 0, RoadHeight + dice.Range(10f, 520))
                .Sized(dice.Range(260f, 700), dice.Range(3f, 7));
            Rush(streak, dice.Value(), dice.Range(2600f, 5200));
        }
    }

    /// <summary>Sweeps a part from right to left, over and over.</summary>
    private static void Rush(CanvasElement part, float phase, float speed) =>
        part.Object.Add(
            new Motion(time =>
                part.Rect.Offset = part.Rect.Offset with
                {
                    X = StreetLength * (0.5f - (phase + time * speed / StreetLength) % 1),
                }
            )
        );

    private void AddBike(Page page)
    {
        var stage = page.Group("Bike").At(Anchor.Bottom, 0, 110).Sized(1200, 938);
        var red = stage.Glow(Theme.Red).At(Anchor.Left, -260, 40).Sized(1100, 860);
        var blue = stage.Glow(Theme.Blue).At(Anchor.Right, -260, 40).Sized(1100, 860);
        stage.Glow(Color.White.WithAlpha(0.35f)).Sized(1300, 800);
        stage.Glow(Color.Black).At(Anchor.Bottom, 0, -10).Sized(1500, 170);
        var photo = stage.Picture(Assets.Find<Picture>($"Adverts/{bike.name}"));
        // Only the resting place depends on Theme.Forward. The bike still enters from the left and
        // leaves to the right, against the street's movement.
        float home = 350 * Theme.Forward;
        stage.Object.Add(new Motion(Pose));

        void Pose(float time)
        {
            // Falls from 1 to 0 over the first 0.55 s, steeply at first: half way through it is
            // 0.125, so the bike is 250 units short of its place.
            float arriving = MathF.Pow(1 - Maths.Clamp01(time / ArrivalSeconds), 3);
            // Stays 0 until 2.75 s, then climbs to 1 at 3 s. At 2.875 s it is 0.25, which puts the
            // bike 500 units past its place.
            float leaving = MathF.Pow(Maths.Clamp01((time - VideoSeconds) / ExitSeconds + 1), 2);
            stage.Offset = stage.Offset with { X = home + 2000 * (leaving - arriving) + 14 * Maths.Sin(time * 200) };
            photo.Rect.Offset = new Vector2(0, 2.5f * Maths.Sin(time * 1900) + 70 * (arriving + leaving));
            photo.Object.LocalAngles = new Vector3(0, 0, 12 * (arriving + leaving));
            // Both glows use the same sine with opposite signs, so one swells while the other
            // dims.
            red.Alpha = 0.35f + 0.25f * Maths.Sin(time * 500);
            blue.Alpha = 0.45f - 0.25f * Maths.Sin(time * 500);
        }
    }

    private void AddPitch(Page page)
    {
        var pitch = page.Column(14).At(Anchor.Start, 90, 70).Sized(640, 680);
        pitch.Title(null, 150).Saying(bike.PersianName).AlignStart().Outlined().Tall(190).SlidesIn(Anchor.Start, 0.15f);
        pitch.Paragraph(null, 40).Saying(bike.commentText).Outlined().Tall(124).SlidesIn(Anchor.Start, 0.25f);

        var figures = pitch.Glass().Tall(210).SlidesIn(Anchor.Start, 0.3f).Column(8, 0.5f).Inset(32, 12);
        AddFigure(figures, "ads.speed", Theme.Green, rival => rival.maxSpeed, delay: 0.5f);
        AddFigure(figures, "ads.acceleration", Theme.Amber, rival => rival.gasAccelerate, delay: 0.65f);
        AddFigure(figures, "ads.body", Theme.Blue, rival => rival.bodyPower, delay: 0.8f);
        pitch
            .Title("ads.inGarage", 58)
            .Tinted(Theme.Amber)
            .AlignStart()
            .Outlined()
            .Tall(100)
            .SlidesIn(Anchor.Start, 0.4f);
    }

    private void AddFigure(FlowLayout figures, string nameId, Color color, Func<Bike, float> figure, float delay)
    {
        var row = figures.Row().Tall(52);
        row.Label(nameId, 34).AlignStart().Wide(140);
        row.Bar(color, out var fill).Flex();
        // Measured against the best bike for sale, so a bike that leads in a figure gets a full
        // bar.
        float share = figure(bike) / ForSale.Max(figure);
        // The bar is empty until its delay and fills in half a second: with a delay of 0.5 it is
        // half way at 0.75 s. The last of the three is done at 1.3 s, well before the exit.
        fill.Object.Add(new Motion(time => fill.Fill = share * Maths.Clamp01((time - delay) * 2)));
    }
}
