namespace Qel;

public partial class CUISiegeCountDown : CUIWindow;
partial class CUISiegeCountDown { public void StartCountDown(long count) { } }
