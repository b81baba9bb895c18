/*
 * Tries small interface widgets one by one: moving pictures, pop-up questions, shop items, offers,
 * new markers, and map and pinch cameras. The shared StoreRun supplies the host, the clock and a
 * returning player's save. Wake puts components on a fresh object and starts them, Reopen switches
 * a widget off and on to count as another showing, and AddPopUp provides the pop-up, which has to
 * exist before a widget asks its question.
 */
namespace Vardelo.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// This save holds 700 coins, a sum on which the purchase test depends.
    /// </summary>
    private readonly StoreRun run = new(StoreRun.SaveWith());

    private HeadlessHost Host => run.Host;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scrolling_picture_crosses_its_range_in_two_seconds_and_jumps_back()
    {
        var picture = new PictureView();
        Wake(picture, new UVImageRawMoveController());

        // The window moves from -1 to 1 at one unit a second: it is near 1 after 1.95 seconds, and
        // at 2.1 it has started again near -1.
        Host.Run(1.95);
        Assert.InRange(picture.Window.X, 0.9f, 1);
        Host.Run(0.15);
        Assert.InRange(picture.Window.X, -1, -0.9f);
    }

    [Fact]
    public void A_shine_sweeps_and_rests_in_turn_even_in_a_pause()
    {
        var (picture, sweep) = (new PictureView(), new UISweepEffectController());
        Wake(picture, sweep);
        Clock.Scale = 0;

        // The clock stands still, so the sweep must run on unscaled time. It goes from 1 to -1
        // within 0.6 seconds and then rests for more than 1.9.
        Host.RunUntil(() => sweep.allowMove, 2.1);
        Assert.Equal(1, picture.Window.X);
        Host.Run(0.6);
        Assert.Equal((false, -1), (sweep.allowMove, picture.Window.X));
        Host.Run(1.9);
        Assert.False(sweep.allowMove);
        Host.RunUntil(() => sweep.allowMove, 2.2);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void A_level_button_asks_about_its_level(bool yes, bool menuStays, bool buttonStays)
    {
        var popUp = AddPopUp();
        var (menu, row) = (Wake(), Wake(new Label { Text = "Bazaar" }));
        // Adding the button to a row that is already awake raises the question at once, with the
        // row's label as its second line.
        var button = row.Child("Play").Add(new ButtonPlayLevel { textForLevel = "Play?", toDisable = [menu] });

        Assert.Equal("Play?\nBazaar", popUp.txt.Text);
        popUp.Answer(yes);
        // Yes closes the menu and keeps the button; no keeps the menu and switches the button off.
        Assert.Equal((menuStays, buttonStays), (menu.On, button.Object.On));
    }

    [Fact]
    public void An_item_counts_its_saved_uses_down_and_is_sold_only_for_its_full_price()
    {
        var popUp = AddPopUp();
        List<string> events = [];
        // Stored before the item wakes, because the item reads its remaining uses from the save.
        Prefs.SetInt("Item", 2);
        var item = new ScrBuyItemController
        {
            price = 400,
            counterEvents = { () => events.Add("use") },
            counterDoneEvents = { () => events.Add("spent") },
            eventBought = { () => events.Add("bought") },
        };
        Wake(item);
        Reopen(item);
        Reopen(item);

        // The first purchase takes 400 of the 700 coins. The second finds only 300, less than the
        // price, so it must neither charge nor raise the event again.
        for (int i = 0; i < 2; i++)
        {
            item.Buy();
            popUp.Answer(yes: true);
        }

        Assert.Equal(["use", "use", "spent", "bought"], events);
        Assert.Equal((0, 300), (Prefs.GetInt("Item", -1), run.Currency.Money));
        item.Object.On = false;
        Assert.Same(item, ScrBuyItemController.Instance);
    }

    [Fact]
    public void An_offer_for_a_bike_goes_once_the_bike_is_owned()
    {
        var offers = run
            .Store.Player.MotorsName[..2]
            .Select(name => Wake(new ScrIfMotorBought { MotorcycleName = name }))
            .ToList();
        Host.Step();

        // The player starts with the first bike and not the second, so just the first offer is
        // destroyed.
        Assert.Equal([false, true], offers.Select(offer => offer.IsAlive()));
    }

    [Theory]
    [InlineData(false, 0, 0, "+++--")]
    [InlineData(true, 0, 0, "-----")]
    [InlineData(false, 1, 0, "-++--")]
    [InlineData(false, 0, 2, "-----")]
    public void A_new_marker_shows_only_so_many_times(bool isNewPlayer, int skipped, int neededLevel, string showings)
    {
        // Has to be set before the marker wakes, since a new player is shown no marker at all.
        run.Store.newUser = isNewPlayer;
        var marker = new UINewMarker { SowFromThisTurn = skipped, minLevelToShow = neededLevel };
        Wake(marker);

        foreach (char showing in showings)
        {
            Host.Run(0.2);
            // Full scale means shown. A skipped turn uses up one of the three showings, so
            // skipping one leaves two, not three later ones.
            Assert.Equal(showing == '+', marker.Object.LocalScale == Vector3.One);
            Reopen(marker);
        }
    }

    [Fact]
    public void A_new_marker_goes_when_its_time_is_up_or_with_one_explanation_when_clicked()
    {
        var (popUp, button) = (AddPopUp(), new Button());
        var timed = Wake(
            new UINewMarker
            {
                saveKey = "Timed",
                DelayTime = 1,
                durationTime = 2,
            }
        );
        var clicked = Wake(new UINewMarker { btnClick = button, tutorialClick = "New!" });
        // The delay of 1 second and the duration of 2 add up to 3: the marker is still on at 2.9
        // and gone at 3.1.
        Host.Run(2.9);
        Assert.True(timed.On);
        Host.Run(0.2);
        Assert.False(timed.On);

        button.Clicked.Invoke();
        Assert.Equal((false, "New!", 0), (clicked.On, popUp.txt.Text, Clock.Scale));
        popUp.Answer(yes: true);
        button.Clicked.Invoke();
        // A second explanation would have stopped the clock again, so a scale of 1 shows that the
        // later click did nothing.
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(false, false, -30, -10)]
    [InlineData(false, true, 25, 10)]
    [InlineData(true, false, 10, -30)]
    public void A_map_camera_is_dragged_within_its_limits_and_flies_home(bool swapped, bool reversed, float x, float z)
    {
        var map = Wake().Child("Map", new Vector3(0, 80, 0));
        var camera = map.Add(
            new ScrCameraController
            {
                speedMove = 1000,
                XLimit = new(-50, 25),
                ZLimit = new(-50, 50),
                swapMove = swapped,
                signChange = reversed,
            }
        );
        Input.Press(Key.MouseLeft);
        Host.Step(2);
        Input.MovePointer(new Vector2(30, 10));
        Host.Step();
        // The map moves against the pointer, so a drag of (30, 10) gives -30 and -10. Reversed,
        // the 30 is cut to the X limit of 25; swapped, X takes the pointer's 10 and Z its -30. The
        // height stays at 80.
        Assert.Equal(new Vector3(x, 80, z), map.Position);

        camera.GoToPlayer();
        Host.RunUntil(() => !camera.gotoPoint, 1);
        // The flight counts as finished within 10 units of the origin and does not go on to the
        // exact spot.
        Assert.InRange(map.Position.OnMap().Length(), 8, 10);
        Assert.Equal(80, map.Position.Y, 0.01f);
    }

    [Fact]
    public void A_pinch_zooms_within_limits_or_is_reported_in_steps()
    {
        var (flat, deep) = (new Camera { IsOrthographic = true }, new Camera());
        List<string> steps = [];
        Wake(flat, new ScrPinchZoomController { camStateOrtho = new(new(2, 8), 0.1f) });
        Wake(deep, new ScrPinchZoomController { camStatePrespective = new(new(20, 90), 0.5f) });
        Wake(
            new ScrPinchZoomController
            {
                CallEvent =
                {
                    active = true,
                    disNeededCall = 15,
                    plus = { () => steps.Add("in") },
                    mines = { () => steps.Add("out") },
                },
            }
        );

        Pinch(TouchPhase.Began, apart: 200, by: 0);
        Pinch(TouchPhase.Moved, apart: 180, by: -20);
        Assert.Empty(steps);
        Pinch(TouchPhase.Moved, apart: 160, by: -20);
        // The fingers closed by 40 in all: at 0.5 a unit the deep camera gains 20 degrees and ends
        // at 80, while the flat one stops at its limit of 8.
        Assert.Equal((8, 80), (flat.OrthographicSize, deep.FieldOfView));
        Pinch(TouchPhase.Moved, apart: 400, by: 240);
        Assert.Equal((2, 20), (flat.OrthographicSize, deep.FieldOfView));
        // One move gives at most one report, however far it goes: opening by 240 is sixteen times
        // the needed 15 but adds a single "out".
        Assert.Equal(["in", "out"], steps);

        // Both fingers are reported before the one step, so the frame sees a complete pinch. With
        // 180 apart and a change of -20 they lie at 410 and 590 and have moved 10 each towards the
        // middle.
        void Pinch(TouchPhase phase, float apart, float by)
        {
            foreach (int side in (int[])[-1, 1])
                Input.ReportTouch(
                    new Touch(side + 1, phase, new Vector2(500 + side * apart / 2, 0), new Vector2(side * by / 2, 0))
                );
            Host.Step();
        }
    }

    private static SceneObject Wake(params Component[] components) => new SceneObject("Widget").With(components).Wake();

    private static void Reopen(Component widget)
    {
        widget.Object.On = false;
        widget.Object.On = true;
    }

    private static UIPopUpController AddPopUp()
    {
        var animator = new Animator().Add(new Clip("Hide"), new Clip("Show"));
        return Wake(animator)
            .Add(
                new UIPopUpController
                {
                    txt = new(),
                    animator = animator,
                    backImg = new(),
                    answerRoot = new("YesNo"),
                    okRoot = new("Ok"),
                }
            );
    }
}
