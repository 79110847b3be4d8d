using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>
    /// A table whose records have common columns in a base file and the rest in one of several extension files. Its key
    /// list and count cover only the keys that have an extension row.
    /// </summary>
    public abstract class TableMultiNodeDictionary<TKey, TValue> : TableOnDemand<TKey, TValue>, IExtendedTable
        where TKey : notnull
    {
        private readonly List<CTableReader> m_listTableReader = [];
        private readonly List<Dictionary<TKey, SSrcPosition>> m_listdicSrcPosition = [];

        /// <summary>For each extended key, its file's place in the two lists.</summary>
        private readonly Dictionary<TKey, int> m_dicKey = [];

        public IEnumerator BaseLoad(string _strFileName, bool bKeepData)
        {
            m_dicSrcPosition.Clear();
            IEnumerator load = LoadIndex(_strFileName, bKeepData);
            while (load.MoveNext())
                yield return load.Current;
        }

        /// <summary>Registers one extension file, after the base file.</summary>
        public override IEnumerator Load(string _strFileName, bool bKeepData)
        {
            CTableReader reader = OpenData(_strFileName, bKeepData);
            yield return null;

            var sources = new Dictionary<TKey, SSrcPosition>();
            using TableIndex index = TableFiles.OpenIndex(_strFileName);
            index.ForEachEntry(entry => Claim(entry, sources, _strFileName));
            m_listTableReader.Add(reader);
            m_listdicSrcPosition.Add(sources);
        }

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (!blAll)
                return;
            m_listTableReader.Clear();
            m_listdicSrcPosition.Clear();
            m_dicKey.Clear();
        }

        public override IReadOnlyCollection<TKey> GetKeyEnumerator() => m_dicKey.Keys;

        /// <summary>The base file's reader, standing on the key's row; null when there is no such row.</summary>
        protected CTableReader? SetBasePosition(TKey key) => Seek(key);

        /// <summary>The reader of the extension that holds the key, standing on its row; null when none does.</summary>
        protected CTableReader? SetPosition(TKey key) =>
            m_dicKey.TryGetValue(key, out int file)
                ? m_listdicSrcPosition[file][key].Seek(m_listTableReader[file])
                : null;

        private void Claim(TableIndexRow entry, Dictionary<TKey, SSrcPosition> sources, string fileName)
        {
            TKey key = entry.KeyAs<TKey>();
            if (!m_dicSrcPosition.ContainsKey(key))
                Logger.Error($"Not BaseTable. Key1 : {key} [{fileName}]");
            else if (sources.ContainsKey(key))
                TableIndex.ReportDuplicate(key, fileName);
            else if (!m_dicKey.TryAdd(key, m_listdicSrcPosition.Count))
                Logger.Error($"Dup Mult. Key1 : {key} [{fileName}]");
            else
                sources[key] = entry.Source;
        }
    }
}
