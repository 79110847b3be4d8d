namespace Qel;
public partial class CUIStyleInvitePopup : CUIPopup;
partial class CUIStyleInvitePopup { public void CreateGuildMemberSlots(IEnumerable<CNetData.CGuildMember> members) { } }
