/*
 * Builds the range's HUD in two steps around a PlayerController. The constructor makes the
 * crosshair, the caller creates the shooter with it, and Finish then adds the counters, controls
 * and magazine and returns the page's root with its UIHUDController. Finish reads the shooter's
 * clip size and ties the fire button to it, and is meant to be called once, since it adds its
 * panels to the same page on each call. The pictures of the crosshair and the rounds are painted
 * by the methods at the end.
 */
using Vardelo.Core.MiniGames.Sibl;
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>The range's HUD. Its crosshair is made first, since the shooter needs it and the rest needs the shooter.</summary>
internal sealed class RangeHud
{
    /// <summary>
    /// Goes to the controller as its animationDuration, where the range's other pages pass
    /// Page.HideSeconds.
    /// </summary>
    private const float ControlsDelay = 0.55f;
    /// <summary>
    /// Shared by the slot's height, the place of the first round and the controller's spacing; the
    /// rounds fit their slot only while the three agree.
    /// </summary>
    private const float RoundSpacing = 34;
    private const float PanelHeight = 104;

    /// <summary>How far above the middle of the screen the crosshair's range is centred.</summary>
    private const float AimHeight = 50;

    private static readonly Picture Reticle = new("Reticle", 192, 192, PaintReticle);
    /// <summary>
    /// Painted at 144 by 48 and shown at 84 by 28. Both are 3 to 1, so a change to one size must
    /// keep that ratio or the round is stretched.
    /// </summary>
    private static readonly Picture Round = new("Round", 144, 48, PaintRound);

    private readonly Page page = Page.Create("RangeHud", Depth.Hud);

    public RangeHud()
    {
        // The group is lowered by MiddleHeight and the crosshair raised by it again, so it starts
        // AimHeight above the middle while its local height equals MiddleHeight. With a
        // MiddleHeight of 200, the group would lie at -150 and the crosshair at 50.
        var aim = page.Group("Aim").At(Anchor.Center, 0, AimHeight - PlayerController.MiddleHeight).Sized(0);
        Crosshair = aim.Object.Child("Crosshair", Vector3.Up * PlayerController.MiddleHeight);
        Sight = Crosshair.Child("Sight");
        Sight.Child("Reticle").Add(new CanvasRect()).Sized(124).Picture(Reticle);
    }

    public SceneObject Crosshair { get; }

    /// <summary>The part of the crosshair that sways.</summary>
    public SceneObject Sight { get; }

    public float Height => page.Root.Require<Canvas>().Size.Y;

    public SceneObject Finish(PlayerController shooter)
    {
        var tally = page.Row(56, 0.5f).At(Anchor.Top, 0, 26).Sized(900, PanelHeight).SlidesIn(Anchor.Top);
        var enemies = Counter(tally, CutOuts.Criminals[0]);
        var medal = Medal(tally);
        var friends = Counter(tally, CutOuts.Bystanders[0]);
        // Without its insets of 10 the panel is 380 wide, which gives each of the two scores 190,
        // the width of the level's panel.
        var scores = page.Glass()
            .At(Anchor.TopEnd, 32, 26)
            .Sized(400, PanelHeight)
            .SlidesIn(Anchor.Top)
            .Row(0)
            .Inset(10, 0);
        var level = page.Glass().At(Anchor.TopStart, 32, 26).Sized(190, PanelHeight).SlidesIn(Anchor.Top);

        var controls = page.Group("Controls");
        AddStick(controls);
        controls
            .RoundButton("crosshairs-gps", Tone.Danger, 190)
            .Named("Fire")
            .At(Anchor.BottomRight, 56, 56)
            .WithKey(Key.Space)
            .Does(shooter.ApplyFire);

        return page.Root.With(
            new Sibl.UIHUDController
            {
                animator = page.Animator,
                animationDuration = ControlsDelay,
                controlRoot = controls.Object,
                lvlTxt = Figure(level, "range.level"),
                totalScoreTxt = Figure(scores.Group().Flex(), "range.total"),
                highScoreTxt = Figure(scores.Group().Flex(), "range.record").Tinted(Theme.Amber),
                killEnemyCountTxt = enemies,
                killFriendCountTxt = friends,
                medalStateImg = medal,
                bulletsParent = AddMagazine(shooter).Object,
                bulletTemplate = new Template(RoundIcon),
                bulletSpaceBetweenShow = RoundSpacing,
            }
        );
    }

    private static Label Figure(Component panel, string nameId)
    {
        panel.Note(nameId).AlongTop(40, 6, 8);
        return panel.Title(null, 52).AlongBottom(62, 2, 8);
    }

    private static Label Counter(FlowLayout row, Picture person)
    {
        var panel = row.Glass().Wide(300);
        // The picture ends at 110, just short of the figure's inset of 116. It reaches 118 up, so
        // the head rises 14 above the panel of 104.
        panel.Picture(person).At(Anchor.BottomStart, 10, 4).Sized(100, 114);
        return panel.Title(null, 58).Inset(116, 0, 16, 0);
    }

    private static PictureView Medal(FlowLayout row)
    {
        // The picture is twice as wide as its place in the row and hangs over by 35 on both sides,
        // towards the counters.
        var medal = row.Group("Medal").Wide(70).Picture(Emblems.Medals[0]).Sized(140);
        // Shrinks the medal from 1.7 times its size to 1 as the time runs to 0.45. The divisor
        // must equal the clip's length, or the medal stops at another size.
        var swell = new Clip(
            UIPage.ShowState,
            0.45f,
            time => medal.Object.LocalScale = new Vector3(1.7f - 0.7f * Maths.Smooth(time / 0.45f))
        );
        // Without this setting the swell would play as soon as the HUD is enabled, not when its
        // state is asked for.
        medal.Object.Add(new Animator { PlaysOnEnable = false }).Add(swell);
        return medal;
    }

    private static void AddStick(CanvasRect controls)
    {
        var stick = controls.Put("Stick", new VirtualStick(InputManager.HorizontalAxis, InputManager.VerticalAxis));
        stick
            .At(Anchor.BottomLeft, 56, 52)
            .Sized(220)
            .Glass(float.MaxValue)
            .KeyBadge("W A S D")
            .At(Anchor.Bottom, 0, -20);
        stick.Knob = stick.Plate(Color.White.WithAlpha(0.85f), float.MaxValue).Sized(92).Rect;
    }

    /// <summary>A slot for the rounds, over the number of spare magazines. Returns the place of the first round.</summary>
    private CanvasRect AddMagazine(PlayerController shooter)
    {
        const float Foot = 64;
        var slot = page.Glass(20)
            .At(Anchor.BottomRight, 32, 280)
            .Sized(116, shooter.magClipsize * RoundSpacing + Foot + 12)
            .SlidesIn(Anchor.Right);
        var spare = slot.Row(2, 0.5f).AlongBottom(Foot);
        spare.Icon("magazine-pistol", 40).Tinted(Theme.Muted);
        var count = spare.Title(null, 38).Snug();
        // No count of magazines equals -1, so the first run writes the text even for 0. After that
        // the label is touched only when the number changes.
        int shown = -1;
        slot.Object.Add(
            new Motion(_ =>
            {
                if (shown != shooter.mag)
                    count.Text = (shown = shooter.mag).ToText();
            })
        );
        // Half a spacing above the foot, at 81, is the centre of the lowest round. With 6 rounds
        // the top one is centred at 251 and ends at 265, inside the slot.
        return slot.Group("Rounds").At(Anchor.Bottom, 0, Foot + RoundSpacing / 2).Sized(0);
    }

    private static SceneObject RoundIcon()
    {
        var icon = new SceneObject("Round");
        icon.Child("Icon").Add(new CanvasRect()).Sized(84, 28).Picture(Round);
        return icon;
    }

    private static void PaintRound(SkiaSharp.SKCanvas canvas)
    {
        canvas.Fill(Svg("M56 7 Q18 7 4 24 Q18 41 56 41Z"), Color.Hex(0xF7B68A), Color.Hex(0xA8522A));
        // The case starts at 54 and the tip ends at 56; the overlap leaves no gap between them.
        canvas.Fill(
            Svg("M54 4 H124 V9 H130 V4 H140 V44 H130 V39 H124 V44 H54Z"),
            Color.Hex(0xFFF0B0),
            Theme.Amber,
            Color.Hex(0xA86E12)
        );
    }

    private static void PaintReticle(SkiaSharp.SKCanvas canvas)
    {
        var (ring, ticks) = (Disc(96, 96, 58), Svg("M96 12 V56 M96 136 V180 M12 96 H56 M136 96 H180"));
        // The wide dark pass must come first, as the white one is painted over its middle. What
        // stays visible is a dark edge of 4 on either side of both the ring and the ticks.
        foreach (var (width, color) in new[] { (16, Theme.Ink.WithAlpha(0.85f)), (8, Color.White) })
        {
            canvas.Stroke(ring, width - 1, color);
            canvas.Stroke(ticks, width, color);
        }

        canvas.Fill(Disc(96, 96, 11), Theme.Ink);
        canvas.Fill(Disc(96, 96, 7.5f), Theme.Amber);
    }
}
