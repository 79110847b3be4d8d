using static Qel.CLocalization;

namespace Qel;

/// <summary>Tells that the guild is on the promotion list, and how many guilds wait before it.</summary>
public sealed class CUIGuildPromotionCompletionPopup : CUIPopup
{
    public Label m_txtGuildStandbyCnt;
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

    public void UIInitial(int cnt)
    {
        UIInitial();
        m_txtGuildStandbyCnt.Text = Format("Text_Count_Type_01", cnt);
        Open();
    }

    public override void Close()
    {
        m_txtGuildStandbyCnt.Text = "";
        base.Close();
    }
}
