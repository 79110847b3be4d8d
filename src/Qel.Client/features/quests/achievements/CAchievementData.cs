namespace Qel;

partial class CGameTable
{
    /// <summary>The steps of all achievements.</summary>
    public sealed class CAchievementData : TableNodeDictionary<uint, SAchievementData>
    {
        public SAchievementData? Find(uint index) => IsKey(index) ? GetValue(index) : null;

        protected override SAchievementData ReadData(uint key) => new(Row(key));
    }

    /// <summary>One step of an achievement.</summary>
    public readonly struct SAchievementData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EAchieveCategory CategoryIndex { get; } = row.ReadEnum<EAchieveCategory>();
        public int Group { get; } = row.ReadInt();
        public int Step { get; } = row.ReadInt();

        /// <summary>The key of the title.</summary>
        public string InfoText { get; } = row.ReadString();

        /// <summary>The key of the description's format.</summary>
        public string InfoDataText { get; } = row.ReadString();

        /// <summary>1 is listed once it is reached; 2 and 3 never are.</summary>
        public byte Hidden { get; } = row.ReadByte();
        public EAchieveType Type { get; } = row.ReadEnum<EAchieveType>();
        public uint TargetID { get; } = row.ReadUInt();
        public long TargetCount { get; } = row.ReadLong();
        public List<SRewardTypeItem> RewardItem { get; } = SRewardTypeItem.ReadGiven(row, 3);
        public uint OpenHiddenAchieve { get; } = row.ReadUInt();
        public int Achieve_Step_Client { get; } = row.ReadInt();
        public int Season_Achieve_OpenClose { get; } = row.ReadInt();

        public bool IsSecret => Hidden == 1;

        public bool IsNeverListed => Hidden is 2 or 3;
    }
}
