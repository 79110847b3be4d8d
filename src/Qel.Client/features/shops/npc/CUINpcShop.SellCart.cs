/*
 * Keeps the pawnbroker's cart in a list of uids in slot order and a dictionary with the line for
 * each uid, one slot to a line. m_blSellMode decides what a uid names: an item in the bag while
 * selling, or an entry of m_dicWithdrawItems while buying back. Lines change through
 * AddSellReserveItem and OnSellReserveButtonEvent, after which SetSellReserveItems draws the slots
 * and sets the price that the buy button uses. The server's answers refill or shorten the list of
 * sold items.
 */
namespace Qel;

// The pawnbroker's cart: what is about to be sold from the bag, or bought back from the list of what was sold.
public sealed partial class CUINpcShop
{
    private const float BannerSeconds = 2;
    private const int ScrollFlag = 2;

    public readonly List<ulong> m_listSellReserveItemIndexes = [];
    public readonly Dictionary<ulong, ReserveSellInfo> m_dicSellReserveItems = [];
    /// <summary>
    /// What can be bought back, by uid; filled from the server's list and shortened by a successful
    /// buy-back.
    /// </summary>
    public readonly Dictionary<ulong, CNetData.CItemData> m_dicWithdrawItems = [];

    // The cart's price as last drawn: what a sale pays, or what a buy-back costs.
    private long m_lSellReservePrice;

    public void OnSellEventBaseSlotClick(CUISlotBase slot, bool longPress, CUISlotBase.EventType type)
    {
        if (longPress)
            return;

        if (type == CUISlotBase.EventType.EvT_Inventory && slot.ItemData is { } item)
        {
            // The switch has to come before the addition, because it empties the cart.
            if (!m_blSellMode)
                ChangeSellMode(true);
            AddSellReserveItem(item.m_item_uid, 1);
        }
        else if (type == CUISlotBase.EventType.Evt_NpcShop_Reserve)
        {
            int index = int.Parse(slot.NAME);
            // Takes the mark off in the goods list while the index still names the line to be
            // removed.
            if (!m_blSellMode && index < m_listSellReserveItemIndexes.Count)
                m_GoodsList.UpdateSelect(m_listSellReserveItemIndexes[index], false);
            OnReserveButtonEvent(index);
        }
    }

    /// <summary>A tap on a sold stack switches to buying back and takes the whole stack.</summary>
    public void OnSellShopSlotClick(ulong uid, uint itemIndex, int count, bool longPress)
    {
        if (longPress)
        {
            if (CGameTable.s_ItemData.Find(itemIndex) is { } item)
                ShowDetailsBesideList(item);
            return;
        }

        if (m_blSellMode)
            ChangeSellMode(false);
        AddSellReserveItem(uid, count);
    }

    /// <summary>The add buttons, for the cart line chosen last.</summary>
    public bool AddSellReserveItem(int count)
    {
        // Adding a buy-back line sets the choice to -1, so the add buttons then do nothing.
        if (m_nSelectedSlotIndex < 0 || m_nSelectedSlotIndex >= m_listSellReserveItemIndexes.Count)
            return false;
        return AddSellReserveItem(m_listSellReserveItemIndexes[m_nSelectedSlotIndex], count);
    }

    /// <summary>
    /// Changes the line, redraws, and puts the old count back when the redraw finds the total too
    /// large. While selling, a line grows up to the count in the bag; while buying back, a line
    /// already there stays as it is.
    /// </summary>
    public bool AddSellReserveItem(ulong uid, int count)
    {
        if (CNetData.s_Instance is not { } data)
            return false;

        if (IsReserveSellSlotFull(uid))
        {
            CMessageBox.Show(
                CLocalization.GetValue(
                    m_blSellMode ? "Text_Sell_NotEnoughSpace" : "msg_err_limitcount_over_npcshop_withdraw"
                )
            );
            return false;
        }

        var line = m_dicSellReserveItems.GetValueOrDefault(uid);
        int before = line?.nCount ?? 0;
        if (m_blSellMode)
        {
            if (data.Inventory.GetValueOrDefault(uid) is not { } item)
                return false;

            if (line is not null)
            {
                // In long: the max button adds int.MaxValue, which would wrap round and leave the line as it was.
                long grown = Math.Min((long)line.nCount + count, item.m_cCnt);
                // The line does not shrink here. With 3 on the line and 10 in the bag, the max
                // button gives 10; a line of 12 over a bag count of 10 stays at 12.
                line.nCount = (int)Math.Max(line.nCount, grown);
                m_nSelectedSlotIndex = m_listSellReserveItemIndexes.IndexOf(uid);
            }
            else
            {
                AddSellLine(uid, count);
                m_nSelectedSlotIndex = m_listSellReserveItemIndexes.Count - 1;
            }
        }
        else if (line is null)
        {
            if (!MayBuyBack(uid, count))
                return false;
            AddSellLine(uid, count);
            m_nSelectedSlotIndex = -1;
        }

        if (SetSellReserveItems())
            return true;

        // A count of 0 before means that the line is new and has to go. The slots were already
        // drawn with the addition, so the restored cart is drawn again below.
        if (before == 0)
            RemoveSellLine(uid);
        else
            m_dicSellReserveItems[uid].nCount = before;
        CMessageBox.Show(CLocalization.GetValue("msg_npcshop_add_no_more"));
        return SetSellReserveItems();
    }

    /// <summary>
    /// An index without a line only drops the choice. The bag's mark is taken off here, since the
    /// redraw marks the lines that remain but does not unmark the one that went.
    /// </summary>
    public void OnSellReserveButtonEvent(int slotIndex)
    {
        if (slotIndex >= 0 && slotIndex < m_listSellReserveItemIndexes.Count)
        {
            ulong uid = m_listSellReserveItemIndexes[slotIndex];
            ItemWindows.Inventory?.UpdateSelectItem(uid, false);
            RemoveSellLine(uid);
        }
        m_nSelectedSlotIndex = -1;
        SetSellReserveItems();
    }

    /// <summary>Draws the cart and its price: a sale less fee and tax, a buy-back plus the fee. False on a total too large.</summary>
    public bool SetSellReserveItems()
    {
        if (CNetData.s_Instance is not { } data)
            return false;

        CGameUtility.SetButtonActive(m_btnBuy, m_listSellReserveItemIndexes.Count > 0, true);
        long basePrice = 0;
        double deduction = 0;
        double surcharge = 0;
        for (int i = 0; i < m_listSellReserveItemIndexes.Count && i < MAX_RESERVE_SLOT; i++)
        {
            ulong uid = m_listSellReserveItemIndexes[i];
            int count = m_dicSellReserveItems[uid].nCount;
            var item = SellCartItem(uid);
            DrawSellLine(CartSlot(i), item, count);
            CartSlot(i).SetSelect(i == m_nSelectedSlotIndex);
            if (item?.Row is not { } row)
                continue;

            basePrice += unchecked(row.m_Sell_Price * count);
            // The shop tax is in thousandths of a percent, the local tax in percent. With 1500 and
            // 5, ten items at 100 are worth 1000: a sale loses 6.5 percent and pays 935, while a
            // buy-back adds only the 1.5 percent and costs 1015.
            deduction += (m_nShopTax / 1000.0 + m_nLocalTax) / 100 * row.m_Sell_Price * count;
            surcharge += m_nShopTax / 100000.0 * row.m_Sell_Price * count;
        }

        for (int i = m_listSellReserveItemIndexes.Count; i < MAX_RESERVE_SLOT; i++)
        {
            CartSlot(i).ClearItem();
            CartSlot(i).SetSelect(false);
        }
        if (m_nSelectedSlotIndex >= 0)
            ScrollCartTo(m_nSelectedSlotIndex);

        double value = m_blSellMode ? basePrice - deduction : basePrice + surcharge;
        // A refused total leaves the price and its text at their last values, and the caller has
        // to restore the lines. Otherwise the fraction is dropped, so 934.5 becomes 934.
        if (double.IsInfinity(value) || Math.Truncate(value) is < 0 or > int.MaxValue)
            return false;

        m_lSellReservePrice = (long)value;
        m_txtPrice.Text = StringHelper.GroupSeparator(m_lSellReservePrice);
        return true;
    }

    public void ClearSellReserveSlot()
    {
        // The marks come off first, while the list still names the marked items.
        if (ItemWindows.Inventory is { } bag)
        {
            foreach (ulong uid in m_listSellReserveItemIndexes)
                bag.UpdateSelectItem(uid, false);
        }
        m_listSellReserveItemIndexes.Clear();
        m_dicSellReserveItems.Clear();
        SetReserveItems();
    }

    /// <summary>Selling from the bag, or buying back from the list; each switch empties the cart.</summary>
    public void ChangeSellMode(bool sellMode)
    {
        // Empties the cart while the old mode still holds, because its uids would be looked up in
        // the wrong place after the switch.
        ClearSellReserveSlot();
        m_blSellMode = sellMode;
        ShowAddButtons(sellMode);
        m_GoodsList.UpdateSelect(false);
        m_txtBuy.Text = CLocalization.GetValue(sellMode ? "Text_Sell" : "Text_SellWithdraw");
        m_txtPriceStatic.Text = CLocalization.GetValue(sellMode ? "Text_Sell_Price" : "Text_SellWithdraw_Price");
        m_txtCartGuide.Text = CLocalization.GetValue(sellMode ? "Text_NpcShop_SellGuide" : "Text_NpcShop_RebuyGuide");
        m_goLeftAreaFx.SetActive(!sellMode);
        m_goRightAreaFx.SetActive(sellMode);
        m_txtModeChange.Text = CLocalization.GetValue(
            sellMode ? "msg_npcstore_change_mode_sell" : "msg_npcstore_change_mode_rebuy"
        );
        m_goModeChange.SetActive(true);
        // Drops the hide call left by an earlier switch. After switches at 0 and 1.5 seconds the
        // banner then stays until 3.5, not only until 2.
        CancelCalls(HideChangeObject);
        After(BannerSeconds, HideChangeObject);
    }

    public void HideChangeObject() => m_goModeChange.SetActive(false);

    /// <summary>Whether the cart has no line left for the item: only the top-up of a line's partial stack still fits.</summary>
    public bool IsReserveSellSlotFull(ulong uid)
    {
        int lines = m_listSellReserveItemIndexes.Count;
        // Below the slot count a new line still fits; only a cart with exactly that many lines
        // needs the look at partial stacks.
        if (lines != MAX_RESERVE_SLOT)
            return lines > MAX_RESERVE_SLOT;
        if (CNetData.s_Instance is not { } data)
            return true;

        var counted =
            m_blSellMode ? data.Inventory.GetValueOrDefault(uid)
            : m_dicWithdrawItems.GetValueOrDefault(uid) is { } sold
                ? data.ItemsOfIndex(sold.m_item_index).FirstOrDefault()
            : null;
        if (counted?.Row is not { } row)
            return true;

        // At 100 to a stack, a line of 30 still takes more, while a line of 100, or an item
        // without a line, finds the cart full.
        return !m_dicSellReserveItems.TryGetValue(uid, out var line)
            || line.nCount % Math.Max(1, row.m_Stack_Count) == 0;
    }

    /// <summary>How many of the item the bag could take back, given the lines already in the cart; 0 for none.</summary>
    public int IsSellSlotFull(CNetData.CItemData item)
    {
        if (CNetData.s_Instance is not { } data || item.Row is not { } row)
            return 0;

        int lines = m_listSellReserveItemIndexes.Count;
        int held = data.InventoryCurCount;
        int size = data.InventoryMaxCount;
        // Counts each cart line as one bag slot. With 50 slots in the bag, 40 held, 3 lines and a
        // stack of 100, 7 bag slots and 12 cart slots are left, so the smaller amount, 700, is the
        // answer.
        if (lines > MAX_RESERVE_SLOT - 1 || lines + held >= size)
            return 0;
        return Math.Min(row.m_Stack_Count * (size - lines - held), row.m_Stack_Count * (MAX_RESERVE_SLOT - lines));
    }

    /// <summary>The list of what can be bought back has come.</summary>
    public void ResReBuyItemList(List<CNetData.CItemData> items)
    {
        // Replaces the old list whole, so a uid that the server no longer lists cannot be added
        // for a buy-back.
        m_dicWithdrawItems.Clear();
        foreach (var item in items)
            m_dicWithdrawItems[item.m_item_uid] = item;
        m_GoodsList.ShowSellWithdrawList(m_nStoreID, items, m_nShopTax, m_nLocalTax);
        m_GoodsList.SetShowType(m_blShowInvenLeftCount);
        m_blReqForShopList = false;
        m_goEmptyNotice.SetActive(items.Count == 0);
    }

    /// <summary>
    /// Success empties the cart and takes the items out of the local list, with no new request for
    /// it; a failure keeps the cart. In both cases the list is shown again, the wait in
    /// ReqNpcShopSellWithdraw ends and the buy button comes back.
    /// </summary>
    public void ResNpcShopSellWithdraw(bool succeeded, List<ulong>? rebought)
    {
        if (succeeded)
        {
            ClearSellReserveSlot();
            foreach (ulong uid in rebought ?? [])
            {
                // A uid that the list does not hold is only logged, and the rest are still
                // removed.
                if (!m_dicWithdrawItems.Remove(uid))
                    Log.Error($"리스트에 없는 아이템을 제거하라고??? uid = {uid}");
            }
        }

        m_GoodsList.ShowSellWithdrawList(m_nStoreID, [.. m_dicWithdrawItems.Values], m_nShopTax, m_nLocalTax);
        m_GoodsList.ESetShowType(m_blShowInvenLeftCount);
        m_goEmptyNotice.SetActive(m_dicWithdrawItems.Count == 0);
        m_blResNpcShopSell = true;
        m_btnBuy.Enabled = true;
    }

    public void UpdateSelectItem(ulong uid, bool select) => m_GoodsList.UpdateSelect(uid, select);

    public void UpdateSelectItem(bool select) => m_GoodsList.UpdateSelect(select);

    /// <summary>
    /// A sold stack comes back whole or not at all. The count must fit the room, and the stack's
    /// full count must fit the carry allowance: with 5 allowed, a stack of 8 is refused. An
    /// allowance of -1 means no limit.
    /// </summary>
    private bool MayBuyBack(ulong uid, int count)
    {
        if (m_dicWithdrawItems.GetValueOrDefault(uid) is not { } item)
            return false;

        int room = IsSellSlotFull(item);
        if (room == 0 || room < count)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_err_limitcount_over_npcshop_withdraw"));
            return false;
        }

        int allowance = CGameUtility.GetLeftCountLimitType(item.m_item_index);
        if (allowance != -1 && allowance < item.m_cCnt)
        {
            CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_npcshop_withdraw"));
            return false;
        }
        return true;
    }

    /// <summary>The bag's item while selling, the sold one while buying back; each shows as chosen where it lies.</summary>
    private CNetData.CItemData? SellCartItem(ulong uid)
    {
        // The lookup also sets the mark, so each redraw renews the marks of the lines in the cart.
        if (m_blSellMode)
        {
            ItemWindows.Inventory?.UpdateSelectItem(uid, true);
            return CNetData.s_Instance.Inventory.GetValueOrDefault(uid);
        }

        m_GoodsList.UpdateSelect(uid, true);
        return m_dicWithdrawItems.GetValueOrDefault(uid);
    }

    /// <summary>
    /// An item no longer found in the bag or the list leaves its slot empty, though its line stays
    /// in the cart.
    /// </summary>
    private static void DrawSellLine(CUIItemSlot slot, CNetData.CItemData? item, int count)
    {
        if (item is null)
        {
            slot.ClearItem();
            return;
        }

        bool scrollCheck = (item.m_bBelong & ScrollFlag) != 0;
        slot.SetIcon(item.m_item_index, EEquipType.ET_None, count, item.m_cPower, item.IsSoulEnchanted, scrollCheck);
    }

    /// <summary>
    /// Appends at the end, which is why AddSellReserveItem can choose Count - 1. Call only for a
    /// uid without a line, or the list would hold it twice.
    /// </summary>
    private void AddSellLine(ulong uid, int count)
    {
        m_listSellReserveItemIndexes.Add(uid);
        m_dicSellReserveItems[uid] = new ReserveSellInfo { nSellUID = uid, nCount = count };
    }

    /// <summary>
    /// Both collections change together: a uid left in the list alone would make
    /// SetSellReserveItems throw at its lookup.
    /// </summary>
    private void RemoveSellLine(ulong uid)
    {
        m_listSellReserveItemIndexes.Remove(uid);
        m_dicSellReserveItems.Remove(uid);
    }
}
