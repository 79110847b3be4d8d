namespace Qel;

partial class CGameTable
{
    /// <summary>The jackpots of reward NPCs.</summary>
    public sealed class NpcRewardTable_SavedMoney : TableNodeDictionary<uint, CSavedMoney?>
    {
        protected override CSavedMoney? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>A jackpot. Its fee is its share of the payments, in thousandths of a percent.</summary>
    public sealed class CSavedMoney(CTableReader row)
    {
        public uint Saved_Money_Index { get; } = row.ReadUInt();
        public int Commission_Fee { get; } = row.ReadInt();
        public uint Reward_Index { get; } = row.ReadUInt();
    }
}
