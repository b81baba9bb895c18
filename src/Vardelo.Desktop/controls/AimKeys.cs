namespace Vardelo.Desktop;

/// <summary>
/// Lets the steering keys lean the range's stick. A tap only nudges the crosshair, a held key sweeps it, and it stops
/// the moment the key is let go.
/// </summary>
public sealed class AimKeys : Component
{
    private const float FirstLean = 0.3f;
    private const float SecondsToFullLean = 0.3f;

    private Vector2 lean;

    public static void Install() => new SceneObject(nameof(AimKeys)).With(new AimKeys()).KeepAcrossScenes();

    protected override void OnFrame()
    {
        bool aiming = SiblGameManager.RoundIsRunning;
        var keys = aiming ? InputManager.KeyAxes : default;

        // While the keyboard is idle the stick is left to the mouse.
        if (keys == default && lean == default)
            return;

        lean = new Vector2(Leaned(lean.X, keys.X), Leaned(lean.Y, keys.Y));
        Input.SetAxis(InputManager.HorizontalAxis, lean.X);
        Input.SetAxis(InputManager.VerticalAxis, lean.Y);
    }

    private static float Leaned(float now, float key) =>
        now * key <= 0
            ? key * FirstLean
            : Maths.MoveToward(now, key, (1 - FirstLean) / SecondsToFullLean * Clock.Delta);
}
