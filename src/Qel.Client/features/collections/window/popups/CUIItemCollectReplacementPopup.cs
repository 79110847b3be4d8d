/*
 * Builds and shows the list of items that one collection slot accepts. SetItemCollectReplacement
 * refills the dictionary from the game table and hands it to the scroll view, which reads rows
 * back through the two callbacks set in OnCreate. UpdateData passes the same rows again, and each
 * row works out its state anew when it is drawn.
 */
namespace Qel;

/// <summary>Every item that could fill one slot, with what the player can do about each now.</summary>
public sealed class CUIItemCollectReplacementPopup : CUIBase
{
    public Button m_Close;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    /// <summary>
    /// Keyed by row position from 0 without gaps, so a lookup by index and one by key find the same
    /// row.
    /// </summary>
    public readonly Dictionary<uint, CUIItemCollectReplacementData> m_DicItemData = [];

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
    }

    /// <summary>The substitute first, then the accepted items, each followed by its soul-enchanted kind if owned.</summary>
    public void SetItemCollectReplacement(uint _CollectIdx, CUIItemCollectView.SlotItemData _SlotData)
    {
        m_DicItemData.Clear();
        if (CGameTable.ItemCollection.IsKey(_CollectIdx))
        {
            var row = CGameTable.ItemCollection.GetValue(_CollectIdx);
            // An unknown collection or a position out of range adds no rows; the list is still set
            // below, so rows of an earlier slot don't stay.
            if (_SlotData.m_SlotIdx >= 0 && _SlotData.m_SlotIdx < row.ListCollectData.Count)
                AddCandidates(_CollectIdx, _SlotData.m_SlotIdx, row.ListCollectData[_SlotData.m_SlotIdx]);
        }
        m_scrollViewGrid.SetDicItems(m_DicItemData, true);
    }

    /// <summary>Draws the same rows again, after the bag has changed.</summary>
    public void UpdateData()
    {
        if (m_scrollViewGrid.IsAlive)
            m_scrollViewGrid.SetDicItems(m_DicItemData, true);
    }

    public void CloseClick() => SetActive(false);

    public CBaseScrollItem? OnGetItem(int i) => m_DicItemData.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicItemData.GetValueOrDefault(key);

    private void AddCandidates(uint collection, int position, CGameTable.SItemCollectData slot)
    {
        // A code below 1 means that the slot has no substitute. The substitute is added with
        // enchant 0 and its own quantity.
        if (slot.SubItemCode >= 1)
            Add(
                collection,
                position,
                (uint)slot.SubItemCode,
                0,
                0,
                slot.SubItemQuantity,
                CUIItemCollectReplacementData.SubstituteNumber
            );

        for (int i = 0; i < slot.listMaxCnt(); i++)
        {
            uint item = slot.GetItemSlot(i);
            Add(collection, position, item, slot.ItemEnchant, 0, slot.ItemQuantity, i);
            // The soul-enchanted row keeps the same item number i. With a substitute and two
            // items, the first also owned soul-enchanted, the rows are 0 substitute, 1 first item,
            // 2 its soul kind, 3 second item.
            if (CNetData.s_Instance.GetItemSoulEnchant2(item, slot.ItemEnchant) != 0)
                Add(collection, position, item, slot.ItemEnchant, 1, slot.ItemQuantity, i);
        }
    }

    /// <summary>
    /// The count before the insertion is the new key, which stays unique only while rows are never
    /// removed one by one.
    /// </summary>
    private void Add(uint collection, int position, uint item, short enchant, short soul, int quantity, int number) =>
        m_DicItemData[(uint)m_DicItemData.Count] = new CUIItemCollectReplacementData
        {
            _CollectIdx = collection,
            _ItemIdx = item,
            _ItemEnchant = enchant,
            _ItemSoulEnchant = soul,
            itemQuantity = (uint)quantity,
            itemGroup = position,
            itemNum = number,
        };
}
