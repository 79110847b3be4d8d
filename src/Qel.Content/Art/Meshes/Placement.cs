namespace Qel.Content;

/// <summary>Builds rotations and matrices from degrees: x pitches forward, y turns right, z rolls left.</summary>
public static class Placement
{
    public static Quaternion Turn(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Matrix4x4 Of(Vector3 position, Vector3 degrees = default, Vector3? scale = null) =>
        Of(position, Turn(degrees), scale ?? Vector3.One);

    public static Matrix4x4 Of(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        float w = 1 + Vector3.Dot(from, to);
        return w < 1e-6f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
    }
}
