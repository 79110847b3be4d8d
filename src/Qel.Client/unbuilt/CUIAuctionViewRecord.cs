namespace Qel;
public partial class CUIAuctionViewRecord : CUIGroupView;
partial class CUIAuctionViewRecord { public void RefreshList() { } }
partial class CUIAuctionViewRecord { public void ResFail() { } }
partial class CUIAuctionViewRecord { public void ResSuccess() { } }
partial class CUIAuctionViewRecord { public void SetAlart(int count) { } }
partial class CUIAuctionViewRecord { public void ResTake(int result) { } }
