namespace Qel;
public partial class CUIExperienceMoveResultPopup : CUIPopup;
partial class CUIExperienceMoveResultPopup { public void SetData(CNetData.CExperienceMoveResult result) { } }
