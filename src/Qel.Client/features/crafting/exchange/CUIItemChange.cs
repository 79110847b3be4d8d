/*
 * Exchanges one chosen source for one chosen target. Taps in the bag, on a rune or on the window's
 * two slots reach OnEventBaseSlotClick, which drops the effect and the details panels and then
 * updates the choices. selectedSlot holds the source and selectedChangeSlot the target; letting go
 * of the source drops the target as well, while letting go of the target keeps the source.
 * OnTouchChange builds its request from both slots and m_nBatchIndex, and OnItemChangeSuccess then
 * empties the window. The bag is opened and closed together with this window through SetVisible.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The exchanger's window: a piece of equipment, or a number of runes, from the bag beside it becomes another item of
/// its exchange group for diamonds. Each kind of equipment may be exchanged a limited number of times.
/// </summary>
public sealed partial class CUIItemChange : CUIWindow
{
    private const string ItemSlotTemplate = "UI/ItemSlot";
    private const int EquipmentTab = 1;

    public Transform m_trRight;
    public SceneObject m_Effect_Slot;
    public Label m_Text_Limit;
    public EntryGridText m_Text_Limit_Total;
    public Label m_Text_NeedDia;
    public Button m_btnChange;
    public SceneObject m_Obj_TopSlotName;
    public Label m_Text_TopSlotName;
    public SceneObject m_Obj_BottomSlotName;
    public Label m_Text_BottomSlotName;
    public Transform m_trTopSlot;
    public Transform m_trBottomSlot;
    public CUIListView m_listView;
    public SceneObject m_Obj_Notice;
    public Button m_btnDetail;

    /// <summary>
    /// Sent with the exchange request. UIInitial sets it to 0, so SetBatchIndex has to be called
    /// after that or its value is lost.
    /// </summary>
    public uint m_nBatchIndex;

    private CUISlotBase? selectedSlot;
    private CUISlotBase? selectedChangeSlot;
    /// <summary>
    /// The bag slot that carries this window's mark. It belongs to the bag and may be gone before
    /// the mark is cleared, so it is reached through IfAlive.
    /// </summary>
    private CUIItemSlot? m_lastItemSlot;
    /// <summary>
    /// Diamonds that the chosen target costs, which OnTouchChange compares with the purse;
    /// ClearTarget puts it back to 0.
    /// </summary>
    private int m_nNeedValue;
    private List<CNetData.CItemChangeCountInfo> m_ItemChangeCountList = [];

    public int NeedValue => m_nNeedValue;

    private static CUIInven? Bag => ItemWindows.Inventory;

    public override void UIInitial()
    {
        // A second pass would add both click handlers again, and one tap would then run them
        // twice.
        if (IsInitial)
            return;

        UID = UI_UID.ItemChange;
        UseEscape = true;
        CloseDestroy = true;
        base.UIInitial();
        m_Obj_Notice.SetActive(true);
        m_Obj_TopSlotName.SetActive(false);
        m_Obj_BottomSlotName.SetActive(false);
        CGameUtility.SetButtonActive(m_btnChange, false, true);
        m_Effect_Slot.SetActive(false);
        m_nBatchIndex = 0;
        m_nNeedValue = 0;
        m_btnChange.Clicked.Add(OnTouchChange);
        m_btnDetail.Clicked.Add(OnTouchDetail);
        ShowNeedDia(0);
        m_Text_Limit_Total.Text = "";
    }

    public override void Open()
    {
        // Without data the window stays shut, and no counts are requested.
        if (!HasData)
            return;

        base.Open();
        ClearSelectedSlot(EquipmentTab);
        Net.cs_item_change_store_count_list_req();
    }

    public override void SetVisible(bool blVisible)
    {
        // Read before the base call can change it. The bag follows only a real change, so showing
        // a window that is already visible does not open the bag again.
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible == wasVisible)
            return;

        if (!blVisible)
        {
            CUIInven.CloseInventory(this);
            return;
        }

        CUIInven.OpenFor(this, m_trRight)?.SetVisible_TapButton(UI_UID.ItemChange);
    }

    public void SetBatchIndex(uint batchIndex) => m_nBatchIndex = batchIndex;

    /// <summary>Moves the bag to a tab and forgets every choice; 4 is the rune tab.</summary>
    public void ClearSelectedSlot(int moveTab)
    {
        // Runes have their own way into their tab. Open passes 1 and so takes the SelectTab
        // branch; with no bag the move is skipped, but this window's own choices are still cleared
        // below.
        if (moveTab == CUIInven.TAB_RUNE)
            Bag?.UpdateRuneTab(true);
        else
            Bag?.SelectTab(moveTab, true);

        ClearInventoryMark();
        Bag?.RuneInventory.ClearAllSelectedIcon();
        ClearSource();
        ClearTarget();
        CloseDetails();
    }

    /// <summary>
    /// The reset stands inside each case on purpose: an event type that is not handled here leaves
    /// the effect, the details and the choices as they are.
    /// </summary>
    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        switch (type)
        {
            case CUISlotBase.EventType.EvT_Inventory:
                ResetForSlotEvent();
                OnInventorySlot(slot);
                break;
            case CUISlotBase.EventType.Evt_ItemChange_Rune:
                ResetForSlotEvent();
                OnRuneSlot(slot);
                break;
            case CUISlotBase.EventType.Evt_ItemChange_Select:
                ResetForSlotEvent();
                OnSourceSlot();
                break;
            case CUISlotBase.EventType.Evt_ItemChange_SelectChange:
                ResetForSlotEvent();
                ClearTarget();
                // The row in the list has its own selection, which would otherwise still point at
                // the target just dropped. The rows stay listed, so another target can be picked
                // for the same source.
                m_listView.Entries<CUIShopSlot>().ToList().ForEach(row => row.SetSelect(false));
                break;
        }
    }

    /// <summary>An answer of either kind empties the window; the counts wait for the next opening.</summary>
    public void OnItemChangeSuccess()
    {
        SetChangeCount(ItemChangeKinds.None);
        ClearInventoryMark();
        CGameUtility.SetButtonActive(m_btnChange, false, true);
        ClearSource();
        ClearTarget();
        EmptyList();
    }

    private void ResetForSlotEvent()
    {
        m_Effect_Slot.SetActive(false);
        CloseDetails();
    }

    private void OnSourceSlot()
    {
        ClearInventoryMark();
        // The count is reset only when there was a source to let go; the target and the list are
        // emptied either way.
        if (selectedSlot is not null)
        {
            ClearSource();
            SetChangeCount(ItemChangeKinds.None);
        }
        ClearTarget();
        EmptyList();
    }

    private void OnTouchChange()
    {
        CloseDetails();
        // Both ends of the exchange must be chosen; with either missing, a tap only closes the
        // details.
        if (selectedChangeSlot is not { } target || selectedSlot is not { } source)
            return;

        // An exact purse is enough: with a price of 100, 100 diamonds go through and 99 bring up
        // the message, with nothing sent.
        if (Data.m_PropertyData.Dia < m_nNeedValue)
        {
            CMessageBox.Show(CLocalization.GetValue("Text_ChangeItemUI_Error_4"));
            return;
        }

        m_Effect_Slot.SetActive(true);
        // A rune goes out with uid 0 and is told by its ItemIndex, the last argument of the
        // request. Equipment sends its own uid, or 0 when the slot holds no item data.
        ulong uid = CGameUtility.IsRune(source.ItemIndex) ? 0 : source.ItemData?.m_item_uid ?? 0;
        Net.cs_item_change_store_req(uid, target.ItemIndex, target.ItemCount, m_nBatchIndex, source.ItemIndex);
        // Switched off once the request is out, so that a second tap does not send the same
        // exchange again while the answer is pending.
        CGameUtility.SetButtonActive(m_btnChange, false, true);
    }

    private void OnTouchDetail()
    {
        if (Windows.GetCreateWindow<CUIItemInfoWindow>(UI_UID.ItemInfo) is not { } details)
            return;

        // The two panels are filled independently: with only a source chosen, only the left one
        // opens. An item missing from the table is passed over.
        if (selectedSlot is { } source && CGameTable.s_ItemData.Find(source.ItemIndex) is { } from)
        {
            ShowDetails(details, from, source, 0);
        }
        if (selectedChangeSlot is { } target && CGameTable.s_ItemData.Find(target.ItemIndex) is { } to)
        {
            ShowDetails(details, to, target, 1);
        }
    }

    /// <summary>Position 0 is the left panel, 1 the centre one; the panels show no buttons here.</summary>
    private static void ShowDetails(
        CUIItemInfoWindow details,
        CGameTable.SItemData item,
        CUISlotBase slot,
        int position
    )
    {
        // A rune's panel needs only the item index, while equipment also hands over the power,
        // soul enchant, scroll state and count of the very copy in the slot.
        bool isRune = CGameUtility.IsRune(item.Index);
        if (isRune && position == 0)
            details.OpenRuneItemInfo_Left(item.Index);
        else if (isRune)
            details.OpenRuneItemInfo(item.Index);
        else if (position == 0)
            details.OpenItemInfoLeft(item, slot.ItemPower, slot.ItemSoulEnchant, slot.GetScrollCheck(), slot.ItemCount);
        else
            details.OpenItemInfoCenter(
                item,
                slot.ItemPower,
                slot.ItemSoulEnchant,
                slot.GetScrollCheck(),
                slot.ItemCount
            );
        details.HideButtons_ItemChange(position);
    }

    private static void CloseDetails()
    {
        // Checked first so that closing does nothing while no details window is visible.
        if (Windows.IsVisible(UI_UID.ItemInfo))
            ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
    }

    private void ClearInventoryMark()
    {
        m_lastItemSlot?.IfAlive?.SetSelect(false);
        m_lastItemSlot = null;
    }

    /// <summary>Clears the old mark and marks the tapped slot, or lets it go when it was marked.</summary>
    private void MarkInventorySlot(CUISlotBase slot)
    {
        ClearInventoryMark();
        // A slot of another type still ends the old mark but takes none itself.
        if (slot is not CUIItemSlot tapped)
            return;

        m_lastItemSlot = tapped;
        tapped.SetSelect(!tapped.IsSelect());
    }

    /// <summary>
    /// Works with nothing chosen too. The change button goes off here because no exchange can start
    /// without a source.
    /// </summary>
    private void ClearSource()
    {
        selectedSlot?.ClearItem();
        selectedSlot?.SetActive(false);
        selectedSlot = null;
        m_Obj_TopSlotName.SetActive(false);
        CGameUtility.SetButtonActive(m_btnChange, false, true);
    }

    /// <summary>
    /// Slot, price and name go together, so the price of a former target does not stay on show.
    /// </summary>
    private void ClearTarget()
    {
        m_nNeedValue = 0;
        selectedChangeSlot?.ClearItem();
        selectedChangeSlot?.SetActive(false);
        selectedChangeSlot = null;
        m_Obj_BottomSlotName.SetActive(false);
        ShowNeedDia(0);
    }

    private void ShowNeedDia(int price)
    {
        m_Text_NeedDia.Text = StringHelper.GroupSeparator(price);
        // Red only when the purse falls short: a price of 50 is white with 50 diamonds and red
        // with 49. The colour reflects the purse at the time of the call and does not follow later
        // changes.
        m_Text_NeedDia.Color = Data.m_PropertyData.Dia >= price ? Color.White : Palette.PureRed;
    }

    /// <summary>The slot under a holder, made once from the item slot template and reused.</summary>
    private static CUIItemSlot? SlotUnder(Transform holder)
    {
        var slot = holder.Node.FindBelow<CUIItemSlot>(true)
            ?? CUIUtile.AddChild<CUIItemSlot>(holder, ItemSlotTemplate, true);
        slot?.Initialize();
        // A slot found again may have been switched off since its last use, so it is switched on
        // each time.
        slot?.SetActive(true);
        return slot;
    }
}
