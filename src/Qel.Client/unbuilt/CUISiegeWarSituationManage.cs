namespace Qel;

public partial class CUISiegeWarSituationManage : CUIPopup;
partial class CUISiegeWarSituationManage { public CUISiegeWarBoard? SiegeWarBoard; }
partial class CUISiegeWarSituationManage { public CUISiegeWarManagement? SiegeWarManagement; }
partial class CUISiegeWarSituationManage { public void CloseChildWindows() { } }
