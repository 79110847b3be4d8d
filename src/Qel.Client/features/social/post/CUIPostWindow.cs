/*
 * Gives other code nullable access to the post window and its two views, and handles clicks on
 * slots.
 */
namespace Qel;

/// <summary>The window of the post box and the parcels.</summary>
public sealed class CUIPostWindow : CUIGroupWindow
{
    /// <summary>
    /// The values serve as view numbers, Post as 1 and Parcel as 2, so reordering them would make
    /// Mail and Parcels ask for other views.
    /// </summary>
    public enum ETab
    {
        None,
        Post,
        Parcel,
    }

    public static CUIPostWindow? Current => ItemWindows.Existing<CUIPostWindow>(UI_UID.Post);
    public static CUIPost? Mail => Current?.GetView<CUIPost>((int)ETab.Post);
    public static CUIParcel? Parcels => Current?.GetView<CUIParcel>((int)ETab.Parcel);

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        // Item index 0 marks a parcel slot with nothing in it.
        bool isEmptyIcon = type == CUISlotBase.EventType.Evt_Parcel_Slot && slot.ItemIndex == 0;
        if (isEmptyIcon && !blLong && ParcelStamps.Count == 0)
            HudContext.Toast("msg_parcel_nostamp");
    }
}
