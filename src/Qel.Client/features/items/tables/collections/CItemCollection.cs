/*
 * Reads collections by key: the slots to fill, the effects and the reward of each. A record's
 * constructor takes the cells in column order and looks its effects up in EffectData, so the
 * option types depend on what that table holds at that moment. The total is stored, not worked out
 * on demand, so it stays 0 until SetTotalItemCollectCnt has run.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The item collections.</summary>
    public sealed class CItemCollection : TableNodeDictionary<uint, SItemCollection>
    {
        private const int UncountedCategory = 3;

        private int m_TotalItemCollectionCnt;

        /// <summary>
        /// Reads each collection to see its category. With categories 1, 3 and 2 the total is 2.
        /// </summary>
        public void SetTotalItemCollectCnt() =>
            m_TotalItemCollectionCnt = GetKeyEnumerator().Count(key => GetValue(key).CategoryIdx != UncountedCategory);

        public int GetTotalItemCollectCnt() => m_TotalItemCollectionCnt;

        protected override SItemCollection ReadData(uint key) => new(Row(key));
    }

    /// <summary>The items that one collection asks for, and what it grants when it is complete.</summary>
    public readonly struct SItemCollection
    {
        private const int SlotColumns = 8;
        private const int EffectColumns = 4;

        public SItemCollection(CTableReader row)
        {
            Index = row.ReadUInt();
            CategoryIdx = row.ReadInt();
            strTitle = row.ReadLocalName();
            bRecommend = row.ReadBoolean();
            cGroupType = row.ReadChar();
            // Empty slots are dropped only after all 8 are read, so the reader still ends at the
            // effect columns. Dropping closes the gaps: when the second slot is empty, the third
            // gets position 1.
            ListCollectData =
            [
                .. row.ReadMany(SlotColumns, r => new SItemCollectData(r)).Where(slot => slot.listMaxCnt() > 0),
            ];
            ListTableEffectData = row.ReadIds(EffectColumns);
            RewardItem = new SRewardTypeItem
            {
                RewardType = row.ReadEnum<EPropertType>(),
                ItemIndex = row.ReadUInt(),
                ItemCount = row.ReadInt(),
            };
            // Effects that EffectData does not know are skipped, so positions here need not match
            // those in ListTableEffectData.
            ListOptionIdx =
            [
                .. ListTableEffectData.Where(EffectData.IsKey).Select(id => (uint)EffectData.GetValue(id).Option_Type),
            ];
        }

        public uint Index { get; }
        public int CategoryIdx { get; }
        public string strTitle { get; }
        public bool bRecommend { get; }
        public char cGroupType { get; }

        /// <summary>Only the slots that ask for an item.</summary>
        public List<SItemCollectData> ListCollectData { get; }
        public List<uint> ListTableEffectData { get; }
        public SRewardTypeItem RewardItem { get; }

        /// <summary>The option types of the effects, for the window's filter.</summary>
        public List<uint> ListOptionIdx { get; }

        /// <summary>The first slot that accepts the item, or -1.</summary>
        public int GetItemSlotInfo(uint itemIndex) => ListCollectData.FindIndex(slot => slot.GetItemIdx(itemIndex));

        /// <summary>
        /// A position outside the list gives a default slot without a list, for which the base item
        /// is 0.
        /// </summary>
        public uint GetItemSlotBaseItem(int slot) => ListCollectData.ElementAtOrDefault(slot).GetBaseRegistrationItem();
    }
}
