namespace Qel;

public partial class CUIDeathPopup : CUIWindow;
partial class CUIDeathPopup { public void CloseDeathPopup() { } }
