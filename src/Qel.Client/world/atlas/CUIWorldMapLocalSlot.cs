/*
 * Draws one warp as a row of a scrolling list, and opens the local map on that warp when the row's
 * button is clicked. The rows share two statics: the numbered list, which SetSlot fills and
 * SortSlotByName orders, and the row that holds the highlight. SetSlot gives its entries the
 * number 0, so SortSlotByName has to run after the last of them. An entry is drawn by way of
 * ToRow, which writes its number and selection onto the warp's row, where OnUpdateViews reads
 * them.
 */
namespace Qel;

/// <summary>A row of a list of warps.</summary>
public class CUIWorldMapLocalSlot : CUIScrollSlotBase
{
    /// <summary>The warps of the world that is shown, numbered. The local map lists some of them.</summary>
    public static readonly List<stMapSlotProp> s_listMapSlot = [];
    public static CUIWorldMapLocalSlot? m_lastSelectSlot;

    public Label m_txtName;
    public Image m_imgCover;
    public Image m_imgSelect;
    public Button m_btnShowMap;
    public Color m_townColor;
    public Color m_fieldColor;
    public Color m_dungeonColor;
    public Color m_castleColor;

    [Transient]
    private CGameTable.SWarpData? m_warpData;

    public CGameTable.SWarpData? WarpData => m_warpData;
    public uint Index => m_warpData?.Index ?? 0;
    public int SlotNumber { get; private set; }

    public static void SetSlot(CGameTable.SWarpData row, bool add)
    {
        if (add)
            s_listMapSlot.Add(new(row.Index, 0, row.Name));
    }

    public static void SortSlotByName()
    {
        List<stMapSlotProp> sorted =
            ProjectSetting.IsKoreaServer() || ProjectSetting.IsTaiwanServer()
                ? [.. s_listMapSlot.OrderBy(entry => entry.m_strName, StringComparer.InvariantCulture)]
                : [.. s_listMapSlot.OrderBy(entry => entry.m_nWarpIndex)];
        // The sorted copy is already filled, so clearing the shared list loses nothing; a lazy
        // query over it would come out empty. Numbers follow the sorted place from 1: warps 12, 30
        // and 31 get 1, 2 and 3.
        s_listMapSlot.Clear();
        s_listMapSlot.AddRange(sorted.Select((entry, i) => entry with { m_nNumber = i + 1 }));
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CGameTable.SWarpData row)
            return;

        Draw(row, row.m_nNumber);
        // Only the row that holds the highlight may give it up here, since ReleaseSelect clears
        // the shared field whichever row calls it.
        if (row.m_blSelect)
            SetSelect();
        else if (m_lastSelectSlot == this)
            ReleaseSelect();
    }

    public virtual void OnClickSlotButton()
    {
        if (CUIMap.Current is not { } window || m_warpData is not { } warp)
            return;

        // A second click on the highlighted row takes the choice back.
        if (m_lastSelectSlot == this)
        {
            window.LocalMap?.ShowCost(null);
            CUIMap.ReleaseSelection();
            return;
        }

        if (CGameTable.WorldMapData.Find(warp.WorldMapListIndex) is not { } area)
            return;
        if (window.SetView((int)CUIMap.ETap.LocalMap) is not CUILocalMap localMap)
            return;

        // WarpIndex goes in before the move, because MoveLocalMap clears the cost when it is 0 and
        // the list compares its rows with it.
        localMap.WarpIndex = warp.Index;
        localMap.MoveLocalMap(area, warp.LeadsToTown, warp.ShowList);
        window.OpenView((int)CUIMap.ETap.LocalMap);
    }

    public virtual void SetSlotColor(CGameTable.SWarpData row) =>
        m_imgCover.Color = row.WorldMapType switch
        {
            EWorldMapType.WT_NONE or EWorldMapType.WT_TOWN => m_townColor,
            EWorldMapType.WT_CASTLE => m_castleColor,
            EWorldMapType.WT_FIELD => m_fieldColor,
            EWorldMapType.WT_DUNGEON => m_dungeonColor,
            _ => Color.White,
        };

    public void SetSelect()
    {
        if (m_lastSelectSlot == this)
            return;

        // The old row is released first: ReleaseSelect sets m_lastSelectSlot to null and would
        // wipe out the new value.
        m_lastSelectSlot.IfAlive?.ReleaseSelect();
        m_imgSelect.SetActive(true);
        m_lastSelectSlot = this;
    }

    public void ReleaseSelect()
    {
        m_imgSelect.SetActive(false);
        m_lastSelectSlot = null;
    }

    protected override void OnCreate() => m_btnShowMap.Clicked.Set(OnClickSlotButton);

    protected void Draw(CGameTable.SWarpData row, int number)
    {
        m_warpData = row;
        SlotNumber = number;
        m_txtName.Text = $"{number:00}. {row.Name}";
        SetSlotColor(row);
    }

    public readonly record struct stMapSlotProp(uint m_nWarpIndex, int m_nNumber, string m_strName)
    {
        /// <summary>The warp's row, marked for drawing as this entry.</summary>
        public CGameTable.SWarpData? ToRow(bool isSelected)
        {
            // An index without a row gives null, and both assignments are then skipped.
            var row = CGameTable.WarpData.Find(m_nWarpIndex);
            row?.m_blSelect = isSelected;
            row?.m_nNumber = m_nNumber;
            return row;
        }
    }
}
