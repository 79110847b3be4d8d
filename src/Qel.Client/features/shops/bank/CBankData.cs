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

        /// <summary>The rows that take part, in row order.</summary>
        public IEnumerable<SBankData> Active => m_dicValue.Values.Where(row => row.BankActivate);

        /// <summary>The deposit level shown as the character's own: rows above its level do not count.</summary>
        public int CurrentLevel(long deposit, int level)
        {
            var open = Active.Where(row => row.BankCharLevel <= level);
            return LevelOf(deposit, open);
        }

        /// <summary>The level that the level list marks as reached, with the deposit capped at the level's limit.</summary>
        public int ReachedLevel(long deposit, int level) =>
            LevelOf(Math.Min(deposit, GetBankMaxLevelGold(level)), Active);

        protected override int LoadData(CTableReader reader, out SBankData data) => (data = new(reader)).BankIndex;
    }

    /// <summary>The last of the rows whose amount the deposit reaches, before the first that it does not.</summary>
    private static int LevelOf(long deposit, IEnumerable<SBankData> rows)
    {
        if (deposit < 1)
            return 0;

        int reached = 0;
        foreach (var row in rows.TakeWhile(row => deposit >= row.BankMaxGold))
            reached = row.BankIndex;
        return reached;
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
