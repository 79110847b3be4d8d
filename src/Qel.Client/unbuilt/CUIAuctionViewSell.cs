namespace Qel;
public partial class CUIAuctionViewSell : CUIGroupView;
partial class CUIAuctionViewSell { public bool IsOpenSellPopup => false; }
partial class CUIAuctionViewSell { public void ResTax(float rate) { } }
partial class CUIAuctionViewSell { public void ResTax_World(int rate) { } }
partial class CUIAuctionViewSell { public void RefreshList() { } }
partial class CUIAuctionViewSell { public void ResListFail() { } }
partial class CUIAuctionViewSell { public void ResListSuccess() { } }
partial class CUIAuctionViewSell { public ulong GetSelectedItemUID() => 0; }
partial class CUIAuctionViewSell { public void ResItemRegist() { } }
partial class CUIAuctionViewSell { public void ResTake(int result) { } }
