namespace Vardelo.Content;

/// <summary>
/// The strokes that buildings are drawn with. Those that take no <see cref="Face"/> work in a face's own space: x along
/// the wall from its middle, y up, and the street toward -z.
/// </summary>
internal static class Walling
{
    public const float Storey = 3.4f;

    private const float FootShade = 0.68f;
    private const float OffTheWall = 0.06f;

    /// <summary>The left half of a pointed arch's head, as shares of its half width and of its rise.</summary>
    private static readonly Vector2[] ArchHead = [new(-1, 0), new(-0.88f, 0.4f), new(-0.55f, 0.7f), new(0, 1)];

    public static Finish Lit => new(NightGlow: 0.65f);
    public static Finish Floodlit => new(NightGlow: 0.4f);
    public static Finish Glassy => new(Gloss: 0.35f);

    extension(Chunk chunk)
    {
        /// <summary>A wall of masonry, darker toward the ground.</summary>
        public void Wall(Face face, float bottom, float top, Masonry masonry, Surface surface)
        {
            // Ribs run upright, so one band can be stretched to any height.
            int courses = masonry == Masonry.Ribbed ? 1 : Math.Max(1, (int)MathF.Round((top - bottom) / Storey));
            float rise = (top - bottom) / courses;
            float shown = MathF.Min(1, rise / Storey);
            chunk.Walls.Paint(surface);
            for (int i = 0; i < courses; i++)
            {
                var (low, high, shift) = (bottom + i * rise, bottom + (i + 1) * rise, i * 5.1f);
                chunk.Walls.Quad(
                    At(face.Left, low, shift, 0),
                    At(face.Left, high, shift, shown),
                    At(face.Right, high, shift + face.Width, shown),
                    At(face.Right, low, shift + face.Width, 0)
                );
            }

            Corner At(Vector2 point, float y, float along, float up) =>
                new(
                    point.InWorld(y),
                    surface.Color.Shaded(Maths.Lerp(FootShade, 1, y / Storey)),
                    CityGrain.At(masonry, along, up)
                );
        }

        /// <summary>Walls round an outline, under a flat roof.</summary>
        public void Shell(IReadOnlyList<Vector2> outline, float bottom, float top, Masonry masonry, Surface surface)
        {
            foreach (var face in Face.Around(outline))
                chunk.Wall(face, bottom, top, masonry, surface);
            chunk.Solid.Paint(surface.Color.LerpTo(CityColors.Concrete, 0.5f).Shaded(0.85f));
            chunk.Solid.Polygon([.. outline.Select(corner => corner.InWorld(top))], Vector3.Up);
        }

        /// <summary>Draws on each face in its own space.</summary>
        public void On(IEnumerable<Face> faces, Action<Face> draw)
        {
            foreach (var face in faces)
            {
                using (chunk.At(face.Place))
                    draw(face);
            }
        }

        /// <summary>A motif flat on the wall, or some way out from it, standing on <paramref name="y"/>.</summary>
        public void Show(
            Motif motif,
            float x,
            float y,
            float width,
            float height,
            Finish finish = default,
            float outBy = 0,
            Color? tint = null
        )
        {
            var (left, right, z) = (x - width / 2, x + width / 2, -outBy - OffTheWall);
            chunk
                .Fronts.Paint(tint ?? Color.White, finish)
                .Quad(
                    new(left, y, z),
                    new(left, y + height, z),
                    new(right, y + height, z),
                    new(right, y, z),
                    motif.TopLeft,
                    motif.BottomRight
                );
        }

        /// <summary>A motif cut to a pointed arch.</summary>
        public void ShowArched(
            Motif motif,
            float x,
            float y,
            float width,
            float height,
            Finish finish = default,
            float outBy = 0
        )
        {
            var corners = Arch(width, height)
                .Select(point => new Corner(
                    new Vector3(x + point.X, y + point.Y, -outBy - OffTheWall),
                    Uv: motif.At(point.X / width + 0.5f, point.Y / height)
                ));
            chunk.Fronts.Paint(Color.White, finish).Convex([.. corners]);
        }

        /// <summary>A motif repeated to fill a rectangle, each copy about as large as given.</summary>
        public void Tile(Motif motif, float x, float y, float width, float height, Vector2 size, float outBy = 0)
        {
            var (columns, rows) = (
                MathF.Max(1, MathF.Round(width / size.X)),
                MathF.Max(1, MathF.Round(height / size.Y))
            );
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                    chunk.Show(
                        motif,
                        x + width * ((column + 0.5f) / columns - 0.5f),
                        y + height * row / rows,
                        width / columns,
                        height / rows,
                        Floodlit,
                        outBy
                    );
            }
        }

        /// <summary>A window that may or may not be lit at night.</summary>
        public void Window(float x, float y, float width, float height, float outBy = 0)
        {
            bool isLit = chunk.Luck.Chance(0.4f);
            chunk.Show(
                chunk.Luck.Pick(isLit ? Motifs.LitWindows : Motifs.DarkWindows),
                x,
                y,
                width,
                height,
                isLit ? Lit : Glassy,
                outBy
            );
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Stand(Vector3 foot, Vector3 size, BoxFaces faces = BoxFaces.Standing) =>
            mesh.Box(foot + Vector3.Up * size.Y / 2, size, faces);

        /// <summary>A box that juts out of the wall, without the faces that a rider never sees or that are too small to miss.</summary>
        public MeshBuilder Ledge(float x, float y, float width, float height, float depth)
        {
            var faces = BoxFaces.Back;
            if (height * depth > 0.25f)
                faces |= BoxFaces.Left | BoxFaces.Right;
            if (y > 0.1f && width * depth > 0.25f)
                faces |= BoxFaces.Bottom;
            if (y + height < 6 && width * depth > 0.25f && depth > 0.5f)
                faces |= BoxFaces.Top;
            return mesh.Stand(new(x, y, -depth / 2), new(width, height, depth), faces);
        }

        /// <summary>A thin open-ended rod.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4) =>
            mesh.Cylinder(from, to, radius, sides, caps: false);

        /// <summary>A flat shape that is seen from both sides.</summary>
        public MeshBuilder Leaf(params ReadOnlySpan<Corner> corners)
        {
            Span<Corner> reversed = [.. corners];
            reversed.Reverse();
            return mesh.Convex(corners).Convex(reversed);
        }

        /// <summary>A thick wall that stands before the face, pierced by a pointed arch.</summary>
        public void Archway(
            float x,
            Vector2 wall,
            Vector2 opening,
            float depth,
            Surface surface,
            Surface? spandrels = null
        )
        {
            var arch = Arch(opening.X, opening.Y).Select(point => new Vector3(x + point.X, point.Y, -depth)).ToArray();
            var inward = Vector3.Forward * depth;
            for (int i = 1; i < arch.Length; i++)
            {
                var (a, b) = (arch[i - 1], arch[i]);
                mesh.Paint(surface.Shaded(0.78f)).Quad(a + inward, a, b, b + inward);
                if (a.X != b.X)
                    mesh.Paint(spandrels ?? surface).Quad(a, a.WithY(wall.Y), b.WithY(wall.Y), b);
            }

            float pier = (wall.X - opening.X) / 2;
            var foot = surface.Color.Shaded(FootShade);
            foreach (float left in (float[])[x - wall.X / 2, x + opening.X / 2])
            {
                var (a, b) = (new Vector3(left, 0, -depth), new Vector3(left + pier, 0, -depth));
                mesh.Paint(surface).Quad(new Corner(a, foot), a.WithY(wall.Y), b.WithY(wall.Y), new Corner(b, foot));
            }
        }
    }

    /// <summary>The outline of a pointed arch, clockwise from its left foot.</summary>
    public static IEnumerable<Vector2> Arch(float width, float height)
    {
        float rise = MathF.Min(width * 0.5f, height * 0.6f);
        Vector2[] left =
        [
            new(-width / 2, 0),
            .. ArchHead.Select(point => new Vector2(point.X * width / 2, height - rise + point.Y * rise)),
        ];
        return left.Concat(left.SkipLast(1).Reverse().Select(point => point with { X = -point.X }));
    }
}
