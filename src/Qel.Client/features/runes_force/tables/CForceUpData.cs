/*
 * Finds promotion recipes by ForceUpType, which LoadData returns as the key in place of the row's
 * Index.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The promotion recipes, by <see cref="ForceUpData.ForceUpType"/>.</summary>
    public sealed class CForceUpData : TableLoadDictionary<uint, ForceUpData>
    {
        public ForceUpData? Find(uint forceUpType) => m_dicValue.GetValueOrDefault(forceUpType);

        /// <summary>
        /// Null for an unknown level or a slotIndex outside the recipe's slots.
        /// </summary>
        public List<uint>? GetMaterialsBySlotIndex(uint level, int slotIndex) =>
            Find(level)?.Materials.ElementAtOrDefault(slotIndex);

        protected override uint LoadData(CTableReader reader, out ForceUpData data)
        {
            data = new(reader);
            return (uint)data.ForceUpType;
        }
    }
}
