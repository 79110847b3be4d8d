/*
 * Mirrors the x axis of vectors, rotations and matrices, and encodes linear colour channels as
 * sRGB while leaving alpha as it is.
 */
namespace Qel.Engine;

/// <summary>Converts from a glTF file's right-handed space and linear colours to the engine's.</summary>
internal static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 ToEngine(Vector3 vector) => vector with { X = -vector.X };

    /// <summary>
    /// Mirroring x keeps turns about x and reverses those about y and z.
    /// </summary>
    public static Quaternion ToEngine(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 ToEngine(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    public static Color ToColor(Vector4 linear) => new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

    private static float Encode(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;
}
