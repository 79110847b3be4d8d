/*
 * Holds the table data of an accessory or relic, filled once from its rows through ReadData. The
 * base class reads first, and this class then takes its own columns from the extension row in
 * table order: slot, type, effects, enchant groups, set, buff and rune sockets. The effects go
 * into the list m_Efffect_Id that the base class provides, while the socket conditions have a list
 * of their own. The m_ properties keep the values and the plain ones expose them, two of them as
 * overrides that code holding a plain SItemData can use.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>An accessory or a relic.</summary>
    public sealed class SItemDataAccessory : SItemData
    {
        public EItemEquipSlot m_Equip_Slot { get; private set; }
        public EAccessoryType m_AccessoryType { get; private set; }
        public uint m_Enchant_Normal_Group_ID { get; private set; }
        public uint m_Enchant_Bonus_Group_ID { get; private set; }
        public uint m_Enchant_Minus_Group_ID { get; private set; }
        public uint m_Enchant_Safe { get; private set; }
        public uint m_Enchant_Data_Group_Id { get; private set; }
        public uint m_Set_Group_Id { get; private set; }
        public uint m_Buff_Id { get; private set; }

        public override EItemEquipSlot Equip_Slot => m_Equip_Slot;
        public EAccessoryType AccessoryType => m_AccessoryType;
        public uint Enchant_Normal_Group_ID => m_Enchant_Normal_Group_ID;
        public uint Enchant_Bonus_Group_ID => m_Enchant_Bonus_Group_ID;
        public uint Enchant_Minus_Group_ID => m_Enchant_Minus_Group_ID;
        public override uint Enchant_Safe => m_Enchant_Safe;
        public uint Enchant_Data_Group_Id => m_Enchant_Data_Group_Id;
        public uint Set_Group_Id => m_Set_Group_Id;
        public uint Buff_Id => m_Buff_Id;

        /// <summary>What opens each rune socket; -1 where there is none.</summary>
        public List<int> RuneSocketConditions { get; } = [];

        /// <summary>
        /// Three table slots have a different counterpart in the game's enum and are mapped by
        /// name. The rest are cast by number, so both enums must agree on those values; a slot
        /// numbered differently in the two needs an arm of its own.
        /// </summary>
        internal static EItemEquipSlot ToSlot(EItemTableEquipSlot slot) =>
            slot switch
            {
                EItemTableEquipSlot.ITES_PENDANT => EItemEquipSlot.IES_PENDANT,
                EItemTableEquipSlot.ITES_RELIC => EItemEquipSlot.IES_RELIC,
                EItemTableEquipSlot.ITES_HALLOWS => EItemEquipSlot.IES_HALLOWS,
                _ => (EItemEquipSlot)slot,
            };

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            // Reads advance through the row, so their order is the column order: moving or
            // dropping one shifts the values after it.
            base.ReadData(index, type, baseRow, row);
            CheckExtension(row, nameof(SItemDataAccessory));
            m_Equip_Slot = ToSlot(row.ReadEnum<EItemTableEquipSlot>());
            m_AccessoryType = row.ReadEnum<EAccessoryType>();
            m_Efffect_Id.AddRange(row.ReadIds(EquipmentEffectColumns));
            m_Enchant_Normal_Group_ID = row.ReadUInt();
            m_Enchant_Bonus_Group_ID = row.ReadUInt();
            m_Enchant_Minus_Group_ID = row.ReadUInt();
            m_Enchant_Safe = row.ReadUInt();
            m_Enchant_Data_Group_Id = row.ReadUInt();
            m_Set_Group_Id = row.ReadUInt();
            m_Buff_Id = row.ReadUInt();
            RuneSocketConditions.AddRange(row.ReadMany(SOCKET_AMOUNT, r => r.ReadInt()));
        }
    }
}
