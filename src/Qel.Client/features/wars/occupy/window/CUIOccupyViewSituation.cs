namespace Qel;

/// <summary>The situation tab: how each of the occupy war's battlefields stands in the present phase.</summary>
public sealed class CUIOccupyViewSituation : CUIOccupyView
{
    private const string Background = "UITexture/OccupyMap/CrossWorldMap_full";
    private const float RefreshPause = 5;

    public Image? m_imgBg;
    public Button m_btnRefresh;
    public Button m_btnPlus;
    public Button m_btnMinus;
    public SceneObject[] m_Object_On = [];
    public CUIOccupyDomainMapSlot[] m_MapSlot = [];

    public override ETab GetCurrentTab() => ETab.SITUATION;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_imgBg?.Sprite = CAssetManager.GetAsset<Sprite>(Background);
        foreach (var shown in m_Object_On)
            shown.SetActive(false);

        // Out of use until the tab's own first request has rested (see Open), and for a while after each use.
        CGameUtility.SetButtonActive(m_btnRefresh, false, true);
        m_btnRefresh.Clicked.Add(() =>
        {
            CGameUtility.SetButtonActive(m_btnRefresh, false, true);
            CGameUtility.SetButtonActive(m_btnRefresh, true, RefreshPause, true);
            RequestInfoData();
        });
    }

    public override void Open()
    {
        base.Open();
        RequestInfoData();

        // Opening asks as a click does, so the button comes into use after the same pause; nothing else would bring it.
        CGameUtility.SetButtonActive(m_btnRefresh, true, RefreshPause, true);
    }

    public void RequestInfoData()
    {
        foreach (var slot in m_MapSlot)
        {
            slot.SetActive(false);
            slot.ResetData();
        }
        HudContext.Net.cs_occupy_war_situation_info_req();
    }

    /// <summary>The slots take the battlefields in the answer's order; those beyond it stay hidden.</summary>
    public void SetData(List<CNetData.stOccupyWarData> maps)
    {
        foreach (var (slot, map) in m_MapSlot.Zip(maps))
        {
            slot.SetActive(true);
            slot.SetData(map);
        }
    }
}
