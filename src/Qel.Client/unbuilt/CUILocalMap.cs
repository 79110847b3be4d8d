namespace Qel;
public partial class CUILocalMap : CUIGroupView;
partial class CUILocalMap { public void UpdatePartyPosition() { } }
