using static Qel.HudContext;

namespace Qel;

/// <summary>Asks whether to enter a dungeon, with the warp's cost, and asks the server for the warp.</summary>
public class CUIDungeonEnterPopup : CUIPopup
{
    public Label? m_TitleText;
    public Label? m_DestText;
    public UIPropertyView? m_uiPropertyView;
    public Button m_OKButton;
    public uint m_nWarpIndex;

    private readonly EnterKeyPress m_EnterKey = new();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_OKButton.Clicked.Set(AskForWarp);
        SetVisible(false);
    }

    /// <summary>The lock of the row is passed on but changes nothing here: the server decides.</summary>
    public virtual void Open(uint mapIndex, bool lockState)
    {
        UIInitial();
        if (!CGameTable.MapDataDungeonUI.IsKey(mapIndex) || !CGameTable.MapData.IsKey(mapIndex))
            return;

        SetTitleText(mapIndex);
        m_DestText?.Text = CLocalization.GetValue("msg_dun_join_ask");
        m_uiPropertyView?.SetProperty(EPropertType.GOLD, 0, true);

        uint warpIndex = CGameTable.MapDataDungeonUI.GetValue(mapIndex).Warp_Index;
        if (CGameTable.WarpData.Find(warpIndex) is not { } warp)
        {
            Log.Error($"MapDataDungeonUI {mapIndex} WarpIndex{warpIndex} Not Find");
            return;
        }

        m_nWarpIndex = warpIndex;
        if (warp.CostType != EPropertType.NONE && warp.CostValue != 0)
            m_uiPropertyView?.SetProperty(warp.CostType, warp.CostValue, true);
        CGameUtility.SetButtonActive(m_OKButton, CanAsk(mapIndex, warp), true);
        base.Open();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_EnterKey.TapOnRelease(IsVisible(), m_OKButton);
    }

    public virtual void SetTitleText(uint mapIndex) => m_TitleText?.Text = CGameTable.MapData.GetValue(mapIndex).Name;

    /// <summary>Only a season floor is refused here for its cost; every other warp's cost is the server's to check.</summary>
    private static bool CanAsk(uint mapIndex, CGameTable.SWarpData warp) =>
        !CMapHelper.IsSeasonDungeon(mapIndex) || Data.m_PropertyData.PropertyCheck(warp.CostType, warp.CostValue);

    protected virtual void AskForWarp()
    {
        Net.cs_zone_warp_cost_req(m_nWarpIndex);
        ACTIVE = false;
    }
}
