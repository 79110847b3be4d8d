namespace Qel.Content;

/// <summary>Smooth, repeatable unevenness over a plane.</summary>
public static class Noise
{
    /// <summary>A number from -1 to 1 that changes about once in each unit.</summary>
    public static float At(Vector2 point, int seed = 0)
    {
        (int x, int z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float across, float along) = (Ease(point.X - x), Ease(point.Y - z));
        float near = float.Lerp(At(x, z, seed), At(x + 1, z, seed), across);
        float far = float.Lerp(At(x, z + 1, seed), At(x + 1, z + 1, seed), across);
        return float.Lerp(near, far, along);
    }

    /// <summary>A number from -1 to 1 that has nothing to do with its neighbours'.</summary>
    public static float At(int x, int z, int seed) => Scatter.At(x * 7919 + z * 104729, seed);

    /// <summary>An offset of up to one unit each way.</summary>
    public static Vector2 Jitter(int x, int z, int seed) => new(At(x, z, seed + 1), At(x, z, seed + 2));

    /// <summary>Rises gently from 0 at 0 to 1 at 1, and stays there.</summary>
    public static float Ease(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
