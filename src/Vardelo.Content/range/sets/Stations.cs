/*
 * Fixes the points where targets rise, in three rows that stand higher the farther off they are.
 */
namespace Vardelo.Content;

/// <summary>The hinges on which targets rise. From the firing line no station hides another.</summary>
internal static class Stations
{
    public const float GalleryDepth = 22;
    public const float GalleryHeight = 4.5f;
    public const float GalleryBay = 4.4f;

    public static Vector3[] Near { get; } =
    [new(-5.7f, 0.85f, 12.5f), new(-2.1f, 0.85f, 12.5f), new(2.1f, 0.85f, 12.5f), new(5.7f, 0.85f, 12.5f)];
    public static Vector3[] Middle { get; } = [new(-5.3f, 1.35f, 17), new(0, 1.35f, 17), new(5.3f, 1.35f, 17)];
    public static Vector3[] Gallery { get; } =
    [.. Enumerable.Range(-2, 5).Select(bay => new Vector3(bay * GalleryBay, GalleryHeight, GalleryDepth))];

    /// <summary>
    /// Static initializers run in textual order, so this list has to stay below Near and Middle,
    /// and All below Gallery.
    /// </summary>
    public static Vector3[] OnTheGround { get; } = [.. Near, .. Middle];
    public static Vector3[] All { get; } = [.. OnTheGround, .. Gallery];
}
