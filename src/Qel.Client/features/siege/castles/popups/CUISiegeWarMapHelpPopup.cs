/*
 * Fills a help popup for one castle from its map id, with a text built from the castle's name and
 * a chart sprite.
 */
namespace Qel;

/// <summary>The castle's description and its chart; every castle shows the same chart.</summary>
public sealed class CUISiegeWarMapHelpPopup : CUIBidMapHelpPopup
{
    private const string CastleChart = "LocalMap_Siege_Aldmoor_Advice";

    private static readonly int[] CastleMaps = [10199, 10299, 10399, 10499, 10599];

    public override void SetMapId(int nMapID)
    {
        m_nMapID = nMapID;
        // A map without a name leaves the text and chart as they were, though m_nMapID already
        // holds the new id.
        if (WarNotices.MapName((uint)nMapID) is not { } name)
            return;

        m_txtDetailInfo.Text = CLocalization.Format("Text_DomainDetailInfo", name);
        string path = CastleMaps.Contains(nMapID) ? $"UITexture/Map/Battle/{CastleChart}" : "";
        m_imgMap.Sprite = path.Length == 0 ? null : CAssetManager.GetAsset<Sprite>(path);
    }
}
