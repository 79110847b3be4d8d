/*
 * Keeps the buy cart in a list of item indexes, which gives the drawing order, and a dictionary
 * with the line for each index; both must hold the same keys. A tap or an add button goes through
 * AddGeneralReserveItem, which cuts the count and changes the line. SetGeneralReserveItems then
 * redraws the slots from the two collections and sets m_lReservePrice. The next addition and the
 * purchase read that price, so a changed line needs a redraw.
 */
namespace Qel;

// The cart of a shop that sells goods: one line for each item, drawn as stacks over the fifteen slots.
public sealed partial class CUINpcShop
{
    public readonly List<uint> m_listReserveItemIndexes = [];
    public readonly Dictionary<uint, ReserveInfo> m_dicReserveItems = [];
    public CUIItemSlot? m_lastSelecGeneraltSlot;

    private IEnumerable<CUIItemSlot> CartSlots =>
        m_trReserveContent.Node.Children.Select(child => child.Require<CUIItemSlot>());

    private CUIItemSlot CartSlot(int index) => m_trReserveContent.Node.Children[index].Require<CUIItemSlot>();

    public static bool IsPropertTypeGold(EPropertType type) => type == EPropertType.GOLD;

    /// <summary>The add buttons, for the goods row chosen last.</summary>
    public bool AddGeneralReserveItem(int count)
    {
        if (CUIShopSlot.m_selectedShopSlot.IfAlive is not { } goods)
            return false;

        return AddGeneralReserveItem(
            goods.m_nStoreItemIndex,
            goods.m_nItemIndex,
            m_eMoneyType,
            m_nMoneyItemIndex,
            goods.m_nMoneyValue,
            goods.m_nBundleCount,
            count
        );
    }

    /// <summary>
    /// Adds goods, cut to what the cart, the bag, the carry limit, the purse and the goods' limit allow. True when the
    /// cart changed and no limit of the goods cut it.
    /// </summary>
    public bool AddGeneralReserveItem(
        uint storeItemIndex,
        uint itemIndex,
        EPropertType moneyType,
        uint moneyItemIndex,
        int price,
        int bundle,
        int count
    )
    {
        var data = CNetData.s_Instance;
        // One more taxed unit on top of the price last drawn must fit the gold, or neither the
        // cart nor its currency changes. Other currencies are checked later.
        if (moneyType == EPropertType.GOLD && m_lReservePrice + price + UnitTax(price) > data.m_PropertyData.Gold)
        {
            CNotice.Show(CLocalization.GetValue("msg_err_price_over_npcshop_buy"));
            return false;
        }

        // Must run before the sums below, because unitPrice and Owned read the currency fields
        // that it sets.
        ShowPriceCurrency(moneyType, moneyItemIndex);
        if (CGameTable.s_ItemData.Find(itemIndex) is not { } item)
            return false;

        int stack = StackOf(item);
        bool isMax = count == MaxCount;
        bool hasLimitType = item.CountLimitType != EItemCountLimitType.ICLT_NONE;
        // One addition puts in at most a stack, or at most the type's own count for goods with a
        // limit type.
        int cap = hasLimitType ? CGameUtility.GetLimitCountByType(item.CountLimitType) : stack;
        int add = Math.Min(cap, count);

        int bagRoom = GetLeftInvenStackCount(itemIndex);
        int cartRoom = GetLeftReserveStackCount(itemIndex);
        // What the cart holds, with the slots of other items taken as whole stacks. With fifteen
        // slots and a stack of 100, a lone line of 250 leaves room for 12 * 100 + 50 = 1250, so
        // 250 are held.
        int heldByCart = MAX_RESERVE_SLOT * stack - cartRoom;
        if (RefusedForRoom(bagRoom, cartRoom, heldByCart, isMax, add))
            return false;
        // The bag has to take what the cart already holds as well. With more room than a whole
        // cart, the bag cannot be the tighter limit.
        if (bagRoom <= MAX_RESERVE_SLOT * stack)
            add = Math.Min(add, bagRoom - heldByCart);

        var line = m_dicReserveItems.GetValueOrDefault(itemIndex);
        int before = line?.nCount ?? 0;
        // An existing line paid in gold, or grown by the max button, changes only after the cuts
        // below, so cartTotal leaves its addition out.
        bool countsNow = line is not null && (IsPropertTypeGold(moneyType) || isMax);
        int putOnLine = 0;
        if (countsNow)
        {
            // Fills only the open stack: at 100 to a stack, a line of 250 takes at most 50 and one
            // of 300 at most 100.
            if (!hasLimitType)
                add = Math.Min(add, stack - line!.nCount % stack);
        }
        else if (line is not null)
        {
            // This path skips the allowance and purse cuts below; the purchase checks the money
            // and the carry limit later.
            line.nCount += add;
            putOnLine = add;
        }
        else
        {
            line = NewLine(itemIndex, storeItemIndex, moneyType, price, bundle, add);
        }

        long unitPrice = m_eMoneyType == EPropertType.ITEM ? price : TaxedPrice(price);
        long cartTotal = TaxedCartTotal();
        // The sum wraps when it passes the range of long, so a negative total means overflow. The
        // slots are not redrawn yet and need no repair.
        if (cartTotal < 0)
        {
            TakeBack(line!, before, putOnLine);
            CMessageBox.Show(CLocalization.GetValue("msg_npcshop_add_no_more"));
            return false;
        }

        if (IsPropertTypeGold(moneyType) || isMax)
        {
            // The result can be negative: with 5 on the line and 3 allowed, add becomes -2 and the
            // line drops to 3.
            add = CutToAllowance(item, before, add);
            add = CutToPurse(moneyType, unitPrice, cartTotal, add);
            line!.nCount = countsNow ? line.nCount + add : add;
        }

        if (line!.nCount < 1)
            RemoveLine(itemIndex);

        // Reads the slots as last drawn, so it has to come before the redraw, which then moves the
        // choice to the line's last slot.
        m_nSelectedSlotIndex = SlotToSelectFor(itemIndex);
        // Redraws the cart itself when it cuts, hence no second redraw on that path.
        bool limited = IsCheckBuyItemCountGoodsLimit(storeItemIndex, itemIndex, count);
        if (add != 0 && !limited)
        {
            SetGeneralReserveItems();
            return true;
        }

        if (!isMax && m_eNpcShopType == ENpcShopType.NST_GENERAL)
            CNotice.Show(CLocalization.GetValue("msg_err_limitcount_over_npcshop_buy"));
        return false;
    }

    public bool OnGeneralShopSlotClick(
        uint storeItemIndex,
        uint itemIndex,
        EPropertType moneyType,
        uint moneyItemIndex,
        int price,
        int bundle,
        int count,
        bool longPress
    )
    {
        if (!longPress)
            return AddGeneralReserveItem(storeItemIndex, itemIndex, moneyType, moneyItemIndex, price, bundle, count);

        if (CGameTable.s_ItemData.Find(itemIndex) is { } item)
            ShowDetailsBesideList(item);
        return false;
    }

    /// <summary>
    /// A tap in the bag moves the selection mark; a tap in the cart takes goods out. A cart slot's
    /// NAME has to be its index in digits.
    /// </summary>
    public void OnGeneralEventBaseSlotClick(CUISlotBase slot, bool longPress, CUISlotBase.EventType type)
    {
        if (longPress)
            return;

        if (type == CUISlotBase.EventType.EvT_Inventory && slot is CUIItemSlot picked)
        {
            m_lastSelecGeneraltSlot.IfAlive?.SetSelect(false);
            picked.SetSelect(true);
            m_lastSelecGeneraltSlot = picked;
        }
        else if (type == CUISlotBase.EventType.Evt_NpcShop_Reserve)
        {
            OnGeneralReserveButtonEvent(int.Parse(slot.NAME));
        }
    }

    /// <summary>Takes out what a cart slot shows.</summary>
    public void OnGeneralReserveButtonEvent(int slotIndex)
    {
        var slot = CartSlot(slotIndex);
        if (slot.ItemIndex == 0 || !m_dicReserveItems.TryGetValue(slot.ItemIndex, out var line))
            return;

        // At 100 to a stack and one item to a unit, 250 shows as 100, 100 and 50; a tap on the
        // first leaves 150, drawn as 100 and 50.
        if (slot.ItemCount == line.nCount)
            RemoveLine(line.nItemIndex);
        else if ((line.nCount -= slot.ItemCount) < 1)
            RemoveLine(line.nItemIndex);

        // Later slots move down by one in the redraw, so a choice behind the removed slot follows
        // its goods.
        if (slotIndex < m_nSelectedSlotIndex)
            m_nSelectedSlotIndex--;
        else if (slotIndex == m_nSelectedSlotIndex)
            m_nSelectedSlotIndex = -1;
        SetGeneralReserveItems();
    }

    /// <summary>Draws each line as full stacks and a last partial one, and totals the price with tax.</summary>
    public void SetGeneralReserveItems()
    {
        if (CNetData.s_Instance is not { } data)
            return;

        CGameUtility.SetButtonActive(m_btnBuy, m_listReserveItemIndexes.Count > 0, true);
        m_lReservePrice = 0;
        bool isTaxFree = m_eNpcShopType is ENpcShopType.NST_EVENT or ENpcShopType.NST_SEASONCOIN;
        int next = 0;
        foreach (var line in m_listReserveItemIndexes.Select(index => m_dicReserveItems[index]))
        {
            int first = next;
            next = DrawLine(line, next);
            if (m_nSelectedSlotIndex >= first && m_nSelectedSlotIndex < next)
                m_nSelectedSlotIndex = next - 1;

            int units = Math.Max(0, line.nCount);
            m_lReservePrice += (long)line.nMoneyValue * units;
            // UnitTax rounds down for one unit before the units multiply it: a local tax of 5 and
            // a shop tax of 1500 make 6 percent, so a price of 250 bears 15 and a price of 10
            // bears none.
            if (!isTaxFree)
                m_lReservePrice += unchecked(UnitTax(line.nMoneyValue) * units);
        }

        for (int i = 0; i < MAX_RESERVE_SLOT; i++)
        {
            if (i >= next)
                CartSlot(i).ClearItem();
            CartSlot(i).SetSelect(i == m_nSelectedSlotIndex);
        }

        if (m_nSelectedSlotIndex >= 0)
            ScrollCartTo(m_nSelectedSlotIndex);
        m_txtPrice.Text = StringHelper.GroupSeparator(m_lReservePrice);
        if (Owned(m_eMoneyType, logUnknown: false) is { } owned)
            m_txtPrice.Color = owned < m_lReservePrice ? Palette.PureRed : Color.White;
        // Has to follow the SetButtonActive call above, which would otherwise switch the button on
        // again.
        StopAtGoodsLimit(data);
    }

    public void ClearBuylReserveSlot()
    {
        m_nSelectedSlotIndex = -1;
        m_listReserveItemIndexes.Clear();
        m_dicReserveItems.Clear();
        ForgetSelectedGoods();
        SetReserveItems();
    }

    private void ForgetSelectedGoods()
    {
        CUIShopSlot.m_selectedShopSlot.IfAlive?.SetSelect(false);
        CUIShopSlot.m_selectedShopSlot = null;
    }

    /// <summary>The highest cart slot that shows the item, or else the slot after the last one used.</summary>
    private int SlotToSelectFor(uint itemIndex)
    {
        for (int i = MAX_RESERVE_SLOT - 1; i >= 0; i--)
        {
            if (CartSlot(i).ItemIndex == itemIndex)
                return i;
        }

        // A new line starts behind the last used slot, so the choice lands where it will be drawn;
        // a full cart gives its last slot.
        for (int i = MAX_RESERVE_SLOT - 1; i >= 0; i--)
        {
            if (CartSlot(i).ItemIndex != 0)
                return Math.Min(i + 1, MAX_RESERVE_SLOT - 1);
        }
        return 0;
    }

    /// <summary>Draws a line from a slot on, and gives the slot after its last.</summary>
    private int DrawLine(ReserveInfo line, int slot)
    {
        if (CGameTable.s_ItemData.Find(line.nItemIndex) is not { } item)
            return slot;

        int units = Math.Max(0, line.nCount);
        int stack = StackOf(item);
        for (int i = 0; i < units / stack && slot < MAX_RESERVE_SLOT; i++)
            CartSlot(slot++).SetIcon(line.nItemIndex, nCount: stack);
        if (units % stack > 0 && slot < MAX_RESERVE_SLOT)
            CartSlot(slot++).SetIcon(line.nItemIndex, nCount: line.nBundleCount * (units % stack));
        return slot;
    }

    /// <summary>Stops the buy button once the chosen goods have reached their limit.</summary>
    private void StopAtGoodsLimit(CNetData data)
    {
        if (CUIShopSlot.m_selectedShopSlot.IfAlive is not { } chosen)
            return;
        if (!data.ShopBuyLog.DicShopBuyLog.TryGetValue((int)chosen.m_nStoreItemIndex, out var log))
            return;
        if (CGameTable.NpcStoreItem.GetValue(m_nStoreID) is not { } rows || chosen.slotIndex >= rows.Count)
            return;

        if (log.m_nBuyCnt >= rows[chosen.slotIndex].Goods_LimitCount)
            CGameUtility.SetButtonActive(m_btnBuy, false, true);
    }

    private void ShowPriceCurrency(EPropertType money, uint moneyItemIndex)
    {
        m_eMoneyType = money;
        m_nMoneyItemIndex = moneyItemIndex;
        m_imgPriceIcon.Sprite =
            money == EPropertType.ITEM
                ? CGameTable.s_ItemData.Find(moneyItemIndex) is { } item
                    ? CSpriteAtlas.GetItemSprite(item.Icon_Img)
                    : null
                : Propert.ItemIcon(money);
    }

    /// <summary>
    /// Call only for an item without a line: a second Add would list the index twice, and the
    /// redraw would show and price the line twice.
    /// </summary>
    private ReserveInfo NewLine(
        uint itemIndex,
        uint storeItemIndex,
        EPropertType money,
        int price,
        int bundle,
        int count
    )
    {
        var line = new ReserveInfo
        {
            nItemIndex = itemIndex,
            nStoreItemIndex = storeItemIndex,
            nMoneyType = money,
            nMoneyValue = price,
            nBundleCount = bundle,
            nCount = count,
        };
        m_listReserveItemIndexes.Add(itemIndex);
        m_dicReserveItems[itemIndex] = line;
        return line;
    }

    /// <summary>Undoes an addition: a line that it made goes, and one that it grew shrinks back.</summary>
    private void TakeBack(ReserveInfo line, int before, int putOnLine)
    {
        // Lines below 1 are removed, so a count of 0 before means that this addition made the
        // line.
        if (before == 0)
            RemoveLine(line.nItemIndex);
        else
            line.nCount -= putOnLine;
    }

    /// <summary>
    /// An index left in the list alone would make the redraw throw.
    /// </summary>
    private void RemoveLine(uint itemIndex)
    {
        m_listReserveItemIndexes.Remove(itemIndex);
        m_dicReserveItems.Remove(itemIndex);
    }
}
