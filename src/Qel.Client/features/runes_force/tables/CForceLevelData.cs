namespace Qel;

partial class CGameTable
{
    /// <summary>The levels of each force. A level is found by its place, so the rows must stand in level order.</summary>
    public sealed class CForceLevelData : ForceGroupedTable<int, ForceLevelData>
    {
        public ForceLevelData? GetData(EForceType forceType, int level) => GetData((int)forceType, level);

        public ForceLevelData? GetData(int forceType, int level) => Group(forceType)?.ElementAtOrDefault(level - 1);

        public int GetMaxLevel(int forceType) => Group(forceType)?.Count ?? 0;

        protected override uint LoadData(CTableReader reader, out ForceLevelData data)
        {
            data = new(reader);
            AddToGroup(data.Kind, data);
            return data.Index;
        }
    }
}
