namespace Qel;
public partial class CUIGuildInfoView : CUIGroupView;
partial class CUIGuildInfoView { public CUIGuildExpensePopup? m_UIGuildExpensePopup; }
partial class CUIGuildInfoView { public void UpdateMyGuildData() { } }
partial class CUIGuildInfoView { public void UpdatePR(string _strPr) { } }
partial class CUIGuildInfoView { public void UpdateNotice(string _strNotice) { } }
partial class CUIGuildInfoView { public void UpdateGuildMark(short _mark) { } }
partial class CUIGuildInfoView { public void OpenGuildPromotionCompletionPopup(int count) { } }
partial class CUIGuildInfoView { public void UpdateGuildPromotionInfoUI() { } }
partial class CUIGuildInfoView { public void OpenGuildPromotionAlertPopup(string key) { } }
partial class CUIGuildInfoView { public void OpenGuildPromotionApplicationPopup(int waiting) { } }
partial class CUIGuildInfoView { public CUIGuildAttendancePopup? m_UIGuildAttendancePopup; }
partial class CUIGuildInfoView { public CUIGuildPremiumBuffPopup? m_UIGuildPreminumBuffPopup; }
