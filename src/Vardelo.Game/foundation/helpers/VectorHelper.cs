namespace Vardelo;

/// <summary>Limits for each component of a vector, and headings.</summary>
public static class VectorHelper
{
    /// <summary>Raises to the minimum, then caps: where the limits cross, the maximum wins.</summary>
    public static Vector2 Clamp(Vector2 value, Vector2 min, Vector2 max) => ClampMax(ClampMin(value, min), max);

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) => ClampMax(ClampMin(value, min), max);

    public static Vector4 Clamp(Vector4 value, Vector4 min, Vector4 max) => ClampMax(ClampMin(value, min), max);

    /// <summary>Tries the minimum first: a component below it stays there even where the limits cross.</summary>
    public static Vector2 ClampMathF(Vector2 value, Vector2 min, Vector2 max) =>
        new(Maths.Clamp(value.X, min.X, max.X), Maths.Clamp(value.Y, min.Y, max.Y));

    public static Vector3 ClampMathF(Vector3 value, Vector3 min, Vector3 max) =>
        new(ClampMathF(value.AsVector2(), min.AsVector2(), max.AsVector2()), Maths.Clamp(value.Z, min.Z, max.Z));

    public static Vector4 ClampMathF(Vector4 value, Vector4 min, Vector4 max) =>
        new(ClampMathF(value.AsVector3(), min.AsVector3(), max.AsVector3()), Maths.Clamp(value.W, min.W, max.W));

    public static Vector2 ClampMax(Vector2 value, Vector2 max) => Vector2.Min(value, max);

    public static Vector3 ClampMax(Vector3 value, Vector3 max) => Vector3.Min(value, max);

    public static Vector4 ClampMax(Vector4 value, Vector4 max) => Vector4.Min(value, max);

    public static Vector2 ClampMin(Vector2 value, Vector2 min) => Vector2.Max(value, min);

    public static Vector3 ClampMin(Vector3 value, Vector3 min) => Vector3.Max(value, min);

    public static Vector4 ClampMin(Vector4 value, Vector4 min) => Vector4.Max(value, min);

    public static Vector2 ConvertV3toV2(Vector3 vector) => vector.AsVector2();

    public static Vector2 ConvertV3toV2_Z(Vector3 vector) => vector.OnMap();

    /// <summary>The vector with the chosen components taken from another.</summary>
    public static Vector3 WithAxesOf(this Vector3 own, Vector3 other, bool x, bool y, bool z) =>
        new(x ? other.X : own.X, y ? other.Y : own.Y, z ? other.Z : own.Z);

    /// <summary>The object's yaw less the heading from it to the target, from -360 to 360 degrees.</summary>
    public static float DistanceY(SceneObject from, Vector3 target) =>
        from.Angles.Y - (target - from.Position).Heading();

    public static float DistanceYAbs(SceneObject from, Vector3 target) => MathF.Abs(DistanceY(from, target));
}
