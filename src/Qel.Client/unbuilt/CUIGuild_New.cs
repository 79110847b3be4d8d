namespace Qel;
partial class CUIGuild_New { public void UpdateJoinStandbyList(List<CNetData.CGuildWaitPlayer> _list) { } }
partial class CUIGuild_New { public void RemoveJoinStandby(uint _nPlayerUID, bool isAccept) { } }
partial class CUIGuild_New { public void UpdateDonationCount(int count) { } }
