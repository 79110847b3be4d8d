namespace Qel;
public partial class CUIGuildAllianceEnemyView : CUIGroupView;
partial class CUIGuildAllianceEnemyView { public bool IsUnionInfoPopupVisible => false; }
partial class CUIGuildAllianceEnemyView { public void UpdateUnionChatGuildInfo() { } }
partial class CUIGuildAllianceEnemyView { public void NotiUnionChatReceive(int hostUID) { } }
partial class CUIGuildAllianceEnemyView { public void UpdateUnionChatGuildApply(long inviteUID) { } }
partial class CUIGuildAllianceEnemyView { public void UpdateUnionChatGuildRefuse(long inviteUID) { } }
partial class CUIGuildAllianceEnemyView { public void UpdateUnionChatGuildRequestCancel(int guildUID) { } }
partial class CUIGuildAllianceEnemyView { public void SetGuildUnuonChatPopupInfo() { } }
partial class CUIGuildAllianceEnemyView { public void UpdateGuildAllianceInfo() { } }
partial class CUIGuildAllianceEnemyView { public void UpdateGuildEnemyInfo() { } }
partial class CUIGuildAllianceEnemyView { public void UpdatRequestGuildAllianceView(List<int>? types) { } }
partial class CUIGuildAllianceEnemyView { public void SetListGuildRevenge(List<CNetData.CGuildRevengeNow> requests, int myCount, int myLimit, int count) { } }
partial class CUIGuildAllianceEnemyView { public void SetListGuildRevengeHistory(List<CNetData.CGuildRevengeHistory> history) { } }
