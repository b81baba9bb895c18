namespace Vardelo.Content;

/// <summary>What the result pages are built on: a verdict over a card, with the medal on one side and the rewards below.</summary>
internal sealed class ResultSheet
{
    public ResultSheet(
        string name,
        string gainId = "result.timeOff",
        string gainIcon = "beach",
        Depth depth = Depth.Page
    )
    {
        Page = Page.Create(name, depth);
        Page.Scrim(0.7f);
        var body = Page.Body();
        var card = body.Card().Rounded(40).At(Anchor.Center, 0, 20).Sized(1560, 620).PopsIn();

        var heading = card.Row(36, 0.5f).At(Anchor.Top, 0, -132).Sized(1400, 124).SlidesIn(Anchor.Top);
        StartStripe = heading.Plate(Color.White, 6).Slanted().Sized(200, 22);
        Verdict = heading.Title(null, 92).Outlined().Snug();
        EndStripe = heading.Plate(Color.White, 6).Slanted().Sized(200, 22);

        var podium = card.Group("Podium").AlongStart(460, 30, 30);
        podium.Glow(Theme.Amber.WithAlpha(0.3f)).At(Anchor.Center, 0, 60).Sized(620).Pulses(0.06f);
        Medal = podium.Picture().At(Anchor.Top, 0, 10).Sized(400).PopsIn(0.3f, fromScale: 2.2f);
        Balance = Figure(podium.Well().AlongBottom(116, 10, 30), "result.balance", "wallet").Tinted(Theme.Amber);

        Details = card.Column(16).Inset(520, 40, 44, 172);
        var rewards = card.Row(16).At(Anchor.BottomEnd, 44, 40).Sized(996, 116);
        Coins = Figure(rewards.Well().Flex().SlidesIn(Anchor.Bottom, 0.3f), "result.coins", "hand-coin")
            .Tinted(Theme.Amber);
        Gain = Figure(rewards.Well().Flex().SlidesIn(Anchor.Bottom, 0.4f), gainId, gainIcon).Tinted(Theme.Green);

        Buttons = body.Row(32, 0.5f).At(Anchor.Bottom).Sized(1800, Theme.ButtonHeight).SlidesIn(Anchor.Bottom, 0.2f);
    }

    public Page Page { get; }
    public Label Verdict { get; }
    public Panel StartStripe { get; }
    public Panel EndStripe { get; }
    public PictureView Medal { get; }
    public Label Balance { get; }
    public Label Coins { get; }

    /// <summary>What was won besides coins.</summary>
    public Label Gain { get; }

    /// <summary>The column for what only one of the pages shows.</summary>
    public FlowLayout Details { get; }
    public FlowLayout Buttons { get; }

    /// <summary>Gives the rules what both result pages have, and returns the finished page.</summary>
    public SceneObject Finish<T>(T rules, string wonId, string lostId)
        where T : ResultPage<T>
    {
        rules.animationDuration = Page.HideSeconds;
        (rules.MissionStateTxt, rules.SideStateLImg, rules.SideStateRImg) = (Verdict, StartStripe, EndStripe);
        (rules.missionStateWinText, rules.missionStateWinColor) = (Texts.Get(wonId), Theme.Green);
        (rules.missionStateLoseText, rules.missionStateLoseColor) = (Texts.Get(lostId), Theme.Red);
        (rules.DegreeImg, rules.MoneyTxt) = (Medal, Balance);
        (rules.rewardCointTxt, rules.rewardTimeOffTxt) = (Coins, Gain);
        return Page.Root.With(rules);
    }

    /// <summary>Fills a well with an icon, a small name and a large figure, and returns the figure.</summary>
    public static Label Figure(Panel well, string nameId, string icon, int size = 52)
    {
        well.Icon(icon, 60).Tinted(Theme.Muted).At(Anchor.Start, 26);
        well.Note(nameId).AlignStart().Inset(110, 6, 12, 0).VerticalAlign = 0;
        return well.Title(null, size).AlignStart().Inset(110, 40, 12, 0);
    }
}
