namespace Qel.Engine;

/// <summary>Values at ascending times. Before the first and after the last, the nearest one holds.</summary>
public sealed class Keyframes<T>(float[] times, T[] values, Func<T, T, float, T> between)
{
    internal float[] Times => times;
    internal T[] Values => values;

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

        var moment = KeyMoment.Find(times, time, ref piece);
        if (moment.IsOnKey)
            return values[moment.Key];
        return between(values[moment.Piece], values[moment.Piece + 1], moment.Share);
    }

    internal bool BlendsBy(Func<T, T, float, T> blend) => between == blend;
}
