namespace Vardelo.Desktop;

/// <summary>
/// A tiny picture of how near the big walls of a view are. In a street most of the city is behind them, and what is
/// found hidden here is never sent to be drawn.
/// </summary>
internal sealed class Occlusion
{
    private const int Width = 192;
    private const int Height = 108;

    /// <summary>Keeps a wall from hiding itself, or a sign that hangs on it.</summary>
    private const float Slack = 1.05f;

    /// <summary>One over the depth, which changes evenly across a triangle on the screen; 0 where there is no wall.</summary>
    private readonly float[] nearness = new float[Width * Height];

    private Matrix4x4 worldToCells;

    public void Begin(in Matrix4x4 worldToClip)
    {
        Array.Clear(nearness);
        worldToCells =
            worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2f, Height / 2f, 1);
    }

    public void AddWalls(ReadOnlySpan<Vector3> corners, in Matrix4x4 localToWorld)
    {
        var toCells = localToWorld * worldToCells;
        for (int i = 0; i < corners.Length; i += 3)
            Fill(Project(corners[i], toCells), Project(corners[i + 1], toCells), Project(corners[i + 2], toCells));
    }

    public bool Hides(in Bounds box)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            var corner = box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var seen = Project(corner, worldToCells);
            if (seen.Z <= 0)
                return false;

            seen = new Vector3(seen.X, seen.Y, 1) / seen.Z;
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        // A cell stands for its middle only, so a rim of one more is looked at all round.
        var (left, right) = (Cell(min.X - 1, Width), Cell(max.X + 1, Width));
        for (int row = Cell(min.Y - 1, Height), top = Cell(max.Y + 1, Height); row <= top; row++)
        {
            foreach (float wall in nearness.AsSpan(row * Width + left, right - left + 1))
            {
                if (wall < max.Z * Slack)
                    return false;
            }
        }

        return true;
    }

    /// <summary>The cell's column and row, each times the depth, and then the depth.</summary>
    private static Vector3 Project(Vector3 point, in Matrix4x4 toCells)
    {
        var projected = Vector4.Transform(point, toCells);
        return new Vector3(projected.X, projected.Y, projected.W);
    }

    private static int Cell(float place, int count) => (int)Math.Clamp(place, 0, count - 1);

    // The edges are found before dividing by the depth, so a wall that reaches behind the eye needs no clipping.
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        float volume = Vector3.Dot(a, Vector3.Cross(b, c));
        bool facesAway = volume >= 0;
        if (facesAway || a.Z <= 0 && b.Z <= 0 && c.Z <= 0)
            return;

        ReadOnlySpan<Vector3> edges =
        [
            Vector3.Cross(b, c) / volume,
            Vector3.Cross(c, a) / volume,
            Vector3.Cross(a, b) / volume,
        ];
        var plane = edges[0] + edges[1] + edges[2];
        var (bottom, top) = (0, Height - 1);
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
        {
            bottom = Cell(MathF.Min(a.Y / a.Z, MathF.Min(b.Y / b.Z, c.Y / c.Z)), Height);
            top = Cell(MathF.Max(a.Y / a.Z, MathF.Max(b.Y / b.Z, c.Y / c.Z)), Height);
        }

        for (int row = bottom; row <= top; row++)
        {
            float y = row + 0.5f;
            var (left, right) = SpanBetween(edges, y);
            for (int column = left; column < right; column++)
            {
                ref float cell = ref nearness[row * Width + column];
                cell = float.MaxNative(cell, plane.X * (column + 0.5f) + plane.Y * y + plane.Z);
            }
        }
    }

    private static (int Left, int Right) SpanBetween(ReadOnlySpan<Vector3> edges, float y)
    {
        var (left, right) = (0f, (float)Width);
        foreach (var edge in edges)
        {
            float atLeft = edge.Y * y + edge.Z;
            if (edge.X > 0)
                left = float.MaxNative(left, -atLeft / edge.X);
            else if (edge.X < 0)
                right = float.MinNative(right, -atLeft / edge.X);
            else if (atLeft < 0)
                return default;
        }

        return left < right ? ((int)(left + 0.5f), (int)(right + 0.5f)) : default;
    }
}
