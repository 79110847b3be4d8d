namespace Qel;

/// <summary>The title window. Its one view lists the titles; closing it forgets which of them were new.</summary>
public sealed class CUITitleWindow : CUIGroupWindow
{
    public CUITitleViewNormal m_viewNormal;

    public enum ETab
    {
        NORMAL = 1,

        /// <summary>Has no view yet, and no tab.</summary>
        HALL_OF_FAME = 2,
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Title;
        UseEscape = true;
        base.UIInitial();
        SetView((int)ETab.NORMAL, m_viewNormal);
    }

    /// <summary>The window has no tabs, so the view is opened here rather than by a tab's toggle.</summary>
    public override void Open()
    {
        m_nSelectViewID = (int)ETab.NORMAL;
        base.Open();
        SelectView = m_viewNormal;
        if (!m_viewNormal.IsVisible())
            m_viewNormal.OpenView((int)ETab.NORMAL);
    }

    public override void Close()
    {
        base.Close();
        CNetData.s_Instance.TitleData.m_listNewTitle.Clear();
    }
}
