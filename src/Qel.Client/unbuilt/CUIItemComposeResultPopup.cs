namespace Qel;
public partial class CUIItemComposeResultPopup : CUIPopup;
partial class CUIItemComposeResultPopup { public void SetFirst(uint result, uint[] candidates) { } }
partial class CUIItemComposeResultPopup { public void SetSecond(uint result) { } }
