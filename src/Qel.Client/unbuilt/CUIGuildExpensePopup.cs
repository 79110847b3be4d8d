namespace Qel;
public partial class CUIGuildExpensePopup : CUIPopup;
partial class CUIGuildExpensePopup { public void PaySuccess() { } }
partial class CUIGuildExpensePopup { public void ShowPayType() { } }
