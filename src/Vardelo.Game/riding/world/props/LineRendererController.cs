namespace Vardelo;

/// <summary>The guide line on the road. Its arrows run and blink, and hold steady when a sharp turn is near.</summary>
public sealed class LineRendererController : Component
{
    private const int FewestPointsToTrim = 4;
    private const float SharpTurnOfTrail = 10;
    private const float SharpTurnOfRoute = 30;

    public bool zeroGroundPoints = true;
    public float lineArrowsUvAnimteSpeed = 1;
    public float lineArrowsBlinkAnimteSpeed = 5;

    /// <summary>Only the line nearer to the bike than Y is drawn.</summary>
    public Vector2 minMaxDistToPlayer = new(10, 100);

    /// <summary>The spacing of the points that are added along long stretches.</summary>
    public int linePoinsResulotion = 20;

    private IReadOnlyList<Vector3> defaultPosesArray = [];
    private IReadOnlyList<float> defaultAngleArray = [];
    private float colorTimer;

    /// <summary>Whether the line is a fugitive's trail, not a fixed route.</summary>
    public bool dynamic { get; private set; }

    private LineView? lineRenderer => field ??= Object.Get<LineView>();

    /// <summary>Makes the line a fugitive's trail, with the turn in degrees at each of its points.</summary>
    public void SetPoints(IReadOnlyList<Vector3> points, IReadOnlyList<float> angles)
    {
        (dynamic, lineArrowsUvAnimteSpeed, lineArrowsBlinkAnimteSpeed) = (true, 3, 4);
        lineRenderer?.WidthMultiplier = 3;
        Take(points, angles);
    }

    protected override void OnStart()
    {
        if (lineRenderer is null || dynamic)
            return;

        var points = Densified(lineRenderer.Points.ConvertAll(point => zeroGroundPoints ? point.WithY(0) : point));
        Take(points, [.. points.Select((_, index) => TurnAt(points, index))]);
    }

    protected override void OnFrame()
    {
        if (lineRenderer is not { } line || defaultPosesArray.Count < FewestPointsToTrim)
            return;
        if (PlayerManager.Instance?.vehicle.tr is not { } bike)
            return;

        bool sharpTurnIsNear = DrawPointsNear(bike.Position, line);
        line.Material.PictureOffset = new Vector2(-Clock.Time * lineArrowsUvAnimteSpeed, 0);
        line.Material.Color = sharpTurnIsNear ? Color.White : Blink();
    }

    private void Take(IReadOnlyList<Vector3> points, IReadOnlyList<float> angles)
    {
        (defaultPosesArray, defaultAngleArray) = (points, angles);
        lineRenderer?.Points.Clear();
        lineRenderer?.Points.AddRange(points);
    }

    /// <summary>
    /// Draws the line as far as it lies within reach of the bike, cut where it crosses the edge, so that the far end
    /// recedes smoothly rather than losing a whole stretch at a time. Says whether a nearer point is a sharp turn.
    /// </summary>
    private bool DrawPointsNear(Vector3 bike, LineView line)
    {
        float reach = minMaxDistToPlayer.Y;
        float sharp = dynamic ? SharpTurnOfTrail : SharpTurnOfRoute;
        bool sharpTurnIsNear = false;
        line.Points.Clear();
        for (int i = 0; i < defaultPosesArray.Count; i++)
        {
            var point = defaultPosesArray[i];
            float distance = Vector3.Distance(point, bike);
            sharpTurnIsNear |= distance < reach / 2 && defaultAngleArray[i] > sharp;
            if (i == 0)
            {
                if (distance < reach)
                    line.Points.Add(point);
            }
            else if (WithinReach(defaultPosesArray[i - 1], point, bike, reach) is var (enter, leave))
            {
                if (enter > 0)
                    line.Points.Add(Vector3.Lerp(defaultPosesArray[i - 1], point, enter));
                line.Points.Add(leave < 1 ? Vector3.Lerp(defaultPosesArray[i - 1], point, leave) : point);
            }
        }

        return sharpTurnIsNear;
    }

    /// <summary>The share of the way from a to b at which the stretch enters the reach around the bike, and leaves it.</summary>
    private static (float Enter, float Leave)? WithinReach(Vector3 a, Vector3 b, Vector3 bike, float reach)
    {
        var (along, from) = (b - a, a - bike);
        float length = along.LengthSquared();
        float middle = -Vector3.Dot(from, along);
        float spread = middle * middle - length * (from.LengthSquared() - reach * reach);
        if (length == 0 || spread <= 0)
            return null;

        float half = MathF.Sqrt(spread);
        float enter = Maths.Clamp01((middle - half) / length);
        float leave = Maths.Clamp01((middle + half) / length);
        return enter < leave ? (enter, leave) : null;
    }

    private Color Blink()
    {
        colorTimer += Clock.Delta;
        float level = Maths.Clamp01(2 * MathF.Sin(colorTimer * lineArrowsBlinkAnimteSpeed) - 1);
        return new Color(level, level, level, level);
    }

    private List<Vector3> Densified(List<Vector3> corners)
    {
        List<Vector3> points = [.. corners.Take(1)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            int stretches = (int)(Vector3.Distance(from, to) / linePoinsResulotion);
            for (int i = 1; i < stretches; i++)
                points.Add(from.MovedToward(to, linePoinsResulotion * i));
            points.Add(to);
        }

        return points;
    }

    private static float TurnAt(List<Vector3> points, int index) =>
        index == 0 || index == points.Count - 1
            ? 0
            : (points[index] - points[index - 1]).AngleTo(points[index + 1] - points[index]);
}
