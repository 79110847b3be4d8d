/*
 * Passes the candidates to the scroll view and opens the item info when a row's icon is tapped,
 * while picking itself runs over the message bus.
 */
namespace Qel;

/// <summary>The large choice popup, which lists the candidates by name.</summary>
public sealed class CUIItemChoiceBigPopup : ItemChoicePopupBase
{
    public CItemChoiceSimpleScrollView itemScrollView;
    public Image coverBackground;

    public override void UIInitial()
    {
        // Initialize subscribes to the bus, so a second run would handle each pick twice.
        if (!IsInitial)
            itemScrollView.Initialize();
        base.UIInitial();
    }

    public override void Close()
    {
        // Emptied so that the next opening does not start with the rows of the last box.
        itemScrollView.UpdateChoiceScrollView(null);
        base.Close();
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (type == CUISlotBase.EventType.Evt_Choice_ScrollView && CGameTable.ItemData.Find(slot.ItemIndex) is { } item)
            CUIItemInfoWindow
                .GetWindow()
                ?.OpenItemInfoPopup(item, slot.ItemPower, slot.ItemCount, slot.ItemSoulEnchant);
    }

    protected override void ShowCandidates(List<CGameTable.SItemChoiceGroupList> candidates) =>
        itemScrollView.UpdateChoiceScrollView(candidates);
}
