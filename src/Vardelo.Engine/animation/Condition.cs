namespace Vardelo.Engine;

/// <summary>Something that must hold for an <see cref="Animator"/> to change state. Made through <see cref="When"/>.</summary>
public sealed record Condition(Func<Animator, bool> Holds, string? UsesTrigger = null);

public static class When
{
    /// <summary>The current clip has played through once.</summary>
    public static Condition Finished { get; } = new(animator => animator.HasPlayedThrough);

    /// <summary>The trigger has been fired. Taking the transition uses it up.</summary>
    public static Condition Trigger(string name) => new(animator => animator.IsFired(name), name);

    public static Condition On(string flag) => new(animator => animator.GetBool(flag));
}
