using System.Collections;

namespace Qel;

// The dissolve list and the result list. Their rows are hidden when done with, and taken again from the top.
public sealed partial class CUIDissolve
{
    /// <summary>Adds an item with a count to the dissolve list, or with its own count to the result list.</summary>
    public void AddorUpdateSlot(CNetData.CItemData _data, bool _blResult, int nCount)
    {
        if (runeSavedItems.Count > 0)
            ResetAllItems();

        var list = _blResult ? m_scResults : m_scItems;
        CUIDissolveItemSlot row;
        if (!_blResult && m_dicItems.TryGetValue(_data.m_item_uid, out var registered))
        {
            // The same item again takes its row's count, so that it is neither listed nor charged twice.
            row = registered;
            totalPrice.Value -= CostOf(_data.m_item_index, row.GetCount());
        }
        else
        {
            row = FreeRow(list);
            if (!_blResult)
                m_dicItems[_data.m_item_uid] = row;
        }

        row.SetActive(true);
        row.SetItem(_data);
        if (!_blResult)
        {
            row.SetCount(nCount);
            WarnOfGrade(_data.m_item_index);
            totalPrice.Value += CostOf(_data.m_item_index, nCount);
        }

        ScrollToEnd(list);
        UpdateRegistCount();
    }

    public void AddOrUpdateRuneSlot(uint itemIndex, bool isResultForDissolve, int nCount)
    {
        if (m_dicItems.Count > 0)
            ResetAllItems();

        var list = isResultForDissolve ? m_scResults : m_scItems;
        CUIDissolveItemSlot row;
        if (!isResultForDissolve && runeSavedItems.TryGetValue(itemIndex, out var registered))
        {
            row = registered;
            totalPrice.Value -= CostOf(itemIndex, row.GetCount());
        }
        else
        {
            row = FreeRow(list);
            if (!isResultForDissolve)
                runeSavedItems[itemIndex] = row;
        }

        row.SetActive(true);
        row.SetRuneItem(itemIndex, nCount);
        if (!isResultForDissolve)
        {
            WarnOfGrade(itemIndex);
            totalPrice.Value += CostOf(itemIndex, nCount);
        }

        ScrollToEnd(list);
        UpdateRegistCount();
    }

    /// <summary>Registers a rune that was tapped in the bag, and marks it there.</summary>
    public void AttachRuneSlot(uint itemIndex, bool isResultForDissolve, int amount)
    {
        AddOrUpdateRuneSlot(itemIndex, isResultForDissolve, amount);
        Runes?.UpdateSelectItem(itemIndex, true);
        RemoveMaterials();
    }

    public void SetSelectItem(CNetData.CItemData _data)
    {
        if (m_SelectItem_UID == 0)
            m_SelectItem_UID = _data.m_item_uid;
    }

    public void RemoveSlot(CNetData.CItemData _data, bool _blResult)
    {
        var list = _blResult ? m_scResults : m_scItems;
        foreach (var row in Rows(list).Where(row => !row.IsRune && row.UID == _data.m_item_uid).ToList())
            HideRow(row, _data.m_item_index);

        UpdateRegistCount();
        if (m_SelectItem_UID == _data.m_item_uid)
            m_SelectItem_UID = 0;
    }

    /// <summary>A registered row's own button takes its item out.</summary>
    public void RemoveSlot(CUISlotBase _slot)
    {
        if (_slot.ItemData is not { Row.Dissolve_Check: true } item || !m_dicItems.ContainsKey(item.m_item_uid))
            return;

        Bag?.UpdateSelectItem(item.m_item_uid, false);
        m_dicItems.Remove(item.m_item_uid);
        RemoveSlot(item, false);
    }

    public void RemoveRuneSlot(uint itemIndex, bool isResult)
    {
        runeSavedItems.Remove(itemIndex);
        var list = isResult ? m_scResults : m_scItems;
        foreach (var row in Rows(list).Where(row => row.IsRune && row.ItemIndex == itemIndex).ToList())
            HideRow(row, itemIndex);

        UpdateRegistCount();
    }

    public void RemoveRuneSlot(CUISlotBase slot)
    {
        uint rune = slot.ItemIndex;
        if (!runeSavedItems.ContainsKey(rune) || !IsDissolvable(rune))
            return;

        RemoveRuneSlot(rune, false);
        Runes?.UpdateSelectItem(rune, false);
    }

    /// <summary>Empties both registrations and clears their marks in the bag.</summary>
    public void ResetAllItems()
    {
        m_SelectItem_UID = 0;
        RemoveItems();
        foreach (ulong uid in m_dicItems.Keys)
            Bag?.UpdateSelectItem(uid, false);
        Runes?.ClearAllSelectedIcon();
        m_dicItems.Clear();
        runeSavedItems.Clear();
        UpdateRegistCount();
    }

    /// <summary>Hides the dissolve list's rows. The registration itself is the caller's to empty.</summary>
    public void RemoveItems()
    {
        foreach (var row in Rows(m_scItems))
            row.SetActive(false);
        totalPrice.Value = 0;
    }

    /// <summary>Hides the result rows and shows the empty list's text.</summary>
    public void RemoveMaterials()
    {
        foreach (var row in Rows(m_scResults))
            row.SetActive(false);
        m_txtResultNotice.SetActive(true);
    }

    /// <summary>Clears the marks of the materials that the player tapped in the bag.</summary>
    public void ClearDissolveResultList()
    {
        m_listDissolveResultItem.ForEach(slot => slot.IfAlive?.SetSelect(false));
        m_listDissolveResultItem.Clear();
    }

    public void UpdateRegistCount()
    {
        int count = RegisteredCount();
        m_goRegistTip?.SetActive(m_dicItems.Count == 0 && runeSavedItems.Count == 0);
        m_txtRegistCount?.Text = $"{count}/{m_nMaxDissoveCount}";
        RefreshButton();
    }

    public IEnumerator SetLastPositionScrollRect(ScrollView list)
    {
        yield return Wait.EndOfFrame;
        list.VerticalPosition = 0;
    }

    /// <summary>The units registered: of the items, or of the runes when there are no items.</summary>
    private int RegisteredCount() => m_dicItems.Count > 0 ? ItemUnits() : RuneUnits();

    private int ItemUnits() => m_dicItems.Values.Sum(row => row.GetCount());

    private int RuneUnits() => runeSavedItems.Values.Sum(row => row.GetCount());

    private int RoomLeft(int registered) => m_nMaxDissoveCount - registered;

    private CUIDissolveItemSlot FreeRow(ScrollView list) => CUIUtile.GetPool(list.Content!, m_pfSlot);

    private void HideRow(CUIDissolveItemSlot row, uint itemIndex)
    {
        if (row.Node.IsActive)
            totalPrice.Value -= CostOf(itemIndex, row.GetCount());
        row.Node.MoveToLast();
        row.SetActive(false);
    }

    private void ScrollToEnd(ScrollView list)
    {
        if (Node.IsActive)
            Run(SetLastPositionScrollRect(list));
    }

    private static void WarnOfGrade(uint itemIndex)
    {
        if (CGameTable.s_ItemData.Find(itemIndex) is { } row && (int)row.Grade >= WarningGrade)
            CMessageBox.Show(CLocalization.GetValue("Text_DissolveWarning"));
    }

    private static int WarningGrade => CGameTable.GameConfig.ItemDissolveGradeWarning;

    /// <summary>The gold that dissolving so many costs; nothing when the item's group has no fee.</summary>
    private static long CostOf(uint itemIndex, int count)
    {
        uint group = CGameTable.s_ItemData.Find(itemIndex)?.Dissolve_Group_Index ?? 0;
        return CGameTable.ItemDissolve.IsKey(group) && CGameTable.ItemDissolve.GetValue(group) is { } fee
            ? (long)fee.Use_Gold * count
            : 0;
    }

    private static bool IsDissolvable(uint itemIndex) => CGameTable.s_ItemData.Find(itemIndex)?.Dissolve_Check == true;
}
