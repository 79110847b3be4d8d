namespace Qel;
public partial class CUIBattlePowerPopup : CUIPopup;
partial class CUIBattlePowerPopup { public System.Collections.IEnumerator SetBattlePower(int now, int pre) { yield break; } }
