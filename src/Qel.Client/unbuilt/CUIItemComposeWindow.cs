namespace Qel;
public partial class CUIItemComposeWindow : CUIWindow;
partial class CUIItemComposeWindow { public bool VisibleCheck(CNetData.CItemData item, int tab) => true; }
