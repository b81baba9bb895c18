namespace Vardelo.Content;

/// <summary>Sits on the orbit and looks a little aside, so that what it circles appears whole in the page's window.</summary>
internal sealed class RoomLens(CameraGarageController orbit) : Component
{
    public const float FieldOfView = 44;

    /// <summary>Half an exhibit's width over its distance, with some room to spare.</summary>
    private const float ExhibitSpread = 0.43f;
    private const float EasePerSecond = 9;

    /// <summary>The window's middle, from the screen's, and its width: in screen heights.</summary>
    private Vector3? frame;

    protected override void OnFrame()
    {
        // A drag turns the view only if it began on the room.
        if (Input.WentDown(Key.MouseLeft) || !Input.IsHeld(Key.MouseLeft))
            orbit.MouseOverRecttr(!Canvases.IsPointerOver);
        if (RoomWindow.Current?.Rect.ScreenArea is not { Width: > 0 } area)
            return;

        var goal = new Vector3(area.Center - App.ScreenSize / 2, area.Width) / App.ScreenSize.Y;
        var (offset, width) = Follow(goal);
        float fitting = 2 * MathF.Atan(ExhibitSpread / width) * Maths.RadiansToDegrees;
        orbit.initCameraZoom = MathF.Max(FieldOfView, fitting - CameraGarageController.AspectZoom);

        var slope = offset * 2 * MathF.Tan(orbit.cam.FieldOfView / 2 * Maths.DegreesToRadians);
        Object.LocalAngles = new Vector3(MathF.Atan(slope.Y), -MathF.Atan(slope.X), 0) * Maths.RadiansToDegrees;

        // The orbit's tilt would show as a slanting horizon in a lens that looks aside.
        Object.Angles = Object.Angles with
        {
            Z = 0,
        };
    }

    private (Vector2 Offset, float Width) Follow(Vector3 goal)
    {
        var next = frame?.LerpTo(goal, EasePerSecond * Clock.RealDelta) ?? goal;
        frame = next;
        return (next.AsVector2(), next.Z);
    }
}
