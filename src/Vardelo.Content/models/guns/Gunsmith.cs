/*
 * Offers the strokes from which a gun is drawn and adds each to one MeshBuilder. Callers give
 * positions along the gun and upward; the methods turn these into mesh space, where x is the
 * width, y is up and z is forward. Slab, Block and Rod are the basic shapes, and most other parts
 * are put together from them. Parts simply overlap: nothing is cut away or joined, so a part shows
 * only where it stands out from its neighbours.
 */
namespace Vardelo.Content;

/// <summary>Draws guns in centimetres, from side views as (forward, up), with the middle of the grip at the origin.</summary>
internal sealed class Gunsmith(MeshBuilder mesh)
{
    public static Surface Steel { get; } = Stuff.Of(0x59616E, 0.7f);
    public static Surface Polymer { get; } = Stuff.Of(0x30333B, 0.3f);
    public static Surface Walnut { get; } = Stuff.Of(0x80492A, 0.45f);
    public static Surface Sand { get; } = Stuff.Of(0xC2A06A, 0.25f);
    public static Surface Olive { get; } = Stuff.Of(0x62723F, 0.25f);

    public MeshBuilder Mesh { get; } = mesh;
    /// <summary>
    /// Front end of the latest Barrel as (forward, up), in centimetres; it stays at zero until
    /// Barrel is called.
    /// </summary>
    public Vector2 Muzzle { get; private set; }

    /// <summary>
    /// The outlines list their corners clockwise, seen with forward to the right; keep new ones in
    /// that order. The bevel is a sixth of the width up to 0.45, a limit reached at a width of 2.7.
    /// </summary>
    public void Slab(Surface surface, float width, params ReadOnlySpan<Vector2> sideView) =>
        Mesh.Paint(surface).Extrude(sideView, width, MathF.Min(width / 6, 0.45f));

    /// <summary>
    /// Takes edges and works out centre and size, so back must be less than front and bottom less
    /// than top. The bevel is a fifth of the shortest side: 0.12 for the front sight, which is 0.6
    /// wide.
    /// </summary>
    public void Block(Surface surface, float width, float back, float front, float bottom, float top) =>
        Mesh.Paint(surface)
            .BevelledBox(
                new(0, (bottom + top) / 2, (back + front) / 2),
                new(width, top - bottom, front - back),
                MathF.Min(MathF.Min(width, top - bottom), front - back) / 5
            );

    public void Rod(Surface surface, float radius, float back, float front, float height) =>
        Mesh.Paint(surface).Cylinder(new(0, height, back), new(0, height, front), radius, 10);

    public void Barrel(Surface surface, float radius, float back, float front, float height)
    {
        Rod(surface, radius, back, front, height);
        // The dark bore lies 0.05 in front of the barrel's end, since two faces in the same plane
        // would flicker.
        Mesh.Paint(Stuff.Void).Disc(new(0, height, front + 0.05f), Vector3.Forward, radius * 0.6f, 8);
        Muzzle = new Vector2(front, height);
    }

    /// <summary>A row of dark cuts right through the gun: serrations, vents, ports.</summary>
    public void Cuts(float width, float back, float pitch, int count, float height, Vector2 size)
    {
        // The cuts are dark boxes, not holes. They are 0.1 wider than the given width, so they
        // show by 0.05 on each side; pass the width of the part they lie on. The value back is the
        // middle of the first cut, and size is (length, height).
        for (int i = 0; i < count; i++)
            Mesh.Paint(Stuff.Void).Box(new(0, height, back + i * pitch), new(width + 0.1f, size.Y, size.X));
    }

    public void Grip(Surface surface) =>
        Slab(
            surface,
            3.2f,
            new(-2, 4),
            new(3, 4),
            new(2.2f, 0.5f),
            new(1.8f, -1.5f),
            new(0.6f, -6),
            new(-4.6f, -5.6f),
            new(-3.8f, -1),
            new(-2.2f, 2)
        );

    /// <summary>
    /// Draws the guard and the trigger at fixed places in front of the grip, up to height 4, so a
    /// design needs a body there to hide their upper ends.
    /// </summary>
    public void Trigger()
    {
        Mesh.Paint(Polymer)
            .Tube(
                [
                    new(0, 3.4f, 0.6f),
                    new(0, 0.8f, 1.8f),
                    new(0, 0, 4),
                    new(0, 0.3f, 6.6f),
                    new(0, 1.6f, 7.4f),
                    new(0, 4, 7.4f),
                ],
                0.4f,
                4
            );
        Mesh.Paint(Stuff.Chrome).Tube([new(0, 4, 4.2f), new(0, 2.4f, 4), new(0, 1.3f, 4.8f)], 0.35f, 4);
    }

    /// <summary>
    /// Height is the top of the surface beneath: both sights sink 0.3 into it and rise 0.9 above
    /// it.
    /// </summary>
    public void Sights(float back, float front, float height)
    {
        Block(Polymer, 1.6f, back, back + 1, height - 0.3f, height + 0.9f);
        Block(Stuff.Amber, 0.6f, front - 1, front, height - 0.3f, height + 0.9f);
    }

    /// <summary>A magazine that hangs from the receiver and curves forward.</summary>
    public void Magazine(Surface surface, float back, float depth, float length, float curve) =>
        Slab(
            surface,
            2.5f,
            new(back, 4),
            new(back + depth, 4),
            new(back + depth + curve * 0.3f, 4 - length * 0.5f),
            new(back + depth + curve, 4 - length * 0.9f),
            new(back + curve * 1.1f, 4 - length),
            new(back + curve * 0.3f, 4 - length * 0.55f)
        );

    public void Scope(float back, float front, float height, float radius)
    {
        float length = front - back;
        // The profile pairs a radius with a distance from the back, as shares of the scope's size,
        // so it keeps its shape at other lengths.
        Mesh.Paint(Polymer)
            .Lathe(
                new(0, height, back),
                Vector3.Forward,
                [
                    new(radius * 0.8f, 0),
                    new(radius * 0.8f, length * 0.18f),
                    new(radius * 0.55f, length * 0.28f),
                    new(radius * 0.55f, length * 0.62f),
                    new(radius, length * 0.8f),
                    new(radius, length),
                ],
                10
            );
        Mesh.Paint(Stuff.Lamp(0x4FB4E8, 0.4f, 0.4f))
            .Disc(new(0, height, front + 0.05f), Vector3.Forward, radius * 0.82f)
            .Disc(new(0, height, back - 0.05f), -Vector3.Forward, radius * 0.62f);
        Mesh.Paint(Stuff.Brass)
            .Cylinder(
                new(0, height, back + length * 0.45f),
                new(0, height + radius, back + length * 0.45f),
                radius * 0.4f
            );
        // The mounts reach 1.7 radii down from the axis. For the carbine that is 14 - 3.9 = 10.1,
        // just inside a receiver whose top is at 10.4.
        foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.56f])
            Block(Steel, 2, back + length * share, back + length * share + 1.4f, height - radius * 1.7f, height);
    }
}
