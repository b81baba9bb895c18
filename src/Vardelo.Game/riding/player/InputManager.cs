namespace Vardelo.Core.Player;

/// <summary>Turns the chosen control scheme into steering and gas.</summary>
public sealed class InputManager : BehaviourSinglton<InputManager>
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";
    public const string Fire1Axis = "Fire1";

    /// <summary>X steers, from -1 left to 1 right; Y runs from -1 brake to 1 gas.</summary>
    public Vector2 pos;

    /// <summary>The scheme asked for. It takes over at the next frame.</summary>
    public TypeInput typeInput;

    /// <summary>The scheme whose controls are open.</summary>
    public TypeInput typeInputValue;
    public float limitValueGyroscope = 1;
    public float limitStartValueGyroscope = 0.1f;
    public float factorMultiplier = 1;
    public SceneObject? gyroscopeData;
    public SceneObject? touchTriggerData;
    public bool verticalDownTouch;
    public bool verticalUpTouch;

    /// <summary>Whether the gas button itself is down; gas can outlast it while a side is held.</summary>
    public bool verticalUpTouchGhost;
    public bool horizontalLeftTouch;
    public bool horizontalRightTouch;
    public SceneObject? joyStickData;
    public float joyStickMinimumValue = 0.2f;

    public Vector2 Pos => pos;

    /// <summary>What the arrow keys and WASD ask for, as a stick would.</summary>
    public static Vector2 KeyAxes =>
        new(
            FirstOf(Input.IsHeld(Key.Left) || Input.IsHeld(Key.A), Input.IsHeld(Key.Right) || Input.IsHeld(Key.D)),
            FirstOf(Input.IsHeld(Key.Down) || Input.IsHeld(Key.S), Input.IsHeld(Key.Up) || Input.IsHeld(Key.W))
        );

    private static bool ScreenIsTouched => Input.Touches.Count > 0;

    private float Pedals => FirstOf(verticalDownTouch, verticalUpTouch);

    public void ChangeController()
    {
        ControlsOf(typeInputValue)?.On = false;
        if (typeInput == TypeInput.TouchTrigger)
            ReleaseBrakeAndSides();
        ControlsOf(typeInput)?.On = true;
        typeInputValue = typeInput;
    }

    public void ChangeToTouchTrigger() => typeInput = TypeInput.TouchTrigger;

    public void ChangeToGyroscope() => typeInput = TypeInput.Gyroscope;

    public void OnTriggerEnterUp() => verticalUpTouch = verticalUpTouchGhost = true;

    /// <summary>A thumb that slides off the gas in the middle of a turn keeps it on.</summary>
    public void OnTriggerExitUp()
    {
        bool turning = (horizontalLeftTouch || horizontalRightTouch) && ScreenIsTouched;
        verticalUpTouch &= turning;
        verticalUpTouchGhost = false;
    }

    public void OnTriggerEnterDown() => verticalDownTouch = true;

    public void OnTriggerExitDown() => verticalDownTouch = false;

    public void OnTriggerEnterLeft() => horizontalLeftTouch = true;

    public void OnTriggerExitLeft() => horizontalLeftTouch = false;

    public void OnTriggerEnterRight() => horizontalRightTouch = true;

    public void OnTriggerExitRight() => horizontalRightTouch = false;

    public void OnTriggerEnterGyroscopeUp() => OnTriggerEnterUp();

    public void OnTriggerExitGyroscopeUp() => OnTriggerExitUp();

    public void OnTriggerEnterGyroscopeDown() => OnTriggerEnterDown();

    public void OnTriggerExitGyroscopeDown() => OnTriggerExitDown();

    public void CloseAllTriggerTouch()
    {
        ReleaseBrakeAndSides();
        OnTriggerExitUp();
    }

    public void ResetPos(bool x, bool y) => pos = new Vector2(x ? 0 : pos.X, y ? 0 : pos.Y);

    protected override void OnCreate()
    {
        if (typeInputValue == TypeInput.JoyStick)
            typeInputValue = TypeInput.TouchTrigger;
        ChangeController();
    }

    protected override void OnFrame()
    {
        if (typeInput != typeInputValue)
            ChangeController();

        pos = typeInputValue switch
        {
            TypeInput.TouchTrigger => new Vector2(FirstOf(horizontalLeftTouch, horizontalRightTouch), Pedals),
            TypeInput.JoyStick => new Vector2(Stick(HorizontalAxis), Stick(VerticalAxis)),
            TypeInput.Touch => new Vector2(PressedHalf(), 0),
            TypeInput.Keyboard => KeyAxes,
            TypeInput.Gyroscope => new Vector2(Tilt(), Pedals),
            _ => pos,
        };

        // The tilt scheme has the same pedals on screen, and a gas kept for a turn must go with the screen there too.
        if (typeInputValue is TypeInput.TouchTrigger or TypeInput.Gyroscope && !ScreenIsTouched)
            CloseAllTriggerTouch();
    }

    /// <summary>Left wins over right, and brake over gas.</summary>
    private static float FirstOf(bool negative, bool positive)
    {
        if (negative)
            return -1;
        return positive ? 1 : 0;
    }

    private static float PressedHalf()
    {
        if (!Input.IsHeld(Key.MouseLeft))
            return 0;
        return Input.Pointer.X > (int)App.ScreenSize.X / 2 ? 1 : -1;
    }

    private float Stick(string axis)
    {
        float value = Input.Axis(axis);
        return MathF.Abs(value) > joyStickMinimumValue ? value : 0;
    }

    private float Tilt()
    {
        float tilt = Input.Tilt.X * factorMultiplier;
        return MathF.Abs(tilt) < limitStartValueGyroscope
            ? 0
            : Maths.Clamp(tilt, -limitValueGyroscope, limitValueGyroscope);
    }

    private void ReleaseBrakeAndSides() => verticalDownTouch = horizontalLeftTouch = horizontalRightTouch = false;

    private SceneObject? ControlsOf(TypeInput scheme) =>
        scheme switch
        {
            TypeInput.TouchTrigger => touchTriggerData,
            TypeInput.JoyStick => joyStickData,
            TypeInput.Gyroscope => gyroscopeData,
            _ => null,
        };
}
