using Raylib_cs;

namespace Vardelo.Desktop;

/// <summary>Tells the running world what happened to the window, the keyboard and the mouse since the last frame.</summary>
internal sealed unsafe class WindowInput
{
    private const uint SetGestureEvent = 17;

    /// <summary>A gesture that no mouse can make.</summary>
    private const Gesture Marker = Gesture.PinchOut;

    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt),
        (KeyboardKey.RightAlt, Key.Alt),
    ];

    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private PointerCursor cursor;
    private bool wasEverFocused;

    /// <summary>Enter pressed with Alt switches full screen, and stays the window's until it is let go.</summary>
    private bool enterIsTheWindows;

    public void Poll()
    {
        MarkMouseAsUntouched();
        Raylib.PollInputEvents();
        if (Raylib.WindowShouldClose())
            App.Quit();

        // Where no window manager hands out focus the window never has it, and keys arrive all the same.
        wasEverFocused |= Raylib.IsWindowFocused();
        App.SetFocus(Raylib.IsWindowFocused() || !wasEverFocused);
        App.ScreenSize = GameWindow.Size;
        PollKeys();
        PollMouse();
        ShowCursor(Canvases.Cursor);
    }

    // Raylib keeps only a button's last state, so a click that begins and ends between two polls leaves no trace but
    // one: every button event replaces the current gesture. Finding the marker gone gives such a click away.
    private static void MarkMouseAsUntouched()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(mark);
    }

    private static bool AnyButtonIsOrWasDown()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    private void PollKeys()
    {
        // The queue holds every press, even one that was over before this poll.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
        {
            foreach (var (physical, key) in Keys)
            {
                if ((int)physical == code)
                    PressAnew(key);
            }
        }

        Span<bool> down = stackalloc bool[held.Length];
        foreach (var (physical, key) in Keys)
            down[(int)key] |= Raylib.IsKeyDown(physical);
        enterIsTheWindows &= down[(int)Key.Enter];
        down[(int)Key.Enter] &= !enterIsTheWindows;
        for (var key = Key.A; key < Key.MouseLeft; key++)
            Report(key, down[(int)key]);

        for (int letter; (letter = Raylib.GetCharPressed()) != 0; )
            Input.Type(char.ConvertFromUtf32(letter));
    }

    private void PressAnew(Key key)
    {
        // Otherwise the press that fills the screen would also answer whatever Enter answers on it.
        if (key == Key.Enter && held[(int)Key.Alt])
        {
            enterIsTheWindows = true;
            Raylib.ToggleBorderlessWindowed();
            return;
        }

        Report(key, down: false);
        Report(key, down: true);
        if (key == Key.V && held[(int)Key.Control])
            Input.Type(Raylib.GetClipboardText_() ?? "");
    }

    private void PollMouse()
    {
        // On a high-density Mac screen the mouse moves in points, of which there are fewer than pixels.
        var pointer = Raylib.GetMousePosition() * (App.ScreenSize.X / Math.Max(Raylib.GetScreenWidth(), 1));
        Input.MovePointer(new Vector2(pointer.X, App.ScreenSize.Y - pointer.Y));
        Input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        if (Raylib.GetGestureDetected() != Marker && !AnyButtonIsOrWasDown())
            Report(Key.MouseLeft, down: true);
        Report(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Report(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
    }

    private void Report(Key key, bool down)
    {
        if (held[(int)key] == down)
            return;

        held[(int)key] = down;
        if (down)
            Input.Press(key);
        else
            Input.Release(key);
    }

    private void ShowCursor(PointerCursor wanted)
    {
        if (wanted == cursor)
            return;

        cursor = wanted;
        Raylib.SetMouseCursor(
            wanted switch
            {
                PointerCursor.Hand => MouseCursor.PointingHand,
                PointerCursor.Text => MouseCursor.IBeam,
                _ => MouseCursor.Default,
            }
        );
    }
}
