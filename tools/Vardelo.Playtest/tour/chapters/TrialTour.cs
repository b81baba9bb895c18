/*
 * Starts a new game for each time-trial track and races it with an Autopilot, stopping for
 * pictures at a sharp corner and at the first spikes and chicane. The first track also gives the
 * countdown, the finish line and the result, so only it is ridden to the end.
 */
using Vardelo.Content;

namespace Vardelo.Playtest;

/// <summary>A countdown, a corner of each track, its obstacles, a finish line and its result.</summary>
internal sealed class TrialTour : ITourChapter
{
    private static Vector3 Bike => PlayerManager.Required.vehicle.tr.Position;

    public void Walk(Tour tour)
    {
        foreach (var track in TimeTrials.Tracks)
        {
            using var game = tour.Start(LevelPlay.Returning());
            LevelPlay.KeepDry();
            game.EnterTrack(track);
            var rider = new Autopilot();
            bool isFirst = track == TimeTrials.Tracks[0];
            if (isFirst)
            {
                game.Run(1.6);
                tour.Picture("countdown");
            }

            // Pairs each road with the next and takes the sharpest of the first five turns; the
            // corner is where its arriving road ends.
            var corner = track.Roads.Zip(track.Roads.Skip(1)).Take(5).MaxBy(Sharpness).First.Stretch.End;
            game.Race(track, rider, () => Vector3.Distance(Bike, corner.Position) < 14);
            tour.Picture(track.Name);
            foreach (var (name, gaps) in new[] { ("spikes", track.Spikes), ("chicane", track.Chicanes) })
            {
                // Takes the first gap, and skips the picture on a track that has none.
                if (gaps is not [var gap, ..])
                    continue;

                game.Race(track, rider, () => Vector3.Distance(Bike, gap.Middle.Position) < 22);
                tour.Picture(name);
            }

            if (!isFirst)
                continue;

            game.Race(track, rider, () => Vector3.Distance(Bike, track.Finish.Position) < 25);
            tour.Picture("finish");
            // Without a condition the race goes on to its end, which the result page needs.
            game.Race(track, rider);
            game.Run(1.2);
            tour.Picture("result");
        }
    }

    /// <summary>
    /// The angle between the direction at the end of one road and at the start of the next; going
    /// straight on gives 0.
    /// </summary>
    private static float Sharpness((Road Arriving, Road Leaving) turn) =>
        turn.Arriving.Stretch.End.Forward.AngleTo(turn.Leaving.Stretch.Start.Forward);
}
