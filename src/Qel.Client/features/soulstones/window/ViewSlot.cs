namespace Qel;

/// <summary>The item slots of the soul-stone tabs and panels, made on first use under their parent.</summary>
internal static class ViewSlot
{
    public static CUIItemSlot Make(Transform parent)
    {
        var slot = Assets.Load<Template>(SlotGrid.SlotTemplate)!.Instantiate<CUIItemSlot>(parent.Node);
        slot.ClearIcon();
        return slot;
    }

    /// <summary>A slot of a tab: it shows no name and no equipped mark, and a tap on it calls back.</summary>
    public static CUIItemSlot MakeTapped(Transform parent, Action<CUIItemSlot> onTap)
    {
        var slot = Make(parent);
        slot.ShowTooltip = false;
        slot.HideEquipInfo();
        slot.Node.Get<Button>()?.Clicked.Add(() => onTap(slot));
        return slot;
    }

    /// <summary>The slot's item as it now is; the tabs' slots never show the equipped mark.</summary>
    public static void Refresh(CUIItemSlot slot)
    {
        CSoulStoneHelper.UpdateSlot(slot);
        slot.HideEquipInfo();
    }

    /// <summary>The record that the slot shows, or null while it shows none.</summary>
    public static CNetData.CItemData? Shown(CUISlotBase slot) =>
        slot.ItemData is { m_item_uid: not 0 } shown ? shown : null;

    /// <summary>Puts the item in the slot, or takes it out when it is there already; gives the uid now picked.</summary>
    public static ulong Toggle(CUIItemSlot slot, CNetData.CItemData item)
    {
        if (slot.ItemData?.m_item_uid == item.m_item_uid)
        {
            slot.ClearItem();
            return 0;
        }

        slot.SetItem(item);
        return item.m_item_uid;
    }

    /// <summary>A slot of the shared pool under the parent, unless the one given is still alive.</summary>
    public static CUISlotBase PooledBase(CUISlotBase? slot, Transform parent) =>
        slot.IsAlive ? slot : CUIUtile.GetPool(parent, CUIUtile.BaseSlot).Initialize();
}
