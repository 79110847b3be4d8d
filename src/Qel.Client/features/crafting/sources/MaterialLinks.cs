namespace Qel;

/// <summary>Where the panels beside an item of a recipe send the player: the auction house, or the item's sources.</summary>
public static class MaterialLinks
{
    /// <summary>Looks the item up at the auction house; false, with nothing opened, while that is not open.</summary>
    /// <remarks>The auction house says itself why it is not open.</remarks>
    public static bool SearchAuction(uint itemIndex)
    {
        if (
            !ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_AUCTION, true)
            || !CUIAuctionWindow.OpenPossibleCheck()
        )
            return false;

        if (ItemWindows.Manager?.GetCreateWindow<CUIAuctionWindow>(UI_UID.Auction) is { } auction)
        {
            auction.m_blReqList = false;
            auction.SearchItem(itemIndex);
        }
        return true;
    }

    public static void ShowSources(uint itemIndex, int itemPower) =>
        ItemWindows
            .Manager?.OpenWindow<CUIItemMakeLocationPopup>(UI_UID.ItemLocationPopup)
            ?.SetTargetItem(itemIndex, itemPower);
}
