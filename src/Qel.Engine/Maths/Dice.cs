namespace Qel.Engine;

/// <summary>The main thread's random source, which tests can seed.</summary>
public static class Dice
{
    private static Random _source = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => _source.NextSingle();

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>The upper bound is excluded; equal bounds give that value.</summary>
    public static int Range(int min, int maxExcluded) =>
        min <= maxExcluded ? _source.Next(min, maxExcluded) : _source.Next(maxExcluded + 1, min + 1);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InUnitCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InUnitSphere()
    {
        float height = Range(-1f, 1f);
        Vector3 onSphere = Vector3.FromYaw(Value * 360f) * MathF.Sqrt(1f - height * height) + Vector3.UnitY * height;
        return onSphere * MathF.Cbrt(Value);
    }
}
