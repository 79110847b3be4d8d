/*
 * Fills the ranking tab with either the whole war's member list or one field map's member and team
 * lists. OpenMidUI decides which of the two panels is visible, while SetAllRankInfo and
 * SetLocalRankInfo fill them, so a caller needs both steps. The two fill methods read the war's
 * state first and draw rows only when there is something to rank; otherwise they set just the
 * description text. Member lists go through DrawRows and teams through DrawTeams, and both reuse
 * pooled rows under the scroll view's content.
 */
using static Qel.GameDefine.EOccupyWarState;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The ranking tab: every member of the war by the points of the whole war, or one field map's teams and members
/// by their points there. The entries on the left choose which.
/// </summary>
public sealed partial class CUIOccupyViewMain : CUIOccupyView
{
    public enum EMidUIType
    {
        ALL = 0,
        LOCAL = 1,
    }

    public CUILocalSlot m_UILocalSlot = new();
    public CUIAll m_UIAll = new();
    public CUILocal m_UILocal = new();
    public CUIDesc m_UIDesc = new();

    /// <summary>
    /// Looked up on each use, so a draw reads the war data as it stands at that moment.
    /// </summary>
    private static CNetData.COccupyWar War => Data.OccupyWar;

    public override ETab GetCurrentTab() => ETab.MAIN;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_UILocalSlot.Initialize();
    }

    /// <summary>
    /// The tab is set up with its window, before it is shown, so its first entry is chosen at its first opening,
    /// where choosing it can draw it.
    /// </summary>
    public override void Open()
    {
        base.Open();
        if (!m_UILocalSlot.HasChoice)
            m_UILocalSlot.slotLocalList.FirstOrDefault()?.m_tg.IsOn = true;

        m_UIAll.scrollView.VerticalPosition = 1;
        m_UILocal.scrollViewMemberRank.VerticalPosition = 1;
        m_UILocal.scrollViewWorldRank.VerticalPosition = 1;
    }

    public void OpenMidUI(EMidUIType type)
    {
        // An undefined value leaves the visible panel as it is, instead of hiding both.
        if (type is not (EMidUIType.ALL or EMidUIType.LOCAL))
            return;

        m_UIAll.goRoot.SetActive(type == EMidUIType.ALL);
        m_UILocal.goRoot.SetActive(type == EMidUIType.LOCAL);
    }

    public void SetAllRankInfo()
    {
        // The whole war's list is drawn only once the war has ended. A state not named here
        // changes neither the text nor the rows.
        switch (War.m_eState.Value)
        {
            case STATE_WAR_REQUEST or STATE_WAR_READY:
                m_UIDesc.SetDesc(CUIDesc.EType.WAITING);
                break;
            case STATE_WAR_STARTED:
                m_UIDesc.SetDesc(CUIDesc.EType.ON_GOING);
                break;
            // The empty list is matched before the plain end state, which would otherwise take it
            // too and draw no rows without saying why.
            case STATE_WAR_END when War.m_listAllMemberRank.Count == 0:
                m_UIDesc.SetDesc(CUIDesc.EType.NOT_DATA);
                break;
            case STATE_WAR_END:
                m_UIDesc.SetDesc(CUIDesc.EType.NONE);
                DrawRows(m_UIAll.scrollView, m_UIAll.slotMember, War.m_listAllMemberRank, DrawAllMember);
                m_UIAll.scrollView.VerticalPosition = 1;
                break;
        }
    }

    public void SetLocalRankInfo(uint nMapIndex)
    {
        // Unlike the whole war's list, a field map's ranking can already be drawn while the war is
        // running.
        if (War.m_eState.Value is STATE_WAR_REQUEST or STATE_WAR_READY)
        {
            m_UIDesc.SetDesc(CUIDesc.EType.WAITING);
            return;
        }
        // The member ranking is indexed by map below without a fallback, so this check has to come
        // first. The team ranking falls back to an empty list.
        if (!OccupyWarHelper.HasOccupyRankData(nMapIndex))
        {
            m_UIDesc.SetDesc(CUIDesc.EType.NOT_DATA);
            return;
        }

        m_UIDesc.SetDesc(CUIDesc.EType.NONE);
        var local = m_UILocal;
        DrawRows(local.scrollViewMemberRank, local.slotMember, War.m_dicMapMemberRank[nMapIndex], DrawLocalMember);
        DrawTeams(War.m_dicMapWorldRank.GetValueOrDefault(nMapIndex) ?? []);
        local.scrollViewMemberRank.VerticalPosition = 1;
        local.scrollViewWorldRank.VerticalPosition = 1;
    }

    public void OpenSlotLocalInfo(uint mapIndex)
    {
        var entries = m_UILocalSlot.slotLocalList;
        // A map without an entry selects the first one; with no entries at all nothing happens.
        var entry = entries.Find(slot => slot.MapIndex == mapIndex) ?? entries.FirstOrDefault();
        entry?.m_tg.IsOn = true;
    }

    /// <summary>The teams that have a world, by points; equal points keep the order of the teams.</summary>
    private void DrawTeams(List<CNetData.stOccupyTeam> teams)
    {
        // The index is taken before filtering and sorting, so it stays the team's position in the
        // source list. Worlds 5, 0 and 7 with 10, 0 and 30 points give world 7 place 1 with index
        // 2, then world 5 place 2 with index 0.
        var ranked = teams
            .Select((team, index) => (Team: team, Index: index))
            .Where(entry => entry.Team.m_nWorldID != 0)
            .OrderByDescending(entry => entry.Team.m_lScore)
            .ToList();
        var content = m_UILocal.scrollViewWorldRank.Content!;
        CUIUtile.SyncSlotCount(content, ranked.Count, m_UILocal.slotWorld);
        foreach (var (place, (team, index)) in ranked.Index())
        {
            var row = CUIUtile.GetPoolIndex(content, place, m_UILocal.slotWorld);
            row.SetActive(true);
            row.SetSlot(team, place + 1, index);
        }
    }

    /// <summary>My own rows first, at their ranks, then every row in order: so mine is pinned and also at its place.</summary>
    private static void DrawRows<TRecord, TRow>(
        ScrollView list,
        TRow template,
        IReadOnlyList<TRecord> records,
        Action<TRow, TRecord, int, bool> fill
    )
        where TRecord : CNetData.stOccupyWarReqInfo
        where TRow : Component
    {
        // The rank is the position in the list plus one; nothing is sorted here, so the records
        // must already be in rank order.
        var ranked = records.Select((record, place) => (Record: record, Rank: place + 1, IsMe: false)).ToList();
        var mine = ranked
            .Where(row => row.Record.m_nPlayerID == Data.MyPlayerID)
            .Select(row => row with { IsMe = true });
        var shown = mine.Concat(ranked).ToList();

        var content = list.Content!;
        CUIUtile.SyncSlotCount(content, shown.Count, template);
        foreach (var (position, row) in shown.Index())
        {
            var slot = CUIUtile.GetPoolIndex(content, position, template);
            slot.SetActive(true);
            fill(slot, row.Record, row.Rank, row.IsMe);
        }
    }

    /// <summary>
    /// DrawRows knows its rows only as components, so this and the next method hand it the fitting
    /// SetSlot for each pair of row and record.
    /// </summary>
    private static void DrawAllMember(
        CUIOccupyMainAllMemberSlot slot,
        CNetData.stOccupyWarManagerMember member,
        int rank,
        bool isMe
    ) => slot.SetSlot(member, rank, isMe);

    private static void DrawLocalMember(
        CUIOccupyMainLocalMemberSlot slot,
        CNetData.stOccupyWarMember member,
        int rank,
        bool isMe
    ) => slot.SetSlot(member, rank, isMe);
}
