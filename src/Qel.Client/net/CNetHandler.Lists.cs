namespace Qel;

public partial class CNetHandler
{
    /// <summary>
    /// Reads a list that is taken whole or not at all. When the message cannot hold that many records, it is logged
    /// and skipped, and the result is null.
    /// </summary>
    private static List<T>? WholeList<T>(CNetMsg rmg, int count, int recordSize)
        where T : INetRecord, new()
    {
        if ((long)count * recordSize <= rmg.Remaining)
            return rmg.GetList<T>(count);

        Log.Error($"Message {rmg.MsgID} is dropped: {count} records do not fit its last {rmg.Remaining} bytes.");
        rmg.SkipRest();
        return null;
    }
}
