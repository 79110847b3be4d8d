namespace Qel;
public partial class CUIAuctionViewSell : CUIGroupView;
partial class CUIAuctionViewSell { public bool IsOpenSellPopup => false; }
partial class CUIAuctionViewSell { public void ResTax(float rate) { } }
partial class CUIAuctionViewSell { public void ResTax_World(int rate) { } }
