/*
 * Loads the dice cells by Index and groups them by board in the same pass, so a board's list has
 * the order of its rows in the table.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The cells of all dice boards.</summary>
    public sealed class CDiceCell : TableLoadDictionary<int, SDiceCell>
    {
        /// <summary>Each board's cells, from cell 1 round to the start cell.</summary>
        public Dictionary<int, List<SDiceCell>> m_CellData { get; } = [];

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_CellData.Clear();
        }

        protected override int LoadData(CTableReader reader, out SDiceCell data)
        {
            data = new(reader);
            // Makes the list at a board's first cell and leaves an existing one alone, so the
            // lookup below finds a list for every row.
            m_CellData.TryAdd(data.DiceBGIndex, []);
            m_CellData[data.DiceBGIndex].Add(data);
            return data.Index;
        }
    }

    /// <summary>One cell and its reward.</summary>
    public sealed class SDiceCell(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Number { get; } = row.ReadInt();
        public int DiceBGIndex { get; } = row.ReadInt();
        public int RewardType { get; } = row.ReadInt();
        public uint RewardItemIndex { get; } = row.ReadUInt();
        public int RewardValue { get; } = row.ReadInt();
    }
}
