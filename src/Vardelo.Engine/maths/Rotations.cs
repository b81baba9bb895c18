namespace Vardelo.Engine;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch is nose down; roll applies first, yaw last.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Maths.DegreesToRadians,
                pitch * Maths.DegreesToRadians,
                roll * Maths.DegreesToRadians
            );

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.FromAngles(0, yaw, 0);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

        /// <summary>The rotation that faces along a direction without rolling.</summary>
        public static Quaternion Looking(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.OnMap().Length()),
                0
            );

        /// <summary>The rotation that faces along a direction with its top toward <paramref name="up"/>.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3 up)
        {
            var level = Quaternion.Looking(direction);
            var localUp = Quaternion.Conjugate(level).Turn(up);
            return level * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-localUp.X, localUp.Y));
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 ToAngles()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

            // Straight up or down, yaw and roll turn about one axis: all of the turn is given to yaw.
            var (yaw, roll) =
                level < 1e-4f
                    ? (MathF.Atan2(-m.M13, m.M11), 0)
                    : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
            return new Vector3(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.RadiansToDegrees;

        public Quaternion LerpTo(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(share)));

        public Quaternion TurnedToward(Quaternion target, float degrees)
        {
            float angle = rotation.AngleTo(target);
            return angle <= degrees ? target : rotation.LerpTo(target, degrees / angle);
        }
    }

    // Rounding noise just below zero must read 0, not 360.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.RadiansToDegrees, 360);
}
