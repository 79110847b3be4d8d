/*
 * Spreads the candidates over a fixed set of places; a tap marks its place and publishes the pick
 * for CUIItemChoiceView to take up.
 */
namespace Qel;

/// <summary>The small choice popup, which a quick slot opens.</summary>
public sealed class CUIItemChoicePopup : ItemChoicePopupBase
{
    public List<CChoiceQuickSlotItem> items = [];

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (slot.ItemIndex != 0)
        {
            MarkSelected(slot.ItemIndex);
            MessageBus.Publish(new BusMessage.OnSelectedChoiceItem(true, slot.ItemIndex));
        }
    }

    protected override void ShowCandidates(List<CGameTable.SItemChoiceGroupList> candidates)
    {
        // With 3 candidates and 5 places, the last 2 are hidden. Zip then stops at the shorter
        // side, so hidden places keep their old candidate.
        foreach (var (number, place) in items.Index())
            place.Node.SetActive(number < candidates.Count);
        foreach (var (place, candidate) in items.Zip(candidates))
            place.SetSlotUI(candidate, this);
    }

    private void MarkSelected(uint itemIndex)
    {
        // Hidden places are passed over, as they may still hold a candidate of an earlier box.
        foreach (var place in items.Where(place => place.Node.IsActive))
            place.SetSelect(place.ItemIndex == itemIndex);
    }
}
