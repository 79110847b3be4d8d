namespace Qel;

public partial class CNetHandler
{
    /// <summary>
    /// Reads a list that is taken whole or not at all. When the message cannot hold that many records, it is logged
    /// and skipped, and the result is null.
    /// </summary>
    internal static List<T>? WholeList<T>(CNetMsg rmg, long count, int recordSize)
        where T : INetRecord, new() => ListFits(rmg, count, recordSize) ? rmg.GetList<T>(count) : null;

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
