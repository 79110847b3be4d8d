/*
 * Reads the rows of the race mission table. The dictionary builds a row through ReadData, which
 * passes a reader to the struct, and the struct takes its columns from it in order.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The missions that earn race points.</summary>
    public sealed class CGuildRaceMission : TableNodeDictionary<int, SGuildRaceMission>
    {
        protected override SGuildRaceMission ReadData(int key)
        {
            if (!IsKey(key))
                Log.Info("[Error] GuildRaceMission Table Load Failed");
            return new(Row(key));
        }
    }

    /// <summary>One race mission.</summary>
    public readonly struct SGuildRaceMission(CTableReader row)
    {
        /// <summary>
        /// Initializers run from top to bottom and each read moves the reader on, so these
        /// properties must keep the order of the table's columns.
        /// </summary>
        public int Index { get; } = row.ReadInt();
        public int GuildRace_Mission { get; } = row.ReadInt();
        public int Mission_PointLimit { get; } = row.ReadInt();
        public int Mission_PointMax { get; } = row.ReadInt();
        public int MissionCategory { get; } = row.ReadInt();
        public int GuildRace_MissionType { get; } = row.ReadInt();
        public int GuildRace_MissionSort { get; } = row.ReadInt();
        public int Mission_Target_Form { get; } = row.ReadInt();
        public int Mission_Target_Detail { get; } = row.ReadInt();
        public int GuildRace_MissionPoint { get; } = row.ReadInt();
    }
}
