/*
 * Turns boxes, spun profiles, raised outlines and pipes into faces of the mesh. Box hands its
 * faces straight to Quad; the other solids become rows of cross-sections for Loft, which skins
 * them and finds their outside. Spheres, cones and cylinders get there through Lathe. Loft joins
 * corners of equal index, so the sections of one solid need equal numbers of points, even where
 * some coincide.
 */
namespace Vardelo.Content;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, BoxFaces faces = BoxFaces.All)
    {
        // Half-edges from the centre. Each call below passes outward, then right and up as seen
        // from outside, which gives Quad its clockwise corners; one wrong sign turns a face inside
        // out.
        var (x, y, z) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, Vector3.Forward * size.Z / 2);
        Face(BoxFaces.Left, -x, -z, y);
        Face(BoxFaces.Right, x, z, y);
        Face(BoxFaces.Bottom, -y, x, -z);
        Face(BoxFaces.Top, y, x, z);
        Face(BoxFaces.Back, -z, x, y);
        Face(BoxFaces.Front, z, -x, y);
        return this;

        void Face(BoxFaces face, Vector3 outward, Vector3 right, Vector3 up)
        {
            var middle = center + outward;
            if ((faces & face) != 0)
                Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up);
        }
    }

    /// <summary>A box with all of its edges cut off.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        // The end sections are plain rectangles, but still have eight points, in coinciding pairs,
        // to match the cut ones between. A cube of size 2 with bevel 0.25 has ends of half-width
        // 0.75 at z = ±1 and full sections at ±0.75. The bevel must not exceed half the shortest
        // side.
        return Loft([Section(-z, bevel), Section(bevel - z, 0), Section(z - bevel, 0), Section(z, bevel)]);

        Vector3[] Section(float along, float inset) =>
            Outlines.Ring(
                center + Vector3.Forward * along,
                Quaternion.Identity,
                Outlines.CutRectangle(x - inset, y - inset, bevel - inset)
            );
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    /// <summary>A cylinder whose radius changes from end to end; a radius of 0 makes a point.</summary>
    public MeshBuilder Cone(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        int sides = 8,
        bool caps = true
    ) => Lathe(from, to - from, [new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], sides, caps);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10, int rings = 6) =>
        Ellipsoid(center, new Vector3(radius), sides, rings);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, int rings = 6)
    {
        var profile = new Vector2[rings + 1];
        // Runs from the bottom pole to the top; with 6 rings, point 1 has radius 0.5 and height
        // -0.87. The poles get an exact 0, not a rounded sine, so that their points coincide and
        // Skin drops the empty triangles. Rings must be at least 1.
        for (int i = 0; i <= rings; i++)
            profile[i] = new Vector2(i % rings == 0 ? 0 : Maths.Sin(180f * i / rings), -Maths.Cos(180f * i / rings));
        // The unit sphere is stretched by the placement, which must last until Lathe has added its
        // vertices.
        using (At(center, Quaternion.Identity, radii))
            return Lathe(profile, sides);
    }

    /// <summary>Spins a profile of (radius, height) points about the upright axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, bool caps = true) =>
        Lathe(Vector3.Zero, Vector3.Up, profile, sides, caps);

    /// <summary>Spins a profile of (radius, distance along the axis) points about any axis.</summary>
    public MeshBuilder Lathe(
        Vector3 origin,
        Vector3 axis,
        ReadOnlySpan<Vector2> profile,
        int sides = 12,
        bool caps = true,
        FacePainter? paint = null
    )
    {
        var (along, facing) = (Unit(axis), Quaternion.Looking(axis));
        var sections = new Vector3[profile.Length][];
        for (int i = 0; i < profile.Length; i++)
            sections[i] = Outlines.Ring(
                origin + along * profile[i].Y,
                facing,
                Outlines.Ellipse(profile[i].X, profile[i].X, sides)
            );
        return Loft(sections, caps, paint);
    }

    /// <summary>Raises an outline on the map, (x, z), from one height to another.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, bool caps = true)
    {
        var (floor, roof) = (new Vector3[outline.Length], new Vector3[outline.Length]);
        for (int i = 0; i < outline.Length; i++)
            (floor[i], roof[i]) = (outline[i].InWorld(bottom), outline[i].InWorld(top));
        return Loft([floor, roof], caps);
    }

    /// <summary>Gives a side view, (z, y), a width about <paramref name="x"/>, with its rims cut back by a bevel.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> profile, float width, float bevel = 0, float x = 0)
    {
        var (left, right) = (x - width / 2, x + width / 2);
        if (bevel == 0)
            return Loft([Outlines.SideView(profile, left), Outlines.SideView(profile, right)]);

        // Inset keeps the number of points. Width includes the bevels: width 2 and bevel 0.1 about
        // x = 0 put sections at -1, -0.9, 0.9 and 1.
        var inner = Outlines.Inset(profile, bevel);
        return Loft([
            Outlines.SideView(inner, left),
            Outlines.SideView(profile, left + bevel),
            Outlines.SideView(profile, right - bevel),
            Outlines.SideView(inner, right),
        ]);
    }

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool caps = true) =>
        Tube(path, [radius], sides, caps);

    /// <summary>A pipe through the points of a path, with a radius for each; the last radius serves for any beyond.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 6, bool caps = true)
    {
        var sections = new Vector3[path.Length][];
        // Each ring takes its up from the one before, which keeps the pipe from twisting between
        // rings. The path needs at least two points.
        var up = Quaternion.Looking(path[1] - path[0]).Turn(Vector3.Up);
        for (int i = 0; i < path.Length; i++)
        {
            // The sum of the directions into and out of the point, so a ring at a bend stands
            // midway between them. At either end the clamped index makes one term zero, leaving
            // the only segment's direction.
            var along =
                Unit(path[i] - path[Math.Max(i - 1, 0)]) + Unit(path[Math.Min(i + 1, path.Length - 1)] - path[i]);
            var facing = Quaternion.Looking(along, up);
            up = facing.Turn(Vector3.Up);
            float radius = radii[Math.Min(i, radii.Length - 1)];
            sections[i] = Outlines.Ring(path[i], facing, Outlines.Ellipse(radius, radius, sides));
        }

        return Loft(sections, caps);
    }
}
