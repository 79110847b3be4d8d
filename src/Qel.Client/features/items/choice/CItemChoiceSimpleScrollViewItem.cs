/*
 * Shows a candidate and publishes a tap on the row as a pick. The row does not mark itself: the
 * scroll view receives the message, updates the selection and refreshes the rows.
 */
namespace Qel;

/// <summary>A row of the large choice popup. A tap picks its candidate, or drops the pick.</summary>
public sealed class CItemChoiceSimpleScrollViewItem : CUIScrollSlotBase
{
    public CUIItemSlot itemSlot;
    public Label itemName;
    public SceneObject selectedObject;

    private CChoiceItemData? _row;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is CChoiceItemData row)
            SetSlotUI(row);
    }

    public void SetSlotUI(CChoiceItemData row)
    {
        _row = row;
        row.ShowIn(itemSlot);
        itemName.Text = CGameTable.ItemData.Find(row.m_CItemData.ItemIndex)?.Name ?? "";
        selectedObject.SetActive(row.IsSelected);
        var popup = ItemWindows.Existing<CUIWindow>(UI_UID.ItemChoiceBigPopup);
        // The event type lets the popup tell a tap on the icon, which opens the item info, from
        // one on the row.
        itemSlot.SetSlotEvent(popup, CUISlotBase.EventType.Evt_Choice_ScrollView);
    }

    public void OnClickRow()
    {
        // Publishes the opposite of the present state, so tapping the selected row leaves none
        // selected.
        if (_row is not null)
            MessageBus.Publish(new BusMessage.OnSelectedChoiceItem(!_row.IsSelected, _row.m_CItemData.ItemIndex));
    }
}
