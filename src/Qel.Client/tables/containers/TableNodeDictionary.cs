using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>The usual table: one file, one key, records decoded on demand.</summary>
    public abstract class TableNodeDictionary<TKey, TValue> : TableOnDemand<TKey, TValue>
        where TKey : notnull
    {
        public override IEnumerator Load(string _strFileName, bool bKeepData) => LoadIndex(_strFileName, bKeepData);

        public override IReadOnlyCollection<TKey> GetKeyEnumerator() => m_dicSrcPosition.Keys;

        /// <summary>The reader, standing on the key's row; null when there is no such row.</summary>
        protected CTableReader? SetPosition(TKey key) => Seek(key);

        /// <summary>The key's row, or a row of empty cells.</summary>
        protected CTableReader Row(TKey key) => SetPosition(key) ?? CTableReader.Blank;
    }
}
