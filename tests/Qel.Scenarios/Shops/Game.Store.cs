namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the cash store from the main menu and waits until the server's counts have drawn it.</summary>
    public CUIStoreWindow OpenStore()
    {
        OpenFromMenu("Btn_Shop");
        Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Store));
        var store = Find<CUIStoreWindow>();
        Until(() => All<CUIStoreSlot>(store).Exists(slot => slot.Node.IsActiveInScene && slot.SlotData is not null));
        return store;
    }

    /// <summary>Opens the cash store, as above, at the tab.</summary>
    public CUIStoreWindow OpenStore(string tab)
    {
        var store = OpenStore();
        Click(tab, store);
        return store;
    }

    /// <summary>The slot of the grid on show that sells the goods.</summary>
    public CUIStoreSlot GoodsSlot(CUIStoreWindow store, uint index)
    {
        var grid = store.m_scrollViewSmall.Node.IsActiveInScene ? store.m_scrollViewSmall : store.m_scrollViewBig;
        return Find<CUIStoreSlot>(slot => slot.SlotData?.Index == index && slot.Node.IsActiveInScene, grid);
    }

    /// <summary>Taps the goods' price, which opens the buy popup.</summary>
    public CUIStorePopupBuyInfo OpenPurchase(CUIStoreWindow store, uint index)
    {
        Click(GoodsSlot(store, index).m_btnSlot);
        var popup = Find<CUIStorePopupBuyInfo>();
        Until(() => popup.IsVisible() && popup.Goods?.Index == index);
        return popup;
    }
}
