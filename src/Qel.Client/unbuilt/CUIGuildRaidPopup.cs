namespace Qel;
public partial class CUIGuildRaidPopup : CUIPopup;
partial class CUIGuildRaidPopup { public void SetGuildRaidOpenInfo(List<CNetData.SGuildRaidStateInfo> raids) { } }
