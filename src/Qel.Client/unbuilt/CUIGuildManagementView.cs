namespace Qel;
public partial class CUIGuildManagementView : CUIGroupView;
partial class CUIGuildManagementView { public void UpdateJoinOption() { } }
