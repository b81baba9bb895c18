/*
 * Sends pointer and keyboard input through the canvases and checks which control reacts. The tests
 * place controls with the fixture's Put, drive them with PressAt, MoveTo, Release and the host's
 * taps, then compare recorded events, values or the shared click counter. Most of them probe
 * interruptions: a blocker, lost focus, a drag or a field that is being typed in.
 */
namespace Vardelo.Engine.Tests;

public class PointerTests : CanvasFixture
{
    private static readonly Rect Spot = new(100, 100, 200, 100);

    private int clicks;

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_an_interactable_button()
    {
        // Two halves of a click come first: pressed on the button but released off it, then the
        // reverse. Neither may count.
        var button = AddButton();
        PressAt(150, 150);
        MoveTo(900, 150);
        Release();
        PressAt(900, 150);
        MoveTo(150, 150);
        Release();
        button.Interactable = false;
        Host.Click(button.Object);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Host.Click(button.Object);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_blocker_on_a_higher_canvas_stops_the_pointer_and_the_shortcut_until_it_lets_clicks_through()
    {
        var button = AddButton();
        button.Shortcut = Key.Enter;
        var group = new FadeGroup();
        new SceneObject("Over").With(new Canvas { Order = 1 }, group, new PictureView { BlocksPointer = true }).Wake();
        // Switching the lower canvas off and on makes it the latest to be enabled, so Order must
        // decide which one is on top.
        Sheet.On = false;
        Sheet.On = true;

        PressAt(150, 150);
        Release();
        Host.Tap(Key.Enter);
        Assert.Equal(0, clicks);
        Assert.Null(Canvases.PointToClick(button.Object));

        group.TakesClicks = false;
        // The pointer still rests on the button, so the mouse and the shortcut now give one click
        // each.
        Host.Tap(Key.MouseLeft);
        Host.Tap(Key.Enter);
        Assert.Equal(2, clicks);
        MoveTo(900, 900);
        Assert.False(Canvases.IsPointerOver);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_held_control_is_let_go_once_and_not_clicked_when_it_is_interrupted(string interruption)
    {
        List<string> heard = [];
        var zone = Put(new PointerEvents(), Spot);
        zone.Down.Add(() => heard.Add("down"));
        zone.Up.Add(() => heard.Add("up"));
        zone.Exited.Add(() => heard.Add("exit"));
        zone.Clicked.Add(() => heard.Add("click"));
        PressAt(150, 150);

        // In the other two rows this sets the focus to true, and the next line leaves the zone on,
        // so a row makes one interruption.
        App.SetFocus(interruption != "focus");
        zone.Object.On = interruption != "hide";
        if (interruption == "destroy")
            zone.Object.Destroy();
        Host.Step();
        // Sorted by name, so the order of exit and up is left open; what counts is that each came
        // once.
        Assert.Equal(["down", "exit", "up"], heard.Order());

        Release();
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_press_lost_with_the_focus_clicks_nothing_though_the_window_is_back_before_its_next_frame()
    {
        List<string> heard = [];
        var zone = Put(new PointerEvents(), Spot);
        zone.Up.Add(() => heard.Add("up"));
        zone.Clicked.Add(() => heard.Add("click"));
        PressAt(150, 150);

        // A window that is put away runs no frame until it is back.
        App.SetFocus(false);
        // The loss has to take effect although the focus is back by the next step, so looking at
        // the focus once a frame would miss it.
        App.SetFocus(true);
        Host.Step();
        Release();

        Assert.Equal(["up"], heard);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_its_list_within_limits_and_clicks_nothing()
    {
        // Hangs from the top of the view: 1000 high in a view of 400, it can travel 600.
        var content = new CanvasRect
        {
            AnchorMin = Vector2.UnitY,
            Pivot = new(0.5f, 1),
            Size = new(0, 1000),
        };
        var view = Put(new ScrollView { Content = content }, new Rect(0, 300, 400, 400));
        view.Object.With(new ClipMask()).Child("Content").Add(content);
        var first = AddButton(new Rect(0, 600, 400, 400), content.Object);
        var last = AddButton(new Rect(0, 400, 400, 100), content.Object);
        // The last button lies at 100 to 200 on the screen, below the view's bottom edge at 300,
        // so the mask hides it from clicks.
        Assert.Null(Canvases.PointToClick(last.Object));

        PressAt(200, 320);
        // This short move starts the drag, and scrolling counts from here: 300 of the 600 to
        // travel gives 0.5.
        MoveTo(200, 340);
        MoveTo(200, 640);
        Assert.Equal(0.5f, view.Position, 0.01f);
        // The first button has moved up with the content and is still under the pointer, so it is
        // the drag that must prevent the click. The list then glides on and stops at its end, 0.
        Release();
        Host.Run(2);
        Assert.Equal((0, 0f), (clicks, view.Position));

        Input.TurnWheel(20);
        Host.Run(2);
        Assert.Equal(new Rect(0, 300, 400, 400), first.Rect.ScreenArea);
    }

    [Fact]
    public void A_mirrored_slider_follows_a_drag_beyond_its_end()
    {
        List<float> values = [];
        Put(new Slider { RightToLeft = true, Changed = { values.Add } }, Spot);

        // Measured from the right edge at 300, x = 250 is 50 of 200, or 0.25. Both later moves are
        // past the left end and give 1, which is reported once.
        PressAt(250, 150);
        MoveTo(10, 500);
        MoveTo(5, 500);

        Assert.Equal([0.25f, 1], values);
    }

    [Fact]
    public void Fields_take_typing_backspace_and_tab_and_keep_letters_from_shortcuts()
    {
        var name = Put(new TextField { Label = new Label(), MaxLength = 4 }, new Rect(500, 500, 300, 80));
        var secret = Put(new TextField { Label = new Label(), Masked = true }, new Rect(500, 300, 300, 80));
        AddButton().Shortcut = Key.A;

        Host.Click(name.Object);
        // The line break is dropped and the fifth letter exceeds MaxLength, so four letters remain
        // until Backspace takes one.
        Input.Type("سک\nهها");
        Host.Step();
        Host.Tap(Key.Backspace);
        Host.Tap(Key.Tab);
        Input.Type("ab");
        // Tab has moved the typing to the second field. The key press must neither fire the
        // button's shortcut nor add a letter, as text arrives through Type.
        Host.Tap(Key.A);

        // The label holds the shaped letters in reverse, ready to be drawn from left to right,
        // while Text keeps them as typed.
        Assert.Equal(("سکه", "ﻪﮑﺳ"), (name.Text, name.Label!.Text));
        Assert.Equal(("ab", "••", 0), (secret.Text, secret.Label!.Text, clicks));
        PressAt(1500, 900);
        Assert.Null(Canvases.Typing);
    }

    private Button AddButton(Rect? area = null, SceneObject? parent = null) =>
        Put(new Button { Clicked = { () => clicks++ } }, area ?? Spot, parent);
}
