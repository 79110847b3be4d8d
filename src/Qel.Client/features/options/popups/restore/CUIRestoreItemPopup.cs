/*
 * Lets the player pick one lost item and spend a scroll to get it back. SetScrollItemIndex notes
 * the scroll and requests the list from the server; SetList must run after it, once
 * Data.RestoreItem is filled, because it picks the tabs by the noted scroll type. SetList sorts
 * the items, SetListData filters them by tab into the dictionary that feeds the grid, and
 * SelectItem holds the choice that the rows read back for their highlight. The restore button then
 * leads through AskToRestore and its message box to Restore, which sends the request.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Lists the items lost in enchanting that a restore scroll can bring back, and restores one.</summary>
public sealed class CUIRestoreItemPopup : CUIPopup
{
    /// <summary>
    /// A toggle's place here is its tab number, so the toggles' names matter: "Tab_3" gives tab 2.
    /// </summary>
    private static readonly string[] TabNames = ["Tab_1", "Tab_2", "Tab_3", "Tab_4", "Tab_5"];

    public bool m_blPopup = true;
    public ToggleGroup m_ToggleGroup;
    public Toggle[] m_Toggles = [];
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public Button m_btnRestoreItem;
    public Transform m_Transform_Left;
    public Transform m_Transform_Right;
    public Label m_Text_Info;
    public SceneObject m_goEmpty;

    /// <summary>
    /// The open tab's rows, keyed by their position in m_ListRestoreItem. The keys keep the sort
    /// order but may have gaps: if rows 0, 2 and 5 pass the filter, index 1 and key 2 both give the
    /// same row.
    /// </summary>
    private readonly SortedDictionary<uint, CRestoreItemData> m_DicData = [];
    private List<CRestoreItemData> m_ListRestoreItem = [];
    private int m_nSelectedTab;
    private string m_SelectItemName = "";
    private uint m_nScrollItemIndex;
    private EItemConsumptionType m_EItemConsumptionType;

    /// <summary>0 while nothing is selected.</summary>
    public uint m_SelectItemIndex { get; private set; }

    public override void UIInitial()
    {
        // A second run would add the click and toggle handlers again.
        if (IsInitial)
            return;

        if (m_blPopup)
            m_nUID = UI_UID.RestoreItemPopup;
        UseEscape = m_blPopup;
        base.UIInitial();
        m_scrollViewGrid.OnGetItem = index => m_DicData.Values.ElementAtOrDefault(index);
        m_scrollViewGrid.OnGetItemByKey = key => m_DicData.GetValueOrDefault(key);
        // Clears the selection without filling the grid, as there is no list yet. It refreshes the
        // grid, so the two lookups above are set first.
        SelectTab(0, false);
        foreach (Toggle toggle in m_Toggles)
        {
            toggle.SetActive(false);
            toggle.Changed.Add(isOn => OnTabChanged(toggle, isOn));
        }

        m_btnRestoreItem.Clicked.Add(AskToRestore);
    }

    public void SetScrollItemIndex(EItemConsumptionType consumptionType, uint scrollItemIndex)
    {
        m_EItemConsumptionType = consumptionType;
        m_nScrollItemIndex = scrollItemIndex;
        Net.cs_getrestore_enchant_item_list_req(scrollItemIndex);
    }

    public void SetList()
    {
        Array.ForEach(m_Toggles, toggle => toggle.SetActive(false));
        if (RestoreScroll.Of(m_EItemConsumptionType) is { } scroll)
            ShowTabs(scroll);

        // Items without a table row have a null grade, which sorts last; SetListData then leaves
        // them out.
        m_ListRestoreItem =
        [
            .. Data
                .RestoreItem.OrderByDescending(item => item.Row?.Grade)
                .ThenByDescending(item => item.m_cPower)
                .Select(item => new CRestoreItemData(item)),
        ];
        // Needed after the sort even if ShowTabs has already switched a tab, since that switch
        // would have filled the grid from the previous list.
        SelectTab(0, true);
    }

    public void SelectTab(int tab, bool resetList)
    {
        m_nSelectedTab = tab;
        if (resetList)
            SetListData();
        SelectItem(null);
    }

    public void SelectItem(CUIRestoreItemSlot? row)
    {
        // Set before the refresh, because the rows compare themselves with it as they are drawn. A
        // null row gives 0, which also turns the restore button off.
        m_SelectItemIndex = row?.m_Data?.m_CItemData.m_item_index ?? 0;
        m_SelectItemName = row?.m_txtItemName.Text ?? "";
        m_scrollViewGrid.Refresh();
        CGameUtility.SetButtonActive(m_btnRestoreItem, m_SelectItemIndex != 0);
    }

    public override void OnEventBaseSlotClick(CUISlotBase slot, bool blLong, CUISlotBase.EventType type)
    {
        if (slot.Node.FindAbove<CUIRestoreItemSlot>() is not { } row)
            return;

        if (CGameTable.ItemData.Find(slot.ItemIndex) is { } item)
        {
            // Compares the centres on the screen: with the popup's at 960, a row centred at 1200
            // takes the right anchor and one at 700 the left.
            bool isOnTheRight = row.Rect.ScreenRect.Center.X > Node.Rect.ScreenRect.Center.X;
            Vector3 place = (isOnTheRight ? m_Transform_Right : m_Transform_Left).LocalPosition;
            CUIItemInfoWindow
                .GetWindow()
                ?.OpenItemInfoPopup_Pos(
                    item,
                    slot.ItemPower,
                    slot.ItemCount,
                    slot.ItemSoulEnchant,
                    new(place.X, place.Y)
                );
        }

        // A click on the icon only ever selects, whereas the row's own button also clears the
        // selection.
        if (!row.m_SelectFX.IsActive)
            SelectItem(row);
    }

    private void ShowTabs(RestoreScroll scroll)
    {
        m_Text_Info.Text = CLocalization.GetValue(scroll.InfoKey);
        foreach (var (index, tab) in scroll.Tabs.Index())
        {
            // Tab 0 sits on toggle FirstToggle, so a scroll with three tabs from toggle 4 needs
            // m_Toggles to reach index 6.
            Toggle toggle = m_Toggles[scroll.FirstToggle + index];
            toggle.SetActive(true);
            toggle.Node.FindBelow<Label>()?.Text = CLocalization.GetValue(tab.LabelKey);
        }

        m_Toggles[scroll.FirstToggle].IsOn = true;
    }

    private void OnTabChanged(Toggle toggle, bool isOn)
    {
        // Only the toggle switched on acts, not the one switched off. An unlisted name gives -1,
        // which Math.Max turns into tab 0.
        if (isOn)
            SelectTab(Math.Max(0, Array.IndexOf(TabNames, toggle.Name)), true);
    }

    private void SetListData()
    {
        m_DicData.Clear();
        // Null for a scroll type without tabs or a tab number past the end; nothing is then listed
        // and the empty sign shows.
        RestoreScroll.Tab? tab = RestoreScroll.Of(m_EItemConsumptionType)?.Tabs.ElementAtOrDefault(m_nSelectedTab);
        foreach (var (position, entry) in m_ListRestoreItem.Index())
        {
            if (entry.m_CItemData.Row is { } row && tab?.Lists(row) == true)
                m_DicData[(uint)position] = entry;
        }

        m_scrollViewGrid.SetDicItems(m_DicData, true);
        m_goEmpty.SetActive(m_DicData.Count == 0);
    }

    private void AskToRestore()
    {
        if (m_SelectItemIndex == 0)
            return;

        CMessageBox.ShowTwoButton(
            CLocalization.Format("msg_RestoreItem", m_SelectItemName),
            CLocalization.GetValue("Text_GameAlram"),
            CLocalization.GetValue("RestoreButton"),
            CLocalization.GetValue("CancelButton"),
            Restore
        );
    }

    private void Restore(CMessageBox.EButtonResult answer)
    {
        if (answer != CMessageBox.EButtonResult.Ok)
            return;

        // Checked when the player answers. The selection stays, so the player can make room and
        // try again.
        if (Data.InventoryRemainingCount <= 0)
        {
            Toast("Text_Inven_NotEnoughSpace");
            return;
        }

        // Turned off before sending, so that a second click does not send the request again;
        // selecting a row turns it back on.
        CGameUtility.SetButtonActive(m_btnRestoreItem, false);
        Net.cs_restore_enchant_item_req(m_nScrollItemIndex, m_SelectItemIndex);
    }
}
