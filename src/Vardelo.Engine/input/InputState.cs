namespace Vardelo.Engine;

/// <summary>
/// Keys, pointer and virtual controls as they stand in this frame. The host reports events between frames; a press
/// and release that both fall between two frames are spread over two, so that no tap is lost.
/// </summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly HashSet<Key> wentUp = [];
    private readonly List<Touch> touches = [];
    private readonly Dictionary<string, float> axes = [];

    /// <summary>The pointer in pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed or pasted in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The fingers on the screen. The mouse with its left button down is finger 0.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The accelerometer, in g: x is the tilt to the right.</summary>
    public Vector3 Tilt { get; set; }

    public bool AnyWentDown => wentDown.Count > 0;
    public bool AnyHeld => held.Count > 0;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but uses the press up, so that one press does one thing.</summary>
    public bool TakePress(Key key) => wentDown.Remove(key);

    /// <summary>A named axis of the virtual controls, from -1 to 1; 0 until something sets it.</summary>
    public float Axis(string name) => axes.GetValueOrDefault(name);

    public void SetAxis(string name, float value) => axes[name] = Math.Clamp(value, -1, 1);
}
