namespace Qel;
public partial class CUISiegeWarNonBattleMapPopup : CUIPopup;
