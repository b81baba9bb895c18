namespace Vardelo.Content;

/// <summary>The way past something that stands in a road: so many metres to the right of the road's middle.</summary>
public readonly record struct Gap(Place Middle, float Aside)
{
    /// <summary>How far before and after a gap a route starts to bend toward it.</summary>
    private const float Approach = 55;

    /// <summary>The route, bent through each of the gaps that it passes.</summary>
    public static Route Thread(Route route, IReadOnlyList<Gap> gaps) =>
        gaps.Count == 0
            ? route
            : new Route(
                route.Every(4).Select(place => gaps.Aggregate(place.Point, (point, gap) => point + gap.PullOn(place)))
            );

    private Vector2 PullOn(Place place) =>
        Middle.Right.OnMap()
        * Aside
        * Maths.Smooth(Maths.Share(Approach, Approach / 3, Vector2.Distance(place.Point, Middle.Point)));
}
