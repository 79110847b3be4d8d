/*
 * Shows the help text of a battle map and, for the one map with a chart, its picture; the info
 * view opens the popup and then passes the map id.
 */
namespace Qel;

/// <summary>The monarch war's battle map: what it is, and its chart where there is one.</summary>
public sealed class CUIMonarchWarMapHelpPopup : CUIBidMapHelpPopup
{
    private const int ChartedMap = 19602;
    private const string Chart = "LocalMap_Monarch_Field_Battle";

    public override void SetMapId(int mapID)
    {
        m_nMapID = mapID;
        // An id missing from the map table leaves the text and picture as they were, though
        // m_nMapID already holds the new id.
        if (!CGameTable.MapData.IsKey((uint)mapID))
            return;

        m_txtDetailInfo.Text = CLocalization.Format("Monarch_UI_MapInfo");
        string path = mapID == ChartedMap ? $"UITexture/Map/Battle/{Chart}" : "";
        m_imgMap.Sprite = path.Length == 0 ? null : CAssetManager.GetAsset<Sprite>(path);
        // The image is hidden both for a map without a chart and when the chart cannot be loaded.
        m_imgMap.SetActive(m_imgMap.Sprite is not null);
    }

    public bool IsEscape()
    {
        // The result tells the caller whether the key was used up; a closed popup passes it on.
        if (!ACTIVE)
            return false;

        Close();
        return true;
    }
}
