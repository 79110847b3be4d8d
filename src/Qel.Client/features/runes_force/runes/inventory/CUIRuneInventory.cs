/*
 * Builds the list of runes to show and feeds it to a scrolling grid. Show prepares the tab and
 * calls UpdateInventory, which refills FilterRunesInInventory through SetTotalSlotCount and
 * GetRunesInInventory, then tells the grid how many cells to draw. The grid asks OnGetRuneItem for
 * each cell's content, so that list must be filled before the count is set. Selection is kept
 * apart, by rune index, in SelectedRuneSlots.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The bag's rune tab: a grid of the rune kinds held, filtered by the equip slot they fit and by their effects, and
/// sorted by grade. Each cell finds the window that its taps go to by itself.
/// </summary>
public sealed class CUIRuneInventory : Component
{
    private const int MaxCells = 300;
    private const int SpareRows = 5;
    /// <summary>
    /// Minus one stands for "no slot filter", which CompareRuneEquipType lets every rune pass.
    /// </summary>
    private const EItemEquipSlot AnySlot = (EItemEquipSlot)(-1);
    private const int AllOptions = 0;

    public CUIScrollViewGridBaseUint runeInventoryScrollView;
    public SceneObject runeInventoryBottomObject;
    public Button runeFilterButton;
    public Label amountText;

    private bool isInitialized;
    private int totalSlotCount;
    private EItemEquipSlot equipSlotFilter = AnySlot;

    public List<uint> SelectedRuneSlots { get; } = [];

    public List<CNetData.RuneItem> FilterRunesInInventory { get; } = [];

    public List<int> SelectedFilterOptionIDs { get; } = [];

    public CNetData.ERuneSortType SortingType { get; set; } = CNetData.ERuneSortType.Ascending;

    private static bool IsShown(UI_UID window) => Windows.IsVisible(window);

    public void Initialize()
    {
        // Show calls this each time; the flag keeps the filter button from getting a second
        // handler, which would open the popup and close it again with one tap.
        if (isInitialized)
            return;

        isInitialized = true;
        runeInventoryScrollView.OnGetItem = OnGetRuneItem;
        runeFilterButton.Clicked.Add(() =>
        {
            if (Node.IsActiveInScene)
                ShowFilter();
        });
    }

    /// <summary>The receiver is not kept: each cell picks the window that its taps go to.</summary>
    public void Show(CUIWindow? receiver, bool isVisible, bool maintainFilter)
    {
        Initialize();
        if (!maintainFilter)
            SelectedFilterOptionIDs.Clear();

        Node.SetActive(isVisible);
        runeInventoryScrollView.SetActive(isVisible);
        runeInventoryBottomObject.SetActive(isVisible);
        if (!isVisible)
        {
            // The filter popup works on this tab, so it goes when the tab is hidden.
            ItemWindows.Visible<CUIWindow>(UI_UID.RuneFilter)?.Close();
            return;
        }

        if (IsShown(UI_UID.Post) || IsShown(UI_UID.Auction))
            runeInventoryBottomObject.SetActive(false);
        if (!maintainFilter)
            InitializeFilterInventory();
        // Has to follow the activation above, since UpdateInventory returns at once while the grid
        // is not active in the scene.
        UpdateInventory();
    }

    public void InitializeFilterInventory()
    {
        FilterRunesInInventory.Clear();
        // While the rune window is showing, the slot filter set for its item survives the reset.
        if (!IsShown(UI_UID.RuneWindow))
            equipSlotFilter = AnySlot;
        SortingType = CNetData.ERuneSortType.Ascending;
        SelectedFilterOptionIDs.Clear();
    }

    public void UpdateInventory()
    {
        // A hidden grid is not refreshed. Changes to filters or sorting made meanwhile take effect
        // when Show calls this again.
        if (!runeInventoryScrollView.IsAlive || !runeInventoryScrollView.Node.IsActiveInScene)
            return;

        SetTotalSlotCount();
        // Runes past the 300th get no cell, because the cap applies to runes and empty cells
        // together.
        totalSlotCount = Math.Min(totalSlotCount, MaxCells);
        if (runeInventoryScrollView.IsInitialised)
            runeInventoryScrollView.SetListItems(totalSlotCount);
        // Counts the rune kinds held, not the ones left after filtering.
        amountText.Text = string.Format(
            CGameTable.s_Localization.GetValue("Text_RuneInven_Volume"),
            Data.RuneInventory.Count
        );
    }

    /// <summary>The runes and then empty cells to the end of their row and five rows more.</summary>
    public void SetTotalSlotCount()
    {
        // With five cells to a row, 7 runes give 7 + 30 - 2 = 35 cells: three to fill the second
        // row and 25 spare. Ten runes give 10 + 25 = 35 as well.
        int shown = GetRunesInInventory().Count;
        int perRow = runeInventoryScrollView.GetCurrentNumCellsPerGroup();
        // Minus one leaves the earlier total as it was, though the rune list has been refilled by
        // then.
        if (perRow == -1)
            return;

        if (perRow == 0)
            totalSlotCount = 0;
        else if (shown % perRow != 0)
            totalSlotCount = shown + ((SpareRows + 1) * perRow) - (shown % perRow);
        else
            totalSlotCount = shown + (SpareRows * perRow);
    }

    /// <summary>
    /// Refills and returns the shared list itself, not a copy, so the next call changes what an
    /// earlier caller holds.
    /// </summary>
    public List<CNetData.RuneItem> GetRunesInInventory()
    {
        FilterRunesInInventory.Clear();
        FilterRunesInInventory.AddRange(
            Data.RuneInventory.Values.Where(rune => CompareRuneEquipType(equipSlotFilter, rune.index))
        );

        // An empty choice means the same as "all": no filtering by effect.
        if (SelectedFilterOptionIDs.Count > 0 && !SelectedFilterOptionIDs.Contains(AllOptions))
            FilterRunesInInventory.RemoveAll(rune => !SelectedFilterOptionIDs.Contains(EffectOptionOf(rune.index)));

        // A stable sort: kinds of one grade keep the order in which they came.
        var sorted =
            SortingType == CNetData.ERuneSortType.Descending
                ? FilterRunesInInventory.OrderByDescending(rune => GetRuneGrade(rune.index)).ToList()
                : FilterRunesInInventory.OrderBy(rune => GetRuneGrade(rune.index)).ToList();
        // The sorted runes were copied by ToList first; a lazy ordering would read the list after
        // it had been cleared.
        FilterRunesInInventory.Clear();
        FilterRunesInInventory.AddRange(sorted);

        FilterRunesInInventory.RemoveAll(rune => IsBarredHere(rune.index));
        return FilterRunesInInventory;
    }

    public CBaseScrollItem? OnGetRuneItem(int index)
    {
        // Cells past the last rune get null, which the cell draws as empty.
        if (index < 0 || index >= FilterRunesInInventory.Count)
            return null;

        CNetData.RuneItem rune = FilterRunesInInventory[index];
        // The mark is set afresh at each request, so a cell that scrolls back into view shows the
        // current selection.
        rune.isSelected = SelectedRuneSlots.Contains(rune.index);
        return rune;
    }

    /// <summary>
    /// Changes the selection just when a held cell contains the rune, and stops at the first match.
    /// While the grid shows, inactive cells are skipped; while it is hidden that test is dropped,
    /// since no cell would pass it.
    /// </summary>
    public void UpdateSelectItem(uint slotItemIndex, bool isSelected)
    {
        bool gridShown = runeInventoryScrollView.Node.IsActiveInScene;
        foreach (CUIRuneSocketScrollViewSlot cell in HeldCells())
        {
            if (!cell.ContainSlot(slotItemIndex) || (gridShown && !cell.IsActiveSlot()))
                continue;

            if (isSelected && !SelectedRuneSlots.Contains(slotItemIndex))
                SelectedRuneSlots.Add(slotItemIndex);
            else if (!isSelected)
                SelectedRuneSlots.Remove(slotItemIndex);
            cell.SetSelect(isSelected);
            return;
        }
    }

    public void ClearAllSelectedIcon()
    {
        SelectedRuneSlots.Clear();
        foreach (CUIRuneSocketScrollViewSlot cell in HeldCells())
            cell.SetSelect(false);
    }

    public void Close()
    {
        SelectedRuneSlots.Clear();
        SelectedFilterOptionIDs.Clear();
    }

    public void SetEquipSlotFilter(EItemEquipSlot slot)
    {
        equipSlotFilter = slot;
        UpdateInventory();
    }

    /// <summary>
    /// Does not redraw, unlike SetEquipSlotFilter; the caller follows it with UpdateInventory.
    /// </summary>
    public void SetSortingType(CNetData.ERuneSortType type) => SortingType = type;

    public void ShowFilter()
    {
        if (IsShown(UI_UID.ItemInfo))
            ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);
        if (IsShown(UI_UID.Equip))
            ItemWindows.Existing<CUIEquip>(UI_UID.Equip)?.CloseAlignmentPopup();

        // The button works as a toggle: an open popup is closed instead of opened anew.
        if (ItemWindows.Visible<CUIWindow>(UI_UID.RuneFilter) is { } popup)
            popup.Close();
        else
            Windows.OpenWindow(UI_UID.RuneFilter);
    }

    public static int GetRuneGrade(uint runeIndex) => CGameTable.RuneTableData.GetValue(runeIndex).RuneGrade;

    public static bool CompareRuneEquipType(EItemEquipSlot slot, uint runeIndex) =>
        slot == AnySlot || slot == CGameTable.RuneTableData.GetValue(runeIndex).RuneEquipType;

    /// <summary>
    /// Goes from the rune to its effect and from there to the effect's option type, the number that
    /// the filter's option IDs are compared with.
    /// </summary>
    private static int EffectOptionOf(uint runeIndex)
    {
        int effect = CGameTable.RuneTableData.GetValue(runeIndex).EffectID;
        return (int)CGameTable.s_EffectData.GetValue((uint)effect).Option_Type;
    }

    /// <summary>A rune that the visible window could not take: sold, stored, sent or auctioned.</summary>
    private static bool IsBarredHere(uint runeIndex)
    {
        // A rune without an item row has no flags to check and stays in the list.
        if (CGameTable.s_ItemData.Find(runeIndex) is not { } row)
            return false;

        // Each flag counts just while its own window is visible, so the same rune can be missing
        // at the shop and present elsewhere.
        return (IsShown(UI_UID.Auction) && !row.Auction_Check)
            || (IsShown(UI_UID.Storage) && !row.Warehouse_Check)
            || (IsShown(UI_UID.Post) && !row.Personal_Trade_Check)
            || (IsShown(UI_UID.Shop_Npc) && !row.Sell_Check);
    }

    private IEnumerable<CUIRuneSocketScrollViewSlot> HeldCells() =>
        runeInventoryScrollView
            .Content?.Node.Children.Select(child => child.Get<CUIRuneSocketScrollViewSlot>())
            .OfType<CUIRuneSocketScrollViewSlot>()
        ?? [];
}
