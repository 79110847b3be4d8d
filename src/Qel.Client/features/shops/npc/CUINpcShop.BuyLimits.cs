namespace Qel;

// How far the cart lets an addition go: room in the bag and the cart, the carry limit, the purse and the goods' limit.
public sealed partial class CUINpcShop
{
    /// <summary>Room for the item in the bag: free slots as whole stacks, and what its own stacks still take.</summary>
    public int GetLeftInvenStackCount(uint itemIndex)
    {
        if (CNetData.s_Instance is not { } data || CGameTable.s_ItemData.Find(itemIndex) is not { } item)
            return 0;

        int stack = StackOf(item);
        int room = stack * (data.InventoryMaxCount - data.InventoryCurCount);
        return room + data.ItemsOfIndex(itemIndex).Sum(held => stack - held.m_cCnt);
    }

    /// <summary>Room for the item in the cart's slots, its own last partial stack included.</summary>
    public int GetLeftReserveStackCount(uint itemIndex)
    {
        if (CNetData.s_Instance is null || CGameTable.s_ItemData.Find(itemIndex) is not { } item)
            return 0;

        int used = m_dicReserveItems.Values.Sum(SlotsOf);
        if (used > MAX_RESERVE_SLOT)
            return 0;

        int stack = StackOf(item);
        int partial = m_dicReserveItems.TryGetValue(itemIndex, out var line) ? line.nCount % stack : 0;
        int topUp = partial > 0 ? stack - partial : 0;
        if (used == MAX_RESERVE_SLOT && topUp == 0)
            return 0;
        return stack * (MAX_RESERVE_SLOT - used) + topUp;
    }

    /// <summary>Cuts a line to what is left of its goods' limit. True when it cut, and redrew the cart.</summary>
    public bool IsCheckBuyItemCountGoodsLimit(uint storeItemIndex, uint itemIndex, int count)
    {
        var goods = CGameTable.NpcStoreItem.GetValue(m_nStoreID)?.FirstOrDefault(row => row.Item_Id == itemIndex);
        if (goods is not { Goods_LimitCount: > 0 } row)
            return false;

        int limit = row.Goods_LimitCount;
        var line = m_dicReserveItems.GetValueOrDefault(itemIndex);
        if (CNetData.s_Instance.ShopBuyLog.DicShopBuyLog.TryGetValue((int)storeItemIndex, out var log))
        {
            if (line is null || limit - log.m_nBuyCnt >= line.nCount)
                return false;
            line.nCount = log.m_nBuyCnt > limit ? 0 : limit - log.m_nBuyCnt;
        }
        else if (line is not null && line.nCount > limit)
        {
            line.nCount = limit;
        }
        else
        {
            return false;
        }

        if (line.nCount < 1)
            RemoveLine(itemIndex);
        SetGeneralReserveItems();
        return true;
    }

    /// <summary>Shows a refusal and says so when the bag or the cart has no room for the addition.</summary>
    private static bool RefusedForRoom(int bagRoom, int cartRoom, int heldByCart, bool isMax, int add)
    {
        string? refusal = (bagRoom, cartRoom) switch
        {
            (0, _) => "Text_Buy_NotEnoughinven",
            (_, 0) => "Text_Buy_NotEnoughSpace",
            _ when bagRoom <= heldByCart => "Text_Buy_NotEnoughinven",
            _ when !isMax && add > bagRoom => "Text_Buy_NotEnoughinven",
            _ when !isMax && add > cartRoom => "Text_Buy_NotEnoughSpace",
            _ => null,
        };
        if (refusal is not null)
            CMessageBox.Show(CLocalization.GetValue(refusal));
        return refusal is not null;
    }

    /// <summary>What the item's carry limit leaves, after the other lines of its kind.</summary>
    private int CutToAllowance(CGameTable.SItemData item, int before, int add)
    {
        int allowance = CGameUtility.GetLeftCountLimitType(item);
        if (allowance == -1)
            return add;

        int others = m_dicReserveItems
            .Values.Where(line =>
                line.nItemIndex != item.Index
                && CGameTable.s_ItemData.Find(line.nItemIndex)?.CountLimitType == item.CountLimitType
            )
            .Sum(line => line.nCount);
        allowance = Math.Max(0, allowance - others);
        return before + add >= allowance ? allowance - before : add;
    }

    /// <summary>What the purse pays for; gold only ever cuts the addition.</summary>
    private long CutToPurseCount(EPropertType money, long unitPrice, long cartTotal, int add)
    {
        if (Owned(money, logUnknown: true) is not { } owned || unitPrice <= 0)
            return add;
        if (cartTotal + unitPrice * add <= owned)
            return add;

        long affordable = (long)Math.Floor((double)(owned - m_lReservePrice) / unitPrice);
        return IsPropertTypeGold(money) ? Math.Min(affordable, add) : affordable;
    }

    private int CutToPurse(EPropertType money, long unitPrice, long cartTotal, int add) =>
        (int)Math.Clamp(CutToPurseCount(money, unitPrice, cartTotal, add), int.MinValue, int.MaxValue);

    /// <summary>The amount of a currency that a cart may spend; none for the currencies that it does not count.</summary>
    private long? Owned(EPropertType money, bool logUnknown)
    {
        var data = CNetData.s_Instance;
        switch (money)
        {
            case EPropertType.GOLD
            or EPropertType.DIA
            or EPropertType.HONOR_COIN
            or EPropertType.GUILD_COIN
            or EPropertType.WORLD_COIN
            or EPropertType.SEASON_COIN:
                return data.m_PropertyData.AmountOf(money);
            case EPropertType.ITEM when CGameTable.s_ItemData.Find(m_nMoneyItemIndex) is not null:
                return data.GetItemTotleCount(m_nMoneyItemIndex, true);
            default:
                if (logUnknown)
                    Log.Info("Not yet!!!");
                return null;
        }
    }

    /// <summary>The tax on one unit, in whole percent: a fee of 1.5 percent counts as 1.</summary>
    private int UnitTax(int price) => unchecked((m_nLocalTax + m_nShopTax / 1000) * price / 100);

    private long TaxedPrice(int price) => price + (long)UnitTax(price);

    private long TaxedCartTotal() =>
        unchecked(
            m_dicReserveItems.Values.Aggregate(0L, (sum, line) => sum + TaxedPrice(line.nMoneyValue) * line.nCount)
        );

    private static int StackOf(CGameTable.SItemData item) => Math.Max(1, item.m_Stack_Count);

    private static int SlotsOf(ReserveInfo line)
    {
        int stack = CGameTable.s_ItemData.Find(line.nItemIndex) is { } item ? StackOf(item) : 1;
        int units = Math.Max(0, line.nCount);
        return units / stack + (units % stack > 0 ? 1 : 0);
    }
}
