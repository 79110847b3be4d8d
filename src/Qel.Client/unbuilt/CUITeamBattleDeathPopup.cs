namespace Qel;

public partial class CUITeamBattleDeathPopup : CUIPopup;
