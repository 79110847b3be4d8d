namespace Qel;

partial class CGameTable
{
    /// <summary>The enchant levels of soul stones, by group and level.</summary>
    public sealed class CItemEnchantSoulStone : TableNodeDualDictionary<uint, int, SItemEnchantSoulStone?>
    {
        protected override SItemEnchantSoulStone? ReadData(uint key, int level) =>
            SetPosition(key, level) is { } row ? new(row) : null;
    }

    /// <summary>The effect of a stone at one level, and the cost of reaching it.</summary>
    public sealed class SItemEnchantSoulStone(CTableReader row)
    {
        public uint Enchant_Data_Group_Id { get; } = row.ReadUInt();
        public int Enchant_Level { get; } = row.ReadInt();
        public uint Effect_Id { get; } = row.ReadUInt();
        public uint RandomEffect_Group { get; } = row.ReadUInt();
        public long Enchant_Gold { get; } = row.ReadLong();
        public int Failed_Prob { get; } = row.ReadInt();
    }
}
