namespace Qel;

partial class CGameTable
{
    /// <summary>The auction levels. The last one has no buying limit.</summary>
    public sealed class CAuctionLevel : TableNodeDictionary<uint, SAuctionLevel?>
    {
        public List<uint> m_listAuctionLevel { get; } = [];

        /// <summary>The row at a place in the table's order.</summary>
        public SAuctionLevel? GetData(int index) =>
            index >= 0 && index < m_listAuctionLevel.Count ? GetValue(m_listAuctionLevel[index]) : null;

        protected override void OnKeyAdded(uint key) => m_listAuctionLevel.Add(key);

        protected override SAuctionLevel? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>An auction level and the purchases that it allows.</summary>
    public sealed class SAuctionLevel(CTableReader row)
    {
        public int AuctionLevel { get; } = row.ReadInt();
        public int AuctionPoint { get; } = row.ReadInt();
        public int BuyMaxCount { get; } = row.ReadInt();
    }
}
