namespace Vardelo.Engine;

/// <summary>
/// Plays one named state at a time, and moves between states when told to or when a transition's conditions hold.
/// The first state added is the one it starts in. Deactivating its object returns it there and forgets its parameters.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<Clip> states = [];
    private readonly List<Transition> transitions = [];
    private Clip? current;
    private int nextEvent;
    private int entries;

    /// <summary>Keeps moving while the game is paused, as pages and cutscenes do.</summary>
    public bool OnRealTime { get; set; }

    /// <summary>Off, nothing plays until <see cref="Play"/> is called.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The objects that the clips pose. They start each frame at rest, and transitions fade them smoothly.</summary>
    public Skeleton? Skeleton { get; init; }

    /// <summary>The current state's name; empty when nothing plays.</summary>
    public string State => current?.Name ?? "";

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool HasPlayedThrough { get; private set; }

    /// <summary>Whether a clip is under way: a looping one, or one that has not reached its end.</summary>
    public bool IsPlaying => IsRunning && current is not null && (current.Loops || !HasPlayedThrough);

    public IReadOnlyList<Clip> States => states;

    public Animator Add(params ReadOnlySpan<Clip> clips)
    {
        states.AddRange(clips);
        return this;
    }

    /// <summary>Adds a transition. Of those whose conditions all hold, the first added is taken.</summary>
    public Animator Link(string from, string to, float fadeSeconds, params Condition[] conditions) =>
        Link(Named(from), to, fadeSeconds, conditions);

    /// <summary>Adds a transition from every other state; one that uses a trigger can also restart its own.</summary>
    public Animator LinkFromAny(string to, float fadeSeconds, params Condition[] conditions) =>
        Link(from: (Clip?)null, to, fadeSeconds, conditions);

    /// <summary>Starts a state, or the first one, from its beginning. An unknown name does nothing.</summary>
    public void Play(string? state = null, float fadeSeconds = 0)
    {
        foreach (var clip in states)
        {
            if (state is null || clip.Name == state)
            {
                Enter(clip, fadeSeconds);
                return;
            }
        }
    }

    /// <summary>Starts the current state again.</summary>
    public void Restart() => Play(current?.Name);

    /// <summary>Stops where it is, until the next <see cref="Play"/>.</summary>
    public void Stop()
    {
        current = null;
        entries++;
    }

    /// <summary>Forgets every parameter and returns to the first state.</summary>
    public void Reset()
    {
        ForgetParameters();
        Stop();
        if (IsRunning && PlaysOnEnable)
            Play();
    }

    protected override void OnEnable()
    {
        if (current is not null)
            Pose(0);
        else if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive)
            Reset();
    }

    protected override void OnAnimate()
    {
        FollowTransitions();
        if (current is null)
            return;

        bool holdsStill = HasPlayedThrough && !current.Loops && Skeleton is null;
        if (holdsStill)
            return;

        float delta = (OnRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        Advance(current, delta);
    }

    private void Advance(Clip clip, float delta)
    {
        float reached = Time + delta;
        bool ended = reached >= clip.Seconds;
        bool wraps = ended && clip.Loops && clip.Seconds > 0;
        HasPlayedThrough |= ended;
        Time = wraps ? reached % clip.Seconds : MathF.Min(reached, clip.Seconds);
        Pose(delta);

        if (CallEventsUpTo(clip, MathF.Min(reached, clip.Seconds)) && wraps)
            nextEvent = 0;
    }

    /// <summary>False when an event stopped the clip or started another.</summary>
    private bool CallEventsUpTo(Clip clip, float time)
    {
        int entry = entries;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
        {
            clip.Events[nextEvent++].Call();
            if (entry != entries || !IsRunning)
                return false;
        }

        return true;
    }

    private void FollowTransitions()
    {
        foreach (var transition in transitions)
        {
            if (!transition.IsOpen(this, current))
                continue;

            foreach (var condition in transition.Conditions)
            {
                if (condition.UsesTrigger is { } trigger)
                    ClearTrigger(trigger);
            }

            Enter(transition.To, transition.FadeSeconds);
            return;
        }
    }

    private void Enter(Clip clip, float fadeSeconds)
    {
        Skeleton?.BeginFade(fadeSeconds);
        current = clip;
        entries++;
        (Time, nextEvent, HasPlayedThrough) = (0, 0, false);
        if (IsRunning)
            Pose(0);
    }

    private void Pose(float delta)
    {
        Skeleton?.Rest();
        current?.Pose(Time);
        Skeleton?.Fade(delta);
    }

    private Animator Link(Clip? from, string to, float fadeSeconds, Condition[] conditions)
    {
        transitions.Add(new Transition(from, Named(to), fadeSeconds, conditions));
        return this;
    }

    private Clip Named(string state) =>
        states.Find(clip => clip.Name == state) ?? throw new ArgumentException($"No state is named \"{state}\".");

    private sealed record Transition(Clip? From, Clip To, float FadeSeconds, Condition[] Conditions)
    {
        private readonly bool restarts = Conditions.Any(condition => condition.UsesTrigger is not null);

        public bool IsOpen(Animator animator, Clip? state)
        {
            if (From is null ? To == state && !restarts : From != state)
                return false;

            foreach (var condition in Conditions)
            {
                if (!condition.Holds(animator))
                    return false;
            }

            return true;
        }
    }
}
