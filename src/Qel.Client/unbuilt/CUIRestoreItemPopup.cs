namespace Qel;

public partial class CUIRestoreItemPopup : CUIPopup;
partial class CUIRestoreItemPopup { public void SetScrollItemIndex(EItemConsumptionType type, uint index) { } }
