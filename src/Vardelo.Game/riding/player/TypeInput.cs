namespace Vardelo.Core.Player;

public enum TypeInput
{
    /// <summary>The HUD's gas, brake, left and right buttons.</summary>
    TouchTrigger,
    JoyStick,

    /// <summary>A press on the left or right half of the screen steers.</summary>
    Touch,
    Keyboard,

    /// <summary>Tilt steers; buttons give gas and brake.</summary>
    Gyroscope,
}
