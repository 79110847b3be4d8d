namespace Qel.Sandbox;

/// <summary>Sums of saved counts that stop at the most a count holds instead of wrapping round.</summary>
public static class Counts
{
    public static int Add(int count, int more) => (int)Math.Clamp((long)count + more, int.MinValue, int.MaxValue);
}
