namespace Qel;
public partial class CUIDomainNoticePopup : CUIPopup;
partial class CUIDomainNoticePopup { public void SetText(string text) { } }
