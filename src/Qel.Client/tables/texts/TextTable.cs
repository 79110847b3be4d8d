namespace Qel;

partial class CGameTable
{
    /// <summary>A table whose rows are a key and a text. A key that it lacks gives the empty text.</summary>
    public abstract class TextTable<TKey> : TableNodeDictionary<TKey, string>
        where TKey : notnull
    {
        protected override string ReadData(TKey key)
        {
            CTableReader row = Row(key);
            _ = row.ReadString(); // the key again
            return row.ReadString();
        }
    }
}
