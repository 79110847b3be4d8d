using static Qel.CLocalization;

namespace Qel;

/// <summary>Tells why the guild could not go on the promotion list.</summary>
public sealed class CUIGuildPromotionAlertPopup : CUIPopup
{
    public Label m_txtDesc;
    public UIButton m_btnConfirm;
    public UIButton m_btnClose;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        SetUID((int)UI_UID.None);
        m_blCloseDestroy = false;
        base.UIInitial();
        m_btnConfirm.Clicked.Add(Close);
        m_btnClose.Clicked.Add(Close);
    }

    public void UIInitial(string localKey)
    {
        UIInitial();
        m_txtDesc.Text = GetValue(localKey);
        Open();
    }

    public override void Close()
    {
        m_txtDesc.Text = "";
        base.Close();
    }
}
