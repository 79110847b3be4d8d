/*
 * Shows one domain's description and one of two battlefield pictures, chosen by the guild count in
 * the domain table. UIInitial wires the close button, the opener calls Open and then SetMapId, and
 * Close empties the text.
 */
namespace Qel;

/// <summary>A domain's battlefield: its description and a picture of where the guilds start.</summary>
public sealed class CUIDomainBattleInMapHelpPopup_New : CUIPopup
{
    private const string PicturePath = "UITexture/Map/Battle/{0}";
    private const int TwoGuilds = 2;

    public UIButton m_btnClose;
    public Label m_txtDetailInfo;
    public Image m_imgMap;

    /// <summary>The marks of a field for two guilds, and of one for more.</summary>
    public SceneObject m_goMapA;
    public SceneObject m_goMapB;

    public int m_nMapID;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
        m_txtDetailInfo.Text = "";
    }

    public override void Close()
    {
        base.Close();
        m_txtDetailInfo.Text = "";
    }

    protected override void OnDestroy()
    {
        m_imgMap.Sprite = null;
        base.OnDestroy();
    }

    public void SetMapId(int nMapID)
    {
        m_nMapID = nMapID;
        // A map without a name leaves the text as it stands, which is empty after set-up or a
        // Close.
        if (WarNotices.MapName((uint)nMapID) is { } name)
            m_txtDetailInfo.Text = CLocalization.Format("Text_DomainDetailInfo", name);

        var domains = CGameTable.MapDataDomain;
        // IsKey is tested first, so a map without a table row skips GetValue and gets picture B
        // and its marks.
        bool isForTwo = domains.IsKey((uint)nMapID) && domains.GetValue((uint)nMapID).DomainGuildCount == TwoGuilds;
        string picture = isForTwo ? "LocalMap_Domain_AdviceA" : "LocalMap_Domain_AdviceB";
        m_imgMap.Sprite = CAssetManager.GetAsset<Sprite>(string.Format(PicturePath, picture));
        m_goMapA.SetActive(isForTwo);
        m_goMapB.SetActive(!isForTwo);
    }
}
