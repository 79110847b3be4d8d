namespace Qel;

public partial class CUIWebViewPopup : CUIWindow;
