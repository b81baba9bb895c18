/*
 * Builds three steering layouts in one bottom-left corner, all switched off at first: four pads, a
 * tilting phone with two pedals, and a virtual stick. Pads report presses and releases to the HUD
 * controller, while their lights are read back from the input manager's position. Wiring passes
 * the three layouts to the input manager once the scene starts.
 */
namespace Vardelo.Content;

/// <summary>The on-screen steering of the three schemes. The input manager shows the one in use.</summary>
internal static class RideControls
{
    private const float PadSize = 108;
    /// <summary>
    /// The step from one pad to the next, 108 + 12 = 120, which makes the cluster of three columns
    /// and two rows 360 by 240.
    /// </summary>
    private const float Pitch = PadSize + 12;

    private static UIHUDController Hud => UIHUDController.Required;

    public static CanvasRect AddTo(Page page)
    {
        var corner = page.Group("Controls").At(Anchor.BottomLeft, 40, 40).Sized(3 * Pitch, 2 * Pitch);

        var buttons = Pedals(corner.Group("Buttons").Off());
        // The flag gives the direction, false for left and true for right. Enter and Exit must
        // carry the same flag, or a release would end the wrong direction.
        Pad(buttons, "left", "A", 0, 0, () => Hud.ApplyHorizontalEnter(false), () => Hud.ApplyHorizontalExit(false));
        Pad(buttons, "right", "D", 2, 0, () => Hud.ApplyHorizontalEnter(true), () => Hud.ApplyHorizontalExit(true));

        var tilt = Pedals(corner.Group("Tilt").Off());
        // The pedals stand in the middle column and end at 228, so an offset of 252 puts the phone
        // beside them.
        var phone = tilt.Icon("cellphone", 84).Outlined().At(Anchor.BottomLeft, 2 * Pitch + 12, 12);
        // The icon lies on its side at 90 degrees and leans with the device: a tilt of 1 gives 65
        // degrees and -1 gives 115.
        phone.Object.Add(new Motion(_ => phone.Object.LocalAngles = new Vector3(0, 0, 90 - 25 * Input.Tilt.X)));

        var stick = corner.Put("Stick", new VirtualStick(InputManager.HorizontalAxis, InputManager.VerticalAxis));
        // The stick is kept in a variable because the chain ends on the key badge, and the last At
        // places that badge.
        stick
            .At(Anchor.BottomLeft, 20)
            .Sized(260)
            .Off()
            .Glass(float.MaxValue)
            .KeyBadge("W A S D")
            .At(Anchor.Bottom, 0, -20);
        stick.Knob = stick.Plate(Color.White.WithAlpha(0.85f), float.MaxValue).Sized(110).Rect;

        corner.Object.Add(new Wiring(buttons.Object, tilt.Object, stick.Object));
        return corner;
    }

    /// <summary>
    /// Each of the two layouts needs its own pair, since the layouts are switched on and off as
    /// whole objects.
    /// </summary>
    private static CanvasRect Pedals(CanvasRect scheme)
    {
        Pad(scheme, "up", "W", 1, 1, () => Hud.ApplyVerticalEnter(true), () => Hud.ApplyVerticalExit(true));
        Pad(scheme, "down", "S", 1, 0, () => Hud.ApplyVerticalEnter(false), () => Hud.ApplyVerticalExit(false));
        return scheme;
    }

    /// <summary>A key of the cluster, which lights up whether it is the mouse or the keyboard that holds it.</summary>
    private static void Pad(
        CanvasRect scheme,
        string way,
        string key,
        int column,
        int row,
        Action press,
        Action release
    )
    {
        var pad = scheme.Put(way, new PointerEvents { Down = { press }, Up = { release } });
        var face = pad.At(Anchor.BottomLeft, column * Pitch, row * Pitch).Sized(PadSize).Glass(22);
        face.Alpha = 0.7f;
        var light = face.Plate(Theme.Green.WithAlpha(0.75f), 22);
        face.Icon($"chevron-{way}", 76).At(Anchor.Center, 0, 8);
        face.Label(null, 28).Saying(key).Tinted(Theme.Muted).At(Anchor.Bottom).Sized(PadSize, 40);

        // Turns the pad's cell into a unit direction: column 0 gives (-1, 0), column 2 gives (1,
        // 0), and column 1 gives (0, 1) in row 1 or (0, -1) in row 0.
        var direction = new Vector2(column - 1, column == 1 ? row * 2 - 1 : 0);
        pad.Object.Add(
            new Motion(_ => light.Enabled = Vector2.Dot(InputManager.Instance?.pos ?? default, direction) > 0)
        );
    }

    /// <summary>Hands the three schemes' objects to the input manager, which lives in another part of the scene.</summary>
    private sealed class Wiring(SceneObject buttons, SceneObject tilt, SceneObject stick) : Component
    {
        protected override void OnStart()
        {
            if (InputManager.Instance is not { } input)
                return;

            (input.touchTriggerData, input.gyroscopeData, input.joyStickData) = (buttons, tilt, stick);
            // Comes after the three assignments, so that the manager already holds these layouts
            // when it chooses.
            input.ChangeController();
        }
    }
}
