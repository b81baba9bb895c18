namespace Vardelo.Content;

/// <summary>
/// A sheet over the screen on which a page is laid out, with an animator whose states "Show" and "Hide" bring it in
/// and take it out on real time. It lies below <see cref="Root"/>, which stays on and carries the page's rules.
/// </summary>
public sealed class Page : Component
{
    /// <summary>How long "Hide" takes.</summary>
    public const float HideSeconds = 0.16f;

    private const float ShowSeconds = 0.8f;
    private const float FadeSeconds = 0.14f;
    private const float MoveSeconds = 0.38f;

    private readonly FadeGroup fade = new() { Alpha = 0 };
    private readonly List<Entrance> entrances = [];

    private Page() { }

    public SceneObject Root => Object.Parent!;
    public Animator Animator { get; } = new() { OnRealTime = true };

    /// <summary>Runs each time "Show" begins, even if the page had not quite gone.</summary>
    public EventList Showing { get; } = [];

    /// <summary>A page whose sheet is switched off until its rules show it.</summary>
    public static Page Create(string name, Depth depth = Depth.Page) => Build(name, depth, startsHidden: false).Off();

    /// <summary>A page whose sheet stays on, unseen and untouchable until "Show" plays.</summary>
    public static Page Overlay(string name, Depth depth) => Build(name, depth, startsHidden: true);

    /// <summary>A page that shows itself as soon as it wakes.</summary>
    public static Page Shown(string name, Depth depth) => Build(name, depth, startsHidden: false);

    internal void AddEntrance(CanvasRect part, Vector2 from, float fromScale, float delay) =>
        entrances.Add(new Entrance(part, from, fromScale, MathF.Min(delay, ShowSeconds - MoveSeconds)));

    protected override void OnDisable() => fade.Alpha = 0;

    private static Page Build(string name, Depth depth, bool startsHidden)
    {
        var root = new SceneObject(name).With(
            new Canvas { Order = (int)depth, LeastHeight = Theme.PageHeight },
            new CanvasRect()
        );
        var page = new Page();
        root.Child("Sheet").With(new CanvasRect(), page, page.fade, page.Animator);
        if (startsHidden)
            page.Animator.Add(new Clip("Hidden", 0, _ => page.PoseHide(HideSeconds)));
        page.Animator.Add(
            new Clip("Show", ShowSeconds, page.PoseShow).At(0, page.Showing.Invoke),
            new Clip("Hide", HideSeconds, page.PoseHide)
        );
        return page;
    }

    /// <summary>Puts every part where the opening leaves it, for a state that takes over before the opening ends.</summary>
    public void PoseShown() => PoseShow(ShowSeconds);

    // Never darker than it was, so that showing a shown page again brings its parts in anew without a blink.
    private void PoseShow(float time)
    {
        (fade.Alpha, fade.TakesClicks) = (Maths.Clamp(time / FadeSeconds, fade.Alpha, 1), true);
        foreach (var entrance in entrances)
            entrance.Pose(Maths.Clamp01((time - entrance.Delay) / MoveSeconds));
    }

    // Never brighter than it was, so that hiding a hidden page doesn't flash it.
    private void PoseHide(float time) =>
        (fade.Alpha, fade.TakesClicks) = (MathF.Min(fade.Alpha, 1 - time / HideSeconds), false);

    private sealed class Entrance(CanvasRect part, Vector2 from, float fromScale, float delay)
    {
        private const float Overshoot = 1.2f;

        private readonly FadeGroup fade = part.Object.Get<FadeGroup>() ?? part.Object.Add(new FadeGroup());
        private Vector2 shift;

        public float Delay => delay;

        public void Pose(float share)
        {
            float left = 1 - share;
            float away = left * left * ((Overshoot + 1) * left - Overshoot);
            part.Offset += from * away - shift;
            shift = from * away;
            if (fromScale != 1)
                part.Object.LocalScale = new Vector3(1 + (fromScale - 1) * away);
            fade.Alpha = Maths.Clamp01(share * 3);
        }
    }
}
