namespace Qel;

partial class CGameTable
{
    /// <summary>The rewards for completed rounds. A row's key is its place in the file, from 0.</summary>
    public sealed class CDiceFinishReward : TableLoadDictionary<int, SDiceFinishReward>
    {
        protected override int LoadData(CTableReader reader, out SDiceFinishReward data)
        {
            data = new(reader);
            return Count;
        }
    }

    /// <summary>The reward for a number of rounds.</summary>
    public sealed class SDiceFinishReward(CTableReader row)
    {
        public int FinishCount { get; } = row.ReadInt();
        public ERewardType RewardType { get; } = row.ReadEnum<ERewardType>();
        public uint RewardIndex { get; } = row.ReadUInt();
        public int RewardValue { get; } = row.ReadInt();
    }
}
