/*
 * Makes the particle emitters for hits, wrecks and prizes on the range. Each method returns a new
 * emitter that the caller adds to an object, so one effect can combine several, such as splinters
 * with a flash. The two pictures are made once and shared by the emitters that use them.
 */
using static Vardelo.Content.Painting;

namespace Vardelo.Content;

/// <summary>Bursts of particles. Each plays once, when it is switched on, and moves with its object.</summary>
internal static class RangeEffects
{
    /// <summary>
    /// A long sliver, 56 wide and 22 high on a canvas of 64. It is white because the emitter brings
    /// the wood's colour.
    /// </summary>
    private static readonly Picture Shard = new(
        "Shard",
        64,
        64,
        canvas => canvas.Fill(Polygon((4, 34), (40, 20), (60, 30), (26, 42)), Color.White)
    );
    private static readonly Picture Star = new("Flash", 128, 128, PaintStar);

    /// <summary>
    /// Size grows with the scale but the area with its square: at 2 the pieces are twice as large
    /// and start from a field of 1.6 instead of 0.4. Speed and life stay as they are.
    /// </summary>
    public static ParticleEmitter Splinters(int count, float scale = 1) =>
        new()
        {
            Burst = count,
            Loops = false,
            InWorldSpace = false,
            Area = new Vector3(0.4f, 0.4f, 0) * scale * scale,
            Direction = new Vector3(0, 1, -0.4f),
            Spread = 85,
            Speed = (2, 5.5f),
            Life = (0.45f, 0.8f),
            Size = (0.16f * scale, 0.4f * scale),
            Gravity = 13,
            Picture = Shard,
            Color = Color.Hex(0xF2D29A),
            Fade = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
        };

    public static ParticleEmitter Sparks(Color color, int count) =>
        new()
        {
            Burst = count,
            Loops = false,
            InWorldSpace = false,
            Spread = 180,
            Speed = (2, 6),
            Life = (0.25f, 0.7f),
            Size = (0.06f, 0.14f),
            Gravity = 8,
            Stretch = 0.04f,
            Color = color,
            Glows = true,
        };

    /// <summary>
    /// Size doubles as speed, so a flash of 2.2 that lives 0.2 s drifts 0.44 toward the shooter,
    /// clear of the board it starts on.
    /// </summary>
    public static ParticleEmitter Flash(Color color, float size, float seconds = 0.2f) =>
        new()
        {
            Burst = 2,
            Loops = false,
            InWorldSpace = false,
            Direction = -Vector3.Forward,
            Speed = (size, size),
            Life = (seconds * 0.7f, seconds),
            Size = (size * 0.7f, size),
            Growth = 1.5f,
            Picture = Star,
            Color = color,
            Fade = Curve.Linear((0, 1), (1, 0)),
            Glows = true,
        };

    /// <summary>
    /// Speed ranges from one to four times the size, and the drag brakes it, so the cloud bursts
    /// out and then hangs.
    /// </summary>
    public static ParticleEmitter Puff(Color color, float size) =>
        new()
        {
            Burst = 7,
            Loops = false,
            InWorldSpace = false,
            Direction = new Vector3(0, 1, -0.6f),
            Spread = 60,
            Speed = (size, size * 4),
            Drag = 4,
            Life = (0.4f, 0.8f),
            Size = (size * 0.6f, size),
            Growth = 2.4f,
            Color = color,
        };

    /// <summary>
    /// The glow's radius of 64 just reaches the edges of the 128 canvas, and the star's of 60
    /// leaves a margin of 4, so no point is cut off.
    /// </summary>
    private static void PaintStar(SkiaSharp.SKCanvas canvas)
    {
        canvas.Glow(64, 64, 64, 64, Color.White);
        canvas.Fill(Painting.Star(64, 64, 60, 17, points: 7), Color.White.WithAlpha(0.9f));
    }
}
