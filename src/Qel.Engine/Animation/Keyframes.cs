namespace Qel.Engine;

/// <summary>Values at ascending times. Before the first and after the last, the nearest one holds.</summary>
public sealed class Keyframes<T>(float[] times, T[] values, Func<T, T, float, T> between)
{
    public T At(float time)
    {
        int piece = -1;
        return At(time, ref piece);
    }

    /// <param name="piece">
    /// The gap between keyframes that the last look fell in, or -1. A clip that plays on is still in it or in the next
    /// one, which spares the search; it is set to the gap found this time.
    /// </param>
    public T At(float time, ref int piece)
    {
        // A value that holds still, such as a bone that a clip leaves as it is, needs neither search nor blend.
        if (values.Length == 1)
            return values[0];
        if (IsWithin(piece, time))
            return Between(piece, time);
        if (IsWithin(piece + 1, time))
            return Between(++piece, time);

        int next = Array.BinarySearch(times, time);
        if (next >= 0)
            return values[next];

        next = ~next;
        if (next == 0)
            return values[0];
        if (next == times.Length)
            return values[^1];

        piece = next - 1;
        return Between(piece, time);
    }

    /// <summary>Strictly between the gap's ends, where no keyframe is met exactly.</summary>
    private bool IsWithin(int piece, float time) =>
        (uint)piece < (uint)(times.Length - 1) && times[piece] < time && time < times[piece + 1];

    private T Between(int piece, float time) =>
        between(values[piece], values[piece + 1], (time - times[piece]) / (times[piece + 1] - times[piece]));
}
