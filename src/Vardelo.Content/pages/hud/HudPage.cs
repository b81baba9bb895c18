/*
 * Builds the whole interface of a ride and ties it to one UIHUDController. Build makes the pieces,
 * fills the controller with them, puts it on a holder together with ScrEssentialManager, and
 * attaches the HUD, map, pause, continue and radio roots to that holder. The helpers return either
 * views or the data objects that the rules read. Controls reach back through Hud, and do so inside
 * their handlers, because no controller is there yet while they are being made.
 */
namespace Vardelo.Content;

/// <summary>The HUD: map at the top left, clock at the top right, steering and dials at the bottom, the road left clear.</summary>
public static partial class HudPage
{
    private const float Edge = 40;

    /// <summary>
    /// Looked up at each use. Reading it while the page is being built would come before the
    /// controller below exists.
    /// </summary>
    private static UIHUDController Hud => UIHUDController.Required;

    /// <summary>
    /// What a ride first shows once it is under way: the dials as the HUD comes on after a cutscene, the faces on the
    /// radio and the arrows on the road. Each takes milliseconds to paint, which the city's loading can spare and a
    /// chase cannot.
    /// </summary>
    public static IEnumerable<Picture> RidePictures =>
        [
            .. HudArt.Pictures,
            Icons.Picture(SirenOff),
            Icons.Picture(SirenOn),
            .. Portraits.Pictures,
            .. GuideLine.Pictures,
        ];

    public static SceneObject Build()
    {
        var page = Page.Create("HUD", Depth.Hud);
        // Made before the other controls, so the flash lies beneath them.
        var lightning = Lightning(page);
        var gun = page.Group("Gun").Off();
        var aim = Aim(gun, out var reload);
        var gauge = CaptureGauge(page);
        var radar = Radar(page, out var radarView);
        var fullMap = FullMap.Build(out var fullView);
        var dial = SpeedDial(page, out var speed);
        // One group for the three abilities, so that the rules can switch them together through
        // bonusRoot.
        var abilities = page.Group("Abilities");
        var pauseMenu = PauseMenu.Build(out var restart);

        // The entries are evaluated from top to bottom, and many add controls to the page as they
        // go. Moving an entry can therefore change what lies over what.
        var rules = new UIHUDController
        {
            animator = page.Animator,
            animationDuration = Page.HideSeconds,
            lightningRoot = lightning.Object,
            gunRoot = gun.Object,
            gunAim = aim.Object,
            gunAimSprite = aim,
            gunProgressImg = reload,
            ProgressBar = gauge,
            speedTxt = speed,
            speedGauge = dial,
            speedGaugeMin = Theme.Green,
            speedGaugeMax = Theme.Amber,
            bonusRoot = abilities.Object,
            Nitro = Nitro(abilities),
            TurnBack = TurnBack(abilities),
            SirenData = Siren(abilities),
            controlRoot = RideControls.AddTo(page).Object,
            pausRtooBtn = CornerButton(page, "pause", "Esc", 0).Does(() => Hud.ApplyPauseGame()).Object,
            CameraRoot = CornerButton(page, "camera-flip", "C", 1).Does(() => Hud.ApplyChangeCam()).Object,
            TimerData = Timer(page),
            missionNameTxt = page.Label().Outlined().At(Anchor.TopLeft, 10, 368).Sized(360, 56),
            ArrowManager = Arrow(page),
            InfoManager = InfoBox(page),
            GPSData = new()
            {
                RootRadar = radar.Object,
                animator = fullMap.Animator,
                miniMap = fullView,
                defaultHeight = 760,
                HelperArrow = MapHint(radar).Object,
            },
            pauseMenuRoot = pauseMenu.Object,
            pauseMenuResetBtn = restart.Object,
            ContinuePanel = ContinueOffer.Build(),
        };

        // The names cross here: the full map is miniMap in GPSData but gps in this manager, whose
        // own miniMap is the radar. Both objects hold the same full view.
        var holder = new SceneObject("Ride").With(
            rules,
            new ScrEssentialManager { miniMap = radarView, gps = fullView }
        );
        // The continue page is built inside the initialiser, so its root is reached through the
        // rules. The pages are attached to the holder so that they belong to the ride as one.
        foreach (var sheet in (SceneObject[])[page.Root, fullMap.Root, pauseMenu.Root, rules.ContinuePanel.root.Root])
            holder.Attach(sheet);
        holder.Attach(RadioPanel.Build());
        return holder;
    }

    /// <summary>
    /// Places count inwards from the right edge: place 0 stands 40 from it and place 1 stands 152,
    /// which leaves 20 between buttons 92 wide.
    /// </summary>
    private static Button CornerButton(Page page, string icon, string key, int place) =>
        page.RoundButton(icon, Tone.Glass, 92).At(Anchor.TopRight, Edge + place * 112, 156).WithBadge(key);

    private static UIHUDController.TimerDataStruct Timer(Page page)
    {
        var pill = page.Glass(24).Named("Timer").At(Anchor.TopRight, Edge, Edge).Sized(340, 96).Off();
        pill.Icon("timer-outline", 54).Tinted(Theme.Muted).At(Anchor.Left, 24);
        var time = pill.Title(null, 60).At(Anchor.Right, 20).Sized(236, 96);

        // Swells to 1.22 and is back at 1 after half a second. The Alarmed loop lasts a whole
        // second, so each beat is followed by a rest of the same length.
        var beat = Curve.Smooth((0, 1), (0.12f, 1.22f), (0.5f, 1));
        // Calm has no length and only puts the size back to 1. The other two are reached from any
        // state by the triggers that the controller names.
        var animator = new Animator()
            .Add(
                new Clip("Calm", 0, _ => Swell(time, 1)),
                new Clip("Warned", 0.5f, t => Swell(time, beat.At(t))),
                new Clip("Alarmed", 1, t => Swell(time, beat.At(t))) { Loops = true }
            )
            .LinkFromAny("Warned", 0, When.Trigger(UIHUDController.TimeAnimatorCritical1Trigger))
            .LinkFromAny("Alarmed", 0, When.Trigger(UIHUDController.TimeAnimatorCritical2Trigger));
        var warning = SoundBank.Source(Sfx.Warning);
        time.Object.With(animator, warning, new EffectVolume(warning));
        return new() { root = pill.Object, text = time };
    }

    private static Button Radar(Page page, out MapView view)
    {
        const float Size = 300;
        var radar = page.Pressable("Radar", new Panel { Color = CityMap.Land, Radius = float.MaxValue });
        radar.At(Anchor.TopLeft, Edge, Edge).Sized(Size).Does(() => Hud.GPSOn());
        // The mask's radius of 150 is half the radar's size, which makes the square view round.
        view = FullMap.CityView(radar.Put("Mask", new ClipMask { Radius = Size / 2 }).Inset(4));
        (view.Height, view.TurnsWithTarget) = (300, true);
        radar.Ring(Color.White.WithAlpha(0.85f), float.MaxValue, 5);
        // The pins hang on the radar and not inside its mask, so they are not cut off at the edge.
        // The rim is 150 - 8 = 142.
        FullMap.PinRiders(radar, view, size: 44, rim: Size / 2 - 8);
        return radar.WithBadge("M");
    }

    /// <summary>
    /// Stands to the right of the radar and points left at it; it starts switched off, and the
    /// rules get it as HelperArrow.
    /// </summary>
    private static Label MapHint(Button radar) =>
        radar.Icon("arrow-left-bold", 110).Tinted(Theme.Amber).Outlined().At(Anchor.Right, -120).Pulses(0.12f).Off();

    private static Panel Lightning(Page page)
    {
        var flash = page.Plate(Color.Hex(0xE4ECFF)).Named("Lightning").Off();
        // Two flashes: 0.55 falls to 0.05, leaps back to 0.4 at 0.13 seconds and dies away by
        // 0.45.
        var glare = Curve.Linear((0, 0.55f), (0.07f, 0.05f), (0.13f, 0.4f), (0.45f, 0));
        var strike = new Clip("Strike", glare.EndTime, t => flash.Alpha = glare.At(t));
        // The clip's last moment switches the flash off, so a strike ends by itself once begun.
        flash.Object.Add(new Animator().Add(strike.At(glare.EndTime, () => flash.Object.On = false)));
        return flash;
    }

    private static UIHUDController.InfoManagerClass InfoBox(Page page)
    {
        var box = page.Glass().Named("Info").At(Anchor.Left, Edge, 20).Sized(560, 150);
        var icon = box.Picture(Icons.Picture("information")).Tinted(Theme.Amber).At(Anchor.Start, 24).Sized(72);
        var text = box.Paragraph(null, 34).Inset(116, 12, 24, 12);
        text.VerticalAlign = 0.5f;

        var fade = box.Object.Add(new FadeGroup());
        // Hide takes the smaller of the present alpha and its own falling line, so that a box
        // hidden while still coming in does not flare up. From 0.5 it holds until 0.15 seconds,
        // where the line reaches 0.5 too, and then fades.
        var animator = new Animator().Add(
            new Clip("Hidden", 0, _ => fade.Alpha = 0),
            new Clip("Show", 0.2f, t => fade.Alpha = t / 0.2f),
            new Clip("Hide", 0.3f, t => fade.Alpha = MathF.Min(fade.Alpha, 1 - t / 0.3f))
        );
        return new()
        {
            textShow = text,
            iconShow = icon,
            animator = box.Object.Add(animator),
        };
    }

    /// <summary>
    /// Sets the scale outright and does not multiply it, so repeated calls from a clip do not build
    /// up.
    /// </summary>
    private static void Swell(Component part, float scale) => part.Object.LocalScale = new Vector3(scale);
}
