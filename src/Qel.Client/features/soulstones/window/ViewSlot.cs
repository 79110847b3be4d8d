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
}
