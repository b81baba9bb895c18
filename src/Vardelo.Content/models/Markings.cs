/*
 * Draws words and number plates as flat shapes into a mesh under construction. A word is a set of
 * polylines on a page one unit wide, which Write turns into quads within a space placed, turned
 * and scaled for the caller; Plate lays its panels in such a space of its own. Each space ends
 * with its method, so later drawing is unaffected. Words use whatever paint the caller has set,
 * while Plate sets its own.
 */
namespace Vardelo.Content;

/// <summary>Lettering and number plates, drawn as flat strokes so that models need no pictures.</summary>
internal static class Markings
{
    // Both words are one unit wide, about their middles.
    // csharpier-ignore
    private static readonly Vector2[][] LatinStrokes =
    [
        [new(-0.48f, -0.1f), new(-0.48f, 0.1f), new(-0.37f, 0.1f), new(-0.37f, 0), new(-0.48f, 0)],
        [new(-0.29f, -0.1f), new(-0.29f, 0.1f), new(-0.17f, 0.1f), new(-0.17f, -0.1f), new(-0.29f, -0.1f)],
        [new(-0.09f, 0.1f), new(-0.09f, -0.1f), new(0.01f, -0.1f)],
        [new(0.09f, 0.1f), new(0.09f, -0.1f)],
        [new(0.29f, 0.1f), new(0.18f, 0.1f), new(0.18f, -0.1f), new(0.29f, -0.1f)],
        [new(0.48f, 0.1f), new(0.37f, 0.1f), new(0.37f, -0.1f), new(0.48f, -0.1f)],
        [new(0.37f, 0), new(0.46f, 0)],
    ];

    // csharpier-ignore
    private static readonly Vector2[][] PersianStrokes =
    [
        [new(0.46f, 0.1f), new(0.46f, 0), new(-0.22f, 0)],
        [new(0.28f, 0), new(0.28f, 0.23f)],
        [new(0.13f, 0), new(0.13f, 0.09f)],
        [new(-0.02f, 0), new(-0.02f, 0.09f)],
        [new(-0.12f, 0), new(-0.12f, 0.08f)],
        [new(-0.22f, 0.08f), new(-0.22f, -0.08f), new(-0.28f, -0.14f), new(-0.4f, -0.14f), new(-0.46f, -0.08f), new(-0.46f, 0.03f)],
        [new(0.355f, -0.1f), new(0.36f, -0.1f)], [new(0.44f, -0.1f), new(0.445f, -0.1f)], [new(0.397f, -0.175f), new(0.402f, -0.175f)],
        [new(0.07f, -0.1f), new(0.075f, -0.1f)], [new(0.155f, -0.1f), new(0.16f, -0.1f)],
    ];

    public static void Police(this MeshBuilder mesh, Vector3 center, Vector3 normal, float width) =>
        Write(mesh, LatinStrokes, 0.042f, center, normal, width);

    public static void PoliceInPersian(this MeshBuilder mesh, Vector3 center, Vector3 normal, float width) =>
        Write(mesh, PersianStrokes, 0.056f, center, normal, width);

    /// <summary>The Persian word on the right flank and the Latin one on the left, outside any mirrored space.</summary>
    public static void PoliceOnFlanks(this MeshBuilder mesh, Vector3 onRight, float width)
    {
        mesh.PoliceInPersian(onRight, Vector3.Right, width * 0.85f);
        // Only the centre is mirrored; the strokes are laid out afresh for the left-facing normal,
        // so the word still reads forwards.
        mesh.Police(onRight with { X = -onRight.X }, -Vector3.Right, width);
    }

    /// <summary>A plate with a blue strip and marks that pass for a number at any distance it is seen from.</summary>
    public static void Plate(
        this MeshBuilder mesh,
        Vector3 center,
        Vector3 normal,
        Vector2 size,
        Surface ground,
        Surface ink
    )
    {
        // The scale makes the plate one unit wide and high but leaves depth alone, so the 0.004
        // that lifts the marks below is a true distance. Local forward points into the plate,
        // hence the panels face the other way.
        using var face = mesh.At(center, Quaternion.Looking(-normal), new Vector3(size, 1));
        var front = -Vector3.Forward;
        // The strip spans -0.5 to -0.38 and the ground -0.38 to 0.5, so they meet without overlap.
        mesh.Paint(Stuff.PlateBlue).Panel(new(-0.44f, 0, 0), front, 0.12f, 1);
        mesh.Paint(ground).Panel(new(0.06f, 0, 0), front, 0.88f, 1).Paint(ink);
        foreach (
            var (x, height) in (ReadOnlySpan<(float, float)>)
                [(-0.26f, 0.55f), (-0.13f, 0.55f), (0.04f, 0.3f), (0.21f, 0.55f), (0.36f, 0.55f)]
        )
            mesh.Panel(new(x, 0, -0.004f), front, 0.07f, height);
    }

    private static void Write(
        MeshBuilder mesh,
        Vector2[][] strokes,
        float weight,
        Vector3 center,
        Vector3 normal,
        float width
    )
    {
        using var page = mesh.At(center, Quaternion.Looking(-normal), new Vector3(width));
        foreach (var stroke in strokes)
        {
            for (int i = 1; i < stroke.Length; i++)
            {
                var (from, to) = (new Vector3(stroke[i - 1], 0), new Vector3(stroke[i], 0));
                // Half the stroke's weight, pushed past both ends so that corners close and dots
                // have a body: a dot 0.005 long at weight 0.056 becomes 0.061 by 0.056. A segment
                // needs some length, since its direction comes from its two points.
                var along = (to - from).Normalized() * weight / 2;
                var up = new Vector3(-along.Y, along.X, 0);
                mesh.Quad(from - along - up, from - along + up, to + along + up, to + along - up);
            }
        }
    }
}
