namespace Qel;

/// <summary>
/// Where the panels beside an item of a recipe send the player: its recipe, the auction house, or the item's sources.
/// </summary>
public static class MaterialLinks
{
    /// <summary>
    /// Shows each link button only where the item has that link: a recipe, a place at the auction house, sources.
    /// </summary>
    /// <returns>Whether any of them is shown.</returns>
    public static bool ShowButtons(uint itemIndex, int itemPower, Button make, Button auction, Button source)
    {
        bool canMake = CGameTable.s_ItemMake.IsKey(itemIndex, itemPower);
        bool canAuction = CGameTable.s_ItemData.Find(itemIndex) is { m_Auction_Check: not 0 };
        bool hasSources = CGameTable.s_ItemGetLink.IsKey(itemIndex);
        make.SetActive(canMake);
        auction.SetActive(canAuction);
        source.SetActive(hasSources);
        return canMake || canAuction || hasSources;
    }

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
