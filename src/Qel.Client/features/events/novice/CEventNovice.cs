/*
 * Gives access to novice missions by key, turning the table row behind a key into a typed,
 * read-only value.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The novice missions.</summary>
    public sealed class CEventNovice : TableNodeDictionary<uint, SEventNovice>
    {
        /// <summary>
        /// Creates the struct from the row found under the key; the result is a value, so callers
        /// hold their own copy.
        /// </summary>
        protected override SEventNovice ReadData(uint key) => new(Row(key));
    }

    /// <summary>One novice mission. The number 0 marks its group's final one.</summary>
    public readonly struct SEventNovice(CTableReader row)
    {
        /// <summary>
        /// The properties read the row in the order they are declared. Moving, adding or removing
        /// one shifts the value that each later property receives.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public EMIssionType EventType { get; } = row.ReadEnum<EMIssionType>();
        public uint GroupID { get; } = row.ReadUInt();
        public int MissionNum { get; } = row.ReadInt();
        public string MissionNameKey { get; } = row.ReadString();
        public EQuestMissionType MissionType { get; } = row.ReadEnum<EQuestMissionType>();
        public int MissionTarget { get; } = row.ReadInt();
        public int MissionCount { get; } = row.ReadInt();
        public ERewardType RewardType { get; } = row.ReadEnum<ERewardType>();
        public uint RewardID { get; } = row.ReadUInt();
        public int RewardCount { get; } = row.ReadInt();
    }
}
