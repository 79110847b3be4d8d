/*
 * Extends a consumable with its pet skill group, which is read after the base call because that
 * call moves the same row reader past the earlier columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A material.</summary>
    public sealed class ItemDataMaterial : SItemDataCons
    {
        public uint m_PetSkillGroup_Id { get; private set; }

        public uint PetSkillGroup_Id => m_PetSkillGroup_Id;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            m_PetSkillGroup_Id = row.ReadUInt();
        }
    }
}
