/*
 * Lets the player choose a warp on the local map, see its cost and ask the server for it.
 * ShowLocalList fills the scroll list from the world's numbered list. The choice lives in two
 * places: WarpIndex decides which row is marked, and m_selectWarpData is the warp that the button
 * takes; while WarpIndex is not 0, OnUpdate carries it over to the other through SelectWarpIcon. A
 * click on the button goes to DoWarp at once, or waits for OnAnswer to bring the war's member
 * list.
 */
using static Qel.HudContext;

namespace Qel;

// Choosing a warp, and taking it.
public sealed partial class CUILocalMap
{
    public Button m_btnWarp;
    public Image m_imgCostType;
    public Label m_txtCostValue;
    public CUIScrollViewBaseUint m_scrollView;

    /// <summary>Stands in for the list where no waystone is near, as in the glade.</summary>
    public SceneObject m_goNoWarps;

    private List<CUIWorldMapLocalSlot.stMapSlotProp> m_listWarpData = [];

    [Transient]
    private CGameTable.SWarpData? m_selectWarpData;
    /// <summary>
    /// True only between a click that asked for the member list and its answer, so that a list that
    /// arrives at another time starts no warp.
    /// </summary>
    private bool m_isAwaitingMembers;

    /// <summary>The selected warp, or 0.</summary>
    public uint WarpIndex { get; set; }

    public void MoveWarpPoint(uint warpIndex)
    {
        if (CGameTable.WarpData.Find(warpIndex) is not { } warp)
            return;
        if (CGameTable.WorldMapData.Find(warp.WorldMapListIndex) is not { } area)
            return;

        // The move comes before the cost, since MoveLocalMap clears the cost when WarpIndex is 0.
        MoveLocalMap(area, area.IsPlainTown, warp.ShowList);
        ShowCost(warp);
        m_selectWarpData = warp;
        if (warp.ShowList != EMapShowListType.ST_NONE)
            WarpIndex = warpIndex;
        teleportQuickSlot.UpdateItem(WarpIndex);
        // MoveLocalMap did this before WarpIndex was set here, so it is done again for the warp
        // now chosen.
        BringIntoSight(isWarpChosen: true);
    }

    public void ShowCost(CGameTable.SWarpData? warp)
    {
        // No warp and a warp whose CostType is NONE come out alike: the gold icon, a value of 0
        // and an inactive button.
        var priced = warp is { CostType: not EPropertType.NONE } ? warp : null;
        m_imgCostType.Sprite = Propert.ItemIcon(priced?.CostType ?? EPropertType.GOLD);
        m_txtCostValue.Text = StringHelper.GroupSeparator(priced?.CostValue ?? 0);
        CGameUtility.SetButtonActive(m_btnWarp, priced is not null, true);
    }

    public void SelectWarpIcon(uint warpIndex)
    {
        var warp = CGameTable.WarpData.Find(warpIndex);
        // OnUpdate calls this repeatedly, so the cost is redrawn only for another warp or while
        // the button cannot be pressed.
        if (warp != m_selectWarpData || !m_btnWarp.Interactable)
            ShowCost(warp);
        m_selectWarpData = warp;
        CUIWorldMapWarpIcon.AllOf(warpIndex).FindLast(icon => icon.IsLocalmapIcon)?.SetSelect();
    }

    public void SetSelectSlot(uint warpIndex)
    {
        int row = m_listWarpData.FindIndex(entry => entry.m_nWarpIndex == warpIndex);
        m_scrollView.NodeAt(row)?.Get<CUIWorldMapLocalSlot>()?.SetSelect();
    }

    public void ResWarpCost() => Close();

    private static EMapType TypeOfTarget(CGameTable.SWarpData warp) => CGameTable.MapData.GetValue(warp.MapID).MapType;

    private static bool CanPlayerWarpForRift(CGameTable.SWarpData warp)
    {
        var here = Map?.MapType ?? EMapType.MT_NONE;
        // The key found is that of the message telling the player why not; no key means the warp
        // may go ahead.
        if (RiftRules.FindObjection(RiftRules.State, here, TypeOfTarget(warp)) is not { } key)
            return true;

        CMessageBox.Show(CLocalization.GetValue(key), CLocalization.GetValue("Text_SystemAlram"));
        return false;
    }

    private void BindWarping()
    {
        m_scrollView.OnGetItem = row => m_listWarpData[row].ToRow(m_listWarpData[row].m_nWarpIndex == WarpIndex);
        m_btnWarp.Clicked.Add(OnClickWarp);
        MessageBus.Receive<BusMessage.NetworkCallback>().Subscribe(OnAnswer).EndWith(this);
        ShowCost(null);
    }

    /// <summary>Lists the icons' warps in the order of the world's list.</summary>
    private void ShowLocalList(List<CUIWorldMapWarpIcon> icons)
    {
        // The shared list must hold the icons' world before it is filtered. Without icons it is
        // left as it is, and the local list comes out empty.
        if (WorldOf(icons) is { } world)
            CUIWorldMap.ListWorld(world);
        m_listWarpData = CUIWorldMapLocalSlot.s_listMapSlot.FindAll(entry =>
            icons.Exists(icon => icon.Index == entry.m_nWarpIndex)
        );
        m_scrollView.SetListItems(m_listWarpData.Count);
        m_goNoWarps.SetActive(m_listWarpData.Count == 0);
    }

    /// <summary>
    /// The world whose list numbers the icons' warps, or none for an area without a warp. A way into the other world
    /// may stand among an area's icons, so the world is the one that most of them lie in.
    /// </summary>
    private static EWorldMapKind? WorldOf(List<CUIWorldMapWarpIcon> icons)
    {
        var worlds = icons.Select(icon => icon.Warp?.WorldMapKind).OfType<EWorldMapKind>().ToList();
        if (worlds.Count == 0)
            return null;

        // Two icons in one world and one in another give the first world; on a tie, the world met
        // first wins.
        return worlds.GroupBy(world => world).MaxBy(group => group.Count())!.Key;
    }

    private void SelectDefaultWarp()
    {
        const int numberLimit = 999;
        // Takes the first field warp, in list order, whose number is below 999; if there is none,
        // WarpIndex keeps its value.
        WarpIndex = m_listWarpData
            .Where(entry => entry.m_nNumber < numberLimit)
            .Select(entry => entry.m_nWarpIndex)
            .FirstOrDefault(
                index => CGameTable.WarpData.Find(index)?.WorldMapType == EWorldMapType.WT_FIELD,
                WarpIndex
            );
    }

    private void OnClickWarp()
    {
        if (m_selectWarpData is not { } warp)
            return;

        // The list is asked for only when the target is an occupy town, the war is at least ready
        // and no joined member is known yet.
        m_isAwaitingMembers =
            TypeOfTarget(warp) == EMapType.MT_OCCUPY_TOWN
            && Data.OccupyWar.m_listAllJoinedMember.Count == 0
            && RiftRules.State >= EOccupyWarState.STATE_WAR_READY;
        if (m_isAwaitingMembers)
            Net.cs_occupy_war_member_list_req();
        else
            DoWarp();
    }

    private void OnAnswer(BusMessage.NetworkCallback answer)
    {
        if (!m_isAwaitingMembers || answer.protocolID != Protocol.SC_OCCUPY_WAR_MEMBER_LIST_ACK)
            return;

        m_isAwaitingMembers = false;
        // The view may have been hidden while the answer was on its way; the wait then ends
        // without a warp.
        if (Node.IsActiveInScene)
            DoWarp();
    }

    private void DoWarp()
    {
        // The rift check stands after any wait, so it goes by the war's state at the time of
        // sending.
        if (m_selectWarpData is not { } warp || !CanPlayerWarpForRift(warp))
            return;

        Quests?.EndQuest(0);
        Net.cs_zone_warp_cost_req(warp.Index);
    }
}
