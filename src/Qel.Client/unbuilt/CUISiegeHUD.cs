namespace Qel;
public partial class CUISiegeHUD : CUIWindow;
