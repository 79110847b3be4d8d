namespace Qel;

public partial class CUITeamBattleDeathPopup : CUIPopup;
partial class CUISiegeWarSituationManage { public void CloseChildWindows() { } }
