namespace Qel;
public partial class CUIGuildMemberListView : CUIGroupView;
partial class CUIGuildMemberListView { public void UpdateMemberList(List<CNetData.CGuildMember> _list) { } }
partial class CUIGuildMemberListView { public void RemoveMember(uint _nPlayerUID) { } }
partial class CUIGuildMemberListView { public void UpdateGuildPosition(uint _nPlayerUID, byte _btKind) { } }
partial class CUIGuildMemberListView { public void UpdateGreeting(uint _nPlayerUID, string _strGreeting) { } }
