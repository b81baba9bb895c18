namespace Vardelo.Core.Vehicle;

/// <summary>Something the player drives: its speed, its steering and the input it was last handed.</summary>
public abstract partial class VehicleController : Component
{
    public MoveSpeedClass MoveSpeedData = new();
    public RotateDataClass RotateData = new();

    /// <summary>Gas when positive, brake when negative.</summary>
    public float vertical { get; set; }

    /// <summary>-1 steers left, 1 right.</summary>
    public float horizontal { get; set; }

    /// <summary>Whether the input steers to the side that the vehicle is already turning to.</summary>
    public bool rotateSameAngleVelocity => horizontal * RotateData.rotateHorizentalCache > 0;

    public virtual void UpdateValue(float h, float v) => (horizontal, vertical) = (MathF.Sign(h), v);

    public void ResetValue() => horizontal = vertical = 0;
}
