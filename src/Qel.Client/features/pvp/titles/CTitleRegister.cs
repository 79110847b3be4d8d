namespace Qel;

partial class CGameTable
{
    /// <summary>The steps of the title collection.</summary>
    public sealed class CTitleRegister : TableNodeDictionary<uint, STitleRegister>
    {
        protected override STitleRegister ReadData(uint key) => new(Row(key));
    }

    /// <summary>How many titles a step needs, and its reward.</summary>
    public readonly struct STitleRegister(CTableReader row)
    {
        public uint TitleRegister_Index { get; } = row.ReadUInt();
        public int TitleRegister_Count { get; } = row.ReadInt();
        public ERewardType Complete_Reward_Type { get; } = row.ReadEnum<ERewardType>();

        /// <summary>The item, when the reward is one.</summary>
        public uint Complete_Reward_Title { get; } = row.ReadUInt();
        public int Complete_Reward_Count { get; } = row.ReadInt();
    }
}
