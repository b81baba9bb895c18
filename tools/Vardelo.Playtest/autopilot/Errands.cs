/*
 * Turns each kind of errand into the course that the autopilot rides, asked afresh at every plan.
 * Being records, errands compare by value, which lets the autopilot recognise a repeated order.
 */
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>What the autopilot has been asked to do.</summary>
internal interface IErrand
{
    /// <summary>The course to ride from here, which may be the one in use.</summary>
    Course Update(Course? course, Vector3 bike);
}

internal sealed record RouteErrand(Route Route) : IErrand
{
    /// <summary>
    /// Keeps the same course, because a new one would lose the progress held in Reached.
    /// </summary>
    public Course Update(Course? course, Vector3 bike) => course ?? new Course(Route);
}

internal sealed record PointErrand(Vector3 Point, bool StopsThere) : IErrand
{
    public Course Update(Course? course, Vector3 bike) =>
        new(Course.Between(bike, Point)) { SpeedAtEnd = StopsThere ? 0 : null };
}

internal sealed record ChaseErrand(SceneObject Target, float Gap, float Aside) : IErrand
{
    private const float LeadSeconds = 0.25f;

    public Course Update(Course? course, Vector3 bike)
    {
        var velocity = Target.Get<NavigationAgent>()?.Velocity ?? default;
        // Aims a quarter second ahead: at speed 20 the end lies 5 further on, and EndsShortBy adds
        // 5 back.
        return new Course(Course.Between(bike, Target.Position + Target.Right * Aside + velocity * LeadSeconds))
        {
            SpeedAtEnd = Gap > 0 ? velocity.Length() : null,
            EndsShortBy = Gap + velocity.Length() * LeadSeconds,
            EndVelocity = velocity,
        };
    }
}
