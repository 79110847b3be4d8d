using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>A table that reads all its records at load and keeps them in the order of its index.</summary>
    public abstract class TableLoadList<TValue> : TableNode<int, TValue>
    {
        protected readonly List<TValue> m_listValue = [];

        public List<TValue> ListContainer => m_listValue;

        public int Count => m_listValue.Count;

        public override IEnumerator Load(string _strFileName, bool bKeepData)
        {
            Stream data = TableFiles.OpenData(_strFileName);
            yield return null;

            using TableIndex index = TableFiles.OpenIndex(_strFileName);
            index.ForEachRecord(data, Append);
        }

        public override void Clear(bool blAll)
        {
            if (blAll)
                m_listValue.Clear();
        }

        public override bool IsKey(int i) => i >= 0 && i < Count;

        /// <exception cref="ArgumentOutOfRangeException">The list has no such row.</exception>
        public override TValue GetValue(int i) => m_listValue[i];

        /// <summary>Reads one row. The result is not used.</summary>
        protected abstract int LoadData(CTableReader reader, out TValue data);

        private void Append(CTableReader row)
        {
            LoadData(row, out TValue record);
            m_listValue.Add(record);
        }
    }
}
