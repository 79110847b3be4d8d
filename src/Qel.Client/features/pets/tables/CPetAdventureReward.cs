/*
 * Reads adventure rewards by key, where a row gives pet experience and up to three items. The
 * initializers consume the row in the order of declaration, so a moved property would take another
 * column's value.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The rewards of adventures.</summary>
    public sealed class CPetAdventureReward : TableNodeDictionary<int, SPetAdventureReward>
    {
        protected override SPetAdventureReward ReadData(int key) => new(Row(key));
    }

    /// <summary>One reward of a group.</summary>
    public readonly struct SPetAdventureReward(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int RewardGroupID { get; } = row.ReadInt();
        public int Prob { get; } = row.ReadInt();
        public int RewardPetExp { get; } = row.ReadInt();
        /// <summary>
        /// Items and counts alternate in the row: item 1, count 1, item 2, count 2, and so on.
        /// </summary>
        public int RewardItem1 { get; } = row.ReadInt();
        public int RewardCount1 { get; } = row.ReadInt();
        public int RewardItem2 { get; } = row.ReadInt();
        public int RewardCount2 { get; } = row.ReadInt();
        public int RewardItem3 { get; } = row.ReadInt();
        public int RewardCount3 { get; } = row.ReadInt();
    }
}
