/*
 * Supplies rows by list index from the candidates and redraws them when a pick is published on the
 * message bus. Initialize connects both, so it has to run once before the first list is set.
 */
namespace Qel;

/// <summary>The large choice popup's list of candidates.</summary>
public sealed class CItemChoiceSimpleScrollView : CUIScrollViewBaseUint
{
    private readonly CChoiceItemListData _candidates = new();

    public void Initialize()
    {
        OnGetItem = _candidates.GetDataByListIndex;
        MessageBus.Receive<BusMessage.OnSelectedChoiceItem>().Subscribe(Select).EndWith(this);
    }

    public void UpdateChoiceScrollView(IEnumerable<CGameTable.SItemChoiceGroupList>? candidates)
    {
        // Null gives an empty list, which is how the popup clears the rows on closing.
        _candidates.UpdateListData(candidates?.Select(candidate => new CChoiceItemData(candidate)) ?? []);
        SetListItems(_candidates.Count());
    }

    private void Select(BusMessage.OnSelectedChoiceItem choice)
    {
        _candidates.UpdateSelectedItem(choice.IsSelected, choice.ItemIndex);
        Refresh();
    }
}
