/*
 * Drives an animator on a one-part skeleton through triggers, bools, fades and deactivation. The
 * constructor builds the same three clips and links for each test, and the tests read the state,
 * the arm's position and the number of shots after running the host.
 */
namespace Vardelo.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject arm = new("Arm");
    private readonly Animator animator;
    private int shots;

    public AnimatorTests()
    {
        // Lean holds the arm at x = 1 and takes 1 second to fade in from rest at 0, so the arm's x
        // shows how far the fade has come.
        animator = new Animator { Skeleton = new Skeleton([arm]) }
            .Add(
                new Clip("Idle", 1) { Loops = true },
                new Clip("Lean", 0, _ => arm.LocalPosition = Vector3.Right),
                new Clip("Shoot", 0.5f).At(0.25f, () => shots++)
            )
            .LinkFromAny("Shoot", 0, When.Trigger("Fire"))
            .Link("Shoot", "Idle", 0, When.Finished)
            .Link("Idle", "Lean", 1, When.On("Turn"));
        arm.With(animator).Wake();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_plays_its_clip_once_with_its_event()
    {
        animator.Fire("Fire");
        host.Run(0.2);
        Assert.Equal(("Shoot", 0), (animator.State, shots));

        host.Run(2);
        Assert.Equal(("Idle", 1), (animator.State, shots));
    }

    [Fact]
    public void A_fade_runs_on_the_animators_clock()
    {
        animator.SetBool("Turn", true);
        host.Run(0.5);
        Clock.Scale = 0;
        host.Run(1);
        // Half the fade ran before the scale became 0; the second after that must add nothing.
        Assert.Equal(0.5, arm.LocalPosition.X, 0.02);

        animator.OnRealTime = true;
        host.Run(1);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [Fact]
    public void Deactivating_the_object_returns_it_to_rest()
    {
        animator.SetBool("Turn", true);
        host.Run(2);

        // Turn must be forgotten along with the pose, or the step would take the link to Lean
        // again.
        arm.On = false;
        arm.On = true;
        host.Step();

        Assert.Equal(("Idle", Vector3.Zero), (animator.State, arm.LocalPosition));
    }
}
