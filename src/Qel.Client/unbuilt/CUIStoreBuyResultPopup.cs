namespace Qel;
public partial class CUIStoreBuyResultPopup : CUIPopup;
partial class CUIStoreBuyResultPopup { public void SetItem(CGameTable.SStoreBase row, int count) { } }
partial class CUIStoreBuyResultPopup { public void ResetItemPopup(CGameTable.SStoreBase row, int count) { } }
