/*
 * Reads and writes arrays whose length both ends must know beforehand, one element after the other
 * in index order.
 */
namespace Qel;

/// <summary>Fixed-length arrays on the wire, which carry no count.</summary>
public static class CNetMsgArrays
{
    public static void Fill(this CNetMsg mg, bool[] values) => Fill(values, mg.GetBool);

    public static void Fill(this CNetMsg mg, int[] values) => Fill(values, mg.GetInt);

    public static void Fill(this CNetMsg mg, uint[] values) => Fill(values, mg.GetUInt);

    public static void Fill(this CNetMsg mg, long[] values) => Fill(values, mg.GetLong);

    public static void AddAll(this CNetMsg mg, bool[] values) => Array.ForEach(values, value => mg.Add(value));

    public static void AddAll(this CNetMsg mg, int[] values) => Array.ForEach(values, value => mg.Add(value));

    public static void AddAll(this CNetMsg mg, uint[] values) => Array.ForEach(values, value => mg.Add(value));

    public static void AddAll(this CNetMsg mg, long[] values) => Array.ForEach(values, value => mg.Add(value));

    /// <summary>
    /// The length of the array alone decides how much is read: an int[3] takes three ints from the
    /// message, and an empty array takes nothing. A wrong length shifts each field read after it.
    /// </summary>
    private static void Fill<T>(T[] values, Func<T> read)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = read();
    }
}
