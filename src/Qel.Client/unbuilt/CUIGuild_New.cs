namespace Qel;
public partial class CUIGuild_New : CUIGroupWindow;
partial class CUIGuild_New { public void ChangeTab(int tab) { } }
