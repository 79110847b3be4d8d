namespace Qel;
public partial class CUIItemInfoWindow : CUIWindow;
partial class CUIItemInfoWindow { public ulong GetViewItemInfoUID() => 0; }
partial class CUIItemInfoWindow { public void UpdateItemInfo() { } }
