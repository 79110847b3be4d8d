/*
 * Collects the items to deposit or withdraw in a strip of 15 slots and sends them as one request.
 * CheckNAddReserveItem tests room and limits, asks for a count when the item stacks, and hands
 * over to AddOrUpdateReserveItem. Entry n of m_listReserveItem belongs to child n of the strip, so
 * additions, removals and clearing must change both together. IsWithdrawing decides which side is
 * the source and which the target. SetPosition sets a scroll target, and SlideReserve moves
 * towards it by the frame's time, while FitReserveTo sizes the slots to the room.
 */
namespace Qel;

// The strip of what is about to be moved. Its slots and the list of entries keep one order.
public sealed partial class CUIStorage
{
    public const int MAX_RESERVE_SLOT = 15;

    /// <summary>
    /// Real targets lie between 0 and 1, so -1 cannot be mistaken for one.
    /// </summary>
    private const float NotSliding = -1;
    private const float SlideSpeed = 3;
    private const float LongestSlide = 0.5f;
    private const float ReserveSlotSide = 64;
    private const float ReserveSlotGap = 8;

    /// <summary>How far the strip's slots shrink, with their gaps, to show more of them whole in a narrow room.</summary>
    private const float LeastReserveScale = 0.7f;

    public ScrollView m_scReserve;
    public Button m_btnDeposit;
    public Button m_btnWithdraw;
    public Label m_txtWithdrawCost;

    private readonly List<CReserveInfo> m_listReserveItem = [];
    private float m_fScrollDest = NotSliding;
    private float m_fScrollStart;
    private float m_fScrollSeconds;
    private int m_nShownReserveSlots = HORIZONTAL_COUNT;
    private float m_fReserveScale = 1;

    private SceneObject Strip => m_scReserve.Content!.Node;

    /// <summary>
    /// An item that stacks never counts as selected here, so picking it again can change its count.
    /// </summary>
    public bool IsSelectItem(CUISlotBase _slot) =>
        _slot.ItemData is { Row.m_Stack_Count: <= 1 } item && PlaceOf(item) >= 0;

    public void CheckNAddReserveItem(CUISlotBase _slot)
    {
        if (IsSelectItem(_slot) || _slot.ItemData is not { Row: { } row } item)
            return;

        // RoomFor may allow more than the stack holds, so the stack's own count caps it.
        int room = Math.Min(RoomFor(item, row), item.m_cCnt);
        if (room <= 0)
            CMessageBox.Show(
                CLocalization.GetValue(IsWithdrawing ? "Text_Inven_NotEnoughSpace" : "Text_Storage_NotEnoughSpace")
            );
        else if (m_listReserveItem.Count >= MAX_RESERVE_SLOT)
            CMessageBox.Show(CLocalization.GetValue("Text_Storage_NotEnoughSpace_Reserve"));
        else if (row.m_Stack_Count > 1)
            AskForCount(_slot, Math.Min(room, AllowanceFor(row)));
        else
            AddOrUpdateReserveItem(_slot, 1);
    }

    /// <summary>
    /// Sets the count of an entry and does not add to it: 5 and then 3 leaves 3. A count of 0, as
    /// from the number pad, changes nothing.
    /// </summary>
    public void AddOrUpdateReserveItem(CUISlotBase _slot, int _nCount)
    {
        if (_nCount == 0 || m_listReserveItem.Count >= MAX_RESERVE_SLOT || _slot.ItemData is not { } item)
            return;

        if (PlaceOf(item) < 0)
            m_listReserveItem.Add(new CReserveInfo { itemData = item });

        // Looked up again, since an entry just added is at the end of the list. The strip's child
        // at that index is the first free one.
        int place = PlaceOf(item);
        m_listReserveItem[place].Count = _nCount;
        var reserved = Strip.Children[place].Require<CUIItemSlot>();
        reserved.SetItem(item);
        reserved.SetIconCount(_nCount);
        SetPosition(place);
        (_slot as CUIItemSlot)?.SetSelect(true);
        ShowReserveState();
    }

    public void RemoveReserveItem(CUISlotBase _slot)
    {
        // The slot must hold an entry, because its sibling index is used as the list index. That
        // index has to be read before the slot moves to the end; the move closes the gap, so later
        // slots shift down just as the list does.
        m_listReserveItem.RemoveAt(_slot.Node.SiblingIndex);
        _slot.Node.MoveToLast();
        _slot.ClearItem();
        ShowReserveState();
    }

    public void ClearReserveItems()
    {
        // Must come before the list is cleared, as the bag's marks are found through its entries.
        ReleaseInvenSelect();
        ReleaseStorageSelect();
        foreach (SceneObject slot in Strip.Children)
            slot.Require<CUIItemSlot>().ClearItem();

        m_listReserveItem.Clear();
        m_fScrollDest = NotSliding;
        m_scReserve.HorizontalPosition = 0;
        ShowReserveState();
    }

    public void ReleaseInvenSelect() =>
        m_listReserveItem.ForEach(entry => ItemWindows.Inventory?.UpdateSelectItem(entry.itemData.m_item_uid, false));

    public void ReselectReverveItem() =>
        m_listReserveItem.ForEach(entry => SourceSlotOf(entry.itemData)?.SetSelect(true));

    /// <summary>Slides the strip to the page of whole slots in sight that holds an entry.</summary>
    public void SetPosition(int _nSlotIndex)
    {
        // With 5 slots of 64 and gaps of 8 in sight, place 7 is on page 1, which starts at 360. If
        // the content is 1072 wide and the viewport 352, 720 lies beyond view and the target is
        // 0.5. Content that fits gives 0, which also avoids dividing by zero.
        int page = _nSlotIndex / m_nShownReserveSlots;
        float pageStart = page * m_nShownReserveSlots * (ReserveSlotSide + ReserveSlotGap) * m_fReserveScale;
        float beyondView = m_scReserve.Content!.Width - m_scReserve.Viewport!.Width;
        m_fScrollDest = beyondView <= 0 ? 0 : Math.Min(1, pageStart / beyondView);
        m_fScrollStart = m_scReserve.HorizontalPosition;
        m_fScrollSeconds = 0;
    }

    public void ReqDeposit()
    {
        // Prevents sending the same entries twice. The answer empties the strip, and the buttons
        // then stay off until something is reserved again.
        m_btnDeposit.Interactable = false;
        CNetHandler.s_Instance.cs_warehouse_deposit_req(m_nBatchIndex, m_listReserveItem);
    }

    public void ReqWithdraw()
    {
        m_btnWithdraw.Interactable = false;
        CNetHandler.s_Instance.cs_warehouse_withdraw_req(m_nBatchIndex, m_listReserveItem);
    }

    public void ResStorageDeposit(int _nRet) => ClearReserveItems();

    public void ResStorageWithdraw(int _nRet) => ClearReserveItems();

    private void SetUpReserve()
    {
        // The strip keeps these slots for good: entries fill and clear them, so places up to the
        // maximum exist as children.
        for (int place = 0; place < MAX_RESERVE_SLOT; place++)
        {
            CUIItemSlot slot = CUIUtile.AddChild<CUIItemSlot>(Strip, SlotGrid.SlotTemplate)!;
            slot.NAME = $"{place}";
            slot.SetSlotEvent(this, CUISlotBase.EventType.Evt_Storage_Reserve);
        }

        m_btnDeposit.Clicked.Add(ReqDeposit);
        m_btnWithdraw.Clicked.Add(ReqWithdraw);
        UiRect room = m_scReserve.Rect.ParentRect!;
        room.Resized.Listen(FitReserveTo).EndWith(this);
        // The listener hears later changes of size, so the present size is applied once by hand.
        FitReserveTo(room.Size);
    }

    /// <summary>
    /// Narrows the strip to the whole slots that its room holds, so that none shows cut at its end. In a narrow room the
    /// slots shrink, as the bag's do, so that more of them show: in a window 800 pixels across, four picks rather than
    /// two.
    /// </summary>
    private void FitReserveTo(Vector2 room)
    {
        float step = ReserveSlotSide + ReserveSlotGap;
        float leastStep = step * LeastReserveScale;
        // Counts how many slots fit at the smallest scale, where one step is 72 * 0.7 = 50.4: a
        // room 200 wide gives 205.6 / 50.4, so 4. The minimum of 1 also keeps SetPosition from
        // dividing by zero.
        m_nShownReserveSlots = Math.Clamp(
            (int)((room.X + (ReserveSlotGap * LeastReserveScale)) / leastStep),
            1,
            HORIZONTAL_COUNT
        );
        // Enlarges those slots again to use the room: 208 / (4 * 72) is about 0.72. The upper
        // bound applies in wide rooms, the lower one when not even one small slot fits.
        m_fReserveScale = Math.Clamp((room.X + ReserveSlotGap) / (m_nShownReserveSlots * step), LeastReserveScale, 1);

        float side = ReserveSlotSide * m_fReserveScale;
        float gap = ReserveSlotGap * m_fReserveScale;
        Strip.Require<StackLayout>().Gap = gap;
        foreach (SceneObject slot in Strip.Children)
            slot.Rect.FixedWidth = side;
        m_scReserve.Rect.FixedWidth = (m_nShownReserveSlots * (side + gap)) - gap;
        // Changes the height of the room that is listened to, but the method reads only its width,
        // so another call for it gives the same result.
        m_scReserve.Rect.ParentRect!.FixedHeight = side;
    }

    private int PlaceOf(CNetData.CItemData item) =>
        m_listReserveItem.FindIndex(entry => entry.itemData.m_item_uid == item.m_item_uid);

    private CUIItemSlot? SourceSlotOf(CNetData.CItemData item) =>
        IsWithdrawing ? Grid.Holding(item.m_item_uid) : ItemWindows.Inventory?.GetSlot(item.m_item_uid);

    /// <summary>How many of an item the other side takes: all while it has a free slot, else what tops up its stacks.</summary>
    private int RoomFor(CNetData.CItemData item, CGameTable.SItemData row)
    {
        // Looks at the target side: the bag when withdrawing, the storage when depositing. Entries
        // already waiting are taken to need one free slot each, so with 3 free slots the fourth
        // entry can only top up stacks.
        int freeSlots = IsWithdrawing ? Data.InventoryRemainingCount : Data.StorageMaxCount - Data.StorageList.Count;
        if (m_listReserveItem.Count < freeSlots)
            return item.m_cCnt;

        var stacks = (IsWithdrawing ? Data.Inventory : Data.Storage).Values.Where(stack =>
            stack.m_item_index == row.Index
        );
        int reserved = m_listReserveItem
            .Where(entry => entry.itemData.m_item_index == row.Index)
            .Sum(entry => entry.Count);
        // With stacks of at most 100, targets holding 80 and 95 take 25 more; if 10 of this item
        // are already reserved, 15 remain. An item that does not stack gets no room this way.
        return stacks.Sum(stack => row.m_Stack_Count - stack.m_cCnt) - reserved;
    }

    /// <summary>How many more the player may carry, counting the others of its kind that wait in the strip.</summary>
    private int AllowanceFor(CGameTable.SItemData row)
    {
        // Carry limits matter only for what enters the bag, so a deposit is unlimited here.
        if (!IsWithdrawing || row.CountLimitType == EItemCountLimitType.ICLT_NONE)
            return int.MaxValue;

        int reserved = m_listReserveItem
            .Where(entry =>
                entry.itemData.Row is { } other
                && other.Index != row.Index
                && other.CountLimitType == row.CountLimitType
            )
            .Sum(entry => entry.Count);
        // If 10 more may be carried and 4 of another item with the same limit type wait in the
        // strip, 6 are left. It does not go below 0.
        return Math.Max(0, CGameUtility.GetLeftCountLimitType(row) - reserved);
    }

    private void AskForCount(CUISlotBase slot, int most)
    {
        if (CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        string tooMany = CLocalization.GetValue("msg_err_limitcount_over_storage_withdraw");
        pad.AttachObject(Node, null, () => most, null, OnCountChosen, tooMany, true);
        // The pad starts at all of them, so that its OK alone moves what it shows.
        pad.SetMax();
        pad.SetHolder(most);

        void OnCountChosen(long count)
        {
            AddOrUpdateReserveItem(slot, (int)count);
            pad.Close();
        }
    }

    private void ShowReserveState()
    {
        bool hasEntries = m_listReserveItem.Count > 0;
        // The charge is per entry, whatever its count: 3 entries cost three times the fee. The
        // cast comes before the product so that it is computed as a long.
        long cost = (long)CGameTable.GameConfig.Warehouse_Charge_Gold * m_listReserveItem.Count;
        m_btnDeposit.Interactable = hasEntries && !IsWithdrawing;
        m_btnWithdraw.Interactable = hasEntries && IsWithdrawing;
        m_txtWithdrawCost.Text = StringHelper.GroupSeparator(cost);
        m_txtWithdrawCost.Color = Data.m_PropertyData.PropertyCheck(EPropertType.GOLD, cost)
            ? Color.White
            : Palette.PureRed;
    }

    private void SlideReserve()
    {
        if (m_fScrollDest == NotSliding)
            return;

        m_fScrollSeconds += Clock.Delta;
        // Moves at a constant pace of three times the whole distance per second, so a slide takes
        // about a third of a second.
        m_scReserve.HorizontalPosition += (m_fScrollDest - m_fScrollStart) * Clock.Delta * SlideSpeed;
        // The product turns zero or negative once the target is reached or passed. From 0.2 to
        // 0.8, a position of 0.83 gives -0.03 * 0.6. A slide with no distance ends at once.
        bool isThere = (m_fScrollDest - m_scReserve.HorizontalPosition) * (m_fScrollDest - m_fScrollStart) <= 0;
        if (!isThere && m_fScrollSeconds <= LongestSlide)
            return;

        // Removes any overshoot, and completes a slide that ran past its longest time.
        m_scReserve.HorizontalPosition = m_fScrollDest;
        m_fScrollDest = NotSliding;
    }

    /// <summary>An item of the side that it leaves, and how many of it to move.</summary>
    public class CReserveInfo
    {
        public CNetData.CItemData itemData = new();
        public int Count;
    }
}
