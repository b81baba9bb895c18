/*
 * Supplies the engine, frame and exhaust pieces that a design puts together, all drawn into the
 * Body builder. They share fixed heights, so they fit without being told of each other: barrels
 * start at 0.46 within the crankcase's top, and the cradle's tubes pass beneath it at about 0.21.
 * Exhaust also records each mouth in Exhausts, which BikeMeshes hands on.
 */
namespace Vardelo.Content;

internal sealed partial class BikeWorkshop
{
    public void Crankcase(Surface casing, Surface covers, float width)
    {
        // The outline is a side view, length first and then height, drawn out to the given width.
        Body.Paint(casing)
            .Extrude(
                [
                    new(-0.22f, 0.3f),
                    new(-0.2f, 0.46f),
                    new(0.14f, 0.48f),
                    new(0.22f, 0.38f),
                    new(0.16f, 0.22f),
                    new(-0.14f, 0.22f),
                ],
                width,
                0.025f
            );
        // The covers are given for the right flank, at half the width, and the loop repeats them
        // on the left.
        foreach (int _ in Body.BothSides())
        {
            Body.Paint(covers)
                .Lathe(
                    new(width / 2, 0.35f, 0.07f),
                    Vector3.Right,
                    [new(0.095f, -0.01f), new(0.085f, 0.025f), new(0.05f, 0.035f)],
                    10
                );
            Body.Cone(new(width / 2, 0.37f, -0.11f), new(width / 2 + 0.02f, 0.37f, -0.11f), 0.06f, 0.05f, 8);
        }
    }

    /// <summary>A finned barrel that rises from the crankcase, tilted forward by some degrees.</summary>
    public void Barrel(float z, float tilt, float width, Surface fins, int finCount = 5)
    {
        const float Pitch = 0.034f;
        using var tilted = Body.At(new(0, 0.46f, z), pitch: tilt);
        // Five fins give 5 * 0.034 + 0.03 = 0.2, with the top fin at 0.17 and the head centred at
        // 0.215.
        float height = finCount * Pitch + 0.03f;
        // The core is 0.04 narrower than the fins, so they stand out by 0.02 on each side.
        Body.Paint(Stuff.Void).Box(new(0, height / 2, 0), new(width - 0.04f, height, 0.12f), BoxFaces.Walls);
        for (int i = 1; i <= finCount; i++)
            Body.Paint(fins).Box(new(0, i * Pitch, 0), new(width, 0.014f, 0.165f), BoxFaces.Standing);
        // The head sets no paint and so keeps that of the last fin.
        Body.BevelledBox(new(0, height + 0.015f, 0), new(width - 0.02f, 0.06f, 0.15f), 0.018f);
    }

    /// <summary>The backbone, down tubes and seat rails of a steel frame.</summary>
    public void CradleFrame(Surface tube, float railHeight, float railEnd)
    {
        var neck = OnFork(0.14f) - Vector3.Forward * 0.03f;
        Rails(
            tube,
            0.018f,
            neck,
            new(0.06f, 0.45f, 0.3f),
            new(0.08f, 0.22f, 0.2f),
            new(0.1f, 0.21f, -0.18f),
            new(0.11f, 0.42f, -0.26f),
            new(0.11f, railHeight, railEnd + 0.25f)
        );
        Rails(tube, 0.018f, neck, new(0.1f, railHeight, -0.15f), new(0.11f, railHeight, railEnd));
        // Fills the gap from 0.44 up to the rails, so railHeight must be above 0.44; at 0.7 the
        // block is 0.26 high about 0.57.
        Body.Paint(Stuff.Void).Box(new(0, (railHeight + 0.44f) / 2, -0.2f), new(0.16f, railHeight - 0.44f, 0.26f));
    }

    /// <summary>A pipe along a path whose last stretch is the silencer.</summary>
    public void Exhaust(Surface can, float radius, params Vector3[] path)
    {
        // The path needs at least two points for the silencer, and a third before the pipe leading
        // to it has any length.
        var (inlet, mouth) = (path[^2], path[^1]);
        float length = Vector3.Distance(inlet, mouth);
        Body.Paint(Stuff.Chrome).Tube(path.AsSpan(..^1), 0.023f, 6, caps: false);
        // The profile turns back inward at the mouth and ends 0.03 inside, which makes a dark
        // hollow behind a chrome lip.
        Body.Paint(can)
            .Lathe(
                inlet,
                mouth - inlet,
                [
                    new(0.023f, -0.02f),
                    new(radius * 0.85f, length * 0.22f),
                    new(radius, length - 0.05f),
                    new(radius * 0.8f, length),
                    new(radius * 0.55f, length),
                    new(0, length - 0.03f),
                ],
                9,
                paint: (ring, _) =>
                    ring switch
                    {
                        2 or 3 => Stuff.Chrome,
                        4 => Stuff.Void,
                        _ => null,
                    }
            );
        // The direction points out of the mouth and is as long as the silencer, not of unit
        // length.
        Exhausts.Add((mouth, mouth - inlet));
    }

    /// <summary>
    /// Adds two entries to Exhausts, the given path's first and its mirror image second.
    /// </summary>
    public void TwinExhausts(Surface can, float radius, params Vector3[] path)
    {
        Exhaust(can, radius, path);
        Exhaust(can, radius, Array.ConvertAll(path, point => point.OnLeft()));
    }
}
