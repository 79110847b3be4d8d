namespace Qel;

/// <summary>The help of a war's bidding, with what a guild needs to bid.</summary>
public class CUIBattleBidHelpPopup : CUIPopup
{
    public UIButton m_btnClose;
    public Label m_txtPossibleDomainBattle;
    public int m_nMapID;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
    }

    public virtual void SetData(uint _nMapID) { }
}
