using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>Plays the traffic racer with the arrow keys: it makes for the lane that is clear the farthest.</summary>
public sealed class LanePilot(GameDriver game)
{
    private const float Sight = 45;

    /// <summary>A lane is only crossed when it is clear this far ahead.</summary>
    private const float RoomToCross = 9;

    /// <summary>The longest a ride may take to meet what it is waiting for.</summary>
    private const double MostSeconds = 120;

    public static GameSetup Setup => new() { Scene = TrafficRacerScene.Name };
    public static PlayerTrafficRacerController Player => PlayerTrafficRacerController.Instance!;
    public static ScrZuChunkSimpleManager Track => ScrZuChunkSimpleManager.Instance!;

    public void RideUntil(Func<bool> condition) =>
        game.RunUntil(
            () =>
            {
                Steer();
                return condition();
            },
            MostSeconds
        );

    private static void Steer()
    {
        Input.Release(Key.Left);
        Input.Release(Key.Right);
        if (Clock.Frame % 4 != 0)
            return;

        int lane = Player.GetQuantizeLine;
        var (left, here, right) = (BestToward(lane, -1), ClearAhead(lane), BestToward(lane, 1));
        if (MathF.Max(left, right) > here + 1)
            Input.Press(left > right ? Key.Left : Key.Right);
    }

    private static float BestToward(int lane, int side)
    {
        lane += side;
        if (lane < 0 || lane >= RacerStreet.Lanes.Count || ClearAhead(lane) is var clear && clear < RoomToCross)
            return 0;
        return MathF.Max(ClearAhead(lane), BestToward(lane, side));
    }

    private static float ClearAhead(int lane)
    {
        float clear = Sight;
        foreach (var car in Scenes.FindAll<BoxCollider>())
        {
            var (place, half) = (car.Object.Position, car.Size.Z / 2);
            if (
                car.Tag == PlayerTrafficRacerController.EnemyTag
                && place.X == RacerStreet.Lanes[lane]
                && place.Z + half > -1
            )
                clear = MathF.Min(clear, place.Z - half);
        }

        return clear;
    }
}
