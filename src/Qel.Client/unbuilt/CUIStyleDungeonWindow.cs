namespace Qel;

public partial class CUIStyleDungeonWindow : CUIWindow;
partial class CUIStyleDungeonWindow { public void OnReceivedClearLimit() { } }
