/*
 * Turning the entry's toggle on records its map in OccupyWarManager and switches the main tab to
 * the matching layout. The tab is then drawn from the rankings already held if they will do;
 * otherwise the server is asked. For a field map two answers are needed, and a callback draws once
 * neither is awaited.
 */
using static Qel.HudContext;
using static Qel.Protocol;

namespace Qel;

/// <summary>An entry of the ranking tab: the whole war (map 0) or one field map. Turning it on shows its ranking.</summary>
public sealed class CUIOccupyMainLocalMapSlot : Component
{
    private const uint AllMaps = 0;

    public Toggle m_tg;
    public Label m_txtMapName;

    public uint MapIndex { get; private set; }

    private static CNetData.COccupyWar War => Data.OccupyWar;

    public void Initialize(uint nMapIndex)
    {
        // Set before the toggle is observed, because OnClickSlot reads it.
        MapIndex = nMapIndex;
        // Only a change to on gets through; turning off and repeated values do nothing.
        m_tg.Observe().DistinctUntilChanged().Where(isOn => isOn).Subscribe(_ => OnClickSlot()).EndWith(this);

        if (nMapIndex == AllMaps)
            m_txtMapName.Text = CLocalization.GetValue("Text_All");
        else if (CGameTable.s_MapData.IsKey(nMapIndex))
            m_txtMapName.Text = CGameTable.s_MapData.GetValue(nMapIndex).Name;
        else
            Log.Error($"map index not found. nMapIndex: {nMapIndex}");
    }

    public void OnClickSlot()
    {
        Log.Info($"occupy map slot click. map id:{MapIndex}");
        var manager = OccupyWarManager.s_Instance;
        // Stored before the requests, because the answers are filed under the selected map. It
        // stays chosen even if the tab is not found below.
        manager.SelectedMapIndex = MapIndex;
        if (!CUIOccupyView.TryGetView<CUIOccupyViewMain>(CUIOccupyView.ETab.MAIN, out var view) || view is null)
            return;

        if (MapIndex == AllMaps)
        {
            view.OpenMidUI(CUIOccupyViewMain.EMidUIType.ALL);
            // Only a finished war with no ranking held asks the server. A running war is drawn at
            // once, even with an empty list.
            if (War.m_eState.Value != EOccupyWarState.STATE_WAR_END || War.m_listAllMemberRank.Count > 0)
                view.SetAllRankInfo();
            else
                Net.cs_occupy_war_situation_manager_member_rank_req();
            return;
        }

        view.OpenMidUI(CUIOccupyViewMain.EMidUIType.LOCAL);
        // The age of the member ranking decides for both lists; a map without one counts as
        // outdated.
        if (War.m_dicMapMemberRank.GetValueOrDefault(MapIndex) is { } ranking && !ranking.IsRefreshTimeOver())
        {
            view.SetLocalRankInfo(MapIndex);
            return;
        }

        // Both answers are filed under the chosen map, so the tab draws it once both are in.
        uint map = MapIndex;
        CLoading.Circle = true;
        Net.cs_occupy_war_situation_world_rank_req(map);
        Net.cs_occupy_war_situation_member_rank_req(map);
        manager.WaitForServerAckCallback(
            () =>
            {
                // Taken away before the view is checked, so the circle also goes when the tab has
                // been destroyed meanwhile.
                CLoading.Circle = false;
                view.IfAlive?.SetLocalRankInfo(map);
            },
            SC_OCCUPY_WAR_SITUATION_MEMBER_RANK_ACK,
            SC_OCCUPY_WAR_SITUATION_WORLD_RANK_ACK
        );
    }
}
