/*
 * Paints a track's route and finish flag as a transparent-backed overlay in map coordinates, and
 * the component lays it over both maps while enabled.
 */
namespace Vardelo.Content;

/// <summary>Shows a track's course on the radar and on the map for as long as the track stands.</summary>
internal sealed class TrackMap(Picture course) : Component
{
    private const int Size = 1024;

    public static Picture Paint(Track track) =>
        new(
            $"{track.Name} map",
            Size,
            Size,
            canvas =>
            {
                // World units become pixels, with the map's west edge at x 0. Y is negated
                // throughout, so its maximum falls on the top row.
                canvas.Scale(Size / (CityMap.Max.X - CityMap.Min.X));
                canvas.Translate(-CityMap.Min.X, CityMap.Max.Y);
                // A polygon closes itself; going back along the route ends it where it began, so
                // no stray line joins finish to start.
                var thereAndBack = track.Route.Points.Concat(track.Route.Points.Reverse());
                using var line = Painting.Polygon(thereAndBack.Select(point => (point.X, -point.Y)));
                canvas.Stroke(line, 19, Theme.Ink);
                canvas.Stroke(line, 13, Theme.Blue);

                var (x, y) = (track.Finish.Point.X, -track.Finish.Point.Y);
                canvas.Fill(Painting.Disc(x, y, 21), Theme.Ink);
                canvas.Fill(Icons.Outline("flag-checkered", x, y, 34), Color.White);
            }
        );

    protected override void OnEnable() => Show(course);

    protected override void OnDisable() => Show(null);

    private static void Show(Picture? overlay)
    {
        // Without a manager there are no maps to change, as may happen during teardown.
        if (ScrEssentialManager.Instance is { } maps)
            maps.miniMap.Overlay = maps.gps.Overlay = overlay;
    }
}
