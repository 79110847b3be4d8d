/*
 * Reads the race calendar and looks up its periods by index. A row gives its own end for the week
 * and names two other rows of this table for the month and the season, whose ends the race helper
 * reads. It also carries the group numbers that lead to tiers, synergies and missions.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The race's calendar.</summary>
    public sealed class CGuildRaceSchedule : TableNodeDictionary<int, SGuildRaceSchedule>
    {
        /// <summary>
        /// An unknown index gives a row of zeros, so callers can test Index == 0 for a missing
        /// period.
        /// </summary>
        public SGuildRaceSchedule GetSchedule(int index) => IsKey(index) ? GetValue(index) : default;

        protected override SGuildRaceSchedule ReadData(int key) => new(Row(key));
    }

    /// <summary>One period, in the wall-clock time of the region.</summary>
    public readonly struct SGuildRaceSchedule(CTableReader row)
    {
        /// <summary>
        /// Read in column order; moving a property shifts the values read from there on.
        /// </summary>
        public int Index { get; } = row.ReadInt();
        public int Season_Index { get; } = row.ReadInt();
        public int Season_Ref { get; } = row.ReadInt();
        public int Month_Ref { get; } = row.ReadInt();
        public int Start_Year { get; } = row.ReadInt();
        public int Start_Month { get; } = row.ReadInt();
        public int Start_Day { get; } = row.ReadInt();
        public int Start_Hour { get; } = row.ReadInt();
        public int Start_Minute { get; } = row.ReadInt();
        public int End_Year { get; } = row.ReadInt();
        public int End_Month { get; } = row.ReadInt();
        public int End_Day { get; } = row.ReadInt();
        public int End_Hour { get; } = row.ReadInt();
        public int End_Minute { get; } = row.ReadInt();
        public int Season_Group { get; } = row.ReadInt();
        public int RewardData_Week { get; } = row.ReadInt();
        public int RewardData_Month { get; } = row.ReadInt();
        public int RewardData_Season { get; } = row.ReadInt();
        public int LastWeek_Index { get; } = row.ReadInt();
        /// <summary>
        /// Compared with TierRank_Group in the tier table, one group for each competition.
        /// </summary>
        public int TierRank_WeekGroup { get; } = row.ReadInt();
        public int TierRank_MonthGroup { get; } = row.ReadInt();
        public int TierRank_SeasonGroup { get; } = row.ReadInt();
        public int GuildRace_Mission { get; } = row.ReadInt();
        public int GuildRace_Dungeon { get; } = row.ReadInt();
        public int Week_SynergyValue { get; } = row.ReadInt();
        public int Month_SynergyValue { get; } = row.ReadInt();
        public int Season_SynergyValue { get; } = row.ReadInt();
    }
}
