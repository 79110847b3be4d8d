namespace Qel;

public partial class CUIItemChoicePopup : CUIPopup;
partial class CUIItemChoicePopup { public void SetPopup(ulong uid, uint index, int amount) { } }
