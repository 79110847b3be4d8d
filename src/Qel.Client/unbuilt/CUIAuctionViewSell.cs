namespace Qel;
public partial class CUIAuctionViewSell : CUIGroupView;
partial class CUIAuctionViewSell { public bool IsOpenSellPopup => false; }
