using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>A table addressed by position, which decodes a record on every lookup and keeps none.</summary>
    public abstract class TableNodeList<TValue> : TableNode<int, TValue>
    {
        private readonly List<SSrcPosition> m_listSrcPosition = [];
        private CTableReader? m_cTableReader;

        public int Count => m_listSrcPosition.Count;

        public override IEnumerator Load(string _strFileName, bool bKeepData)
        {
            m_cTableReader = TableFiles.OpenReader(_strFileName);
            yield return null;

            using TableIndex index = TableFiles.OpenIndex(_strFileName);
            for (int row = 0; row < index.Count; row++)
                m_listSrcPosition.Add(index.ReadRow().Source);
        }

        public override void Clear(bool blAll)
        {
            if (blAll)
                m_listSrcPosition.Clear();
        }

        public override bool IsKey(int i) => i >= 0 && i < Count;

        public override TValue GetValue(int i) => ReadData(i);

        protected abstract TValue ReadData(int i);

        /// <summary>The reader, standing on the row; null when there is no such row.</summary>
        protected CTableReader? SetPosition(int i) => IsKey(i) ? m_listSrcPosition[i].Seek(m_cTableReader) : null;

        /// <summary>The row, or a row of empty cells.</summary>
        protected CTableReader Row(int i) => SetPosition(i) ?? CTableReader.Blank;
    }
}
