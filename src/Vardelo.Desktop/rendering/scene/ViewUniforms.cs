namespace Vardelo.Desktop;

/// <summary>The <c>View</c> block of <c>common.glsl</c>, field for field.</summary>
internal struct ViewUniforms
{
    public Matrix4x4 WorldToClip;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 SunGlow;
    public Vector4 Clouds;
    public Vector4 Fog;
    public Vector4 Weather;
    public Vector4 LamplightArea;
    public Vector4 ShadowSlant;
    public Vector4 NearArea;
    public Vector4 FarArea;
    public Vector4 ShadowDetail;

    /// <summary>The scale and offset that take the rectangle between two corners to 0..1.</summary>
    public static Vector4 AreaBetween(Vector2 min, Vector2 max)
    {
        var scale = Vector2.One / (max - min);
        return new Vector4(scale, -min.X * scale.X, -min.Y * scale.Y);
    }
}
