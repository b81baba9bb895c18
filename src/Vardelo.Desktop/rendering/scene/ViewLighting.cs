namespace Vardelo.Desktop;

/// <summary>Turns a view's atmosphere, weather and lights into the numbers that the shaders read.</summary>
internal sealed unsafe class ViewLighting
{
    private const float SunPower = 1.15f;
    private const float LightPower = 1.6f;

    /// <summary>The share of the far distance at which things start to fade, so that none pops into sight.</summary>
    private const float FarFadeStart = 0.7f;

    private static readonly LightMap Darkness = new("No lamps", Vector2.Zero, Vector2.One, () => [], size: 2);

    private readonly uint buffer = Gl.New(Gl.GenBuffers);
    private readonly List<(Light Light, float Rank)> lights = [];

    public ViewUniforms Uniforms;

    /// <summary>What every lit surface of this view needs.</summary>
    public SurfaceFeatures Features { get; private set; }

    public LightMap Lamplight { get; private set; } = Darkness;

    /// <summary>The painted colour of something white that hangs in the air, such as smoke.</summary>
    public Color Airborne
    {
        get
        {
            var light = Vector4.SquareRoot(Uniforms.SkyLight + Uniforms.SunLight * 0.5f + new Vector4(0.08f));
            return new Color(light.X, light.Y, light.Z);
        }
    }

    public void Begin(in SceneView view)
    {
        var air = view.Air;
        // A view with air of its own is indoors, or elsewhere.
        var weather =
            view.IsLive && ReferenceEquals(air, Air) && World.Current.Running<Overcast>() is [.., var last]
                ? last
                : null;
        Uniforms = default;
        Uniforms.Eye = new Vector4(view.Viewpoint.Position, Clock.Time);
        SetSky(air, weather?.Cover ?? 0);
        SetFog(air, view.Viewpoint.Far);
        SetLights(view);

        // A picture with nothing behind it is laid on a page, where dark corners would show as a smudge.
        float vignette = view.Background is { A: 0 } ? 0 : 1;
        Uniforms.Weather = new Vector4(air.Sky.TownLights, weather?.Wetness ?? 0, weather?.Snow ?? 0, vignette);

        var lamps = air.Sky.TownLights > 0 ? air.BakedLight : null;
        Lamplight = lamps ?? Darkness;
        Uniforms.LamplightArea = ViewUniforms.AreaBetween(Lamplight.Min, Lamplight.Max);
        Features = SurfaceFeatures.Lit | (lamps is null ? 0 : SurfaceFeatures.Lamplit);
        if (weather is { Wetness: > 0 } or { Snow: > 0 })
            Features |= SurfaceFeatures.Weathered | SurfaceFeatures.Lamplit;
    }

    /// <summary>Fills in the lights that reach into a box, those nearest the camera first. False when none does.</summary>
    public bool FindLights(in Bounds box, int layer, Span<LightUniforms> found)
    {
        int count = 0;
        for (int i = 0; i < lights.Count && count < found.Length; i++)
        {
            var light = lights[i].Light;
            if ((light.LayerMask >> layer & 1) != 0 && Reaches(light, box))
                found[count++] = UniformsOf(light);
        }

        return count > 0;
    }

    public void Upload()
    {
        // A uniform block that is given no binding reads from the first.
        Gl.BindBufferBase(Gl.UniformBuffer, 0, buffer);
        fixed (ViewUniforms* data = &Uniforms)
            Gl.BufferData(Gl.UniformBuffer, sizeof(ViewUniforms), data, Gl.StreamDraw);
    }

    private static Vector4 Linear(Color color)
    {
        var painted = Vector4.Max(color.WithAlpha(0).ToVector(), Vector4.Zero);
        return painted * painted;
    }

    private void SetSky(Atmosphere air, float cover)
    {
        var sky = air.Sky;
        float clear = 1 - cover;
        Uniforms.ToSun = new Vector4(sky.ToSun.Normalized(), 0);
        Uniforms.SunLight = Linear(sky.SunColor) * SunPower * clear;
        Uniforms.SkyLight = Linear(air.AmbientColor) * air.AmbientIntensity;
        Uniforms.GroundLight = Uniforms.SkyLight * Linear(sky.Bounce);
        Uniforms.Horizon = air.FogColor.WithAlpha(cover * 0.8f).ToVector();
        Uniforms.Zenith = sky.Zenith.LerpTo(air.FogColor.Shaded(0.72f), cover).WithAlpha(sky.Stars * clear).ToVector();
        Uniforms.SunGlow = sky.SunGlow.Shaded(clear).WithAlpha(clear * clear).ToVector();
        Uniforms.Clouds = sky
            .CloudColor.LerpTo(air.FogColor, cover)
            .WithAlpha(float.Lerp(sky.Clouds, 1, cover))
            .ToVector();
    }

    private void SetFog(Atmosphere air, float far)
    {
        float depth = MathF.Max(air.FogEnd - air.FogStart, 1);
        var fog = air.FogOn ? new Vector2(1, -air.FogStart) / depth : Vector2.Zero;
        var fade = new Vector2(1 / far, -FarFadeStart) / (1 - FarFadeStart);
        Uniforms.Fog = new Vector4(fog, fade.X, fade.Y);
    }

    private void SetLights(in SceneView view)
    {
        lights.Clear();
        var running = view.IsLive ? World.Current.Running<Light>() : [];
        for (int i = 0; i < running.Count; i++)
        {
            var light = running[i];
            if (light.Kind == LightKind.Sun)
            {
                Uniforms.ToSun = new Vector4(-light.Object.Forward, 0);
                Uniforms.SunLight = Linear(light.Color) * light.Intensity * SunPower;
            }
            else if (light is { Intensity: > 0, Range: > 0 })
            {
                lights.Add((light, Vector3.Distance(light.Object.Position, view.Viewpoint.Position) - light.Range));
            }
        }

        lights.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private static bool Reaches(Light light, in Bounds box)
    {
        var (place, ahead) = (light.Object.Position, light.Object.Forward);
        bool isBehind = Vector3.Dot(box.Center - place, ahead) + Vector3.Dot(box.Size / 2, Vector3.Abs(ahead)) < 0;
        return box.DistanceTo(place) < light.Range && !(light.Kind == LightKind.Spot && isBehind);
    }

    private static LightUniforms UniformsOf(Light light)
    {
        // The cone is full over the inner third of its cosine's range and falls to nothing at its rim.
        float rim = Maths.Cos(light.SpotAngle / 2);
        float sharpness = light.Kind == LightKind.Spot ? 1.5f / MathF.Max(1 - rim, 1e-3f) : 0;
        float offset = light.Kind == LightKind.Spot ? -rim * sharpness : 1;
        return new LightUniforms(
            new Vector4(light.Object.Position, 1 / (light.Range * light.Range)),
            (Linear(light.Color) * light.Intensity * LightPower) with
            {
                W = offset,
            },
            new Vector4(-light.Object.Forward * sharpness, 0)
        );
    }
}
