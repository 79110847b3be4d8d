namespace Qel;
public partial class CUICashWithDrawPopup : CUIPopup;
partial class CUICashWithDrawPopup { public static void CashWithDrawOpen(int amount) { } }
