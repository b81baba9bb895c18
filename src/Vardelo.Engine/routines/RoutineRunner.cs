/*
 * Runs each new routine up to its first wait, then resumes those that match the given ResumePoint
 * and drops the ended ones at the end of the frame.
 */
namespace Vardelo.Engine;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }

        // Listed before it advances, so that routines it starts in turn come after it.
        routines.Add(routine);
        routine.Advance(Clock);
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        var clock = Clock;
        // With the count fixed here, a routine started during this pass is not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsFor(point))
                routines[i].ResumeIfDue(clock);
        }

        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
