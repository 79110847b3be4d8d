namespace Qel;

public sealed partial class CUIItemCollectView
{
    /// <summary>One collection as the view sees it: what is registered, and what the bag could register.</summary>
    public sealed class ItemData
    {
        public uint m_nCollectionIdx;
        public bool m_bFavorite;
        public bool m_bComplete;

        /// <summary>The bag holds an item that one of the open slots takes now.</summary>
        public bool m_bRegistration;

        /// <summary>The bag holds a match that does not qualify yet: its enchant is lower, or it is too few.</summary>
        public bool m_bKeep;

        public List<SlotItemData> m_RegisterItemData = [];
        public CGameTable.SItemCollection m_ItemTable;

        public void SetInitData(CGameTable.SItemCollection _Table)
        {
            m_nCollectionIdx = _Table.Index;
            m_ItemTable = _Table;
            m_bFavorite = false;
            m_bComplete = false;
            m_RegisterItemData = [];
            foreach (var (position, slot) in _Table.ListCollectData.Index())
            {
                var data = new SlotItemData();
                data.initData(position, slot.GetBaseRegistrationItem());
                m_RegisterItemData.Add(data);
            }
        }

        public void CompleteCollection()
        {
            m_bComplete = true;
            foreach (var slot in m_RegisterItemData)
                slot.CompleteItem = true;
        }

        /// <summary>Registers into the first slot that takes the item; the slot goes on showing its own item.</summary>
        public bool SetRegisterItem(uint _ItemIdx)
        {
            int position = m_ItemTable.GetItemSlotInfo(_ItemIdx);
            if (GetItemSlotData(position) is not { } slot)
                return false;

            uint baseItem = m_ItemTable.GetItemSlotBaseItem(position);
            if (baseItem == 0)
                return false;

            slot.SetData(baseItem);
            return true;
        }

        public bool GetRegisterItem(uint _ItemIdx) => m_ItemTable.GetItemSlotInfo(_ItemIdx) >= 0;

        public SlotItemData? GetItemSlotData(int _ItemSlot) => m_RegisterItemData.ElementAtOrDefault(_ItemSlot);

        public bool GetEffectOptionIdx(uint _EffectId) => m_ItemTable.ListOptionIdx.Contains(_EffectId);

        public bool GetItemRegisterItem() => m_RegisterItemData.Any(slot => slot.CompleteItem);

        public bool GetNotCompleteItemRegisterItem() => !m_bComplete && GetItemRegisterItem();

        public bool GetCompleteCollection() => m_bComplete;

        public bool GetbRecommendCollection() => m_ItemTable.bRecommend;
    }

    /// <summary>One slot of a collection.</summary>
    public sealed class SlotItemData
    {
        public int m_SlotIdx;
        public bool m_bComplete;
        public uint m_ItemIdx;

        public int SlotIdx => m_SlotIdx;

        public bool CompleteItem
        {
            get => m_bComplete;
            set => m_bComplete = value;
        }

        public uint SetItem
        {
            get => m_ItemIdx;
            set => m_ItemIdx = value;
        }

        public void initData(int _Idx, uint _BaseItemIdx)
        {
            m_SlotIdx = _Idx;
            m_ItemIdx = _BaseItemIdx;
            m_bComplete = false;
        }

        public void SetData(uint _ItemIdx)
        {
            m_ItemIdx = _ItemIdx;
            m_bComplete = true;
        }
    }
}
