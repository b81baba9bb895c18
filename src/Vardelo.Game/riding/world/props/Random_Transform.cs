/*
 * Works out angles and scale afresh from the clock each frame, so nothing builds up from frame to
 * frame; a frozen axis keeps the angle it has.
 */
namespace Vardelo;

/// <summary>Spins or rocks an ornament, and makes it swell and shrink.</summary>
public sealed class Random_Transform : Component
{
    public float rotateSpeed = 1;

    /// <summary>On, it rocks about its offsets; off, it spins.</summary>
    public bool pingpongType = true;
    public bool freezeXRot;
    public bool freezeYRot;
    public bool freezeZRot;
    public int MaxXangle = 360;
    public int MaxYangle = 360;
    public int MaxZangle = 360;
    public int Xoffset = 360;
    public int Yoffset = 360;
    public int Zoffset = 360;
    public float scaleSpeed = 1;
    public float maxScale = 0.1f;

    /// <summary>
    /// Read once at start; a scale set from elsewhere later is overwritten on the next frame.
    /// </summary>
    private Vector3 initScale;

    protected override void OnStart() => initScale = Object.LocalScale;

    protected override void OnFrame()
    {
        var angles = Object.LocalAngles;
        Object.LocalAngles = new Vector3(
            freezeXRot ? angles.X : AngleNow(MaxXangle, Xoffset),
            freezeYRot ? angles.Y : AngleNow(MaxYangle, Yoffset),
            freezeZRot ? angles.Z : AngleNow(MaxZangle, Zoffset)
        );
        // Added alike to each axis, not multiplied: 0.1 takes a scale of 1 between 0.9 and 1.1.
        Object.LocalScale = initScale + new Vector3(maxScale * MathF.Sin(Clock.Time * scaleSpeed));
    }

    /// <summary>
    /// Rocking with reach 30 and offset 10 runs from -20 to 40; spinning ignores the offset, and
    /// reach 360 at speed 1 adds 360 a second.
    /// </summary>
    private float AngleNow(int reach, int offset) =>
        pingpongType ? MathF.Sin(Clock.Time * rotateSpeed) * reach + offset : Clock.Time * reach * rotateSpeed;
}
