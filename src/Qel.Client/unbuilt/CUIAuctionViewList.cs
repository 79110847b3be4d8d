namespace Qel;
public partial class CUIAuctionViewList : CUIGroupView;
partial class CUIAuctionViewList { public void RefreshList() { } }
partial class CUIAuctionViewList { public void SetAuctionLevelInfo(bool request) { } }
partial class CUIAuctionViewList { public void ResAuctionItemList(CNetData.EAuctionListType type, List<CNetData.CAuctionData> rows, double scroll) { } }
