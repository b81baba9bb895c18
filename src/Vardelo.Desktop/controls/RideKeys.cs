namespace Vardelo.Desktop;

/// <summary>
/// Lets the keyboard work the controls of whichever scheme is chosen: the buttons, the stick or the tilt.
/// A key does only what the HUD offers at that moment.
/// </summary>
public sealed class RideKeys : Component
{
    private Vector2 held;

    // Per button, in the order left, right, down, up: whether the mouse holds it while its key is down too.
    private readonly bool[] mouseHolds = new bool[4];

    /// <summary>Call before the first scene loads, so that the keys are read ahead of the bike in every frame.</summary>
    public static void Install() => new SceneObject(nameof(RideKeys)).With(new RideKeys()).KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (InputManager.Instance is not { } input)
            return;

        var hud = PlayerManager.Instance is { vehicle.IsRunning: true } ? UIHUDController.Instance : null;
        var keys = hud is { controlRoot.IsActive: true } && Clock.Scale > 0 ? InputManager.KeyAxes : default;

        // While the keyboard is idle the controls are left to the mouse.
        if (keys != default || held != default)
            Work(input, keys);
        held = keys;
        if (hud is not null)
            PressButtons(hud);
    }

    private static void PressButtons(UIHUDController hud)
    {
        bool playing = Clock.Scale > 0;
        if (Input.WentDown(Key.C) && playing && hud.CameraRoot.IsActive)
            hud.ApplyChangeCam();

        if (!Input.WentDown(Key.M))
            return;
        if (hud.IsMapOpen)
            hud.GPSOff();
        else if (playing && hud.GPSData.RootRadar.IsActive)
            hud.GPSOn();
    }

    private void Work(InputManager input, Vector2 keys)
    {
        Input.Tilt = new Vector3(keys.X, 0, 0);
        Input.SetAxis(InputManager.HorizontalAxis, keys.X);
        Input.SetAxis(InputManager.VerticalAxis, keys.Y);

        Hold(ref input.horizontalLeftTouch, ref mouseHolds[0], keys.X < 0, held.X < 0);
        Hold(ref input.horizontalRightTouch, ref mouseHolds[1], keys.X > 0, held.X > 0);
        Hold(ref input.verticalDownTouch, ref mouseHolds[2], keys.Y < 0, held.Y < 0);
        Hold(ref input.verticalUpTouch, ref mouseHolds[3], keys.Y > 0, held.Y > 0);
    }

    /// <summary>
    /// Presses a button while its key is down and lets go with the key, without undoing a press by the mouse: what the
    /// mouse held as the key went down it holds after, unless it let go in between, which shows as the button up.
    /// </summary>
    private static void Hold(ref bool button, ref bool mouseHolds, bool down, bool wasDown)
    {
        if (down && !wasDown)
            mouseHolds = button;
        else if (down && !button)
            mouseHolds = false;

        if (down || wasDown)
            button = down || mouseHolds;
    }
}
