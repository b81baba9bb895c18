/*
 * Steps an iterator through its waits, one MoveNext per resumption. RoutineRunner selects it with
 * WaitsFor and calls ResumeIfDue, which checks frame and time before Advance asks the condition
 * and takes the step. It ends by Stop, by running out, by a fault or when the owner's RoutineEpoch
 * moves on.
 */
namespace Vardelo.Engine;

/// <summary>Work that waits across frames, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait;
    private int waitingSince;
    private double due;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal bool WaitsFor(ResumePoint point) => IsRunning && wait.Point == point;

    internal void ResumeIfDue(GameClock clock)
    {
        // Even a wait of zero seconds begun in frame 10 holds until frame 11.
        bool waitsForNewFrame = wait.Point == ResumePoint.Frame && waitingSince == clock.Frame;
        if (!waitsForNewFrame && Reading(clock) >= due)
            Advance(clock);
    }

    internal void Advance(GameClock clock)
    {
        try
        {
            // The wait stays as it was, so the condition is asked again at the next resumption.
            if (wait.Condition?.Invoke() == false)
                return;

            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }

            wait = steps.Current;
            waitingSince = clock.Frame;
            // Must follow the new wait, by which Reading picks its clock.
            due = Reading(clock) + wait.Delay;
        }
        catch (Exception exception)
        {
            ended = true;
            World.Current.ReportFault(exception, owner.Object);
        }
    }

    private double Reading(GameClock clock) => wait.OnRealTime ? clock.ExactRealTime : clock.ExactTime;
}
