namespace Qel;

public partial class CNetHandler
{
    /// <summary>
    /// Reads a list that is taken whole or not at all. When the message cannot hold that many records, it is logged
    /// and skipped, and the result is null.
    /// </summary>
    internal static List<T>? WholeList<T>(CNetMsg rmg, long count, int recordSize)
        where T : INetRecord, new() => ListFits(rmg, count, recordSize) ? rmg.GetList<T>(count) : null;

    /// <summary>
    /// Appends one part of a list that comes in parts, leaving out each record whose key the list holds already: such a
    /// record comes from a part that a server sent again.
    /// </summary>
    internal static void AppendPart<T, TKey>(List<T> list, IEnumerable<T> part, Func<T, TKey> key)
    {
        var comparer = EqualityComparer<TKey>.Default;
        foreach (var record in part)
        {
            if (!list.Exists(kept => comparer.Equals(key(kept), key(record))))
                list.Add(record);
        }
    }

    /// <summary>Whether the message can hold that many records. If not, it is logged and skipped.</summary>
    private static bool ListFits(CNetMsg rmg, long count, int recordSize)
    {
        if (count * recordSize <= rmg.Remaining)
            return true;

        Log.Error($"Message {rmg.MsgID} is dropped: {count} records do not fit its last {rmg.Remaining} bytes.");
        rmg.SkipRest();
        return false;
    }
}
