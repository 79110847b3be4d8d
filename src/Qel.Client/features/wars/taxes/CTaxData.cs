namespace Qel;

partial class CGameTable
{
    public const int AUCTION_TAX_KEY = 14;

    /// <summary>The tax that each kind of trade carries.</summary>
    public sealed class CTaxData : TableNodeDictionary<int, STax>
    {
        protected override STax ReadData(int key) => new(Row(key));
    }

    /// <summary>A kind of trade and its rate, in thousandths of a percent.</summary>
    public readonly struct STax(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Contents_Type { get; } = row.ReadInt();
        public int DefaultRate { get; } = row.ReadInt();
    }
}
