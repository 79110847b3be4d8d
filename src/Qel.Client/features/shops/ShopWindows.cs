/*
 * Gives the shop code typed access to its windows through ItemWindows. The plain properties look a
 * window up without making it, while the Create methods and ShowPurchase go to the window manager
 * and yield or do nothing when there is no manager.
 */
namespace Qel;

/// <summary>The windows that follow the shop messages. Each lookup gives null while there is none.</summary>
internal static class ShopWindows
{
    public static CUIStoreWindow? Store => ItemWindows.Existing<CUIStoreWindow>(UI_UID.Store);
    public static CUIStoreWindow? VisibleStore => ItemWindows.Visible<CUIStoreWindow>(UI_UID.Store);
    public static CUIStorePopupBuyInfo? BuyPopup => ItemWindows.Existing<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup);
    public static CUINpcShop? NpcShop => ItemWindows.Existing<CUINpcShop>(UI_UID.Shop_Npc);
    public static CUIBank? Bank => ItemWindows.Existing<CUIBank>(UI_UID.Bank);

    public static CUIConditionalShopPopup? Offers =>
        ItemWindows.Existing<CUIConditionalShopPopup>(UI_UID.ConditionalShopPopup);

    public static CUIStoreWindow? CreateStore() => ItemWindows.Manager?.GetCreateWindow<CUIStoreWindow>(UI_UID.Store);

    public static CUIStorePopupBuyInfo? CreateBuyPopup() =>
        ItemWindows.Manager?.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup);

    /// <summary>
    /// A result popup already on screen is refilled with the new goods; otherwise one is opened and
    /// filled, so purchases in quick succession share one popup.
    /// </summary>
    public static void ShowPurchase(CGameTable.SStoreBase goods, int count)
    {
        if (ItemWindows.Visible<CUIStoreBuyResultPopup>(UI_UID.StoreBuyResultPopup) is { } shown)
            shown.ResetItemPopup(goods, count);
        else
            ItemWindows.Manager?.OpenWindow<CUIStoreBuyResultPopup>(UI_UID.StoreBuyResultPopup)?.SetItem(goods, count);
    }
}
