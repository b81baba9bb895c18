/*
 * Drives scrollers, swipes and touch sectors with simulated input. Drag supplies the mouse gesture
 * for most tests, Scroller builds a row of button items, and one test reports a raw touch instead.
 * Input is read during host steps, so a press, a move or a release takes effect only once the host
 * has stepped.
 */
using static Vardelo.ScrTouchManager;
using static ZuEngine.UI.ScrSimpleScrollerController;

namespace Vardelo.Game.Tests;

public sealed class TouchKitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Ten items stop at -900 on one side and 0 on the other, and four items do not scroll at all.
    /// The 5 seconds after the drag let the content settle within its limits.
    /// </summary>
    [Theory]
    [InlineData(10, -300, -300)]
    [InlineData(10, -5000, -900)]
    [InlineData(10, 300, 0)]
    [InlineData(4, -300, 0)]
    public void A_simple_scroller_follows_a_drag_within_its_limits(int items, float drag, float rests)
    {
        var scroller = Scroller(new(), items);
        Drag(new Vector2(drag, 0));
        host.Run(5);

        Assert.Equal(rests, scroller.Object.LocalPosition.X, 0.1);
    }

    [Fact]
    public void A_focus_scroller_steps_as_far_as_there_are_items_and_starts_over_when_shown_again()
    {
        List<int> chosen = [];
        var scroller = Scroller(
            new()
            {
                scrollType = ScrollType.Focus,
                FocusSettingData = { itemsIsBtn = true, SelectedItemEvent = { chosen.Add } },
            },
            items: 5
        );
        var buttons = scroller.FocusSettingData.itemsBtn;
        // Updating again must not attach the click handlers twice, or the click below would list
        // item 2 more than once.
        scroller.UpdateItems();
        // Hiding one of the five items leaves four to step through.
        scroller.Object.Children[3].On = false;

        // A drag of 20 is enough for a step; the focus moves by items, not by the distance
        // dragged.
        for (int drags = 0; drags < 3; drags++)
            Drag(new Vector2(-20, 0));
        buttons[2].Clicked.Invoke();
        // Left brings the focus to item 1, and Space then chooses it just as a click would.
        host.Tap(Key.Left);
        host.Tap(Key.Space);
        Assert.Equal([2, 1], chosen);
        Assert.Same(buttons[1], Assert.Single(buttons, button => button.Interactable));

        scroller.Object.On = false;
        scroller.Object.On = true;
        Assert.Equal(0, scroller.itemNow);
    }

    /// <summary>
    /// On a screen of 1080 by 600 the sectors change at 360 and 720 across and at 200 and 400 up. A
    /// point on a border belongs to the lower sector: 720 is still Center, and 721 is Right.
    /// </summary>
    [Theory]
    [InlineData(360, 0, TouchSide.Left, TouchLocation.LeftButtom)]
    [InlineData(720, 300, TouchSide.Center, TouchLocation.MiddleCenter)]
    [InlineData(721, 401, TouchSide.Right, TouchLocation.RightTop)]
    public void A_finger_is_found_by_its_sector(float x, float y, TouchSide side, TouchLocation location)
    {
        App.ScreenSize = new Vector2(1080, 600);
        var manager = new SceneObject("Touches").Wake().Add(new ScrTouchManager());
        Input.ReportTouch(new Touch(1, TouchPhase.Began, new Vector2(x, y), default));
        host.Step();

        Assert.Equal(side, manager.GetFirstTouch(location).side);
        Assert.Single(manager.touches, row => row.exist);
        // The touch is reported for one frame only, so its row must be free after the next.
        host.Step();
        Assert.DoesNotContain(manager.touches, row => row.exist);
    }

    /// <summary>
    /// The drag of (150, 150) reaches both the right and the up target. If one swipe is allowed,
    /// the first match in the list's order wins.
    /// </summary>
    [Theory]
    [InlineData(false, "right")]
    [InlineData(true, "right up")]
    public void One_drag_fires_one_swipe_unless_several_are_allowed(bool several, string expected)
    {
        List<string> fired = [];
        var manager = new SceneObject("Swipes").Wake().Add(new ScrSwipeManager { swipeMultiple = several });
        foreach (var (name, x, y) in new[] { ("left", -100, 0), ("right", 100, 0), ("up", 0, 100) })
            manager.SwipeData.Add(new() { vec = new Vector2(x, y), Event = { () => fired.Add(name) } });

        Drag(new Vector2(150, 150));

        Assert.Equal(expected, string.Join(' ', fired));
    }

    [Fact]
    public void The_touch_manager_reports_a_swipe_and_the_world_under_the_finger()
    {
        int swipes = 0;
        // The drag below goes up by 180, yet the target points down: this manager takes swipes
        // with the opposite sign to ScrSwipeManager, where (0, 100) matches an upward drag.
        var swipe = new SwpieStruct { target = new Vector2(0, -100) };
        swipe.SetEvent(() => swipes++);
        new SceneObject("Camera")
            .With(new Camera { IsOrthographic = true }, new ScrTouchManager { SwpieData = (false, [swipe]) })
            .Wake();
        var paddle = new SceneObject("Paddle").With(new ScrPlayerTouchController()).Wake();

        Drag(new Vector2(0, 180));
        // The paddle needs time to travel to the finger's height in the world.
        host.Run(2);

        Assert.Equal(1, swipes);
        Assert.Equal(2.5, paddle.Position.Y, 0.01);
    }

    private static ScrSimpleScrollerController Scroller(ScrSimpleScrollerController scroller, int items)
    {
        var content = new SceneObject("Content").With(scroller);
        // The items are in place before the content wakes, so the scroller finds them when it
        // starts.
        for (int item = 0; item < items; item++)
            content.Child("Item").With(new CanvasRect(), new Button());
        content.Wake();
        return scroller;
    }

    private void Drag(Vector2 offset)
    {
        Input.MovePointer(App.ScreenSize / 2);
        Input.Press(Key.MouseLeft);
        // The press needs a frame of its own before the pointer moves, so that the drag has a
        // starting point. Three frames with the button held then let the scripts follow the move
        // before the release.
        host.Step();
        Input.MovePointer(App.ScreenSize / 2 + offset);
        host.Step(3);
        Input.Release(Key.MouseLeft);
        host.Step();
    }
}
