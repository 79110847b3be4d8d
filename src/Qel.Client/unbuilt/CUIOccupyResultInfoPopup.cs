namespace Qel;
public partial class CUIOccupyResultInfoPopup : CUIPopup;
partial class CUIOccupyResultInfoPopup { public void SetData(CNetData.stOccupyWarTotalResult result, bool withEffect) { } }
