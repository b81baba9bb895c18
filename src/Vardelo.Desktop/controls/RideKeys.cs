namespace Vardelo.Desktop;

/// <summary>
/// Lets the keyboard work the controls of whichever scheme is chosen: the buttons, the stick or the tilt.
/// A key does only what the HUD offers at that moment.
/// </summary>
public sealed class RideKeys : Component
{
    private Vector2 held;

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

        Hold(ref input.horizontalLeftTouch, keys.X < 0, held.X < 0);
        Hold(ref input.horizontalRightTouch, keys.X > 0, held.X > 0);
        Hold(ref input.verticalDownTouch, keys.Y < 0, held.Y < 0);
        Hold(ref input.verticalUpTouch, keys.Y > 0, held.Y > 0);
    }

    /// <summary>Presses a button while its key is down and lets go with the key, without undoing a press by the mouse.</summary>
    private static void Hold(ref bool button, bool down, bool wasDown)
    {
        if (down || wasDown)
            button = down;
    }
}
