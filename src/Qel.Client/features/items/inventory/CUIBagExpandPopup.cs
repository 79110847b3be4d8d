/*
 * Shows what the next enlargement of the bag costs in diamonds, in vouchers and in event vouchers,
 * and sends the request for the one pressed. UIInitial fetches the inventory panel, creating it if
 * needed, because prices and affordability both come from there. Offer then fills one button for
 * each way of paying. A press leaves the popup open; CUIInven.ResReleaseLock closes it once the
 * server reports success.
 */
namespace Qel;

/// <summary>Buys a row of bag slots, for diamonds or vouchers.</summary>
public sealed class CUIBagExpandPopup : CUIPopup
{
    private static readonly Color ShortColor = new(0.9f, 0.03f, 0.03f, 1);

    public Button m_btnBagExpand_Dia;
    public Button m_btnBagExpand_Item;
    public Button m_btnBagExpand_Item_Event;

    public override void UIInitial()
    {
        // Offer adds a click handler on each run, so a second pass would send the request twice
        // for one press.
        if (IsInitial)
            return;

        UID = UI_UID.BagExpandPopup;
        base.UIInitial();
        CheckBagExpandButton();
    }

    public void OnBagExpand(InvenSlotExpandType kind) => CNetHandler.s_Instance.cs_inven_item_slot_expansion_req2(kind);

    public void OnExpand() => Close();

    private void CheckBagExpandButton()
    {
        if (CUIManager.s_Instance.GetorCreateUIInven() is not { } bag)
            return;

        bag.Count_ExpandItem(out int vouchers, out _);
        bag.Count_ExpandItem_Event(out int eventVouchers, out _);
        Offer(m_btnBagExpand_Dia, InvenSlotExpandType.ISET_DIA, bag.Cost_ExpandDia(), bag.IsExtendDia());
        Offer(m_btnBagExpand_Item, InvenSlotExpandType.ISET_ITEM_BELONG, vouchers, bag.IsExtendItem());
        Offer(m_btnBagExpand_Item_Event, InvenSlotExpandType.ISET_ITEM_EVENT, eventVouchers, bag.IsExtendItemEvent());
    }

    private void Offer(Button button, InvenSlotExpandType kind, int price, bool isAffordable)
    {
        button.Interactable = isAffordable;
        button.SetTextField($"{price}");
        button.GetText()?.Color = isAffordable ? Color.White : ShortColor;
        button.Clicked.Add(() => OnBagExpand(kind));
    }
}
