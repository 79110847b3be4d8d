namespace Qel;

/// <summary>How serving as a mercenary and hiring mercenaries go.</summary>
public sealed class CUISiegeWarMSHelpPopup : CUIPopup
{
    public UIButton m_btnClose;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
    }
}
