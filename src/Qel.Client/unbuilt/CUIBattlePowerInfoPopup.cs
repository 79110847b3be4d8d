namespace Qel;
public partial class CUIBattlePowerInfoPopup : CUIPopup;
partial class CUIBattlePowerInfoPopup { public void RefreshShowStats() { } }
