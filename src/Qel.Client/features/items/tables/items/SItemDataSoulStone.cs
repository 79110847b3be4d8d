/*
 * Holds the table data of a soul stone: its slot, enchant limit and group, and the costs and
 * outcome of evolving and regranting it. ReadData takes them from the extension row in column
 * order once the base class has read its part.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A soul stone.</summary>
    public sealed class SItemDataSoulStone : SItemData
    {
        /// <summary>As the table numbers it: the stones are 15 to 19.</summary>
        public EItemEquipSlot m_EquipSlot { get; private set; }
        public int m_MaxEnchantCount { get; private set; }
        public uint m_EffectID { get; private set; }
        public uint m_SoulStoneEnchantGroupID { get; private set; }
        public long m_EvolutionGold { get; private set; }
        public int m_EvolutionSuccessProb { get; private set; }
        public uint m_EvolutionID { get; private set; }
        public long m_RegrantGold { get; private set; }
        public int m_RegrantDurability { get; private set; }

        public override EItemEquipSlot Equip_Slot => m_EquipSlot;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            CheckExtension(row, nameof(SItemDataSoulStone), compareType: false);
            // The column is read straight as the game's slot enum, without the mapping that
            // accessories and equipment need.
            m_EquipSlot = row.ReadEnum<EItemEquipSlot>();
            m_MaxEnchantCount = row.ReadInt();
            // Kept as a single id of its own; this method does not add it to the shared effect
            // list.
            m_EffectID = row.ReadUInt();
            m_SoulStoneEnchantGroupID = row.ReadUInt();
            m_EvolutionGold = row.ReadLong();
            m_EvolutionSuccessProb = row.ReadInt();
            m_EvolutionID = row.ReadUInt();
            m_RegrantGold = row.ReadLong();
            m_RegrantDurability = row.ReadInt();
        }
    }
}
