namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Walks up to an NPC who keeps a shop and talks until the shop has set out its goods.</summary>
    public CUINpcShop VisitShop(uint npc)
    {
        Transform keeper = CMapManager.s_Instance.FindNpc(npc)!.Transform;
        Vector3 front = keeper.Position + keeper.Forward * 3;
        Command($"/goto {MathF.Round(front.X)} {MathF.Round(front.Z)}");
        Wait(3);

        // The first click may only choose the one standing there; the second talks.
        ClickWorld(keeper.Position + Vector3.Up);
        if (!CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc))
            ClickWorld(keeper.Position + Vector3.Up);

        var shop = Find<CUINpcShop>();
        Until(() => shop.m_blEndShopSetting);
        return shop;
    }
}
