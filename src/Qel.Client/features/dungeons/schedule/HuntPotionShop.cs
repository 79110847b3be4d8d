using static Qel.HudContext;

namespace Qel;

/// <summary>Where the hunt schedule buys its health potions, and how many.</summary>
internal static class HuntPotionShop
{
    public const uint Store = 99901;

    private const uint Potion = 140000102;

    // For a store that has no row for the potion.
    private const uint UsualStoreItem = 99901002;
    private const double UsualPrice = 300;

    /// <summary>The shop's NPC in each town that has one.</summary>
    public static IReadOnlyDictionary<uint, uint> Keepers { get; } =
        new Dictionary<uint, uint>
        {
            [10500] = 100279,
            [10400] = 100264,
            [10200] = 100169,
            [4] = 40012,
            [10600] = 100455,
            [30011] = 100572,
        };

    /// <summary>As many potions as the player can carry and pay for, which may be none. The value is the total.</summary>
    public static CUINpcShop.ReserveInfo Order(int shopTax, int localTax)
    {
        var order = new CUINpcShop.ReserveInfo
        {
            nItemIndex = Potion,
            nStoreItemIndex = UsualStoreItem,
            nBundleCount = 1,
        };
        double price = UsualPrice;
        if (CGameTable.NpcStoreItem.GetValue(Store)?.Where(row => row.Item_Id == Potion).ToList() is [var goods, ..])
        {
            order.nStoreItemIndex = goods.Store_Item_ID;
            order.nMoneyType = goods.Money_Type;
            price = TaxedPrice(goods.Money_Value, shopTax, localTax);
        }

        int room = CGameUtility.GetLimitCountByType(EItemCountLimitType.ICLT_HP) - OwnedPotions();
        order.nCount = Affordable(room, price, Data.PropertyData.Gold);
        order.nMoneyValue = order.nCount * (int)price;
        return order;
    }

    /// <summary>The shop's tax comes in thousandths of a percent, the local one in percent.</summary>
    public static double TaxedPrice(int value, int shopTax, int localTax) =>
        value + (shopTax / 1000.0 + localTax) * value / 100;

    public static int Affordable(int wanted, double price, long gold) =>
        gold < wanted * (long)price ? (int)(gold / price) : wanted;

    private static int OwnedPotions() =>
        CGameTable.GameConfig.HP_POTION_AUTO_INDEX.Sum(potion => Data.GetItemTotleCountOutLowCountUID(potion, out _));
}
