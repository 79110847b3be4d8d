/*
 * Keeps rows under their own Index and also in a list for their GroupID, so GetData returns a
 * whole group, or null for an unknown one.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The value groups that each option slot draws from.</summary>
    public sealed class CForceGroupData : ForceGroupedTable<int, ForceGroupData>
    {
        public List<ForceGroupData>? GetData(int optionGroupID) => Group(optionGroupID);

        protected override uint LoadData(CTableReader reader, out ForceGroupData data)
        {
            data = new(reader);
            AddToGroup(data.GroupID, data);
            return data.Index;
        }
    }
}
