using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>A table that reads all its records at load, each of which gives its own key.</summary>
    public abstract class TableLoadDictionary<TKey, TValue> : TableNode<TKey, TValue>
        where TKey : notnull
    {
        protected readonly Dictionary<TKey, TValue> m_dicValue = [];

        public Dictionary<TKey, TValue> DicContainer => m_dicValue;

        public int Count => m_dicValue.Count;

        public List<TKey> GetKeyList() => [.. m_dicValue.Keys];

        public IReadOnlyCollection<TKey> GetKeyEnumerator() => m_dicValue.Keys;

        public override IEnumerator Load(string _strFileName, bool bKeepData)
        {
            Stream data = TableFiles.OpenData(_strFileName);
            yield return null;

            using TableIndex index = TableFiles.OpenIndex(_strFileName);
            index.ForEachRecord(data, row => Store(LoadData(row, out TValue record), record, _strFileName));
        }

        public override void Clear(bool blAll)
        {
            if (blAll)
                m_dicValue.Clear();
        }

        public override bool IsKey(TKey key) => m_dicValue.ContainsKey(key);

        /// <exception cref="KeyNotFoundException">The table has no such key; ask <see cref="IsKey"/> first.</exception>
        public override TValue GetValue(TKey key) => m_dicValue[key];

        /// <summary>Reads one row and returns its key.</summary>
        protected abstract TKey LoadData(CTableReader reader, out TValue data);

        /// <summary>Keeps a record that was just read. A table with several rows to a key overrides this.</summary>
        protected virtual void Store(TKey key, TValue data, string fileName)
        {
            if (!m_dicValue.TryAdd(key, data))
                TableIndex.ReportDuplicate(key, fileName);
        }
    }
}
