namespace Qel.Engine;

/// <summary>Rotations in degrees: roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll as x, y and z, each from 0 up to 360.</summary>
        public Vector3 Angles => AnglesOf(rotation);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation that turns +z to a direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            Vector3 forward = direction.Normalized;
            if (forward == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 right = Vector3.Cross(up ?? Vector3.UnitY, forward).Normalized;
            if (right == Vector3.Zero)
                return Quaternion.Euler(-MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * Maths.ToDegrees, forward.Yaw, 0f);

            Matrix4x4 axes = Matrix4x4.Identity;
            axes.X = new Vector4(right, 0f);
            axes.Y = new Vector4(Vector3.Cross(forward, right), 0f);
            axes.Z = new Vector4(forward, 0f);
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Maths.ToDegrees;

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(amount));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static Vector3 AnglesOf(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, yaw and roll are the same turn.
        bool vertical = MathF.Abs(m.M32) > 0.999999f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Maths.Wrap(radians * Maths.ToDegrees, 360f);
}
