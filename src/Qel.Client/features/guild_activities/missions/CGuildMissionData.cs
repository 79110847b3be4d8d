/*
 * Loads the solo guild missions, one struct per table key. ReadData fetches the row for the key,
 * and the struct fills itself from that row while it is constructed.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The missions that a member takes on alone.</summary>
    public sealed class CGuildMissionData : TableNodeDictionary<uint, SGuildMissionData>
    {
        protected override SGuildMissionData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One guild mission.</summary>
    public readonly struct SGuildMissionData(CTableReader row)
    {
        /// <summary>
        /// Initialisers run from top to bottom and each takes the next field from the reader, so
        /// their order must match the table's columns. Moving or removing one shifts those after
        /// it.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EMissionLevel MissionLevel { get; } = row.ReadEnum<EMissionLevel>();
        public string Title { get; } = row.ReadLocalName();
        public string InfoText { get; } = row.ReadLocalName();
        public uint MinLevel { get; } = row.ReadUInt();
        public uint MaxLevel { get; } = row.ReadUInt();
        public EQuestMissionType GuildMissionType { get; } = row.ReadEnum<EQuestMissionType>();
        public uint TargetID { get; } = row.ReadUInt();
        public int TargetCount { get; } = row.ReadInt();
        public uint WarpId { get; } = row.ReadUInt();
        public List<SRewardTypeItem> RewardItem { get; } = SRewardTypeItem.ReadGiven(row, 2);
    }
}
