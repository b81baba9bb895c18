/*
 * Gathers the running lines, particles and lens flare into shared vertex and index lists, which
 * Build empties at the start of each frame. Each Add method appends its geometry and then calls
 * Queue, which turns the indices added since the last call into one draw. The mesh is filled only
 * after all of them have run, so the queued draws must wait until Build has returned. Particles
 * and flare also share one material, which Specks overwrites at each call.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vardelo.Desktop;

/// <summary>Builds a view's particles, lines and lens flare into one mesh that is filled anew each frame.</summary>
internal sealed class EffectBatch(GpuAssets assets, SurfaceQueue queue)
{
    private const int SoftDotSize = 16;
    private static readonly Picture SoftDot = new("Soft dot", SoftDotSize, SoftDotSize, PaintSoftDot) { IsSoft = true };
    private static readonly uint Tinted = Finish.Matt.Pack();

    /// <summary>Each ring's place on the line from the light (1) through the middle (0), its size and colour.</summary>
    private static readonly (float Along, float Size, Color Color)[] FlareRings =
    [
        (1, 1.5f, Color.Hex(0xFFE2B0, 0.3f)),
        (0.45f, 0.16f, Color.Hex(0xFFC070, 0.16f)),
        (-0.2f, 0.1f, Color.Hex(0x90FFC0, 0.14f)),
        (-0.55f, 0.3f, Color.Hex(0x70A8FF, 0.12f)),
        (-0.9f, 0.5f, Color.Hex(0xFF9070, 0.08f)),
    ];

    private readonly GpuMesh mesh = GpuMesh.ForSurfaces();
    private readonly Material specks = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Viewpoint eye;
    /// <summary>
    /// How many indices already belong to a draw, and so where the next draw starts.
    /// </summary>
    private int queued;

    public void Build(in SceneView view, ViewLighting lighting)
    {
        vertices.Clear();
        indices.Clear();
        (eye, queued) = (view.Viewpoint, 0);

        var lines = World.Current.Running<LineView>();
        for (int i = 0; i < lines.Count; i++)
        {
            // A single point has no direction and makes no quad.
            if (lines[i].Points.Count > 1 && view.Shows(lines[i].Object))
                AddLine(lines[i]);
        }

        var emitters = World.Current.Running<ParticleEmitter>();
        for (int i = 0; i < emitters.Count; i++)
        {
            if (!emitters[i].Particles.IsEmpty && view.Shows(emitters[i].Object))
                AddParticles(emitters[i], emitters[i].Glows ? Color.White : lighting.Airborne);
        }

        if (view.Filters.LensFlare > 0)
            AddLensFlare(view, lighting.Uniforms.ToSun.AsVector3());
        // With no indices, Queue has added no draw, so the mesh can keep its old contents.
        if (indices.Count > 0)
            mesh.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    /// <summary>A draw like that of any particle, for the driver to get ready for.</summary>
    public SurfaceDraw Sample() => SurfaceDraw.Of(mesh, Specks(null, glows: false), assets);

    private static void PaintSoftDot(SKCanvas canvas)
    {
        SKColor[] falloff =
        [
            SKColors.White,
            SKColors.White.WithAlpha(200),
            SKColors.White.WithAlpha(70),
            new(0xFFFFFF),
        ];
        const float Middle = SoftDotSize / 2f;
        // Without positions the four colours are spaced evenly over a radius of 8 * 0.97 = 7.76
        // pixels. Past it, Clamp repeats the last one, white with zero alpha, so the corners stay
        // empty.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Middle, Middle),
            Middle * 0.97f,
            falloff,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private void AddParticles(ParticleEmitter emitter, Color light)
    {
        var item = emitter.Object;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = emitter.InWorldSpace ? particle.Position : item.PointToWorld(particle.Position);
            float half = emitter.SizeOf(particle) / 2;

            // Whatever drifts into the lens fades away, or one puff would fill the screen.
            float depth = Vector3.Dot(center - eye.Position, eye.Rotation.Turn(Vector3.Forward));
            // The fade follows the particle's size: one that is 1 wide has a half of 0.5, and
            // fades between 1 and 2.5 beyond the near plane.
            var color = emitter.ColorOf(particle) * light.WithAlpha(Maths.Share(half * 2, half * 5, depth - eye.Near));
            if (color.A < 0.004f)
                continue;

            if (emitter.Stretch > 0)
            {
                var velocity = emitter.InWorldSpace ? particle.Velocity : item.Rotation.Turn(particle.Velocity);
                // Half the streak's length is its speed times half the stretch, plus the
                // particle's own half: at speed 10, stretch 0.1 and half 0.2 that is 0.5 + 0.2 =
                // 0.7.
                var along = velocity * (emitter.Stretch / 2) + velocity.Normalized() * half;
                // The width runs across both the motion and the line of sight, which turns the
                // streak's broad side to the eye.
                AddQuad(center, Vector3.Cross(along, center - eye.Position).Normalized() * half, along, color);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
                var right = eye.Rotation.Turn(new Vector3(cos, sin, 0) * half);
                AddQuad(center, right, eye.Rotation.Turn(new Vector3(-sin, cos, 0) * half), color);
            }
        }

        // The whole emitter is one draw, sorted by its object's distance; its particles keep the
        // order in which the emitter gives them.
        Queue(Specks(emitter.Picture, emitter.Glows), Vector3.Distance(item.Position, eye.Position));
    }

    private void AddLine(LineView line)
    {
        float travelled = 0;
        uint white = Color.White.Pack();
        for (int i = 0, last = line.Points.Count - 1; i <= last; i++)
        {
            var point = PointOf(line, i);
            var arriving = point - PointOf(line, Math.Max(i - 1, 0));
            // The directions of the segments before and after the point are added, so both quads
            // share one slanted edge at a bend. A turn from X to Y gives (1, 1, 0).
            var along = arriving.Normalized() + (PointOf(line, Math.Min(i + 1, last)) - point).Normalized();
            var facing = line.LiesFlat ? Vector3.Up : eye.Position - point;
            var aside = Vector3.Cross(facing, along).Normalized() * (line.Width * line.WidthMultiplier / 2);
            // The picture repeats by length, not by point: 5 units of line with a PictureLength of
            // 2 end at 2.5.
            travelled += arriving.Length() / line.PictureLength;
            vertices.Add(new Vertex(point - aside, Vector3.Up, new Vector2(travelled, 0), white, Tinted));
            vertices.Add(new Vertex(point + aside, Vector3.Up, new Vector2(travelled, 1), white, Tinted));
            if (i > 0)
                JoinLastFourVertices();
        }

        // A flat line counts as lying at the far plane, so that it sorts behind nearer see-through
        // things and they are drawn over it.
        Queue(line.Material, line.LiesFlat ? eye.Far : Vector3.Distance(PointOf(line, 0), eye.Position));
    }

    private static Vector3 PointOf(LineView line, int index) =>
        (line.InWorldSpace ? line.Points[index] : line.Object.PointToWorld(line.Points[index]))
        + Vector3.Up * line.Lift;

    private void AddLensFlare(in SceneView view, Vector3 toSun)
    {
        // Just beyond the near plane, so that the rings are not clipped. All their sizes are
        // shares of half the view's height at this depth.
        float depth = eye.Near * 1.1f;
        float half = eye.HalfHeightAt(depth);
        // Turned into the eye's space, only the sun's direction across the view is kept. A light
        // of (1, 0) puts the ring at 1 on the right edge, and those with a negative place left of
        // the middle.
        var light = Quaternion.Conjugate(eye.Rotation).Turn(toSun).AsVector2().Normalized();
        foreach (var (along, size, color) in FlareRings)
        {
            var center = new Vector3(light * new Vector2(view.Aspect, 1) * along * half, depth);
            AddQuad(
                eye.Position + eye.Rotation.Turn(center),
                eye.Rotation.Turn(Vector3.Right * size * half),
                eye.Rotation.Turn(Vector3.Up * size * half),
                color.WithAlpha(color.A * view.Filters.LensFlare)
            );
        }

        Queue(Specks(null, glows: true), 0);
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        uint packed = color.Pack();
        // The corners go top left, top right, bottom left, bottom right, the order that
        // JoinLastFourVertices relies on.
        vertices.Add(new Vertex(center - right + up, Vector3.Up, Vector2.Zero, packed, Tinted));
        vertices.Add(new Vertex(center + right + up, Vector3.Up, Vector2.UnitX, packed, Tinted));
        vertices.Add(new Vertex(center - right - up, Vector3.Up, Vector2.UnitY, packed, Tinted));
        vertices.Add(new Vertex(center + right - up, Vector3.Up, Vector2.One, packed, Tinted));
        JoinLastFourVertices();
    }

    private void JoinLastFourVertices()
    {
        // Needs two pairs of vertices at the end of the list. A line's neighbouring quads share a
        // pair: with six vertices, first is 2 and the triangles are 2, 3, 4 and 4, 3, 5.
        int first = vertices.Count - 4;
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
            indices.Add(first + corner);
    }

    private Material Specks(Picture? picture, bool glows)
    {
        specks.Picture = picture ?? SoftDot;
        specks.Blend = glows ? Blend.Additive : Blend.Alpha;
        return specks;
    }

    private void Queue(Material material, float distance)
    {
        // With 12 indices queued and 30 in the list, the draw starts at 12 and takes 18. It is
        // two-sided because a line's winding changes with its direction and the eye's place.
        var draw = SurfaceDraw.Of(mesh, material, assets);
        (draw.FirstIndex, draw.IndexCount, draw.TwoSided) = (queued, indices.Count - queued, true);
        queued = indices.Count;
        // The distance is negated so that the farthest has the lowest sort key.
        if (draw.IndexCount > 0)
            queue.Add(draw, -distance);
    }
}
