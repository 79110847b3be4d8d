/*
 * Reads the synergy table, one row for each key, into structs that hold a group, a range of
 * players and the points.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The bonus for many members scoring.</summary>
    public sealed class CGuildRaceSynergy : TableNodeDictionary<int, SGuildRaceSynergy>
    {
        protected override SGuildRaceSynergy ReadData(int key) => new(Row(key));
    }

    /// <summary>One step of the bonus.</summary>
    public readonly struct SGuildRaceSynergy(CTableReader row)
    {
        /// <summary>
        /// The reads follow the column order, so new properties belong where their column stands.
        /// </summary>
        public int Index { get; } = row.ReadInt();
        public int Synergy_Group { get; } = row.ReadInt();
        public int Cut_Point { get; } = row.ReadInt();
        public int Min_Player { get; } = row.ReadInt();
        public int Max_Player { get; } = row.ReadInt();
        public int Synergy_Point { get; } = row.ReadInt();
    }
}
