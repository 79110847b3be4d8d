namespace Qel;

/// <summary>What the windows that show items share about runes.</summary>
public static class RuneUIUtility
{
    private const int SellView = 2;
    private const int ParcelView = 2;

    /// <summary>Offers to take every rune out of an item that is about to leave the player's hands.</summary>
    /// <returns>Always false: the item stays where it was.</returns>
    public static bool ShowExportingMessage(Action? okCallback, Action? cancelCallback)
    {
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Text_AllExtraction"),
            CLocalization.GetValue("Text_GameAlram"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    okCallback?.Invoke();
                else
                    cancelCallback?.Invoke();
            }
        );
        return false;
    }

    /// <summary>Redraws the first visible window that shows the item whose runes changed.</summary>
    public static void UpdateWindowForRune(ulong itemUID)
    {
        if (ItemWindows.Visible<CUIRuneWindow>(UI_UID.RuneWindow) is { } runeWindow)
            runeWindow.UpdateAttachedEquipmentFromPacket(itemUID);
        else if (ItemWindows.Visible<CUIAuctionWindow>(UI_UID.Auction) is { } auction)
            auction.GetView<CUIAuctionViewSell>(SellView)?.UpdateItemSlotFromRuneChange();
        else if (ItemWindows.Visible<CUIPostWindow>(UI_UID.Post) is { } post)
            post.GetView<CUIParcel>(ParcelView)?.UpdateItemSlotFromRuneChange();
        else if (ItemWindows.Visible<CUIEnchant>(UI_UID.Enchant) is { } enchant)
            enchant.UpdateItemSlotFromRuneChange();
    }
}
