namespace Qel;

// A count comes from the peer and may be anything, so every counted list is read through one of these.
public sealed partial class CNetMsg
{
    /// <summary>
    /// The indexes of a counted list, for <c>foreach</c>. They end early once the frame cannot hold another entry
    /// of at least <paramref name="entrySize"/> bytes.
    /// </summary>
    public EntryIndexes Entries(long count, int entrySize = 1) => new(this, count, Math.Max(1, entrySize));

    /// <summary>Reads one record.</summary>
    public T GetRecord<T>()
        where T : INetRecord, new()
    {
        var record = new T();
        record.Get(this);
        return record;
    }

    /// <summary>Reads up to <paramref name="count"/> records. One that the frame cuts short is left out.</summary>
    public List<T> GetList<T>(long count)
        where T : INetRecord, new() => GetList(count, static msg => msg.GetRecord<T>());

    /// <summary>Reads up to <paramref name="count"/> entries. One that the frame cuts short is left out.</summary>
    public List<T> GetList<T>(long count, Func<CNetMsg, T> read)
    {
        var list = new List<T>();
        foreach (int _ in Entries(count))
        {
            var entry = read(this);
            if (!Overran)
                list.Add(entry);
        }
        return list;
    }

    /// <summary>Counts through a list's entries while the message still holds them.</summary>
    public struct EntryIndexes(CNetMsg msg, long count, int entrySize)
    {
        // Also bounds a loop whose body reads nothing.
        private readonly int capacity = msg.Remaining / entrySize;

        public int Current { get; private set; } = -1;

        public readonly EntryIndexes GetEnumerator() => this;

        public bool MoveNext()
        {
            Current++;
            if (Current >= count)
                return false;

            if (Current >= capacity || msg.Remaining < entrySize)
                msg.Overran = true;
            return !msg.Overran;
        }
    }
}
