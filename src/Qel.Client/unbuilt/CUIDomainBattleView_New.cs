namespace Qel;
public partial class CUIDomainBattleView_New : CUIGroupView;
partial class CUIDomainBattleView_New { public long BidCalculateGuildGold; }
partial class CUIDomainBattleView_New { public enum EDomainBidResult { e_DomainBidResult_Success } }
partial class CUIDomainBattleView_New { public void SetNetDataDomainInfo(uint castle) { } }
partial class CUIDomainBattleView_New { public void DomainBattleBidResult(EDomainBidResult result, long lowestBid, long guildGold, long endTime, long myBid) { } }
partial class CUIDomainBattleView_New { public void SetBidInfo(int mapId, long myBid, long lowestBid, long guildGold, long endTime, int bidders) { } }
partial class CUIDomainBattleView_New { public void RefreshSelectDomainBidGuildCount(int mapId, int count) { } }
