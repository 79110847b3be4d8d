/*
 * Keeps the chosen map's number and empties the description when first set up and on each close,
 * so no old text shows at the next opening.
 */
namespace Qel;

/// <summary>A war map's description and picture, shown before the war.</summary>
public class CUIBidMapHelpPopup : CUIPopup
{
    public Label m_txtDetailInfo;
    public Image m_imgMap;
    public int m_nMapID;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_txtDetailInfo.Text = "";
    }

    public override void Close()
    {
        base.Close();
        m_txtDetailInfo.Text = "";
    }

    public virtual void SetMapId(int nMapID) => m_nMapID = nMapID;
}
