namespace Qel.Engine;

/// <summary>The world's directions, and what game code asks of vectors.</summary>
public static class VectorExtensions
{
    private const float SameBelowSquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>The direction alone; a vector too short to have one gives zero.</summary>
        public Vector3 Normalized =>
            vector.LengthSquared() > SameBelowSquared ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading: 0 along +z, growing toward +x, below 360.</summary>
        public float Yaw => Maths.Wrap(MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees, 360f);

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < SameBelowSquared;

        public static Vector3 FromYaw(float degrees) =>
            new(MathF.Sin(degrees * Maths.ToRadians), 0f, MathF.Cos(degrees * Maths.ToRadians));

        /// <summary>A blend that stops at its ends, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float amount) =>
            Vector3.Lerp(from, to, Maths.Clamp01(amount));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
        }

        public static float Angle(Vector3 from, Vector3 to)
        {
            float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (lengths < 1e-15f)
                return 0f;
            return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Maths.ToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized =>
            vector.LengthSquared() > SameBelowSquared ? Vector2.Normalize(vector) : Vector2.Zero;

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < SameBelowSquared;
    }
}
