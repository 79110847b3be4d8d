/*
 * Draws one slot cell and answers its selection. SetItemCollectItemInfo stores the collection
 * index and slot, draws icon, grade colour and enchant from the table row, and lets SlotState ask
 * the bag how close it is. SetItemCheck turns that state into a choice of visible parts, which
 * ShowParts applies. ShowItemInfo and NotShowItem work from the stored slot, so binding has to
 * come first.
 */
namespace Qel;

/// <summary>
/// One item slot of a collection: the item it shows, the enchant it needs, how far the bag is from it, and whether
/// it can be registered now. Selecting it opens the slot's panel.
/// </summary>
public sealed class CUIItemCollectViewItemSlot : CUIBase
{
    private const short AnySoulEnchant = 2;
    /// <summary>
    /// Caps both halves of the quantity text, so 1500 owned of 2000 needed reads 999/999.
    /// </summary>
    private const int MaxShownCount = 999;

    public Image ItemSlotImage;
    public Image ItemClickImage;
    public Image ItemImage;
    public Label ItemEnchantText;
    public Image ItemStateImage;
    public Label ItemStateText;
    public Label textQuantity;
    public SceneObject ItemCompleteImage;
    public Image ItemAlphaImage;
    public UIToggle Toggle;
    public CUIItemCollectItemInfo ItemInfo;
    public CUIItemCollectSort m_ItemCollectSort;

    public uint m_CollectIdx;
    public CUIItemCollectView.SlotItemData? m_SlotData;
    /// <summary>
    /// SlotState sets this for open slots only. The info panel reads the enchant from the table
    /// itself and does not depend on it.
    /// </summary>
    public short m_ItemEnchant;

    public UIToggle ItemToggle => Toggle;

    protected override void OnDestroy() => ItemImage.Sprite = null;

    public void SetItemCollectItemInfo(
        uint _CollectIdx,
        CUIItemCollectView.SlotItemData _Data,
        ToggleGroup? _ToggleGroup
    )
    {
        m_CollectIdx = _CollectIdx;
        m_SlotData = _Data;
        Toggle.Group = _ToggleGroup;
        // Selection and highlight are reset before any early return, so a cell that is bound again
        // does not look selected.
        Toggle.SetSilently(false);
        ItemClickImage.SetActive(false);
        if (!CGameTable.ItemCollection.IsKey(_CollectIdx))
            return;

        var row = CGameTable.ItemCollection.GetValue(_CollectIdx);
        // The slot index is a position in the row's list, so it must lie below the list's count.
        if (_Data.m_SlotIdx < 0 || _Data.m_SlotIdx >= row.ListCollectData.Count)
            return;

        var rowSlot = row.ListCollectData[_Data.m_SlotIdx];
        var item = CGameTable.ItemData.Find(rowSlot.GetBaseRegistrationItem());
        // An item missing from the table gets an empty sprite name here and the lowest-priority
        // fallback grade below, so the cell is still drawn.
        ItemImage.Sprite = CSpriteAtlas.GetItemSprite(item?.m_Icon_Img ?? "");
        ItemSlotImage.Color = CGameUtility.GetItemGradeColor(item?.m_Grade ?? EItemGrade.IG_NARMAL);
        // Enchant 0 shows no text; 7 shows +7.
        ItemEnchantText.Text = rowSlot.ItemEnchant >= 1 ? $"+{rowSlot.ItemEnchant}" : "";
        SetItemCheck(SlotState(row, rowSlot, _Data), rowSlot);
    }

    /// <summary>Counts pieces and follows the collection's group type, unlike the collection's own flags.</summary>
    private EICITEM_TYPE SlotState(
        CGameTable.SItemCollection row,
        CGameTable.SItemCollectData rowSlot,
        CUIItemCollectView.SlotItemData data
    )
    {
        // A registered slot is settled without looking at the bag.
        if (data.CompleteItem)
            return EICITEM_TYPE.EIC_COMPLETE;

        m_ItemEnchant = rowSlot.ItemEnchant;
        var bag = CNetData.s_Instance;
        bool owned = false;
        // A null list counts as empty, and index 0 is skipped as no item.
        foreach (uint index in (rowSlot.listData ?? []).Where(index => index != 0))
        {
            var state = bag.GetItemState(
                row.cGroupType,
                m_ItemEnchant,
                AnySoulEnchant,
                index,
                (uint)rowSlot.ItemQuantity
            );
            // One registrable item settles the slot. A kept one is only remembered, because a
            // later item in the list may still be registrable.
            if (state == EICITEM_TYPE.EIC_REGISTRATION)
                return state;
            owned |= state == EICITEM_TYPE.EIC_KEEP;
        }

        // Reached only when no listed item can be registered; the substitute is weighed against
        // its own quantity.
        var substitute = bag.GetItemState(
            row.cGroupType,
            m_ItemEnchant,
            AnySoulEnchant,
            (uint)rowSlot.SubItemCode,
            (uint)rowSlot.SubItemQuantity
        );
        // An owned match weighs 1 against the substitute's numeric state and the higher wins:
        // owned with a substitute at 0 gives 1.
        return (EICITEM_TYPE)Math.Max(owned ? 1 : 0, (int)substitute);
    }

    public void SetItemCheck(EICITEM_TYPE _eState, CGameTable.SItemCollectData data)
    {
        switch (_eState)
        {
            case EICITEM_TYPE.EIC_COMPLETE:
                ShowParts(count: false, badge: null, registered: true, dimmed: false);
                return;
            case EICITEM_TYPE.EIC_REGISTRATION:
                ShowParts(count: false, badge: "Text_Item_Collection_Register", registered: false, dimmed: false);
                return;
        }

        // A slot that accepts nothing keeps what it showed.
        if (data.listMaxCnt() == 0)
            return;

        // The quantity text counts this first item only, even when the slot accepts others.
        uint first = data.GetBaseRegistrationItem();
        bool isMaterial = CGameUtility.GetItemType(first) == EItemType.IT_MATERIAL;
        textQuantity.Text = QuantityText(first, data.ItemQuantity);
        // A kept item that is no material shows a badge in place of numbers. A kept material shows
        // its count, such as 3/10. With nothing kept the cell is dimmed, and the count appears
        // only when more than one piece is needed.
        if (_eState == EICITEM_TYPE.EIC_KEEP && !isMaterial)
        {
            textQuantity.Text = "";
            ShowParts(count: false, badge: "Text_Item_Collection_Have", registered: false, dimmed: false);
        }
        else if (_eState == EICITEM_TYPE.EIC_KEEP)
            ShowParts(count: true, badge: null, registered: false, dimmed: false);
        else
            ShowParts(count: data.ItemQuantity > 1, badge: null, registered: false, dimmed: true);
    }

    public void ShowItemInfo()
    {
        // Index 0 counts as not bound.
        if (m_SlotData is { } slot && m_CollectIdx != 0)
        {
            // The sort panel is closed before the info panel opens, so that the two are not open
            // together.
            if (m_ItemCollectSort.ACTIVE)
                m_ItemCollectSort.CloseClick();
            ItemInfo.SetItemData(m_CollectIdx, slot, m_ItemEnchant);
        }
        else
            Log.Info("CUIItemCollectViewItemSlot was selected before it was bound");
        ItemClickImage.SetActive(true);
    }

    public void NotShowItem()
    {
        // A registered slot gets its mark back and loses any badge; an open slot keeps the badge
        // that SetItemCheck chose.
        if (m_SlotData?.CompleteItem == true)
        {
            ItemStateImage.SetActive(false);
            ItemCompleteImage.SetActive(true);
        }
        else
            ItemCompleteImage.SetActive(false);
        ItemClickImage.SetActive(false);
    }

    private static string QuantityText(uint item, int needed)
    {
        // Each number is clamped by itself, so owning more than needed shows as it is: 12 of 10
        // reads 12/10.
        int owned = CNetData.s_Instance.GetItemTotleCount(item, true);
        return $"{Math.Clamp(owned, 0, MaxShownCount)}/{Math.Clamp(needed, 0, MaxShownCount)}";
    }

    /// <summary>
    /// Sets the visibility of all four parts on each call, so nothing from the previous state stays
    /// on. The badge text changes only when a badge is shown.
    /// </summary>
    private void ShowParts(bool count, string? badge, bool registered, bool dimmed)
    {
        textQuantity.SetActive(count);
        ItemStateImage.SetActive(badge is not null);
        if (badge is not null)
            ItemStateText.Text = CLocalization.GetValue(badge);
        ItemCompleteImage.SetActive(registered);
        ItemAlphaImage.SetActive(dimmed);
    }
}
