namespace Qel;
public partial class CUISiegeWarView : CUIGroupView;
partial class CUISiegeWarView { public void SetData() { } }
partial class CUISiegeWarView { public void SetBidResult(bool blSuccess) { } }
