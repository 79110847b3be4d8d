/*
 * Loads the co-operative missions, with each row supplying its own key. The struct reads its
 * fields in declaration order, so that order must match the table's columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The missions that members advance together.</summary>
    public sealed class CGuildShareMission : TableLoadDictionary<uint, SGuildShareMission>
    {
        protected override uint LoadData(CTableReader reader, out SGuildShareMission data)
        {
            // The row must be read first, since the key is the MissionId found in it.
            data = new SGuildShareMission(reader);
            return data.MissionId;
        }
    }

    /// <summary>One co-operative mission.</summary>
    public readonly struct SGuildShareMission(CTableReader row)
    {
        public uint MissionId { get; } = row.ReadUInt();
        public string TitleText { get; } = row.ReadLocalName();
        public string DataText { get; } = row.ReadLocalName();
        public bool ChargeSlot { get; } = row.ReadBoolean();
        public byte MissionLevel { get; } = row.ReadByte();
        public byte SlotGroup { get; } = row.ReadByte();
        public int OpenLevel { get; } = row.ReadInt();
        public int MissionType { get; } = row.ReadInt();
        public uint TargetId { get; } = row.ReadUInt();
        public int Contents_Count { get; } = row.ReadInt();
        public uint WarpId { get; } = row.ReadUInt();
        /// <summary>
        /// Three rewards are read whether filled or not, and those equal to default are then
        /// dropped. A mission with one filled reward gets a list of one.
        /// </summary>
        public List<SGuildShareRewardItem> RewardItem { get; } =
        [.. row.ReadMany(3, SGuildShareRewardItem.Read).Where(reward => reward != default)];
    }
}
