namespace Qel;

public partial class CUISiegeCountDown : CUIWindow;
