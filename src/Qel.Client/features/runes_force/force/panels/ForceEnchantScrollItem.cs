/*
 * Shows one grid cell through an item slot that SlotOnFirstUse creates at the first bind and
 * OnUpdateViews then refills or empties at each later one.
 */
namespace Qel;

/// <summary>A cell of the material grid: a chosen item, which a tap gives back, or an empty place.</summary>
public sealed class ForceEnchantScrollItem : CUIScrollSlotBase
{
    private const string ItemSlotTemplate = "UI/ItemSlot";

    public Transform slotParent;

    private CUIItemSlot? itemSlot;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        var slot = SlotOnFirstUse();
        if (item is ForceEnchantScrollData row)
        {
            slot.SetItem(row.itemUid);
            slot.SetSlotEvent(ForceLookups.Window, CUISlotBase.EventType.Evt_Force_Enchant_Panel_Material);
        }
        else
        {
            // The same slot serves bind after bind, so an empty place must lose both the earlier
            // item and its tap event, or a tap would still reach the force window.
            slot.ClearItem();
            slot.SetSlotEvent(null, CUISlotBase.EventType.EvT_None);
        }
    }

    private CUIItemSlot SlotOnFirstUse()
    {
        if (itemSlot is not null)
            return itemSlot;

        itemSlot = CUIUtile.AddChild<CUIItemSlot>(slotParent, ItemSlotTemplate, true)!;
        itemSlot.Initialize();
        itemSlot.ClearItem();
        itemSlot.ShowTooltip = false;
        if (Node.Get<Button>() is null)
            Node.Add<Button>();
        return itemSlot;
    }
}
