namespace Qel;

partial class CGameTable
{
    /// <summary>What enchanting adds to an item, by group and level.</summary>
    public sealed class CItemEnchantData : TableNodeDualDictionary<uint, int, SItemEnchantData?>
    {
        protected override SItemEnchantData? ReadData(uint key, int level) =>
            SetPosition(key, level) is { } row ? new(row) : null;
    }

    /// <summary>The whole bonus of one enchant level.</summary>
    public sealed class SItemEnchantData(CTableReader row)
    {
        public uint Enchant_Data_Group_Id { get; } = row.ReadUInt();
        public int Enchant_Level { get; } = row.ReadInt();

        /// <summary>Always ten entries, with 0 for an empty one.</summary>
        public uint[] EffectID { get; } = row.ReadMany(10, r => r.ReadUInt());

        /// <summary>Percent added to the chance of the item's skill.</summary>
        public float Skill_Probit { get; } = row.ReadInt() * 0.001f;
    }
}
