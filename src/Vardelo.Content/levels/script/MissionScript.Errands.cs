namespace Vardelo.Content;

// Missions whose goal stands still.
public sealed partial class MissionScript
{
    /// <summary>Just short of the depth at which a checkpoint run hides its marker.</summary>
    private const float ArrivalRadius = 9.9f;
    private const float FarewellSeconds = 2.4f;
    private const float KerbSide = 5;

    /// <summary>A passenger's ride has checkpoints this far apart, so that it cannot be cut short.</summary>
    private const float MetresBetweenCheckpoints = 320;

    internal MissionScript Guided(Route way)
    {
        markings.Attach(GuideLine.Along(level.Threaded(way)));
        return this;
    }

    internal MissionScript ToPlace(Place goal) => Targeting(markings.Attach(Beacon.Build(goal, Beacon.Destination)));

    internal MissionScript ThroughCheckpoints(Place[] places, bool inOrder)
    {
        var run = AddRun(inOrder);
        run.CheckpointItems =
        [
            .. places.Select(
                (place, i) =>
                    Checkpoint(place, inOrder && i == places.Length - 1 ? Beacon.Destination : Beacon.Checkpoint)
            ),
        ];
        return this;
    }

    internal MissionScript WithPassenger(string figure, Route ride)
    {
        var (pickUp, setDown) = (ride.Start, ride.End);
        var run = AddRun(inOrder: true);
        run.unseenCount = 1;
        var passenger = run.SecondCH = level.Put(Cast.Person(figure, "Wave"), pickUp.Aside(KerbSide).Turned(-150));
        var (boarding, leaving) = (Checkpoint(pickUp, Beacon.Checkpoint), Checkpoint(setDown, Beacon.Destination));

        // The last checkpoint of a run has no events, so an unseen one follows the stop and the mission ends there.
        var onTheWay = ride.Every(MetresBetweenCheckpoints)
            .Skip(1)
            .SkipLast(1)
            .Select(place => Checkpoint(place, Beacon.Checkpoint));
        run.CheckpointItems =
        [
            boarding,
            .. onTheWay,
            leaving,
            new() { Checkpoint = Put(new SceneObject("Farewell"), setDown) },
        ];
        boarding.Event = [run.SecondChInstantiate, () => passenger.Require<Animator>().Play("Stand")];
        leaving.Event =
        [
            run.SecondChDestroy,
            StepDown,
            () => Catch.SetStay(Mission, FarewellSeconds, 4 * ArrivalRadius),
            // The bike is held still for the farewell: a passenger brought in time must not be lost to the clock then.
            () => Mission.AddSurviveTime = MathF.Max(0, 2 * FarewellSeconds - Mission.GetSurviveTime),
        ];
        return this;

        void StepDown()
        {
            if (!passenger.IsAlive())
                return;

            var bike = PlayerManager.Required.vehicle.Object;
            passenger.SetParent(level.Root);
            passenger.At(new Place(bike.Position, bike.Forward.Heading()).Aside(-1.3f).Turned(90));
            passenger.Require<Animator>().Play("Wave");
        }
    }

    private MissionScript Targeting(SceneObject target)
    {
        Mission.MissionTargetData.missionTarget = target;
        Catch.SetStay(Mission, 0.01f, ArrivalRadius);
        return this;
    }

    private MissionType_Checkpoints AddRun(bool inOrder)
    {
        var marker = Mission.Object.Child("Marker");
        Targeting(marker);
        Mission.Object.Add(new EffectVolume(Mission.Object.Add(new SoundSource())));
        return Mission.Object.Add(
            new MissionType_Checkpoints
            {
                mainEndPoint = marker,
                sequential = inOrder,
                nearDistance = 11,
                StepTime = 0.05f,
            }
        );
    }

    private MissionType_Checkpoints.CheckpointsStrcut Checkpoint(Place place, Color color) =>
        new()
        {
            Checkpoint = markings.Attach(Beacon.Build(place, color)),
            SFX = SoundBank.Clip(Sfx.Checkpoint),
            VFX = new Template(Beacon.Burst),
        };
}
