using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>A table addressed by a key and a sub-key, whose records are decoded on demand.</summary>
    public abstract class TableNodeDualDictionary<TKey, TSubKey, TValue> : ITableContainer
        where TKey : notnull
        where TSubKey : notnull
    {
        protected readonly Dictionary<TKey, Dictionary<TSubKey, SSrcPosition>> m_dicSrcPosition = [];
        private CTableReader? m_cTableReader;
        private Dictionary<TKey, Dictionary<TSubKey, TValue>>? m_dicValue;

        /// <summary>The records decoded so far; null when the table keeps none.</summary>
        public Dictionary<TKey, Dictionary<TSubKey, TValue>>? DicContainer => m_dicValue;

        /// <summary>The number of main keys.</summary>
        public int Count => m_dicSrcPosition.Count;

        public virtual IEnumerator Load(string _strFileName, bool bKeepData)
        {
            if (bKeepData)
                m_dicValue ??= [];
            m_cTableReader = TableFiles.OpenReader(_strFileName);
            yield return null;

            using TableIndex index = TableFiles.OpenIndex(_strFileName);
            index.ForEachEntry(entry =>
            {
                TKey key = entry.KeyAs<TKey>();
                TSubKey subKey = StringHelper.ChangeType<TSubKey>(entry.SubKey);
                if (!Under(m_dicSrcPosition, key).TryAdd(subKey, entry.Source))
                    TableIndex.ReportDuplicate(key, _strFileName);
            });
        }

        public virtual void Clear(bool blAll)
        {
            m_dicValue?.Clear();
            if (blAll)
                m_dicSrcPosition.Clear();
        }

        public virtual bool IsKey(TKey key, TSubKey suubkey) =>
            m_dicSrcPosition.TryGetValue(key, out var sources) && sources.ContainsKey(suubkey);

        /// <summary>The pair's record, or the table's empty record.</summary>
        public virtual TValue GetValue(TKey key, TSubKey suubkey)
        {
            if (m_dicValue is null)
                return ReadData(key, suubkey);
            Dictionary<TSubKey, TValue> records = Under(m_dicValue, key);
            if (!records.TryGetValue(suubkey, out TValue? record))
                records[suubkey] = record = ReadData(key, suubkey);
            return record;
        }

        protected abstract TValue ReadData(TKey key, TSubKey suubkey);

        /// <summary>The reader, standing on the pair's row; null when there is no such row.</summary>
        protected CTableReader? SetPosition(TKey key, TSubKey suubkey) =>
            IsKey(key, suubkey) ? m_dicSrcPosition[key][suubkey].Seek(m_cTableReader) : null;

        /// <summary>The pair's row, or a row of empty cells.</summary>
        protected CTableReader Row(TKey key, TSubKey suubkey) => SetPosition(key, suubkey) ?? CTableReader.Blank;

        private static Dictionary<TSubKey, T> Under<T>(Dictionary<TKey, Dictionary<TSubKey, T>> map, TKey key)
        {
            if (!map.TryGetValue(key, out var entries))
                map[key] = entries = [];
            return entries;
        }
    }
}
