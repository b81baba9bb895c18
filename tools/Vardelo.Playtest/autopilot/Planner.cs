/*
 * Rides each candidate plan forward in small time steps and scores it in metres: progress made,
 * less the cost of crashes, near misses, offset and swerving. Choose surveys the surroundings
 * once, then has Imagine test offsets at one speed after another, so all candidates are judged
 * against the same cars. It stops at the first pace without nitro that has a clear run.
 */
namespace Vardelo.Playtest;

/// <summary>Imagines riding a few lines at a few speeds, and picks the one that gets farthest without hitting anything.</summary>
internal sealed class Planner
{
    private const float Horizon = 1.5f;
    private const float StepSeconds = 0.05f;

    // Costs, in metres of progress.
    private const float CrashCost = 120;
    private const float NearMissCostPerSecond = 25;
    private const float OffsetCost = 0.12f;
    private const float SwerveCost = 0.15f;

    /// <summary>
    /// The order matters: only a higher score replaces the best so far, so on a tie the earlier
    /// offset or faster pace stays.
    /// </summary>
    private static readonly float[] Offsets = [0, -1.5f, 1.5f, -3, 3, -5, 5, -8, 8];
    private static readonly float[] SpeedShares = [2, 0.68f, 0.42f, 0.2f];

    private readonly Surroundings surroundings = new();

    /// <summary>The best plan, given that <paramref name="current"/> stays in force for <paramref name="delay"/> more seconds.</summary>
    public RidePlan Choose(MotorVehicleController bike, Course course, RidePlan current, float delay, bool nitroAtHand)
    {
        surroundings.Survey(bike.tr.Position);
        var (best, bestScore) = (current, float.NegativeInfinity);
        // Pace -1 is the first speed share with nitro. It never ends the search, so the same speed
        // without nitro is always scored too.
        for (int pace = nitroAtHand ? -1 : 0; pace < SpeedShares.Length; pace++)
        {
            bool anyIsClear = false;
            foreach (float offset in Offsets)
            {
                var plan = new RidePlan(offset, SpeedShares[Math.Max(pace, 0)] * bike.MoveSpeedData.maxSpeed, pace < 0);
                var (progress, risk, facesTheWay) = Imagine(bike, course, current, delay, plan);
                // From offset -1.5, a plan for offset 3 loses 3 * 0.12 + 4.5 * 0.15 = 1.035
                // metres.
                float score =
                    progress - risk - MathF.Abs(offset) * OffsetCost - MathF.Abs(offset - current.Offset) * SwerveCost;
                if (score > bestScore)
                    (best, bestScore) = (plan, score);
                anyIsClear |= risk == 0 && facesTheWay;
            }

            // Going slower cannot beat a clear run.
            if (anyIsClear && pace >= 0)
                break;
        }

        return best;
    }

    private (float Progress, float Risk, bool FacesTheWay) Imagine(
        MotorVehicleController real,
        Course course,
        RidePlan current,
        float delay,
        RidePlan next
    )
    {
        var bike = BikeState.Of(real);
        var (reached, risk, facesTheWay) = (course.Reached, 0f, true);
        // The delay is added to the horizon, so that the new plan still gets its full 1.5 seconds.
        for (float time = 0; time < Horizon + delay; time += StepSeconds)
        {
            var plan = time < delay ? current : next;
            var from = bike.Position;
            float turn = bike.TurnTo(course.Aim(ref reached, bike, plan.Offset));
            float wanted = MathF.Min(plan.Speed, course.SpeedLimitAt(from, reached, time));
            bike.Advance(real, turn, wanted, plan.Nitro, StepSeconds);
            facesTheWay &= MathF.Abs(turn) < 45;

            // Falls from 1 towards 0.2, so a later danger weighs less.
            float urgency = 1 - 0.8f * time / (Horizon + delay);
            // The time left is credited at top speed, or else reaching the end would score below
            // riding on.
            if (course.EndsAt(reached, bike, within: 2.5f))
                return (
                    course.Progress(reached, bike.Position) + (Horizon + delay - time) * real.MoveSpeedData.maxSpeed,
                    risk,
                    true
                );
            // At urgency 1 and speed 20, a crash costs 120 * (0.3 + 0.5) = 96 metres.
            if (surroundings.Blocks(from, bike.Position, time))
                return (course.Progress(reached, from), risk + CrashCost * urgency * (0.3f + bike.Speed / 40), false);
            if (surroundings.Crowds(bike.Position, time))
                risk += NearMissCostPerSecond * urgency * StepSeconds;
        }

        return (course.Progress(reached, bike.Position), risk, facesTheWay);
    }
}
