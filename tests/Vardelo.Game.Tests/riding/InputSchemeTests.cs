/*
 * Feeds touch, stick and tilt input to an InputManager and reads the resulting steering (X) and
 * throttle (Y) from Pos. Events and raw values go in first, and a host step turns them into Pos,
 * so an assertion needs a step before it.
 */
namespace Vardelo.Game.Tests;

public sealed class InputSchemeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before this object is made.
    /// </summary>
    private readonly InputManager input = new SceneObject("Input").Wake().Add(new InputManager());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Left_and_brake_win_and_a_released_screen_leaves_nothing_held()
    {
        Input.Press(Key.MouseLeft);
        input.OnTriggerEnterLeft();
        input.OnTriggerEnterRight();
        input.OnTriggerEnterUp();
        input.OnTriggerEnterDown();
        host.Step();
        Assert.Equal(new Vector2(-1, -1), input.Pos);

        // Left is still entered, so X stays at -1. With the brake gone the gas takes over, and its
        // own exit does not end it while the screen is held: Y goes from -1 to 1.
        input.OnTriggerExitDown();
        input.OnTriggerExitUp();
        host.Step();
        Assert.Equal(new Vector2(-1, 1), input.Pos);

        // No exit was sent for left, so letting go of the screen alone has to clear it.
        Input.Release(Key.MouseLeft);
        host.Step(3);
        Assert.Equal(Vector2.Zero, input.Pos);
    }

    [Theory]
    [InlineData(TypeInput.TouchTrigger)]
    [InlineData(TypeInput.Gyroscope)]
    public void Gas_let_go_while_steering_is_held_goes_off_once_the_screen_is_let_go(TypeInput scheme)
    {
        input.typeInput = scheme;
        Input.Press(Key.MouseLeft);
        input.OnTriggerEnterUp();
        input.OnTriggerEnterLeft();
        host.Step();

        // The thumb slides off the gas as the steering goes on: the gas stays while the screen is held.
        input.OnTriggerExitUp();
        host.Step();
        Assert.Equal(1, input.Pos.Y);

        Input.Release(Key.MouseLeft);
        host.Step(3);
        // The steering's exit arrives after the screen was let go, and must not bring the gas
        // back.
        input.OnTriggerExitLeft();
        host.Step(3);
        Assert.Equal(0, input.Pos.Y);
    }

    /// <summary>
    /// A joystick value of 0.2 still counts as rest, while -0.21 passes through unscaled. Tilt
    /// ignores 0.09 and is cut from 1.5 to 1.
    /// </summary>
    [Theory]
    [InlineData(TypeInput.JoyStick, 0.2f, 0)]
    [InlineData(TypeInput.JoyStick, -0.21f, -0.21f)]
    [InlineData(TypeInput.Gyroscope, 0.09f, 0)]
    [InlineData(TypeInput.Gyroscope, 1.5f, 1)]
    public void Analogue_schemes_have_a_dead_zone_and_a_limit(TypeInput scheme, float given, float steering)
    {
        input.typeInput = scheme;
        // Axis and tilt get the same value, so one test body serves both schemes.
        Input.SetAxis("Horizontal", given);
        Input.Tilt = new Vector3(given, 0, 0);

        host.Step();

        Assert.Equal(steering, input.Pos.X);
    }

    [Fact]
    public void Changing_the_scheme_swaps_the_controls_on_screen()
    {
        var buttons = input.touchTriggerData = new SceneObject("Buttons");
        var pedals = input.gyroscopeData = new SceneObject("Pedals") { On = false };

        input.ChangeToGyroscope();
        host.Step();

        Assert.Equal((false, true), (buttons.On, pedals.On));
    }
}
