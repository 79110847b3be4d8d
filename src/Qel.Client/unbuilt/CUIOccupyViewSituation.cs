namespace Qel;
public partial class CUIOccupyViewSituation : CUIGroupView;
partial class CUIOccupyViewSituation { public void SetData(List<CNetData.stOccupyWarData> maps) { } }
