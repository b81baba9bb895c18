namespace Vardelo.Engine;

/// <summary>Directions and measures in the game's space: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

        /// <summary>The vector as seen on a map: (x, z).</summary>
        public Vector2 OnMap() => new(vector.X, vector.Z);

        public Vector3 WithY(float y) => vector with { Y = y };

        /// <summary>The compass heading of a direction in degrees, 0 to 360: 0 is forward, 90 is right.</summary>
        public float Heading() => vector.OnMap().Heading();

        public Vector3 LerpTo(Vector3 target, float share) => Vector3.Lerp(vector, target, Maths.Clamp01(share));

        public Vector3 MovedToward(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized() * step;

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;

        /// <summary>The angle to another direction, negative when that lies to the left as seen from above.</summary>
        public float SignedAngleTo(Vector3 other) =>
            Vector3.Cross(vector, other).Y < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 point)
    {
        public Vector2 Normalized() => point.LengthSquared() > 1e-10f ? Vector2.Normalize(point) : default;

        /// <summary>A point of the map as a point of the world, at a height.</summary>
        public Vector3 InWorld(float height = 0) => new(point.X, height, point.Y);

        public float Heading() => Maths.Wrap(MathF.Atan2(point.X, point.Y) * Maths.RadiansToDegrees, 360);

        public Vector2 LerpTo(Vector2 target, float share) => Vector2.Lerp(point, target, Maths.Clamp01(share));
    }
}
