/*
 * Keeps the state of one choice for CUIItemChoiceView, which sets the box first, then the pick,
 * and sends both with the amount. An item index of 0 in ItemFromList means that nothing is picked.
 */
namespace Qel;

/// <summary>The box that is being opened, the reward that is picked, and how many boxes to open.</summary>
public sealed class CUIItemChoiceData
{
    public ItemChoiceData ItemFromInventory { get; private set; }
    public ItemChoiceData ItemFromList { get; private set; }
    public int OpeningAmount { get; private set; } = 1;

    public IEnumerable<CGameTable.SItemChoiceGroupList>? GetItemsByGroup() =>
        CGameTable.ItemChoiceData.GetGroupItems(ItemFromInventory.ItemIndex);

    /// <summary>
    /// Goes round at the end: with 5 boxes, 4 gives 5 and 5 gives 1.
    /// </summary>
    public string AddOpeningAmount() =>
        SetOpeningAmount(OpeningAmount < ItemFromInventory.Amount ? OpeningAmount + 1 : 1);

    /// <summary>
    /// Goes round the other way: with 5 boxes, 1 gives 5.
    /// </summary>
    public string RemoveOpeningAmount() =>
        SetOpeningAmount(OpeningAmount > 1 ? OpeningAmount - 1 : ItemFromInventory.Amount);

    /// <summary>Returns the amount as it is shown.</summary>
    public string SetOpeningAmount(int amount)
    {
        // Nothing is clamped here, so the caller has to keep the amount within the boxes held.
        OpeningAmount = amount;
        return StringHelper.GroupSeparator(amount);
    }

    public void SetItemDataFromInventory(ulong uid, uint index, int amount) =>
        ItemFromInventory = new(uid, index, amount);

    /// <summary>
    /// The UID is 0 because a candidate is not an inventory item.
    /// </summary>
    public void SetItemDataFromList(uint index, int amount) => ItemFromList = new(0, index, amount);

    public void Clear()
    {
        ItemFromInventory = default;
        ItemFromList = default;
        OpeningAmount = 1;
    }

    public readonly record struct ItemChoiceData(ulong ItemUID, uint ItemIndex, int Amount);
}
