namespace Qel;

/// <summary>The value that a count-up shows part of the way through.</summary>
public static class OccupyCountUp
{
    /// <summary>The share of the target that the elapsed time stands for, rounded to the nearest, halves to even.</summary>
    public static long ValueAt(float elapsed, float duration, long target)
    {
        float share = duration > 0 ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
        return (long)MathF.Round(share * target, MidpointRounding.ToEven);
    }
}
