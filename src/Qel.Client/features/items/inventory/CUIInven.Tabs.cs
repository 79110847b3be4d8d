/*
 * Selects a tab of the bag and decides which item slots stay visible on it. SelectTab records the
 * tab first, then shows either the rune list or the slot grid, and last runs CheckInven if a
 * window from HostsWithEmptyText is visible. On the grid, IsOnTab judges each held item by its
 * kind and by the windows now open. m_nSelectedTab is the state these steps share. m_listTabCount
 * runs parallel to m_listTabButton, and OnCreate must have filled it before AddTabCount indexes
 * it.
 */
using System.Collections;

namespace Qel;

// A tab never reorders the grid: it only hides the items that do not belong on it.
public partial class CUIInven
{
    /// <summary>
    /// The order counts when several of these are visible, because EmptyTextWindow takes the first
    /// match.
    /// </summary>
    private static readonly UI_UID[] HostsWithEmptyText =
    [
        UI_UID.Equip,
        UI_UID.ItemCompose,
        UI_UID.RuneWindow,
        UI_UID.ItemChange,
        UI_UID.Enchant,
    ];

    private readonly List<int> m_listTabCount = [];

    public int GetSelectedTab() => m_nSelectedTab.Value;

    /// <summary>For a host that has changed what it accepts.</summary>
    public void UpdateTab() => SelectTab(GetSelectedTab(), false);

    public virtual void SelectTab(int tab, bool blMoveTop)
    {
        if (!CNetData.HasInstance)
            return;

        // Must precede the lists: SetDefaultInventory filters by GetSelectedTab(), so it would
        // otherwise filter by the old tab.
        UpdateTabIcon(tab);
        if (tab == TAB_RUNE)
            SetRuneInventory(maintainFilter: false);
        else
            SetDefaultInventory(blMoveTop);

        UI_UID window = EmptyTextWindow();
        if (window == UI_UID.None)
            return;

        CheckInven(window, tab);
        if (window == UI_UID.ItemChange)
            (Host as CUIItemChange)?.OnItemChangeSuccess();
    }

    public void UpdateRuneTab(bool maintainFilter)
    {
        UpdateTabIcon(TAB_RUNE);
        SetRuneInventory(maintainFilter);

        // The text of the tab left behind would otherwise hide the rune list.
        UI_UID window = EmptyTextWindow();
        if (window != UI_UID.None)
            CheckInven(window, TAB_RUNE);
    }

    private static UI_UID EmptyTextWindow() =>
        HostsWithEmptyText.FirstOrDefault(CUIManager.s_Instance.IsVisible, UI_UID.None);

    public void SetVisible_TapButton(UI_UID uid)
    {
        // For ItemChange only tabs 2 and 3 are hidden; for any other window each button is turned
        // on.
        foreach ((int tab, Button button) in m_listTabButton.Index())
            button.SetActive(uid != UI_UID.ItemChange || tab is not (TabConsumables or TabOthers));
    }

    /// <summary>The one tab besides the first that lists an item.</summary>
    internal static int KindTabOf(uint itemIndex)
    {
        if (CGameUtility.IsEquipment(itemIndex))
            return TabEquipment;

        return CGameUtility.IsConsumption(itemIndex) ? TabConsumables : TabOthers;
    }

    private static int StartingTab(UI_UID host)
    {
        // An Add entry still waiting in m_listItemChange counts as news even while NewItemList is
        // empty.
        bool hasNews = NewItemList.Count > 0 || m_listItemChange.Exists(change => change._type == EItemChangeType.Add);
        return host switch
        {
            UI_UID.Equip when hasNews => TabRecent,
            UI_UID.Force => TabEquipment,
            _ => TabAll,
        };
    }

    private void SetTabButtons(UI_UID host)
    {
        foreach ((int tab, Button button) in m_listTabButton.Index())
        {
            bool isRecent = tab == m_listTabButton.Count - 1;
            // The last button shows for Equip alone. The others show for each host, except that
            // Force loses the rune tab: it keeps 0 to 3 and hides 4.
            bool isShown = isRecent ? host == UI_UID.Equip : tab != TAB_RUNE || host != UI_UID.Force;
            button.SetActive(isShown);
            button.Node.Get<CUIInvenTabCtrl>()?.SetVisibleSlashImage(isShown);
        }
    }

    private void UpdateTabIcon(int tab)
    {
        // The old tab is dimmed before the new one is lit, so choosing the selected tab again
        // leaves it lit.
        TabLook(GetSelectedTab())?.UpdateState(false);
        TabLook(tab)?.UpdateState(true);
        m_nSelectedTab.Value = tab;
    }

    /// <summary>
    /// Null for an index without a button or a button without the component, which callers skip
    /// with a null check.
    /// </summary>
    private CUIInvenTabCtrl? TabLook(int tab) => m_listTabButton.ElementAtOrDefault(tab)?.Node.Get<CUIInvenTabCtrl>();

    private void InitTabCount()
    {
        foreach ((int tab, int count) in m_listTabCount.Index())
            TabLook(tab)?.m_txtNumber?.Text = $"{count} / {Capacity}";
    }

    private void AddTabCount(uint itemIndex, bool add)
    {
        if (!CNetData.HasInstance)
            return;

        int amount = add ? 1 : -1;
        // An item counts twice, under all items and under its kind: gaining a consumable raises
        // entries 0 and 2 by one. The rune and recent entries are not touched.
        m_listTabCount[TabAll] += amount;
        m_listTabCount[KindTabOf(itemIndex)] += amount;
        ShowItemCount();
    }

    private void ShowItemCount() =>
        m_txtItemCount.Text = CLocalization.Format("Text_HaveItemCount", Data.InventoryCurCount, Capacity);

    private void SetRuneInventory(bool maintainFilter)
    {
        runeInventory.Show(Host, true, maintainFilter);
        m_scrollRect.SetActive(false);
    }

    private void SetDefaultInventory(bool blMoveTop)
    {
        runeInventory.Show(Host, false, false);
        m_scrollRect.SetActive(true);
        ShowItemCount();
        foreach (CUIItemSlot slot in m_InvenSlots.Values)
        {
            ActiveSlotByTab(slot, GetSelectedTab());

            // A dial stands still while its slot is hidden.
            RunCoolTime(slot);
        }

        // The slots are already filtered here; only the routines below depend on the panel being
        // active in the scene.
        if (!Node.IsActiveInScene)
            return;

        Run(EBatchLockSlot());
        if (blMoveTop)
            Run(EInvenMoveTop());
    }

    private IEnumerator EInvenMoveTop()
    {
        // Waits out the frame in which slots were shown and hidden, so the scroll position is set
        // after those changes.
        yield return Wait.EndOfFrame;
        m_scrollRect.VerticalPosition = 1;
    }

    private void ActiveSlotByTab(CUIItemSlot slot, int tab)
    {
        // A slot without an item is hidden on each tab, recent included.
        bool isShown = slot.ItemData is { } item && IsOnTab(item, tab);
        slot.SetActive(isShown);
        if (tab != TabRecent)
            slot.SetProgressbar(isShown && CUIManager.s_Instance.IsVisible(UI_UID.Storage));
        else if (isShown)
            ShowEmptyText(false);
    }

    private bool IsOnTab(CNetData.CItemData item, int tab)
    {
        // Recent items are matched by UID alone and skip the kind, VisibleCheck and socket tests
        // below.
        if (tab == TabRecent)
            return NewItemList.Contains(item.m_item_uid);

        int kind = KindTabOf(item.m_item_index);
        if (!VisibleCheck(item, tab) || (tab != TabAll && tab != kind))
            return false;

        // Tested by the item's kind, not by the tab, so with the rune window open equipment must
        // pass CheckEquipSocket on the all-items tab too.
        bool needsSocket = kind == TabEquipment && CUIManager.s_Instance.IsVisible(UI_UID.RuneWindow);
        return !needsSocket || CheckEquipSocket(item.m_item_index);
    }
}
