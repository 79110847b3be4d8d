/*
 * Sets up the occupy war window once and registers its four tabs under their ETab numbers. Other
 * code opens and finds a tab by the same number, so both must change together.
 */
namespace Qel;

/// <summary>The occupy war's window: its battlefields, its rankings, applying and entering, and its rewards.</summary>
public sealed class CUIOccupyWindow : CUIGroupWindow
{
    private const string ArtFolder = "UITexture/OccupyMap/";

    public Image m_imgWorld;
    public CUIOccupyViewMain m_viewMain;
    public CUIOccupyViewSituation m_viewSituation;
    public CUIOccupyViewReq m_viewReq;
    public CUIOccupyViewReward m_viewReward;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.OccupyWarWindow;
        UseEscape = true;
        // The image node's own name is the asset's file name, so renaming the node in the layout
        // changes which picture is loaded.
        m_imgWorld.Sprite = CAssetManager.GetAsset<Sprite>(ArtFolder + m_imgWorld.Name);
        HudContext.Data.OccupyWar.AddFieldMapEntries();
        base.UIInitial();
        SetView((int)CUIOccupyView.ETab.MAIN, m_viewMain);
        SetView((int)CUIOccupyView.ETab.SITUATION, m_viewSituation);
        SetView((int)CUIOccupyView.ETab.REQ, m_viewReq);
        SetView((int)CUIOccupyView.ETab.REWARD, m_viewReward);
    }
}
