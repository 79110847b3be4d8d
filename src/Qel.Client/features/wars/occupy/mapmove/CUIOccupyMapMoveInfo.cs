/*
 * Fills one battlefield entry in two steps. Initialize sets the name, a member count of 0 and a
 * join button that depends on the war's phase; during the war the popup then calls SetRankingList,
 * which replaces count and button state with those of the warden's answer and adds the team rows.
 * Joining asks for the zone and closes the popup at once, without waiting for a reply.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One battlefield of the warden's choice: its teams by points, my team's members there, and the way in.</summary>
public sealed class CUIOccupyMapMoveInfo : Component
{
    private const int Teams = OccupyWarConst.MAX_OCCUPY_TEAM_COUNT;

    public Label m_txtMapName;
    public Label m_txtJoinMemberCount;
    public Button m_btnJoin;
    public CUIOccupyMapMoveInfoSlot m_slotWorldRanking;
    public Label m_txtWaitingOccupy;
    public Transform m_trContent;
    public CGameTable.SMapData? m_curMapData;

    private static int MaxMembers => CGameTable.s_OccupyWar.Team_MaxUser_Count;

    public static bool IsOccupyWarTime() => Data.OccupyWar.m_eState.Value == EOccupyWarState.STATE_WAR_STARTED;

    public void Initialize(CGameTable.SMapData map)
    {
        m_curMapData = map;
        SetActive(true);
        bool isWarTime = IsOccupyWarTime();
        CGameUtility.SetButtonActive(m_btnJoin, isWarTime, true);
        m_txtWaitingOccupy.SetActive(!isWarTime);
        m_txtMapName.Text = map.Name;
        m_txtJoinMemberCount.Text = string.Format("{0} / {1}", 0, MaxMembers);
        m_btnJoin.Clicked.Set(() => Join(map));
    }

    /// <summary>The teams are listed by points; a position without a team is skipped and takes no rank.</summary>
    public void SetRankingList(int nIndex)
    {
        var choice = Data.m_listOccupyWarNpcWarpInfo[nIndex];
        var sorted = Data.m_listOccupyTeams[nIndex];
        m_txtJoinMemberCount.Text = string.Format("{0} / {1}", choice.nMyTeamMemberCnt, MaxMembers);
        // A full team cannot be joined: with a maximum of 20, the button works at 19 and is
        // disabled at 20.
        CGameUtility.SetButtonActive(m_btnJoin, choice.nMyTeamMemberCnt < MaxMembers, true);

        int skipped = 0;
        for (int position = 0; position < Teams && position < sorted.Count; position++)
        {
            var team = sorted[position];
            if (team.m_nWorldID == 0)
            {
                skipped++;
                continue;
            }

            var row = CUIUtile.GetPool(m_trContent, m_slotWorldRanking);
            // The mark follows the place in the unsorted list, since sorting has moved the team.
            int teamIndex = choice.m_WarData.m_OccupyTeam.FindIndex(other => other.m_nWorldID == team.m_nWorldID);
            // Worlds 7, 0, 9 give ranks 1 and 2: the third position is 2 + 1 - 1.
            row.SetSlot(position + 1 - skipped, teamIndex, team);
            row.SetActive(true);
        }
    }

    private void Join(CGameTable.SMapData map)
    {
        // Before the own character exists, the zero vector is sent as its position.
        Net.EnterZone(map.Index, 0, Me?.Transform.Position ?? Vector3.Zero, 0);
        Windows.CloseWindow(UI_UID.OccupyMapMovePopup);
    }
}
