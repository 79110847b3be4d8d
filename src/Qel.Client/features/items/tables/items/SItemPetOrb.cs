/*
 * Holds the table data of a pet orb: the grade and slot it fits, its own effect, and the group and
 * number of its random effects. ReadData fills it from the extension row after the base class has
 * read its part. The rolled effects belong to a single copy and not to the table, so EffectsWith
 * takes them from the caller and returns a new list without the zero ids: with own effect 7, rolls
 * of 3, 0 and 9 give 7, 3, 9.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>An orb that a pet can wear.</summary>
    public sealed class SItemPetOrb : SItemData
    {
        public EPatGrade m_PetEquipGrade { get; private set; }
        public EPetEquipSlotType m_PetEquipSlotType { get; private set; }
        public uint m_UniqueEffectId { get; private set; }
        public uint m_RandomEffectGroup { get; private set; }
        public uint m_RandomEffectCnt { get; private set; }

        public EPatGrade PetEquipGrade => m_PetEquipGrade;
        public EPetEquipSlotType PetEquipSlot => m_PetEquipSlotType;
        public uint UniqueEffectId => m_UniqueEffectId;
        public uint RandomEffectGroup => m_RandomEffectGroup;
        public uint RandomEffectCnt => m_RandomEffectCnt;

        /// <summary>The orb's own effect, followed by those that were rolled for one copy of it.</summary>
        public List<uint> EffectsWith(IEnumerable<uint> rolled) => [m_UniqueEffectId, .. rolled.Where(id => id != 0)];

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            CheckExtension(row, nameof(SItemPetOrb));
            m_PetEquipGrade = row.ReadEnum<EPatGrade>();
            m_PetEquipSlotType = row.ReadEnum<EPetEquipSlotType>();
            m_UniqueEffectId = row.ReadUInt();
            m_RandomEffectGroup = row.ReadUInt();
            m_RandomEffectCnt = row.ReadUInt();
        }
    }
}
