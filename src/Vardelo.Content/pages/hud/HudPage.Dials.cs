/*
 * Builds the speedometer and the buttons for nitro, turning back and the siren, and returns what
 * the rules need to drive them. Nitro and TurnBack show their charge through ChargeRing, which Aim
 * uses for reloading too, while the siren swaps its icon instead. The handlers look up Hud when
 * pressed, because these controls are built before the controller they call is complete.
 */
namespace Vardelo.Content;

// The speedometer, and the three abilities that stand in an arc around it.
public static partial class HudPage
{
    private const string SirenOff = "alarm-light-outline";
    private const string SirenOn = "alarm-light";

    private static PictureView SpeedDial(Page page, out Label speed)
    {
        var dial = page.Glass(float.MaxValue).Named("Speed").At(Anchor.BottomRight, Edge, Edge).Sized(280);
        // The faint arc stays whole as the track under the filling one.
        dial.Picture(HudArt.SpeedArc).Tinted(Color.White.WithAlpha(0.14f));

        // The fill starts at the top of its picture, so the picture is stood on its head.
        var needle = dial.Put(
            "Needle",
            new PictureView
            {
                Picture = HudArt.SpeedArcUpturned,
                FillDirection = FillDirection.Clockwise,
                Fill = 0,
            }
        );
        // The picture is painted upside down and its view turned by another 180 degrees, so the
        // arc looks upright while its fill starts at the bottom and runs clockwise. The arc opens
        // 90 degrees there, so it is seen to fill between 0.125 and 0.875, and 0.5 reaches the
        // top. Turning only one of the two would put the opening at the top.
        needle.Object.LocalAngles = new Vector3(0, 0, 180);

        speed = dial.Title(null, 92).Saying("0").At(Anchor.Center, 0, 6).Sized(180, 110);
        dial.Label("hud.speedUnit", 28).Tinted(Theme.Muted).At(Anchor.Bottom, 0, 34).Sized(130, 44);
        return needle;
    }

    private static UIHUDController.NitroDataClass Nitro(Component parent)
    {
        // Nitro burns for as long as it is held, so it listens to the press and not to the click.
        var button = parent.Put("Nitro", new PointerEvents()).At(Anchor.BottomRight, 344, 52).Sized(156);
        button.Down.Add(() => Hud.ActiveNitro());
        button.Up.Add(() =>
        {
            // Letting go of the button does not stop nitro that the key still holds. With no
            // player the pattern also matches, and the nitro is stopped.
            if (PlayerManager.Instance is not { KeyHoldsNitro: true })
                Hud.StopNitro();
        });
        var charge = ChargeRing(button.Glass(float.MaxValue), "fire", Theme.Blue, 84, out var ready);
        button.KeyBadge("N").At(Anchor.Bottom, 0, -24);
        return new()
        {
            RootNitro = button.Object,
            RootActiveState = ready.Object,
            progressBarImg = charge,
            coolDownSound = SoundBank.Effect(Sfx.Ready),
        };
    }

    private static UIHUDController.BonusDataClass TurnBack(Component parent)
    {
        var button = parent.Pressable("TurnBack", new Panel { Color = Color.Clear, Radius = float.MaxValue });
        button.At(Anchor.BottomRight, 280, 262).Sized(116).Does(() => Hud.ApplyTurnBack());
        var charge = ChargeRing(button.Glass(float.MaxValue), "arrow-u-down-left-bold", Theme.Amber, 60, out var ready);
        return new()
        {
            RootNitro = button.WithBadge("T").Object,
            RootActiveState = ready.Object,
            progressBarImg = charge,
        };
    }

    private static UIHUDController.SirenDataClass Siren(Component parent)
    {
        var button = parent.Pressable("Siren", new Panel { Color = Color.Clear, Radius = float.MaxValue });
        button.At(Anchor.BottomRight, 122, 362).Sized(116).Does(() => Hud.ApplySirenChangeState());
        var face = button.Glass(float.MaxValue);
        var lamp = face.Plate(Theme.Red, float.MaxValue).Inset(5).Off();
        // The sine takes degrees, so 720 makes two swings a second. The share runs from -1.5 to
        // 2.5 and lies between the two colours only while the sine is within 0.25 of zero.
        lamp.Object.Add(
            new Motion(time => lamp.Color = Theme.Red.LerpTo(Theme.Blue, 0.5f + 2 * Maths.Sin(time * 720)))
        );
        return new()
        {
            RootNitro = button.WithBadge("Q").Object,
            img = face.Picture().Inset(26),
            off = Icons.Picture(SirenOff),
            on = Icons.Picture(SirenOn),
            dangerInMissionRoot = lamp.Object,
        };
    }

    /// <summary>An icon in a ring that fills as the ability charges, and a disc that lights behind it when it is ready.</summary>
    private static PictureView ChargeRing(Panel face, string icon, Color color, int iconSize, out Panel ready)
    {
        // What is made first lies lowest: the disc, the faint ring, the charge, then the icon. The
        // disc starts switched off and goes out to the caller, as the rules decide when the
        // ability is ready.
        ready = face.Plate(color.Shaded(0.7f), float.MaxValue).Named("Ready").Inset(16).Off();
        face.Picture(HudArt.Ring).Tinted(Color.White.WithAlpha(0.14f));
        var ring = face.Put(
            "Charge",
            new PictureView { Picture = HudArt.Ring, FillDirection = FillDirection.Clockwise }
        );
        face.Icon(icon, iconSize);
        return ring.Tinted(color);
    }
}
