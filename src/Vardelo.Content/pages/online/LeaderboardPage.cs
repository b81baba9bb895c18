/*
 * Puts together the leaderboard's service client and the page that shows it. BuildClient turns the
 * games database into a list of boards and hands it, with the error texts, to a
 * ScrLeaderboardManager. Build lays out the trophy, the form, the wait and the table, gives their
 * parts to a UILeaderboardController and then ties the buttons to its methods. The two sides meet
 * in ScrLeaderboardManager.Instance, from which NameBoard takes the current board's name and score
 * heading. This class keeps no state of its own.
 */
using static Vardelo.ScrLeaderboardManager;

namespace Vardelo.Content;

/// <summary>The leaderboard: its table with two tabs, the form that leads to it, and the wait between them.</summary>
public static class LeaderboardPage
{
    private const int Rows = 10;
    private const float SideWidth = 560;
    /// <summary>
    /// The 560 of the trophy's column and a gap of 80, so the table and the form both begin 640
    /// from the start edge.
    /// </summary>
    private const float Beside = SideWidth + 80;

    /// <summary>As wide as a 16:9 window leaves it, so that on a wider one a name stays within reach of its score.</summary>
    private const float TableWidth = Canvas.Width - 2 * Theme.Margin - Beside;

    /// <summary>Pale, because the rules colour a tab by tinting it.</summary>
    private static Tone TabTone => new(Color.White, Color.Hex(0xC3D0E8), Color.Hex(0x5B6B8C), Theme.Navy);

    /// <summary>The client of the service, which the main scene always holds.</summary>
    public static SceneObject BuildClient()
    {
        // The games database must be ready before this runs, because the boards are listed here
        // once: the main one, then one per Sibl game, then one per time-trial track. Only the
        // tracks are scored by time; the others keep the default of Board.
        var games = DataBaseManager.Instance.GamesDB;
        return new SceneObject("Leaderboards").With(
            new ScrLeaderboardManager
            {
                LeaderboardsData =
                [
                    Board(LeaderBoardState.Main, Texts.Get("boards.main"), "boards.experience"),
                    .. games.Sibl.Games.Select(game => Board(game.LeaderboardName, game.name, "boards.points")),
                    .. games.PistTimeTrial.Games.Select(track =>
                        Board(track.LeaderboardName, track.name, "boards.time", TypeScoreEnum.Time)
                    ),
                ],
                errorNoConnection = Texts.Get("boards.noConnection"),
                errorExistUsername = Texts.Get("boards.nameTaken"),
                errorNotFoundUser = Texts.Get("boards.unknownUser"),
                errorServer = Texts.Get("boards.serverError"),
                errorPassword = Texts.Get("boards.wrongPassword"),
                errorUserBanned = Texts.Get("boards.banned"),
                errorFieldDoesNotCompleteRegister = Texts.Get("boards.incomplete"),
                errorFieldDoesNotCompleteLogin = Texts.Get("boards.incomplete"),
            }
        );
    }

    public static SceneObject Build()
    {
        var page = Page.Create("Leaderboard");
        page.Backdrop();
        var body = page.Body();
        body.Heading("boards.title", "trophy").Wide(SideWidth + 60);
        var boardName = AddTrophy(body);

        // The form and the wait share this group, while the tabs sit with the card in the other
        // one. Whatever the controller does to TableRoot therefore takes the tabs along, but
        // leaves the trophy alone.
        var main = body.Group("Main").AlongStart(TableWidth, Beside);
        var table = body.Group("Table");
        var rows = AddRows(table.Card().AlongStart(TableWidth, Beside), out var scoreHeading);
        // Two tabs of 96 and the gap of 28 make up the height of 220, so a third would need 124
        // more.
        var tabs = table.Column(28).At(Anchor.BottomStart, 0, 170).Sized(SideWidth, 220);
        var top = tabs.Button("boards.top", TabTone, "podium").Sized(SideWidth - 20, 96);
        var aroundMe = tabs.Button("boards.aroundMe", TabTone, "account-star").Sized(SideWidth - 20, 96);

        // The rows must exist by now, since the highlight is built on the first of them. AddForm
        // and AddWait run inside this initializer, in the order written, so the wait is added to
        // the group after the form.
        var rules = page.Root.Add(
            new UILeaderboardController
            {
                animator = page.Animator,
                animationDuration = Page.HideSeconds,
                RegisterPanelData = AddForm(main, out var register, out var logIn),
                LoadingRoot = AddWait(main),
                TableRoot = table.Object,
                Items = rows,
                topUserBtn = top,
                playerStateBtn = aroundMe,
                selectedBtnColor = Color.Hex(0x4BE896),
                playerHighlightImg = AddHighlight(rows[0]),
            }
        );
        // The two form buttons get their values from AddForm in the initializer above, and their
        // handlers need the finished controller, so they can only be tied together here.
        register.Does(rules.ApplyRegister).Does(UIHelper.Click);
        logIn.Does(rules.ApplyLogin).Does(UIHelper.Click);
        top.Does(rules.ApplyShowTopTen).Does(UIHelper.Click);
        aroundMe.Does(rules.ApplyShowPlayerState).Does(UIHelper.Click);
        body.BackButton().Does(rules.ApplyBack);
        // The board can change while the page exists, so its name and score heading are refreshed
        // from a Motion instead of being set once during the build.
        page.Object.Add(new Motion(_ => NameBoard(boardName, scoreHeading)));
        return page.Root;
    }

    private static LeaderBoardDataClass Board(
        LeaderBoardState state,
        string name,
        string headingId,
        TypeScoreEnum type = TypeScoreEnum.Score
    ) =>
        new()
        {
            state = state,
            name = name,
            txtScore = Texts.Get(headingId),
            TypeScore = type,
        };

    private static void NameBoard(Label name, Label scoreHeading)
    {
        // The pattern fails both when there is no manager and when it has no current board; the
        // labels then keep the text they had.
        if (ScrLeaderboardManager.Instance?.LeaderboardDataNow is { } board)
            (name.Text, scoreHeading.Text) = (board.name, board.txtScore);
    }

    /// <summary>Returns the label under it, for the board's name.</summary>
    private static Label AddTrophy(CanvasRect body)
    {
        var stand = body.Group("Trophy")
            .At(Anchor.TopStart, 0, 120)
            .Sized(SideWidth, 380)
            .SlidesIn(Anchor.Start, 0.05f);
        // The side pictures, 190 wide and 170 off the middle, cover 75 to 265 on their side. The
        // middle one reaches 140, so it overlaps each by 65 and is added after them to lie in
        // front.
        stand.Glow(Theme.Amber.WithAlpha(0.4f)).At(Anchor.Top, 0, -70).Sized(560, 440);
        stand.Picture(Emblems.Medals[2]).At(Anchor.Top, -170, 90).Sized(190);
        stand.Picture(Emblems.Medals[3]).At(Anchor.Top, 170, 90).Sized(190);
        stand.Picture(Emblems.Medals[1]).At(Anchor.Top, 0, 10).Sized(280).Pulses(0.02f);
        return stand.Title(null, Theme.LargeText).Tinted(Theme.Amber).AlongBottom(72);
    }

    private static UILeaderboardController.ItemDataClass[] AddRows(Panel card, out Label scoreHeading)
    {
        var column = card.Column(8, 0.5f).Inset(36, 24, 36, 36);
        var heading = column.Group("Heading").Tall(56);
        heading.Note("boards.officer").AlignStart().Inset(32, 0);
        scoreHeading = heading.Note().AlignEnd().Inset(32, 0);
        // The spread runs Row at once for indexes 0 to 9, which fills the column from the top and
        // makes rows[0] the first line of the table.
        return [.. Enumerable.Range(0, Rows).Select(Row)];

        UILeaderboardController.ItemDataClass Row(int index)
        {
            var row = column.Plate(Theme.Ink.WithAlpha(index % 2 == 0 ? 0.5f : 0.28f), 16).Named("Row").Flex();
            // The score takes 250 at an offset of 32, thus 282 from the end edge. The name stops
            // at 300, which leaves 18 between them however long it is.
            return new(
                row.Object,
                row.Label(null, 40).AlignStart().Inset(32, 0, 300, 0),
                row.Title(null, 42).AlignEnd().AlongEnd(250, 32)
            );
        }
    }

    private static Panel AddHighlight(UILeaderboardController.ItemDataClass row)
    {
        // The row is already complete, so the ring is added after its labels. The faint white fill
        // takes its colour from the amber tint, and its low alpha keeps the text readable.
        var ring = CanvasRect.Of(row.root).Ring(Theme.Amber, 16, 4).Tinted(Theme.Amber);
        ring.Top = ring.Bottom = Color.White.WithAlpha(0.14f);
        return ring;
    }

    private static UILeaderboardController.RegisterPanelDataClass AddForm(
        CanvasRect area,
        out Button register,
        out Button logIn
    )
    {
        var form = area.Dialog("boards.join", 1040, 720);
        var column = form.Column(22).Inset(80, 104, 80, 50);
        var name = column.Field("boards.name", "account");
        var password = column.Field("boards.password", "lock", masked: true);
        var email = column.Field("boards.email", "email");
        (name.TypesAtOnce, password.MaxLength, email.MaxLength) = (true, 64, 64);
        var error = column.Label(null, 36).Tinted(Color.Hex(0xFF8F8A)).Tall(56);

        var buttons = column.Row(40, 0.5f).Tall(Theme.ButtonHeight);
        register = buttons.Button("boards.register", Tone.Primary, "account-plus");
        logIn = buttons.Button("boards.logIn", icon: "login");

        // Only a registration needs the e-mail, so Enter logs in until there is one.
        var (registers, logsIn) = (register.Clicked, logIn.Clicked);
        // A lambda cannot capture an out parameter, hence the two locals above. The e-mail is read
        // when Enter is pressed, not when the form is built: with "a@b" in it the registration
        // runs, and with the field empty the login does.
        foreach (var field in (TextField[])[name, password, email])
            field.Submitted.Add(() => (email.Text.Length > 0 ? registers : logsIn).Invoke());
        return new(form.Object, name, password, email, error);
    }

    private static SceneObject AddWait(CanvasRect area)
    {
        var wait = area.Group("Loading").Sized(800, 260);
        wait.Icon("loading", 150).Tinted(Theme.Green).At(Anchor.Center, 0, 50).Spins();
        wait.Label("boards.loading").AlongBottom(64);
        return wait.Object;
    }
}
