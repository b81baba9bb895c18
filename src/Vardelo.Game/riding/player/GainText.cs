/*
 * Formats gains and passes them to TextEffectManager at a screen point, or shows nothing while
 * there is no camera rig.
 */
namespace Vardelo.Core.Player;

/// <summary>The "+ 12" that floats up from something the player has hit or picked up.</summary>
public static class GainText
{
    public static void Show(int amount, Vector3 place, Vector2 pixelOffset, int fontSize, Color color) =>
        Show(FormattableString.Invariant($"+ {amount}"), place, pixelOffset, fontSize, color);

    public static void Show(string text, Vector3 place, Vector2 pixelOffset, int fontSize, Color color)
    {
        if (PlayerCameraController.Instance is not { } rig)
            return;

        // Added after projection, the offset stays in pixels however far away the place is.
        var point = rig.cam.WorldToScreen(place).AsVector2() + pixelOffset;
        TextEffectManager.Instance?.Activate(TextEffectController.TextState.Dynamic, text, point, fontSize, color);
    }
}
