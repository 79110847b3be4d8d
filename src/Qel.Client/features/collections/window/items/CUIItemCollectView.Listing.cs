/*
 * Turns the entries of the category in m_Uid into the rows on screen. A listing passes the state
 * filter, then the effect filter, then the sort, and AddRows puts the result into m_DicCollectData
 * for the scroll view. The sort reads the registrable and kept flags that WeighEntry writes, so
 * ItemUseCategory has to run before a rebuild whenever the bag or the slots have changed. A search
 * narrows the same listing to one item.
 */
namespace Qel;

// Which collections the list shows, in which order, and what the bag could register into them.
public sealed partial class CUIItemCollectView
{
    private const short AnySoulEnchant = 2;

    /// <summary>
    /// Re-reads the bag for the open slots of a category's collections. Material counts are not weighed here: one
    /// spare piece is enough. The slots themselves count pieces.
    /// </summary>
    public void ItemUseCategory(int _CategoryIdx, ulong _DelItemUid)
    {
        // A category without entries, as before the server's list has arrived, is passed over
        // quietly. The uid names a bag item to leave out; callers with nothing to leave out pass
        // 0.
        if (m_DicItemData.GetValueOrDefault(_CategoryIdx) is not { } entries)
            return;

        foreach (var entry in entries.Where(entry => !entry.m_bComplete))
            WeighEntry(entry, _DelItemUid);
    }

    /// <summary>
    /// Lifts only the state filter; the stored effect mask still narrows the list.
    /// </summary>
    public void ShowAllUi()
    {
        m_DicCollectData.Clear();
        m_ToggleGroup.AllowAllOff = true;
        SetItemCollectSort(EITEMSORTDROPDWON_TYPE.EIS_SORTALL);
    }

    public void SetItemCollectSort(EITEMSORTDROPDWON_TYPE _Type)
    {
        // Must be empty before AddRows, which numbers the rows from the dictionary's count.
        m_DicCollectData.Clear();
        m_ToggleGroup.AllowAllOff = true;
        var shown = GetSortItemData(GetItemCollectSortList(_Type, out bool hasEntries));
        AddRows(shown);

        m_ItemCollectEmpty.SetActive(m_DicCollectData.Count == 0);
        // Entries without rows mean that the filters removed them all; no entries mean that the
        // category itself is empty.
        if (m_DicCollectData.Count == 0)
            m_ItemCollectNotice.Text = CLocalization.GetValue(
                hasEntries ? "Text_ItemCollect_NotSelect" : "Text_ItemCollect_NotSerach"
            );
        ShowCompletion();
        m_scrollViewGrid.SetDicItems(m_DicCollectData, true);
    }

    /// <summary>Only the collections that take the item; the notice and the bar stay as they are.</summary>
    public void SetItemCollectSearch(EITEMSORTDROPDWON_TYPE _Type, uint _ItemIdx)
    {
        m_DicCollectData.Clear();
        m_ToggleGroup.AllowAllOff = true;
        // The item test comes after both filters, so a collection that takes the item but fails a
        // filter stays hidden.
        var found = GetItemCollectSortList(_Type, out _).Where(entry => entry.GetRegisterItem(_ItemIdx)).ToList();
        AddRows(GetSortItemData(found));
        m_scrollViewGrid.SetDicItems(m_DicCollectData, true);
    }

    /// <summary>The category's collections that pass the state filter and the effect filter, each once.</summary>
    public List<ItemData> GetItemCollectSortList(EITEMSORTDROPDWON_TYPE _Type, out bool _ListCnt)
    {
        var category = m_DicItemData.GetValueOrDefault(m_Uid) ?? [];
        // Taken before filtering, so it describes the category and not the returned list.
        _ListCnt = category.Count > 0;
        var passing = category.Where(entry => PassesState(entry, _Type)).ToList();

        long mask = CollectSortMask.Items.Read();
        // Listing has a side effect: it also resets the search of the collection window, if there
        // is one.
        ItemWindows.Existing<CUIItemCollect>(UI_UID.ItemCollection)?.SerachReset();
        // Bit 0 switches the effect filter off, whatever other bits are set.
        if (GetBitCheck(mask, 0))
            return passing;

        var result = new List<ItemData>();
        // Starts at 1 because bit 0 is handled above; bit i belongs to row i of the filter table.
        // With no bit set the result is empty.
        for (int i = 1; i < CGameTable.ItemEffectFilterData.Count; i++)
        {
            if (!GetBitCheck(mask, i))
                continue;

            uint option = (uint)CGameTable.ItemEffectFilterData.GetValue(i).OptionID;
            // With bits 1 and 3 set, a collection that has both options is added for row 1 and
            // skipped for row 3, because the test sees what result already holds.
            result.AddRange(passing.Where(entry => entry.GetEffectOptionIdx(option) && !result.Contains(entry)));
        }
        return result;
    }

    /// <summary>Favourites first, then recommended, registrable, kept, in progress, open; then by index.</summary>
    public static List<ItemData>? GetSortItemData(List<ItemData>? _ListData)
    {
        if (_ListData is null)
            return null;

        // Sorts the given list in place; both listings pass a freshly built one, so the table
        // order in m_DicItemData survives. Each tie falls to the next test: a favourite with index
        // 90 precedes a registrable non-favourite with index 5. The index comes last because
        // List.Sort does not keep the order of equal elements.
        _ListData.Sort(
            (a, b) =>
                CompareFirst(a.m_bFavorite, b.m_bFavorite)
                ?? CompareFirst(a.GetbRecommendCollection(), b.GetbRecommendCollection())
                ?? CompareFirst(a.m_bRegistration, b.m_bRegistration)
                ?? CompareFirst(a.m_bKeep, b.m_bKeep)
                ?? CompareFirst(a.GetNotCompleteItemRegisterItem(), b.GetNotCompleteItemRegisterItem())
                ?? CompareFirst(!a.m_bComplete, !b.m_bComplete)
                ?? a.m_nCollectionIdx.CompareTo(b.m_nCollectionIdx)
        );
        return _ListData;
    }

    public static bool GetBitCheck(long _Slot, int _i) => CollectSortMask.IsSet(_Slot, _i);

    /// <summary>
    /// Null means a tie and lets the ?? chain go on; otherwise the true side goes first.
    /// </summary>
    private static int? CompareFirst(bool a, bool b) =>
        a == b ? null
        : a ? -1
        : 1;

    /// <summary>
    /// In progress means at least one slot registered, and not complete means none at all. An
    /// unfinished collection with one of four slots filled therefore passes EIS_SORTING but not
    /// EIS_SORTNOTCOMPLETE.
    /// </summary>
    private static bool PassesState(ItemData entry, EITEMSORTDROPDWON_TYPE type) =>
        type switch
        {
            EITEMSORTDROPDWON_TYPE.EIS_SORTALL => true,
            EITEMSORTDROPDWON_TYPE.EIS_SORTING => entry.GetNotCompleteItemRegisterItem(),
            EITEMSORTDROPDWON_TYPE.EIS_SORTCOMPLETE => entry.m_bComplete,
            EITEMSORTDROPDWON_TYPE.EIS_SORTNOTCOMPLETE => !entry.GetItemRegisterItem(),
            _ => false,
        };

    private void AddRows(IEnumerable<ItemData>? entries)
    {
        foreach (var entry in entries ?? [])
        {
            // The count is read before the row is inserted, so the first row gets 0.
            // SetItemCollectionFavorite later uses this number to redraw the row in place.
            m_DicCollectData[entry.m_nCollectionIdx] = new CItemCollectionViewData
            {
                _ItemData = entry,
                _ScrollIdx = m_DicCollectData.Count,
                _scrollViewGrid = m_scrollViewGrid,
                _ToggleGroup = m_ToggleGroup,
            };
        }
    }

    /// <summary>How much of the whole category is complete, whatever the filters show.</summary>
    private void ShowCompletion()
    {
        var category = m_DicItemData.GetValueOrDefault(m_Uid) ?? [];
        int total = category.Count;
        int complete = category.Count(entry => entry.m_bComplete);
        // The zero test also avoids dividing by an empty total. The cast cuts decimals off: 2 of 3
        // shows 66%.
        int percent = complete == 0 ? 0 : (int)(complete * 100f / total);
        m_CollectSliderText.Text = $"{percent}%";
        m_CollectSlider.Init(total, complete, false);
        m_CollectSlider.SetUiBarText(SetItemCollectRegistrationText(m_Uid));
        RedrawBar();
    }

    /// <summary>The state carries from slot to slot, so one kept slot keeps the whole collection kept.</summary>
    private static void WeighEntry(ItemData entry, ulong excluded)
    {
        var row = CGameTable.ItemCollection.GetValue(entry.m_nCollectionIdx);
        var state = EICITEM_TYPE.EIC_NONE;
        foreach (var slot in entry.m_RegisterItemData.Where(slot => !slot.CompleteItem))
        {
            // Matched by the item that the slot shows, not by its position.
            var rowSlot = row.ListCollectData.Find(each => each.GetBaseRegistrationItem() == slot.m_ItemIdx);
            foreach (uint item in rowSlot.listData ?? [])
            {
                var found = CNetData.s_Instance.GetEnchantItem(out _, rowSlot.ItemEnchant, item, excluded);
                // A miss must not wipe out a match that an earlier item left in state.
                if (found != EICITEM_TYPE.EIC_NONE)
                    state = found;
                if (state == EICITEM_TYPE.EIC_REGISTRATION)
                    break;
            }

            // The substitute is asked only when no listed item can be registered. Taking the
            // maximum relies on the enum's numbers rising from none through kept to registrable.
            if (state != EICITEM_TYPE.EIC_REGISTRATION)
            {
                var substitute = CNetData.s_Instance.GetItemState(
                    row.cGroupType,
                    rowSlot.ItemEnchant,
                    AnySoulEnchant,
                    (uint)rowSlot.SubItemCode,
                    (uint)rowSlot.SubItemQuantity
                );
                state = (EICITEM_TYPE)Math.Max((int)state, (int)substitute);
            }

            // Rewritten after each open slot: kept then none still ends as kept, while a
            // registrable slot clears the kept flag and ends the search.
            entry.m_bRegistration = state == EICITEM_TYPE.EIC_REGISTRATION;
            entry.m_bKeep = state == EICITEM_TYPE.EIC_KEEP;
            if (entry.m_bRegistration)
                return;
        }
    }
}
