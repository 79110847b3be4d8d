/*
 * Fills a list with one row for each warp listed under ST_SPECIAL_TELEPORT, and lets the player
 * choose one and ask to travel there. UIInitial builds the rows, Open selects the first, and Close
 * clears the choice and destroys the area map. A row's click runs SelectTeleportPoint, which fills
 * in the cost and event labels, loads the area's map and sets SelectedWarpDataIndex last. That
 * index is the shared state: 0 means no choice, and DoTeleport sends it.
 */
namespace Qel;

/// <summary>The map window's tab of places that are on no other list.</summary>
public sealed class CUISpecialTeleport : CUIGroupView
{
    private const int PlainEventMark = 1;
    private const int NumberEventMark = 2;

    public CUISpecialTeleportSlot m_slotBase;
    public CUIWorldMapDetailWindow m_detailWindow;
    public Transform m_trLocalMapParent;
    public Image m_imgCostType;
    public Label m_txtCostValue;
    public Button m_btnTeleport;
    public SceneObject m_goEvent;
    public Label m_EventText;
    public Label m_EventNumText;
    public AreaHeading m_heading;

    [Transient]
    private readonly List<CUISpecialTeleportSlot> m_listCreatedSlot = [];
    private SceneObject? m_goLocalMap;

    [field: Transient]
    public ReactiveProperty<uint> SelectedWarpDataIndex { get; } = new();

    public static List<CGameTable.SWarpData> GetAllSpecialTeleportData() =>
        [.. CGameTable.WarpData.ListedIn(EMapShowListType.ST_SPECIAL_TELEPORT)];

    public override void UIInitial()
    {
        // A second run would add every row and the button's handler again.
        if (IsInitial)
            return;

        base.UIInitial();
        m_slotBase.SetActive(false);
        foreach (var warp in GetAllSpecialTeleportData().Order(new SpecialTeleportSlotComparer()))
        {
            var slot = CUIUtile.AddChild(m_slotBase.Node.Parent, m_slotBase);
            m_listCreatedSlot.Add(slot);
            // The row is already in the list, so the numbers start at 1.
            slot.SetSlot(warp, m_listCreatedSlot.Count);
            slot.BindClickEvent(SelectTeleportPoint);
            slot.SetActive(true);
        }

        // Subscribing also delivers the current value, so the button starts out disabled at index
        // 0.
        SelectedWarpDataIndex.Subscribe(index => m_btnTeleport.Interactable = index != 0).EndWith(this);
        m_btnTeleport.Clicked.Add(DoTeleport);
        m_goEvent.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        // Close has put the index back to 0, so this selects the first row; if that row were still
        // selected, the same call would deselect it.
        if (m_listCreatedSlot.Count > 0)
            SelectTeleportPoint(m_listCreatedSlot[0].Index);
    }

    public override void Close()
    {
        Reset();
        base.Close();
    }

    /// <summary>Selects a warp, or deselects it if it is the selected one.</summary>
    public void SelectTeleportPoint(uint warpDataIndex)
    {
        // Read before the next line sets the index to 0. With 7 selected, a click on 7 ends at 0,
        // while a click on 9 takes the index from 7 through 0 to 9.
        bool wasSelected = SelectedWarpDataIndex.Value == warpDataIndex;
        UnselectTeleportPoint();
        if (wasSelected)
            return;

        if (CGameTable.WarpData.Find(warpDataIndex) is not { } warp)
        {
            Log.Error($"warp data table is not found. index: {warpDataIndex}");
            return;
        }

        SetUiByWarpData(warp);
        m_listCreatedSlot.Find(slot => slot.Index == warpDataIndex)?.SetSelect();
        if (CGameTable.WorldMapData.Find(warp.WorldMapListIndex) is { } area)
            ShowArea(area);
        // The icons belong to the loaded map, so they are looked up only after ShowArea has
        // replaced it.
        CUIWorldMapWarpIcon.AllOn(m_goLocalMap).Find(icon => icon.Index == warpDataIndex)?.SetSelect();
        SelectedWarpDataIndex.Value = warpDataIndex;
    }

    public void UnselectTeleportPoint()
    {
        m_txtCostValue.Text = "";
        SelectedWarpDataIndex.Value = 0;
        CUIMap.ReleaseSelection();
    }

    public void Reset()
    {
        UnselectTeleportPoint();
        m_goLocalMap.IfAlive?.DestroyNow();
    }

    public void DoTeleport()
    {
        HudContext.Quests?.EndQuest(0);
        HudContext.Net.cs_zone_warp_cost_req(SelectedWarpDataIndex.Value);
    }

    public void SetUiByWarpData(CGameTable.SWarpData warp)
    {
        m_imgCostType.Sprite = Propert.ItemIcon(warp.CostType);
        m_txtCostValue.Text = StringHelper.GroupSeparator(warp.CostValue);
        // Mark 0 hides the event badge, 1 shows it with the plain label, and 2 shows it with the
        // text made from Event_Data; a higher mark shows it with neither label.
        m_goEvent.SetActive(warp.Event_Mark > 0);
        m_EventText.SetActive(warp.Event_Mark == PlainEventMark);
        m_EventNumText.SetActive(warp.Event_Mark == NumberEventMark);
        m_EventNumText.Text = CLocalization.Format("Text_SpecialTeleport_DataEvent", warp.Event_Data);
        m_btnTeleport.Interactable = true;
    }

    private void ShowArea(CGameTable.SWorldMapData area)
    {
        m_goLocalMap.IfAlive?.DestroyNow();
        m_goLocalMap = CUIMap.LoadArea(area, m_trLocalMapParent);
        m_detailWindow.SetMapInfo(area);
        m_heading.Show(area);
    }

    public sealed class SpecialTeleportSlotComparer : Comparer<CGameTable.SWarpData>
    {
        /// <summary>
        /// Rows with equal keys keep the order they came in, because Order is a stable sort; a null
        /// row would sort first.
        /// </summary>
        public override int Compare(CGameTable.SWarpData? x, CGameTable.SWarpData? y) =>
            ProjectSetting.IsSouthEastAsiaServer()
                ? Nullable.Compare(x?.Index, y?.Index)
                : Nullable.Compare(x?.TeleportShowNumber, y?.TeleportShowNumber);
    }
}
