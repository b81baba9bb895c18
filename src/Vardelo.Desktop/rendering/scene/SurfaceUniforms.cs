using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>The <c>draw</c> array of <c>surface.glsl</c>.</summary>
internal struct SurfaceUniforms
{
    public const int MostLights = 4;

    public Placement Placement;
    public Vector4 Tint;
    public Vector4 EmissionAndFog;
    public Vector2 PictureOffset;
    public float Covers;
    public float TwoSided;
    public LightSet Lights;

    [InlineArray(MostLights)]
    public struct LightSet
    {
        private LightUniforms first;
    }
}

/// <summary>One moving light as the shader takes it. All zeros give no light.</summary>
internal readonly record struct LightUniforms(Vector4 Place, Vector4 Color, Vector4 Aim);
