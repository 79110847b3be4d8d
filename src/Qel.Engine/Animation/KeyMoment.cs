namespace Qel.Engine;

/// <summary>
/// Where a time falls among ascending keyframe times: on a keyframe, which holds as it is, or a share of the way
/// across the gap that follows one. Before the first and after the last, the nearest one holds.
/// </summary>
internal readonly record struct KeyMoment(int Key, int Piece, float Share)
{
    public bool IsOnKey => Piece < 0;

    /// <param name="piece">
    /// The gap that the last look fell in, or -1. A clip that plays on is still in it or in the next one, which spares
    /// the search; it is set to the gap found this time.
    /// </param>
    public static KeyMoment Find(float[] times, float time, ref int piece)
    {
        if (IsWithin(times, piece, time))
            return Across(times, piece, time);
        if (IsWithin(times, piece + 1, time))
            return Across(times, ++piece, time);

        int next = Array.BinarySearch(times, time);
        if (next >= 0)
            return OnKey(next);

        next = ~next;
        if (next == 0)
            return OnKey(0);
        if (next == times.Length)
            return OnKey(times.Length - 1);

        piece = next - 1;
        return Across(times, piece, time);
    }

    private static KeyMoment OnKey(int key) => new(key, -1, 0);

    private static KeyMoment Across(float[] times, int piece, float time) =>
        new(piece, piece, (time - times[piece]) / (times[piece + 1] - times[piece]));

    /// <summary>Strictly between the gap's ends, where no keyframe is met exactly.</summary>
    private static bool IsWithin(float[] times, int piece, float time) =>
        (uint)piece < (uint)(times.Length - 1) && times[piece] < time && time < times[piece + 1];
}
