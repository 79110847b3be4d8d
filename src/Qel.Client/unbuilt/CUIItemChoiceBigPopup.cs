namespace Qel;

public partial class CUIItemChoiceBigPopup : CUIPopup;
partial class CUIItemChoiceBigPopup { public void SetPopup(ulong uid, uint index, int amount) { } }
