namespace Qel;

/// <summary>The auction window and its views. Each lookup gives null while there is none.</summary>
internal static class AuctionWindows
{
    public static CUIAuctionWindow? Existing => ItemWindows.Existing<CUIAuctionWindow>(UI_UID.Auction);
    public static bool IsShown => ItemWindows.Manager?.IsVisible(UI_UID.Auction) == true;
    public static CUIAuctionViewList? Browser => Existing?.GetView<CUIAuctionViewList>(1);
    public static CUIAuctionViewSell? Selling => Existing?.GetView<CUIAuctionViewSell>(2);
    public static CUIAuctionViewRecord? Records => Existing?.GetView<CUIAuctionViewRecord>(3);

    /// <summary>Puts the number of sales to settle on the window's and the record view's badges.</summary>
    public static void ShowUnsettled(int count)
    {
        Existing?.SetAlart(count);
        Records?.SetAlart(count);
    }
}
