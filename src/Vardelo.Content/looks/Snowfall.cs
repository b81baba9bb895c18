/*
 * Builds the falling snow and the frost that lies over the screen with it. The frost hangs under
 * the caller's overlay, while the returned object holds the emitter and the Snow component, which
 * keeps a reference to the frost. A level's SnowChance raises the chance on that component when
 * enabled and puts it back to 0 when it starts, so the draw must come in between.
 */
using SkiaSharp;

namespace Vardelo.Content;

/// <summary>The scene's snow. It falls only in levels that ask for it with a <see cref="SnowChance"/>.</summary>
public static class Snowfall
{
    private const int FrostWidth = 512;
    private const int FrostHeight = 288;

    private static readonly Picture Frost = new("Frost", FrostWidth, FrostHeight, PaintFrost);

    public static SceneObject Build(SceneObject overlay)
    {
        // Off until it snows: a scene is drawn once before its parts start, and the frost would flash over it.
        var frost = overlay.Child("Frost").With(new PictureView { Picture = Frost });
        frost.On = false;
        return new SceneObject("Snow").With(
            new ParticleEmitter
            {
                MaxParticles = 1300,
                Glows = true,
                Color = Color.White.WithAlpha(0.8f),
                Area = new Vector3(18, 7, 40),
                Direction = new Vector3(0.35f, -1, 0),
                Spread = 25,
                Speed = (1.6f, 3),
                Life = (1, 1.4f),
                Size = (0.1f, 0.2f),
                Fade = Curve.Linear((0, 0), (0.2f, 1), (0.85f, 1), (1, 0)),
            },
            new Overcast { Snow = 0.7f, Cover = 0.75f },
            new Snow
            {
                ChancePercent = 0,
                Offset = new Vector3(0, 4, 16),
                SnowRateMinMax = new Vector2(700, 1000),
                ScreenFilterFX = frost,
                Environments =
                [
                    new()
                    {
                        // The fog starts behind the viewer, at -30, so even near things are a
                        // little veiled.
                        name = "Snow",
                        ambientColor = Color.Hex(0xBCC8DE),
                        ambientIntensity = 1,
                        fogColor = Color.Hex(0xC4CEDC),
                        fogStartDistance = -30,
                    },
                ],
            }
        );
    }

    /// <summary>A pale rim with needles of ice that grow in from the edges.</summary>
    private static void PaintFrost(SKCanvas canvas)
    {
        var ice = new SKColor(0xE8, 0xF2, 0xFF);
        // From here both axes run from -1 to 1 with the centre at 0, so circles come out as
        // ellipses on the wide picture.
        canvas.Translate(FrostWidth / 2f, FrostHeight / 2f);
        canvas.Scale(FrostWidth / 2f, FrostHeight / 2f);
        // Clear out to 0.62 × 1.45 = 0.9, then thickening: alpha is about 31 at the middle of an
        // edge and 159 in a corner, 1.41 from the centre.
        using var rim = SKShader.CreateRadialGradient(
            default,
            1.45f,
            [ice.WithAlpha(0), ice.WithAlpha(170)],
            [0.62f, 1],
            SKShaderTileMode.Clamp
        );
        using var haze = new SKPaint { Shader = rim };
        canvas.DrawRect(-1, -1, 2, 2, haze);

        // The fixed seed gives the same frost at each painting; reordering the draws in the loop
        // changes the pattern.
        var chance = new SeededRandom(7);
        using var needle = new SKPaint
        {
            Color = ice.WithAlpha(46),
            StrokeWidth = 0.005f,
            IsAntialias = true,
        };
        for (int i = 0; i < 900; i++)
        {
            float around = chance.Range(0f, 360f);
            // Roots lie outside the picture at the middle of each edge but inside it towards the
            // corners, where the needles therefore gather.
            var root = new Vector2(Maths.Sin(around), Maths.Cos(around)) * chance.Range(1.1f, 1.45f);
            var tip = root + chance.InsideSphere().AsVector2() * 0.09f;
            canvas.DrawLine(root.X, root.Y, tip.X, tip.Y, needle);
        }
    }
}
