namespace Qel;

public partial class CUISiegeWarSituationManage : CUIPopup;
partial class CUISiegeWarSituationManage { public CUISiegeWarBoard? SiegeWarBoard; }
partial class CUISiegeWarSituationManage { public CUISiegeWarManagement? SiegeWarManagement; }
