namespace Qel;

partial class CGameTable
{
    /// <summary>The prices of fusing cards, by card grade.</summary>
    public sealed class CMonsterCollectCompose : TableLoadDictionary<int, SMonsterCollectCompose>
    {
        protected override int LoadData(CTableReader reader, out SMonsterCollectCompose data)
        {
            data = new(reader);
            return data.MonsterTier;
        }
    }

    /// <summary>The gold for one pair of cards.</summary>
    public readonly struct SMonsterCollectCompose(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int CardGrade { get; } = row.ReadInt();
        public int MonsterTier { get; } = row.ReadInt();
        public int ComposeGold { get; } = row.ReadInt();
    }
}
