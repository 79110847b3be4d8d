namespace Qel;
public partial class CUIGuildAuctionView : CUIGroupView;
partial class CUIGuildAuctionView { public void AddChat(string name, string text) { } }
partial class CUIGuildAuctionView { public static CNetData.E_GuildAuctionLog GuildAuctionSearchReqType; }
partial class CUIGuildAuctionView { public void RefreshAuctionRecordPopup(bool isCoolingDown) { } }
partial class CUIGuildAuctionView { public void RefreshBidStartCash(CNetData.GuildAuctionInfo item) { } }
partial class CUIGuildAuctionView { public void RefreshBidInfo(CNetData.GuildAuctionInfo item) { } }
partial class CUIGuildAuctionView { public void CurrentSetBidEndInfo(CNetData.GuildAuctionInfo item) { } }
partial class CUIGuildAuctionView { public void SetData() { } }
