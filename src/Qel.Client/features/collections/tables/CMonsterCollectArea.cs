/*
 * Turns the rows of the area table into read-only structs and keys them by the row's own index.
 * Each struct fills itself from the reader while it is constructed.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The areas that group monster cards.</summary>
    public sealed class CMonsterCollectArea : TableLoadDictionary<int, SMonsterCollectArea>
    {
        protected override int LoadData(CTableReader reader, out SMonsterCollectArea data)
        {
            data = new(reader);
            // The index is read unsigned but keyed as int, the type that callers use to look up an
            // area.
            return (int)data.Index;
        }
    }

    /// <summary>One area and the reward for all of its cards.</summary>
    public readonly struct SMonsterCollectArea(CTableReader row)
    {
        /// <summary>
        /// Initialisers run from top to bottom and take the row's values in turn, so the order of
        /// these properties must stay the order of the columns.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public int AreaType { get; } = row.ReadInt();
        public string AreaText { get; } = row.ReadLocalName();
        public int LineOrder { get; } = row.ReadInt();
        public uint RewardEffectId { get; } = row.ReadUInt();
        public ERewardType eRewardType { get; } = row.ReadEnum<ERewardType>();
        public uint RewardId { get; } = row.ReadUInt();
        public int RewardCnt { get; } = row.ReadInt();
    }
}
