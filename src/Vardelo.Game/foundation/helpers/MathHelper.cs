namespace Vardelo;

public static class MathHelper
{
    private const float DegreesPerRadian = 57.2957763671875f;

    public static int DistanceInt(int a, int b) => Math.Abs(DistanceIntSign(a, b));

    public static float DistanceFloat(float a, float b) => MathF.Abs(DistanceFloatSign(a, b));

    public static int DistanceIntSign(int a, int b) => Math.Abs(a) - Math.Abs(b);

    public static float DistanceFloatSign(float a, float b) => MathF.Abs(a) - MathF.Abs(b);

    public static int DistanceIntFullSign(int a, int b) => a - b;

    /// <summary>Unlike the integer form, positive when <paramref name="b"/> is the greater.</summary>
    public static float DistanceFloatFullSign(float a, float b) => b > a ? b - a : -(a - b);

    /// <summary>Moves <paramref name="a"/> toward <paramref name="b"/> by a step, without passing it.</summary>
    public static float Lerp(float a, float b, float moveSpeed) =>
        moveSpeed < 0 ? a : Maths.MoveToward(a, b, moveSpeed);

    public static float ToDegrees(float radian) => radian * DegreesPerRadian;

    public static Vector2 V3toV2(Vector3 vector) => vector.AsVector2();

    public static Vector2 V3toV2_Z(Vector3 vector) => vector.OnMap();
}
