namespace Vardelo.Engine;

/// <summary>The way a partly filled picture grows. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}
