namespace Qel;

partial class CGameTable
{
    /// <summary>The soul enchants, by group.</summary>
    public sealed class CSoulEnchantData : TableNodeDictionary<uint, SSoulEnchantData>
    {
        protected override SSoulEnchantData ReadData(uint key) => new(Row(key));
    }

    /// <summary>The effects of one soul enchant.</summary>
    public readonly struct SSoulEnchantData(CTableReader row)
    {
        public uint Group_ID { get; } = row.ReadUInt();
        public int Succeed_Prob { get; } = row.ReadInt();
        public List<uint> EffectIDs { get; } = row.ReadIds(3);
    }
}
