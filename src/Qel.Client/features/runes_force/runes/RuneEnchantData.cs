namespace Qel;

partial class CGameTable
{
    /// <summary>The rune recipes, by the rune that is put in.</summary>
    public sealed class RuneEnchantData : TableNodeDictionary<uint, SRuneEnchantData>
    {
        protected override SRuneEnchantData ReadData(uint key) => new(Row(key));
    }

    /// <summary>What composing a rune yields, and its gold for each rune put in.</summary>
    public readonly struct SRuneEnchantData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint EnchantedRuneIndex { get; } = row.ReadUInt();
        public int CostGold { get; } = row.ReadInt();
        public int EnchantProbability { get; } = row.ReadInt();
    }
}
