namespace Qel;
public partial class CUIDomainNoticePopup : CUIPopup;
