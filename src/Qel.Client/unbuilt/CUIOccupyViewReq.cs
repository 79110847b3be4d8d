namespace Qel;
public partial class CUIOccupyViewReq : CUIGroupView;
partial class CUIOccupyViewReq { public void SetMemberByClass(EPlayerClass playerClass) { } }
