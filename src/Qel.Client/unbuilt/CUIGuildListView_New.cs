namespace Qel;
public partial class CUIGuildListView_New : CUIGroupView;
partial class CUIGuildListView_New { public void UpdateGuildList(List<CNetData.CGuildData> _listGuild, bool bSearch) { } }
partial class CUIGuildListView_New { public void UpdateGuildJoinWaitList(List<CNetData.CGuildJoinWaitData> _listGuild) { } }
partial class CUIGuildListView_New { public void UpdateGuildJoinWait(CNetData.CGuildJoinWaitData request) { } }
partial class CUIGuildListView_New { public void RemoveGuildJoinWait(uint _nGuildUID) { } }
