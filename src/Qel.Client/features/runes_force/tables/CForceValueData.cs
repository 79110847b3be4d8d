/*
 * Groups rows by ValueID, so an option is found by its group and then its effect.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The options of each value group.</summary>
    public sealed class CForceValueData : ForceGroupedTable<uint, ForceValueData>
    {
        public List<ForceValueData>? GetData(uint valueID) => Group(valueID);

        /// <summary>
        /// Returns the first matching row, or null when the group or the effect is missing.
        /// </summary>
        public ForceValueData? GetData(uint valueID, int effectIndex) =>
            Group(valueID)?.Find(row => row.OptionValue == effectIndex);

        protected override uint LoadData(CTableReader reader, out ForceValueData data)
        {
            data = new(reader);
            AddToGroup(data.ValueID, data);
            return data.Index;
        }
    }
}
