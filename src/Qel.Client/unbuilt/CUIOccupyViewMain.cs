namespace Qel;
public partial class CUIOccupyViewMain : CUIGroupView;
partial class CUIOccupyViewMain { public void SetAllRankInfo() { } }
