/*
 * Builds the arrow to the target with its counter, the capture gauge and the gun's aim, and hands
 * them over for the rules to move, fill and switch. Arrow, counter and gauge start switched off.
 * The pop of arrow and counter is a clip under the rules' own EffectState name, so both sides use
 * one constant.
 */
namespace Vardelo.Content;

// What points at the target: the arrow, the capture gauge and the gun's aim.
public static partial class HudPage
{
    /// <summary>
    /// Starts at 1.7 times the size, dips to 0.92 and must end at 1, the size at which the part is
    /// left.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth((0, 1.7f), (0.3f, 0.92f), (0.45f, 1));

    private static UIHUDController.ArrowManagerClass Arrow(Page page)
    {
        var spot = page.Group("Arrow").At(Anchor.Top, 0, 216).Sized(124);
        var arrow = spot.Picture(HudArt.Arrow).Off();
        var counter = spot.Title(null, 60).Outlined().At(Anchor.Right, -96).Sized(90).Off();
        var chime = SoundBank.Source(Sfx.Target);
        arrow.Object.With(Popping(arrow), chime, new EffectVolume(chime));
        counter.Object.Add(Popping(counter));
        return new()
        {
            spr = arrow,
            targetCounterTxt = counter,
            damping = 8,
            minimumAlpha = 0.92f,
            distanceLimitShow = 22,
            devideDistanceColor = 220,
            colorNear = Theme.Green,
            colorFar = Theme.Amber,
        };
    }

    private static Animator Popping(Component part) =>
        new Animator().Add(
            new Clip(UIHUDController.ArrowManagerClass.EffectState, Pop.EndTime, t => Swell(part, Pop.At(t)))
        );

    private static UIHUDController.ProgressBarStruct CaptureGauge(Page page)
    {
        // With no size of its own the root is a bare point, from which the plate is placed.
        var root = page.Group("Capture").Sized(0).Off();
        var plate = root.Glass(float.MaxValue).At(Anchor.Bottom, 0, 40).Sized(320, 52);
        var fill = plate.Well(float.MaxValue).Inset(50, 6, 6, 6).BarFill(Theme.Green);
        plate.Plate(Theme.Red, float.MaxValue).At(Anchor.Start, -18).Sized(72).Icon("handcuffs", 48);
        return new()
        {
            root = root.Object,
            img = fill,
            screenPos = new Vector2(0, 130),
            limitSize = 0.6f,
            distanceMax = 150,
        };
    }

    private static PictureView Aim(Component gun, out PictureView reload)
    {
        var aim = gun.Picture(HudArt.Crosshair).Named("Aim").Sized(150);
        var holster = gun.Glass(float.MaxValue).At(Anchor.BottomRight, 530, 64).Sized(116);
        // The ready disc is dropped; ChargeRing makes it switched off, so only the ring shows
        // reloading.
        reload = ChargeRing(holster, "pistol", Theme.Red, 60, out _);
        return aim;
    }
}
