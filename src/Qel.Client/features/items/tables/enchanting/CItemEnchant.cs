namespace Qel;

partial class CGameTable
{
    /// <summary>The steps of enchanting equipment, by group and level.</summary>
    public sealed class CItemEnchant : TableNodeDualDictionary<uint, int, SItemEnchant?>
    {
        protected override SItemEnchant? ReadData(uint key, int level) =>
            SetPosition(key, level) is { } row ? new(row) : null;
    }

    /// <summary>The attempt that brings an item to a level from the one below.</summary>
    public sealed class SItemEnchant(CTableReader row)
    {
        public uint Enchant_Group_ID { get; } = row.ReadUInt();
        public int Enchant_Level { get; } = row.ReadInt();
        public int Enchant_Type { get; } = row.ReadInt();
        public EItemType Item_Type { get; } = row.ReadEnum<EItemType>();

        /// <summary>The kind of scroll that performs the step.</summary>
        public EItemConsumptionType Basic_Item_Type { get; } = row.ReadEnum<EItemConsumptionType>();
        public int Basic_Item_Count { get; } = row.ReadInt();
        public int Gold { get; } = row.ReadInt();
        public int Failed_Prob { get; } = row.ReadInt();
        public int Enchant_minus { get; } = row.ReadInt();
        public int Enchant_Plus1 { get; } = row.ReadInt();
        public int Enchant_Plus2 { get; } = row.ReadInt();
        public int Enchant_Plus3 { get; } = row.ReadInt();
        public uint Failed_Get_ItemId { get; } = row.ReadUInt();
        public int Failed_Get_Value { get; } = row.ReadInt();
        public uint Failed_Get_ItemId2 { get; } = row.ReadUInt();
        public int Failed_Get_Value2 { get; } = row.ReadInt();
    }
}
