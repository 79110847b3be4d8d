namespace Qel;
public partial class CUIDomainImagePopup : CUIPopup;
partial class CUIDomainImagePopup { public void SetText(string text) { } }
