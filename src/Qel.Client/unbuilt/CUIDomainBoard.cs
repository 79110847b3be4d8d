namespace Qel;
public partial class CUIDomainBoard : CUIPopup;
partial class CUIDomainBoard { public void DeactiveMoveButton() { } }
partial class CUIDomainBoard { public void DomainBoardKDA() { } }
