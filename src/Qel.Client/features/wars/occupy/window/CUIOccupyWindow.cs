namespace Qel;

/// <summary>The occupy war's window: applying and entering, with the war's standings.</summary>
public sealed class CUIOccupyWindow : CUIGroupWindow
{
    private const string ArtFolder = "UITexture/OccupyMap/";

    public Image m_imgWorld;
    public CUIOccupyViewSituation m_viewSituation;
    public CUIOccupyViewReq m_viewReq;
    public CUIOccupyViewReward m_viewReward;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.OccupyWarWindow;
        UseEscape = true;
        m_imgWorld.Sprite = CAssetManager.GetAsset<Sprite>(ArtFolder + m_imgWorld.Name);
        AddMapEntries();
        base.UIInitial();
        SetView((int)CUIOccupyView.ETab.SITUATION, m_viewSituation);
        SetView((int)CUIOccupyView.ETab.REQ, m_viewReq);
        SetView((int)CUIOccupyView.ETab.REWARD, m_viewReward);
    }

    /// <summary>The ranking tab is not offered yet, so the ways in that ask for it arrive at the situation tab.</summary>
    public override void OpenView(int uid) =>
        base.OpenView(uid == (int)CUIOccupyView.ETab.MAIN ? (int)CUIOccupyView.ETab.SITUATION : uid);

    public override void Open()
    {
        if (m_nSelectViewID == (int)CUIOccupyView.ETab.MAIN)
            m_nSelectViewID = (int)CUIOccupyView.ETab.SITUATION;
        base.Open();
    }

    /// <summary>The ranking answers are filed under the field maps, so each map needs its entry first.</summary>
    private static void AddMapEntries()
    {
        var war = HudContext.Data.OccupyWar;
        foreach (var map in OccupyWarHelper.GetOccupyMapDatas())
        {
            war.MemberRankOf(map.Index);
            war.TeamsOf(map.Index);
        }
    }
}
