/*
 * Ignores long clicks and other slot events, then looks up the slot's ItemIndex; an index missing
 * from the item table opens nothing.
 */
namespace Qel;

// The auction's item icons open the item's details.
public sealed partial class CUIGuild_New
{
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (type != CUISlotBase.EventType.Evt_Guild_Auction_Item || blLong)
            return;
        if (CGameTable.ItemData.Find(slot.ItemIndex) is { } item)
            CUIItemInfoWindow.GetWindow()?.OpenItemInfoCenter(item);
    }
}
