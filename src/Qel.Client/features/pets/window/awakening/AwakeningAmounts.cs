using System.Globalization;

namespace Qel;

/// <summary>How the awakening icons write what is owned against what is needed.</summary>
public static class AwakeningAmounts
{
    public static int Owned(int item) => item <= 0 ? 0 : CNetData.s_Instance.GetItemTotleCount((uint)item, true);

    public static void Show(Label text, int owned, int needed)
    {
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{needed}");
        text.Color = owned >= needed ? Color.White : Palette.PureRed;
    }

    /// <summary>The icon's item slot, the parent's first child or a new one, emptied.</summary>
    public static CUIItemSlot? Slot(Transform parent)
    {
        var slot = CUIUtile.GetSlotPool(parent, "UI/ItemSlot")?.Get<CUIItemSlot>();
        slot?.ClearItem();
        return slot;
    }

    /// <summary>A material's details, as of an item not owned.</summary>
    public static void ShowDetails(int item)
    {
        if (CGameTable.ItemData.Find((uint)item) is { } row)
            CUIItemInfoWindow.GetWindow()?.OpenItemInfoPopup(row, 0, 0, false);
    }
}
