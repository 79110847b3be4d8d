using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>A keyed table that reads only an index at load, and decodes each record on demand.</summary>
    public abstract class TableOnDemand<TKey, TValue> : TableNode<TKey, TValue>
        where TKey : notnull
    {
        protected readonly Dictionary<TKey, SSrcPosition> m_dicSrcPosition = [];
        protected CTableReader? m_cTableReader;
        protected Dictionary<TKey, TValue>? m_dicValue;

        /// <summary>The records decoded so far; null when the table keeps none.</summary>
        public Dictionary<TKey, TValue>? DicContainer => m_dicValue;

        public int Count => GetKeyEnumerator().Count;

        public List<TKey> GetKeyList() => [.. GetKeyEnumerator()];

        /// <summary>A live view of the keys, in the order of the index.</summary>
        public abstract IReadOnlyCollection<TKey> GetKeyEnumerator();

        public override void Clear(bool blAll)
        {
            m_dicValue?.Clear();
            if (blAll)
                m_dicSrcPosition.Clear();
        }

        public override bool IsKey(TKey key) => m_dicSrcPosition.ContainsKey(key);

        /// <summary>The key's record, or the table's empty record.</summary>
        public override TValue GetValue(TKey key)
        {
            if (m_dicValue is null)
                return ReadData(key);
            if (!m_dicValue.TryGetValue(key, out TValue? record))
                m_dicValue[key] = record = ReadData(key);
            return record;
        }

        /// <summary>Decodes a record. It must not look up another record of the same table.</summary>
        protected abstract TValue ReadData(TKey key);

        /// <summary>Takes one entry of the index. A table with several rows to a key overrides this.</summary>
        protected virtual void AddEntry(TKey key, SSrcPosition source, string fileName)
        {
            if (m_dicSrcPosition.TryAdd(key, source))
                OnKeyAdded(key);
            else
                TableIndex.ReportDuplicate(key, fileName);
        }

        protected virtual void OnKeyAdded(TKey key) { }

        private protected IEnumerator LoadIndex(string fileName, bool keepData)
        {
            m_cTableReader = OpenData(fileName, keepData);
            yield return null;

            using TableIndex index = TableFiles.OpenIndex(fileName);
            index.ForEachEntry(entry => AddEntry(entry.KeyAs<TKey>(), entry.Source, fileName));
        }

        private protected CTableReader OpenData(string fileName, bool keepData)
        {
            if (keepData)
                m_dicValue ??= [];
            return TableFiles.OpenReader(fileName);
        }

        private protected CTableReader? Seek(TKey key) =>
            m_dicSrcPosition.TryGetValue(key, out SSrcPosition source) ? source.Seek(m_cTableReader) : null;
    }
}
