/*
 * Shows the map of one area, with its picture, heading, warp list and marks, and moves from area
 * to area. The ways to choose an area end in MoveLocalMap, which loads one only if it differs from
 * nLastLocalMapIndex, then sets marks, filters and scrolling afresh. UIInitial has to run first,
 * as it binds the list and the buttons. Hiding the view sets nLastLocalMapIndex back to 0, which
 * makes the next Open start from the player's own area.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The map window's view of one area, from which the player warps.</summary>
public sealed partial class CUILocalMap : CUIGroupView
{
    /// <summary>In <see cref="nLastLocalMapIndex"/>, keeps the opening from showing the player's own area.</summary>
    public const uint AreaPending = uint.MaxValue;

    private const float FadeInSeconds = 0.3f;

    public Transform m_trLocalMap;
    public Button m_btnLocalName;
    public Button m_btnGoMyPosition;
    public CUIWorldMapDetailWindow m_goDetailInfoWindow;
    public AreaHeading m_heading;
    public CUIQuickSlotInLocalMap teleportQuickSlot;
    public Image m_imgBlind;
    public uint nLastLocalMapIndex;
    public uint nLastLocalMapID;

    [Transient]
    private readonly TownBoard m_townBoard = new();
    private SceneObject? m_goPicture;
    /// <summary>
    /// Worked out in Open and GoToMyPosition only, so it does not follow the player's steps in
    /// between.
    /// </summary>
    private bool m_blInTown;

    public bool IsInTownMapView { get; private set; }

    private CGameTable.SWorldMapData ShownArea => CGameTable.WorldMapData.Find(nLastLocalMapIndex) ?? default;

    private AreaHolder Holder => m_trLocalMap.Node.FindAbove<AreaHolder>()!;

    public override void UIInitial()
    {
        // A second run would add the click handlers again, and one click would then act twice.
        if (IsInitial)
            return;

        base.UIInitial();
        teleportQuickSlot.SetItem();
        PrepareWorldList();
        BindWarping();
        BindFilters();
        m_btnLocalName.Clicked.Add(() => MoveLocalMapByTownList(ShownArea.TownMapList));
        m_btnGoMyPosition.Clicked.Add(GoToMyPosition);
        Holder.Resized.Add(FollowHolder);
    }

    public override void Open()
    {
        m_blInTown = m_townBoard.HasPlayerWithin(1) && Me is { InSafeZone: true };
        base.Open();
        // An index that is already set, by an earlier move or as AreaPending, is not 0 and so is
        // left alone.
        if (nLastLocalMapIndex == 0)
            MoveLocalMapByMapID(Map?.MapID ?? 0, m_blInTown);
        teleportQuickSlot.UpdateItem(WarpIndex);
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible == IsVisible())
            return;

        base.SetVisible(blVisible);
        if (blVisible)
            return;

        // No icons means an empty list. With the index at 0, even the same area is loaded again at
        // the next move.
        ShowLocalList([]);
        WarpIndex = 0;
        nLastLocalMapIndex = 0;
        nLastLocalMapID = 0;
        m_heading.m_txtMapName.Text = "";
    }

    public bool IsInTown() => m_blInTown;

    public void MoveLocalMap(CGameTable.SWorldMapData area, bool isTownMap, EMapShowListType listType)
    {
        CUIMap.ReleaseSelection();
        if (WarpIndex == 0)
            ShowCost(null);

        // For the area already shown, the picture, list and heading stay, and only the steps below
        // are repeated. If the load fails, nothing more is placed.
        if (nLastLocalMapIndex != area.Index && !LoadArea(area, listType))
            return;

        // This sets the player's mark on the picture, so it must come before BringIntoSight, which
        // reads the mark's offset.
        CalculateMapRatio(area, isTownMap);
        CheckSelectButton();
        teleportQuickSlot.UpdateItem(WarpIndex);
        BringIntoSight(isWarpChosen: listType != EMapShowListType.ST_NONE);
    }

    public void MoveLocalMapByMapID(uint mapId, bool isInTown)
    {
        if (CGameTable.WorldMapData.AreaOf(mapId, isInTown) is { } area)
            MoveLocalMap(area, isInTown, EMapShowListType.ST_NONE);
    }

    public void MoveLocalMapByTownList(uint areaIndex)
    {
        // An index without a row, or one that leads to a plain town, leaves the view where it is.
        if (CGameTable.WorldMapData.Find(areaIndex) is { IsPlainTown: false } area)
            MoveLocalMap(area, false, EMapShowListType.ST_NONE);
    }

    protected override void OnEnable()
    {
        m_imgBlind.Opacity = 1;
        m_imgBlind.FadeTo(0, FadeInSeconds);
    }

    protected override void OnUpdate()
    {
        PlaceMyMarker();
        if (WarpIndex == 0)
            return;

        // Marking is repeated on each update, so an icon or row that appears after the choice is
        // marked too.
        SelectWarpIcon(WarpIndex);
        SetSelectSlot(WarpIndex);
    }

    /// <summary>The numbers of the warps come from the world map's list.</summary>
    private static void PrepareWorldList()
    {
        const int worldView = (int)CUIMap.ETap.WorldMap;
        if (CUIMap.Current?.GetView<CUIWorldMap>(worldView) is { } worldMap)
            worldMap.SetWorldList();
        else
            CUIMap.Current?.SetView(worldView);
    }

    private static List<CUIWorldMapWarpIcon> IconsAround(CGameTable.SWorldMapData town)
    {
        // A town lists the warps of the area around it, read from that area's template without
        // showing it. A town without such an area gets an empty list.
        if (CGameTable.WorldMapData.Find(town.TownMapList) is not { } around)
            return [];

        var layout = CAssetManager.GetAsset<Template>($"{CMapHelper.UI_MAP_TEXTURE_PATH}/{around.PrefabName}");
        return CUIWorldMapWarpIcon.AllOn(layout?.Root);
    }

    private bool LoadArea(CGameTable.SWorldMapData area, EMapShowListType listType)
    {
        nLastLocalMapIndex = area.Index;
        nLastLocalMapID = area.MapID;
        // The old picture goes at once, so that the searches for marks under m_trLocalMap that
        // follow do not find its icons.
        m_goPicture.IfAlive?.DestroyNow();
        if (!CGameTable.WorldMapData.IsKey(area.Index))
            return false;

        m_goPicture = CUIMap.LoadArea(area, m_trLocalMap);
        IsInTownMapView = area.IsAnyTown;
        ShowLocalList(IsInTownMapView ? IconsAround(area) : CUIWorldMapWarpIcon.AllOn(m_goPicture));
        // Needs the list just filled. A default is chosen only outside towns, and only when the
        // caller asks for no list type.
        if (!IsInTownMapView && listType == EMapShowListType.ST_NONE)
            SelectDefaultWarp();

        // The button leads to the TownMapList area, so it is hidden when there is none or when
        // that is this very area.
        m_btnLocalName.SetActive(area.TownMapList is not 0 && area.TownMapList != area.Index);
        m_goDetailInfoWindow.SetMapInfo(area);
        m_heading.Show(area);
        return true;
    }

    private void GoToMyPosition()
    {
        if (Map is not { } map || Me is not { } me)
            return;

        // Half the board's scale is a tighter test than in Open: with a scale of 200, the player
        // must be nearer than 100, not 200.
        m_blInTown = m_townBoard.HasPlayerWithin(0.5f) && map.GetZoneIndex(me.Transform.Position) != 0;
        MoveLocalMapByMapID(map.MapID, m_blInTown);
    }
}
