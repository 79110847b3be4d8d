namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>How much of a currency the sandbox holds for the player.</summary>
    public long Balance(EPropertType kind) => Server.Use<Wallet>().Balance(Player, kind);

    /// <summary>Walks up to an NPC who keeps a shop and talks until the shop has set out its goods.</summary>
    public CUINpcShop VisitShop(uint npc)
    {
        TalkUntilOpen(npc, UI_UID.Shop_Npc);
        var shop = Find<CUINpcShop>();
        Until(() => shop.m_blEndShopSetting);
        return shop;
    }

    /// <summary>Walks up to the banker and talks until the bank window is open.</summary>
    public CUIBank VisitBank(uint banker)
    {
        TalkUntilOpen(banker, UI_UID.Bank);
        return Find<CUIBank>();
    }

    /// <summary>Walks up to an NPC and talks, which opens the window.</summary>
    public void TalkUntilOpen(uint npc, UI_UID window)
    {
        Transform keeper = CMapManager.s_Instance.FindNpc(npc)!.Transform;
        TalkTo(keeper, Before(keeper), () => CUIManager.s_Instance.IsVisible(window));
    }

    /// <summary>The row of goods that sells the item.</summary>
    public CUIShopSlot Goods(CUINpcShop shop, uint item) =>
        Find<CUIShopSlot>(slot => slot.m_nItemIndex == item && slot.Node.IsActiveInScene, shop);
}
