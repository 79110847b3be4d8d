namespace Qel;

// The cost items of maps reached by paying items: the option popup beside a slot, and the change of item.
public sealed partial class CUIHuntScheduleWindow
{
    private const float OptionOffset = 125;

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (slot.ItemIndex == 0 || blLong)
            return;
        if (type != CUISlotBase.EventType.Evt_ItemUse_Material || slot is not CUISlotUseChange costSlot)
            return;

        var option = m_goMaterialOptionPopup;
        option.SetActive(true);
        if (costSlot.m_parentSlot is { } owner)
            option.Node.SetParent(owner, keepWorldPlacement: false);
        option.SetEvent(costSlot, costSlot.ItemIndex, costSlot.MaterialPower, costSlot.ChangeList.Count, UID);

        // Beside the slot, and drawn over the list rather than clipped by it.
        option.Node.Transform.Position = costSlot.Node.Transform.Position;
        option.Node.Transform.LocalPosition += new Vector3(OptionOffset, 0, 0);
        if (m_ScrollRect_MapSlot.Node.Parent is { } listParent)
        {
            option.Node.SetParent(listParent, keepWorldPlacement: true);
            option.Node.MoveToLast();
            KeepBesideTheSlot(option.Node.Rect, costSlot.Node.Rect.ScreenRect, listParent.Rect.ScreenRect);
        }

        m_slotLastSelectMaterial = costSlot;
    }

    /// <summary>
    /// Keeps the option within the list's panel, as the panel beside it draws over what reaches past it: on the slot's
    /// left where its right would reach past the panel's, as for a map at the end of a row.
    /// </summary>
    private static void KeepBesideTheSlot(UiRect option, Rect slot, Rect panel)
    {
        Rect area = panel;
        if (option.ScreenRect.Right > panel.Right)
            area = Rect.FromMinMax(panel.Min, new Vector2(slot.Left, panel.Top));
        option.KeepWithin(area);
    }

    public void OpenMaterialChangePopup(CUISlotUseChange slot, uint nMaterialIndex, int nMaterialPower) =>
        m_materialChangePopup.SetMaterialChangeData(slot, nMaterialIndex, nMaterialPower);

    /// <summary>A map takes another cost item; the run's entry of that map pays with it too.</summary>
    public void SetMaterial(uint itemID, int targetSlotIndex)
    {
        var mapSlot = m_trMapSlotContent
            .Node.Children.Select(child => child.Get<CUIHuntScheduleMapSlot>())
            .FirstOrDefault(slot => slot?.m_SlotIndex == targetSlotIndex);
        if (mapSlot is null)
        {
            CloseChangeWindow();
            return;
        }

        mapSlot.ChangeUseItemInfo(itemID);
        Running.Find(entry => entry.Map_Idex == mapSlot.GetSelectMapindex())?.SetUseItemID(itemID);
        CloseChangeWindow();
    }

    public void CloseChangeWindow() => m_materialChangePopup.ClosePopup();
}
