/*
 * Shows the coins and distance of a run and holds the street still while a banner is up. Build
 * lays out the page, the two steering pads, the banner and a curtain, and returns them under one
 * object. OnStart then stops the track's time and schedules SetOff, which lets it go. A crash
 * stores its result in CrashedRun, and the next Build reads it to choose the banner's words and
 * the curtain's colour.
 */
namespace Vardelo.Content;

/// <summary>The racer's coins, distance and steering keys, and the banner that holds the street still before each run.</summary>
internal sealed class RacerHud(PlayerTrafficRacerController player, ScrZuChunkSimpleSettingManager track) : Component
{
    private const float BannerSeconds = 1.6f;
    private const float FadeSeconds = 0.45f;

    /// <summary>A crash loads the scene anew, so it is the next run that tells of it.</summary>
    private static readonly PerWorld<(int Metres, int Coins)?> CrashedRun = new();

    /// <summary>
    /// Build fills in the labels and the banner just after it adds the component. OnStart, OnFrame
    /// and SetOff use them without a null check.
    /// </summary>
    private Label coinsLabel = null!;
    private Label metresLabel = null!;
    private SceneObject banner = null!;
    private int coins;
    private float metres;

    public static SceneObject Build(PlayerTrafficRacerController player, ScrZuChunkSimpleSettingManager track)
    {
        var page = Page.Shown("Racer HUD", Depth.Page);
        var hud = page.Root.Add(new RacerHud(player, track));
        page.CoinChip(out hud.coinsLabel).At(Anchor.TopRight, 48, 44);
        hud.coinsLabel.Text = "0";

        var distance = page.Glass(float.MaxValue).At(Anchor.Top, 0, 36).Sized(340, 96).Row(14, 0.5f);
        hud.metresLabel = distance.Title(size: 64).Saying("0").Snug();
        distance.Note("racer.metres").Snug();

        AddPad(page, "left", "A", Anchor.BottomLeft, player.LeftApply);
        AddPad(page, "right", "D", Anchor.BottomRight, player.RightApply);
        hud.banner = Banner(page);

        var scene = new SceneObject("HUD");
        scene.Attach(page.Root);
        scene.Attach(Curtain());
        return scene;
    }

    /// <summary>
    /// Both totals live in this component, so each run counts from 0. The crash keeps whole metres
    /// while the label shows tens: a run of 1234 metres is told as 1234, though the label read
    /// 1230.
    /// </summary>
    protected override void OnStart()
    {
        player.CoinAction += () => coinsLabel.Text = (++coins).ToText();
        player.DeadAction += () => CrashedRun.Value = ((int)metres, coins);
        if (CrashedRun.Value is not null)
            RacerSounds.Effect(Sfx.Crash).Play();

        // Lengths that are laid while the street stands still join exactly.
        track.timeScale = 0;
        RunAfter(Wait.Seconds(BannerSeconds), SetOff);
    }

    protected override void OnFrame()
    {
        // The ten-metre step is taken before and after the move, and the text is written only if
        // it differs. Going from 39.8 to 40.3 turns 3 into 4 and shows 40.
        int shown = (int)metres / 10;
        metres += track.GameSpeedNow * Clock.Delta;
        if ((int)metres / 10 != shown)
            metresLabel.Text = ((int)metres / 10 * 10).ToText();
    }

    /// <summary>
    /// The way names the pad and also completes the name of its chevron icon, so it must be a word
    /// for which such an icon exists.
    /// </summary>
    private static void AddPad(Page page, string way, string key, Anchor corner, Action steer)
    {
        var pad = page.Put(way, new PointerEvents { Down = { steer } }).At(corner, 48, 48).Sized(170).Glass(32);
        pad.Icon($"chevron-{way}", 110).At(Anchor.Center, 0, 22);
        pad.KeyBadge(key).At(Anchor.Bottom, 0, 16);
    }

    /// <summary>
    /// CrashedRun is read while the banner is built and is null until a crash. This class never
    /// sets it back to null, so later runs go on telling of the latest crash.
    /// </summary>
    private static SceneObject Banner(Page page)
    {
        var banner = page.Glass(36).At(Anchor.Top, 0, 200).Sized(960, 230).PopsIn();
        var crash = CrashedRun.Value;
        banner.Title(crash is null ? "racer.title" : "racer.crashed", 88).Centered().AlongTop(130, 16);
        banner
            .Label(size: 42)
            .Saying(crash is { } run ? Texts.Get("racer.lastRun", run.Metres, run.Coins) : Texts.Get("racer.hint"))
            .Centered()
            .AlongBottom(70, 20);
        return banner.Object;
    }

    /// <summary>Covers the first frame, in which there is no street yet, and then fades.</summary>
    private static SceneObject Curtain()
    {
        var root = new SceneObject("Curtain").With(new Canvas { Order = (int)Depth.Dialog });
        var sheet = root.Add(new CanvasRect()).Plate(CrashedRun.Value is null ? Theme.Ink : Theme.Red.Shaded(0.5f), 0);
        root.Add(new Motion(time => sheet.Enabled = (sheet.Alpha = Maths.Share(FadeSeconds, 0.1f, time)) > 0));
        return root;
    }

    /// <summary>
    /// Runs once the banner's 1.6 seconds are over and ends the standstill that OnStart began.
    /// </summary>
    private void SetOff()
    {
        banner.On = false;
        track.TimeScaleChange();
        RacerSounds.Effect(Sfx.Go).Play();
    }
}
