namespace Qel.Engine;

/// <summary>Values at ascending times. Before the first and after the last, the nearest one holds.</summary>
public sealed class Keyframes<T>(float[] times, T[] values, Func<T, T, float, T> between)
{
    public T At(float time)
    {
        int next = Array.BinarySearch(times, time);
        if (next >= 0)
            return values[next];

        next = ~next;
        if (next == 0)
            return values[0];
        if (next == times.Length)
            return values[^1];
        return between(values[next - 1], values[next], (time - times[next - 1]) / (times[next] - times[next - 1]));
    }
}
