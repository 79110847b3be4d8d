namespace Qel;
public partial class CUIDomainEnterPopup : CUIPopup;
