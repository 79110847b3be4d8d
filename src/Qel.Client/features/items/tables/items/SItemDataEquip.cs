/*
 * Holds what weapons and armour share: slot, mesh, effects, enchant groups, a triggered skill and
 * a set. ReadData runs after the base class has read its part and before the subclass reads its
 * own columns from the same row. It must therefore stop exactly where those begin, which depends
 * on the item type.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A weapon or a piece of armour.</summary>
    public class SItemDataEquip : SItemData
    {
        public EItemEquipSlot m_Equip_Slot { get; private set; }
        public string m_Mesh_Name { get; private set; } = "";
        public uint m_Enchant_Normal_Group_ID { get; private set; }
        public uint m_Enchant_Bonus_Group_ID { get; private set; }
        public uint m_Enchant_Minus_Group_ID { get; private set; }
        public uint m_Enchant_Safe { get; private set; }
        public uint m_Skill_Id { get; private set; }

        /// <summary>The chance, in percent, that the skill is triggered.</summary>
        public float m_Skill_Prob { get; private set; }
        public uint m_Enchant_Data_Group_Id { get; private set; }
        public uint m_Set_Group_Id { get; private set; }

        public override EItemEquipSlot Equip_Slot => m_Equip_Slot;
        public string Mesh_Name => m_Mesh_Name;
        public uint Enchant_Normal_Group_ID => m_Enchant_Normal_Group_ID;
        public uint Enchant_Bonus_Group_ID => m_Enchant_Bonus_Group_ID;
        public uint Enchant_Minus_Group_ID => m_Enchant_Minus_Group_ID;
        public override uint Enchant_Safe => m_Enchant_Safe;
        public uint Skill_Id => m_Skill_Id;
        public float Skill_Prob => m_Skill_Prob;
        public uint Enchant_Data_Group_Id => m_Enchant_Data_Group_Id;
        public uint Set_Group_Id => m_Set_Group_Id;

        /// <summary>
        /// Just the pendant is remapped by name here; other slots keep their number, so the two
        /// enums must agree on them.
        /// </summary>
        private static EItemEquipSlot ToSlot(EItemTableEquipSlot slot) =>
            slot == EItemTableEquipSlot.ITES_PENDANT ? EItemEquipSlot.IES_PENDANT : (EItemEquipSlot)slot;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            CheckExtension(row, nameof(SItemDataEquip));
            m_Equip_Slot = ToSlot(row.ReadEnum<EItemTableEquipSlot>());
            m_Mesh_Name = row.ReadString();
            m_Efffect_Id.AddRange(row.ReadIds(EquipmentEffectColumns));
            m_Enchant_Normal_Group_ID = row.ReadUInt();
            m_Enchant_Bonus_Group_ID = row.ReadUInt();
            m_Enchant_Minus_Group_ID = row.ReadUInt();
            m_Enchant_Safe = row.ReadUInt();
            m_Skill_Id = row.ReadUInt();
            // The table holds thousandths of a percent: 5000 becomes 5 percent.
            m_Skill_Prob = row.ReadUInt() * Thousandth;
            m_Enchant_Data_Group_Id = row.ReadUInt();
            // Armour rows have a set column here and the others do not. For another type nothing
            // is read, so the next read, such as a weapon's attack power, gets the right column;
            // the set is then 0.
            m_Set_Group_Id = type == EItemType.IT_ARMOR ? row.ReadUInt() : 0;
        }
    }
}
