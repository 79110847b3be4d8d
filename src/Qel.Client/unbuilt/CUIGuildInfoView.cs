namespace Qel;
public partial class CUIGuildInfoView : CUIGroupView;
partial class CUIGuildInfoView { public CUIWindow? m_UIGuildExpensePopup; }
