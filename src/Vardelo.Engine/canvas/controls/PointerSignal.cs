namespace Vardelo.Engine;

/// <summary>What the pointer does to a <see cref="Control"/>.</summary>
internal enum PointerSignal
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    Drag,
    Wheel,
}
