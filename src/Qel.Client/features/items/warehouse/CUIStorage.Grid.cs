/*
 * Builds the grid of stored items over several frames and keeps it in step with the store.
 * ShowList starts the coroutine EShowList, which clears the grid, fills it place by place and ends
 * with the lock row; m_blSetSlots is false until the filling is done. Single changes go through
 * AddItem, RemoveItem and UpdateItem without a rebuild. Sorting is a request with two answers:
 * ResStorageSorting starts a wait, and ResStorageList sets m_blReceiveListDone, which lets the
 * rebuild begin.
 */
using System.Collections;

namespace Qel;

// The grid of stored items, its tabs and its sorting.
public sealed partial class CUIStorage
{
    private const int SlotsPerFrame = 20;
    private const float SortRestSeconds = 5;

    public Label m_txtStorageCount;
    public Button m_btnSort;
    public ScrollView m_scStorage;
    public List<Button> m_listTabButton = [];

    private ECategoryType m_nSelectedTab;
    private bool m_blReceiveListDone = true;

    /// <summary>False while the grid is being built.</summary>
    private bool m_blSetSlots;

    [Transient]
    private Routine? m_Building;

    public enum ECategoryType
    {
        ECT_ALL,
        ECT_EUIPTMENT,
        ECT_CONSUMPTION,
        ECT_ETC,
    }

    [field: Transient]
    private SlotGrid Grid =>
        field ??= new SlotGrid(m_scStorage, slot => slot.SetSlotEvent(this, CUISlotBase.EventType.Evt_Storage_Item));

    public bool IsShowSlotCount(uint _nItemIndex) =>
        m_nSelectedTab == ECategoryType.ECT_ALL || (int)m_nSelectedTab == CUIInven.KindTabOf(_nItemIndex);

    /// <summary>
    /// Tab numbers are positions in m_listTabButton, so the buttons must stand in the order of
    /// ECategoryType. With _bRearrange, filled slots of other kinds are hidden, while empty ones
    /// stay in sight on every tab.
    /// </summary>
    public void SelectTab(ECategoryType _nTab, bool _blMoveTab, bool _bRearrange)
    {
        m_nSelectedTab = _nTab;
        foreach ((int tab, Button button) in m_listTabButton.Index())
            button.Node.Require<CUIInvenTabCtrl>().UpdateState(tab == (int)_nTab);

        if (_bRearrange)
        {
            foreach (CUIItemSlot slot in Grid.Slots)
                slot.SetActive(slot.ItemData is null || IsShowSlotCount(slot.ItemIndex));
        }

        if (_blMoveTab && IsVisible())
            Run(EMoveTop());
    }

    public void ShowList()
    {
        // Two builds running at once would both clear and fill the same slots, so the older one is
        // stopped.
        m_Building?.Stop();
        m_Building = Run(EShowList());
    }

    public void UpdateStorageCount() => m_txtStorageCount.Text = $"{Data.StorageList.Count}/{Data.StorageMaxCount}";

    public void ReqSort()
    {
        m_blReceiveListDone = false;
        m_btnSort.Interactable = false;
        CNetHandler.s_Instance.cs_warehouse_sorting_req(m_nBatchIndex);
        CGameUtility.SetButtonActive(m_btnSort, true, SortRestSeconds);
    }

    public void ResStorageSorting(int _nRet)
    {
        // The rebuild must wait for the list that follows this answer, or it would show the old
        // order.
        m_blReceiveListDone = false;
        if (IsVisible())
            Run(ShowSortedList());
    }

    public void ResStorageList(bool _blSuccess)
    {
        m_blReceiveListDone = true;
        if (!_blSuccess)
            Close();
    }

    /// <summary>Shows the record that the store has just appended.</summary>
    public void AddItem(CNetData.CItemData _itemData)
    {
        if (!IsVisible())
            return;

        // The new record must already be the last in StorageList: with 12 records, place 11 is
        // filled.
        Fill(Data.StorageList.Count - 1);
        UpdateStorageCount();
        // Applies the tab's filter again without scrolling to the top.
        SelectTab(m_nSelectedTab, false, true);
        RefreshLockRow();
    }

    public void RemoveItem(ulong _uid)
    {
        if (Grid.Holding(_uid) is { } slot)
            Grid.Free(slot);

        UpdateStorageCount();
    }

    public void UpdateItem(CNetData.CItemData _itemData)
    {
        if (Grid.Holding(_itemData.m_item_uid) is not { } slot)
            return;

        slot.SetItem(_itemData);
        // The slot may have been hidden or shown before, so the tab's filter decides again.
        slot.SetActive(IsShowSlotCount(slot.ItemIndex));
    }

    public void ReleaseStorageSelect()
    {
        foreach (CUIItemSlot slot in Grid.Slots)
            slot.SetSelect(false);
    }

    private void SetUpGrid()
    {
        m_txtStorageCount.Text = "-";
        m_btnSort.Clicked.Add(ReqSort);
        foreach ((int tab, Button button) in m_listTabButton.Index())
            button.Clicked.Add(() => OnClickTab((ECategoryType)tab));

        SelectTab(ECategoryType.ECT_ALL, false, false);
    }

    private void OnClickTab(ECategoryType tab)
    {
        SelectTab(tab, true, true);
        RefreshLockRow();
    }

    private void Fill(int place)
    {
        if (Grid.At(place) is not { } slot)
            return;

        // A place past the end of the list looks up the default id. Where no item is found, the
        // slot is emptied but stays active, so free capacity shows.
        CNetData.CItemData? item = Data.Storage.GetValueOrDefault(Data.StorageList.ElementAtOrDefault(place));
        slot.SetItem(item);
        slot.SetActive(item is null || IsShowSlotCount(item.m_item_index));
        slot.SetProgressbar(item is not null);
    }

    private IEnumerator EShowList()
    {
        // Holds back the lock button and RefreshLockRow until the slots are in place.
        m_blSetSlots = false;
        Grid.ReleaseLockRow();
        Grid.GrowTo(Data.StorageMaxCount);
        Grid.EmptyAll();
        Grid.HideAll();
        for (int place = 0; place < Data.StorageMaxCount; place++)
        {
            Fill(place);
            // Spreads the work over frames: the first pass fills place 0, and each later one up to
            // 20 more, so 50 slots take three pauses.
            if (place % SlotsPerFrame == 0)
                yield return null;
        }

        m_blSetSlots = true;
        // The slots were just refilled, so the marks of reserved items are set again from the
        // strip's entries.
        ReselectReverveItem();
        AddLockSlot();
        yield return EBatchLockSlot();
    }

    private IEnumerator ShowSortedList()
    {
        yield return Wait.Until(() => m_blReceiveListDone);
        ShowList();
    }

    private IEnumerator EMoveTop()
    {
        yield return Wait.EndOfFrame;
        m_scStorage.VerticalPosition = 1;
    }
}
