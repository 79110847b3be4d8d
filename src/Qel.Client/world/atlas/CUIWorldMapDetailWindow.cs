/*
 * Shows one area's monsters and drops in two grids, of which the open tab's is visible. SetMapInfo
 * stores the area and fills both grids at once, so SelectView only switches between them without
 * refilling. Both end in SetDataEmpty, which reads the stored area and tab and puts the empty sign
 * in place of a grid with no entries. Enabling the window returns it to the monster tab.
 */
namespace Qel;

/// <summary>An area's monsters and drops, in two tabs.</summary>
public sealed class CUIWorldMapDetailWindow : Component
{
    private const float SelectedGrey = 225f / 256;
    private const float UnselectedGrey = 100f / 256;

    public Button m_btnMonster;
    public Button m_btnItem;
    public Transform m_trMonsters;
    public Transform m_trDropItems;
    public Label? m_txtEmpty;

    /// <summary>The sign of an empty list, which stands in for the open tab's grid.</summary>
    public SceneObject? m_goEmpty;

    private ETab m_eCurTabState;
    private CGameTable.SWorldMapData m_curWorldMapData;

    public enum ETab
    {
        Tab_Monster,
        Tab_Item,
    }

    /// <summary>
    /// The open tab's button is made inactive, yet its label is the brighter one: 225/256 is about
    /// 0.88, against 0.39 for the other.
    /// </summary>
    public static void SelectButton(Button button, bool selected)
    {
        float grey = selected ? SelectedGrey : UnselectedGrey;
        CGameUtility.SetButtonActive(button, !selected);
        button.Node.FindBelow<Label>()?.Color = new Color(grey, grey, grey, 1);
    }

    public void SetMapInfo(CGameTable.SWorldMapData area)
    {
        CloseDropCard();
        m_curWorldMapData = area;
        Fill(m_trMonsters, area.MonsterIndexList, CUISlotBase.TemplatePath, (slot, index) =>
            slot.SetMonsterIcon(index)
        );
        Fill(m_trDropItems, area.DropItemList, "UI/ItemSlot", ShowDrop);
        SetDataEmpty();
    }

    public void SelectView(ETab tab)
    {
        CloseDropCard();
        // Stored before SetDataEmpty, which picks its list by this field. That call also comes
        // last because it may hide the grid that was just shown.
        m_eCurTabState = tab;
        SelectButton(m_btnMonster, tab == ETab.Tab_Monster);
        SelectButton(m_btnItem, tab == ETab.Tab_Item);
        m_trMonsters.SetActive(tab == ETab.Tab_Monster);
        m_trDropItems.SetActive(tab == ETab.Tab_Item);
        SetDataEmpty();
    }

    public void SetDataEmpty()
    {
        m_txtEmpty?.SetActive(true);
        // Index is 0 until SetMapInfo has stored an area, and OnEnable can come before that; the
        // lists are then left alone and the text stays visible.
        if (m_curWorldMapData.Index == 0)
            return;

        // The message and the list are chosen together, so that the text names the kind of entry
        // that is missing.
        var (key, entries) =
            m_eCurTabState == ETab.Tab_Item
                ? ("Text_LocalMap_NoItemInfor", m_curWorldMapData.DropItemList)
                : ("Text_LocalMap_NoMonsterInfor", m_curWorldMapData.MonsterIndexList);
        m_txtEmpty?.Text = CLocalization.GetValue(key);
        m_txtEmpty?.SetActive(entries.Count == 0);
        m_goEmpty?.SetActive(entries.Count == 0);
        (m_eCurTabState == ETab.Tab_Item ? m_trDropItems : m_trMonsters).SetActive(entries.Count > 0);
    }

    protected override void OnCreate()
    {
        m_btnMonster.Clicked.Add(() => SelectView(ETab.Tab_Monster));
        m_btnItem.Clicked.Add(() => SelectView(ETab.Tab_Item));
    }

    protected override void OnEnable() => SelectView(ETab.Tab_Monster);

    private static void Fill(Transform grid, List<uint> entries, string template, Action<CUISlotBase, uint> show)
    {
        // Hides what the last area left behind: after five entries, a list of three would
        // otherwise still show the old fourth and fifth.
        foreach (var cell in grid.Node.Children)
            cell.Children.FirstOrDefault()?.SetActive(false);

        // Zip stops at the shorter side, so entries beyond the grid's number of cells are not
        // shown: with 20 cells, the 21st is dropped.
        foreach (var (cell, entry) in grid.Node.Children.Zip(entries))
        {
            if (CUIUtile.GetSlotPool(cell.Transform, template)?.Get<CUISlotBase>() is not { } slot)
                continue;

            slot.SetActive(true);
            show(slot, entry);
        }
    }

    /// <summary>A drop's card would stay over the grid that takes the drops' place, naming an item no longer shown.</summary>
    private static void CloseDropCard() =>
        ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);

    private static void ShowDrop(CUISlotBase slot, uint item)
    {
        slot.SetIcon(item, EEquipType.ET_None, 1);
        slot.ShowTooltip = false;
        // A short click goes to the map window, which opens the item's card in place of the
        // tooltip turned off above.
        slot.SetSlotEvent(CUIMap.Current, CUISlotBase.EventType.Evt_Parcel_Map_Item);
    }
}
