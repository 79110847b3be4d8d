namespace Qel;

public partial class CUIDeathPopup : CUIWindow;
partial class CUIDeathPopup { public void CloseDeathPopup() { } }
partial class CUIDeathPopup { public void MonarchWarShowRevive(CNetData.CDeathInfo info) { } }
partial class CUIDeathPopup { public void SiegeWarShowRevive(CNetData.CDeathInfo info) { } }
partial class CUIDeathPopup { public void DomainWarShowRevive(CNetData.CDeathInfo info) { } }
partial class CUIDeathPopup { public void ShowPanelty(CNetData.CDeathInfo info) { } }
