namespace Qel;

partial class CGameTable
{
    /// <summary>The daily, weekly and monthly missions.</summary>
    public class CMissionData : TableNodeDictionary<uint, SMissionData>
    {
        protected override SMissionData ReadData(uint key) => new(Row(key));
    }

    /// <summary>The missions of the season's dungeon, which are listed among the others.</summary>
    public sealed class CSeasonDungeonMissionData : CMissionData;

    /// <summary>What a mission counts, and what it pays.</summary>
    public readonly struct SMissionData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EMissionCategory MissionCategory { get; } = row.ReadEnum<EMissionCategory>();
        public string TitleText { get; } = row.ReadLocalName();
        public string InfoText { get; } = row.ReadLocalName();
        public EQuestMissionType MissionType { get; } = row.ReadEnum<EQuestMissionType>();
        public uint Target_Id { get; } = row.ReadUInt();
        public uint ContentsCount { get; } = row.ReadUInt();
        public EPropertType MissionRewardType { get; } = row.ReadEnum<EPropertType>();

        /// <summary>0 when the reward is a currency.</summary>
        public uint ItemIndex { get; } = row.ReadUInt();
        public int ItemCount { get; } = row.ReadInt();

        /// <summary>Whether this is the mission that counts its category's other missions.</summary>
        public bool IsSummary => MissionType == EQuestMissionType.QMT_MI_COMPLETE;
    }
}
