namespace Qel;
public partial class CUISiegeResult : CUIWindow;
