namespace Qel;

partial class CGameTable
{
    /// <summary>The bank's deposit levels, lowest first.</summary>
    public sealed class CBankData : TableLoadDictionary<int, SBankData>
    {
        /// <summary>How much a character of this level may deposit in all.</summary>
        public long GetBankMaxLevelGold(int level) =>
            m_dicValue
                .Values.TakeWhile(row => row.BankCharLevel <= level)
                .LastOrDefault(row => row.BankActivate)
                .BankMaxGold;

        protected override int LoadData(CTableReader reader, out SBankData data) => (data = new(reader)).BankIndex;
    }

    /// <summary>One deposit level.</summary>
    public readonly struct SBankData(CTableReader row)
    {
        public int BankIndex { get; } = row.ReadInt();
        public bool BankActivate { get; } = row.ReadBoolean();
        public int BankCharLevel { get; } = row.ReadInt();
        public uint BankMaxGold { get; } = row.ReadUInt();
        public uint BankBuffGroup { get; } = row.ReadUInt();
        public List<SBankRewardItem> RewardItem { get; } =
        [.. row.ReadMany(3, SBankRewardItem.Read).Where(reward => reward is { ItemIndex: not 0, ItemCount: > 0 })];
    }

    /// <summary>An item that a deposit level pays.</summary>
    public readonly record struct SBankRewardItem(uint ItemIndex, int ItemCount)
    {
        public static SBankRewardItem Read(CTableReader row) => new(row.ReadUInt(), row.ReadInt());
    }
}
