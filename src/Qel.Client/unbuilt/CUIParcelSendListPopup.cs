namespace Qel;
public partial class CUIParcelSendListPopup : CUIPopup;
partial class CUIParcelSendListPopup { public void ResGuildList(List<CNetData.CGuildMember> members) { } }
