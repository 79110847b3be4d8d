namespace Qel;
public partial class CUIGuildAuctionView : CUIGroupView;
partial class CUIGuildAuctionView { public void AddChat(string name, string text) { } }
