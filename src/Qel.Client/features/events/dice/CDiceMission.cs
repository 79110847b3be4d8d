/*
 * Loads the dice event's missions, one object for each table row, keyed by EventMissionID.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The missions of the dice event.</summary>
    public sealed class CDiceMission : TableLoadDictionary<uint, SDiceMission>
    {
        protected override uint LoadData(CTableReader reader, out SDiceMission data) =>
            (data = new(reader)).EventMissionID;
    }

    /// <summary>One dice mission: of category 1 a daily one, of category 2 a weekly one.</summary>
    public sealed class SDiceMission(CTableReader row)
    {
        /// <summary>
        /// Property initialisers run in the order they are declared, and each one reads from the
        /// same row reader. This order therefore has to match the table's columns; moving a
        /// property would shift the values of those around it.
        /// </summary>
        public uint EventMissionID { get; } = row.ReadUInt();
        public int EventType { get; } = row.ReadInt();
        public int EventMissionCategory { get; } = row.ReadInt();
        public string MissionNameKey { get; } = row.ReadLocalName();
        public string Description { get; } = row.ReadLocalName();
        public int EventMissionType { get; } = row.ReadInt();
        public int EventMissionTarget { get; } = row.ReadInt();
        public int EventMissionCount { get; } = row.ReadInt();
        public ERewardType RewardType { get; } = row.ReadEnum<ERewardType>();
        public uint RewardID { get; } = row.ReadUInt();
        public int RewardCount { get; } = row.ReadInt();
    }
}
