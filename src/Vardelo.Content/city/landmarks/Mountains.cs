/*
 * Generates the ring of mountains round the city as one mesh of triangles. Draw fills a grid of
 * points by ring and spoke, with heights from Crest, then joins neighbouring rings; Painted
 * colours each corner from its position alone, so facets that share a point agree on its colour.
 */
namespace Vardelo.Content;

/// <summary>The skyline: a snowy range to the north that falls away to dry hills in the south.</summary>
internal static class Mountains
{
    private const int Spokes = 170;
    private const float Foot = 1500;
    private const float RingGap = 170;
    private const float SnowLine = 510;

    /// <summary>How much of the full height each ring reaches, from the foothills to the crest.</summary>
    private static readonly float[] Rise = [0, 0.13f, 0.27f, 0.3f, 0.5f, 0.66f, 0.82f, 1];

    private static readonly Color Foothill = Color.Hex(0xB99A72);
    private static readonly Color Rock = Color.Hex(0x8F7C7C);

    public static void Draw(MeshBuilder mesh)
    {
        // The fixed seed gives the same skyline each time. Adding or reordering the draws below
        // would reshape it.
        var luck = new SeededRandom(11);
        var points = new Vector3[Rise.Length, Spokes];
        for (int ring = 0; ring < Rise.Length; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                // Each ring is turned half a spoke from the one before, which staggers the
                // triangles. Jitter of 0.25 leaves neighbours at least half a spoke apart, so they
                // never swap order.
                float bearing = 360 * (spoke + ring / 2f + luck.Range(-0.25f, 0.25f)) / Spokes;
                float distance = Foot + (ring + luck.Range(-0.3f, 0.3f)) * RingGap;
                float height = Rise[ring] * Crest(bearing, ring) * luck.Range(0.95f, 1.05f);
                // Lowering by 20 sinks the first ring, whose rise is 0, below ground level.
                points[ring, spoke] = new Place(Vector3.Up * (height - 20), bearing).Ahead(distance).Position;
            }
        }

        for (int ring = 1; ring < Rise.Length; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                // The last spoke joins the first, closing the circle.
                int next = (spoke + 1) % Spokes;
                Facet(points[ring - 1, spoke], points[ring, spoke], points[ring - 1, next]);
                Facet(points[ring - 1, next], points[ring, spoke], points[ring, next]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) => mesh.Triangle(Painted(a), Painted(b), Painted(c));
    }

    private static Corner Painted(Vector3 point)
    {
        // The wave makes the snow line ragged: a point at 500 counts as anything from 430 to 570,
        // either side of the blend from 480 to 550.
        float snow = Maths.Share(SnowLine - 30, SnowLine + 40, point.Y + 70 * MathF.Sin(point.X * 0.021f + point.Z));
        return new Corner(point, Foothill.LerpTo(Rock, point.Y / 380).LerpTo(Color.White, snow));
    }

    private static float Crest(float bearing, int ring)
    {
        float north = MathF.Pow((1 + Maths.Cos(bearing)) / 2, 1.5f);
        // Whole multiples of the bearing make the ridges meet where the circle closes.
        float ridges = Peaks(bearing * 5 + ring * 14) * 0.55f + Peaks(bearing * 11 + 40 - ring * 23) * 0.45f;
        // A cone 18 degrees to either side of bearing 28. Its share is multiplied by Rise here and
        // again in Draw, so it steepens toward the crest: 82.5 at ring 4, 330 at the last.
        float volcano = MathF.Max(0, 1 - MathF.Abs(Maths.AngleBetween(bearing, 28)) / 18);
        return (340 + 440 * north) * (0.7f + 0.4f * ridges) + 330 * volcano * Rise[ring];
    }

    private static float Peaks(float degrees) => 1 - MathF.Abs(Maths.Sin(degrees));
}
