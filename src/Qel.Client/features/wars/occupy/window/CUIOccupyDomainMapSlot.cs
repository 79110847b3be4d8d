/*
 * Draws one battlefield in the situation tab according to the war's shared state, which is read
 * when data arrives and is not part of that data. SetData first hides the team slots and boss
 * marks, then one branch turns on what its phase needs, so nothing of an earlier phase stays
 * visible. The team slots serve two purposes: in a fight each shows a team, and otherwise the
 * first two show the own world's rank and points. At least two slots must therefore be wired in.
 */
using static Qel.GameDefine.EOccupyWarState;

namespace Qel;

/// <summary>One battlefield of the situation tab: its phase, the teams that fight for it, or how the own world did.</summary>
public sealed class CUIOccupyDomainMapSlot : Component
{
    private static readonly Color Won = Color.FromBytes(222, 255, 0);
    private static readonly Color Lost = Color.FromBytes(255, 15, 15);
    private static readonly Color Fighting = Color.FromBytes(0, 215, 255);

    public List<sOccupyTeamData> m_OccupyTeamData = [];
    public Button m_btnMapSlot;
    public Image m_Image_Icon;
    public SceneObject m_Group_Boss;
    public SceneObject m_Object_BossEffect;
    public SceneObject m_Object_BossClear;
    public Label m_Text_Name;
    public Label m_Text_State;
    public SceneObject m_Text_NotStarted;
    public CUIOccupyDomainTeamSlot[] m_TeamSlot = [];
    public uint m_MapIndex;

    public record struct sOccupyTeamData(int m_nTeam, int m_nWorldID, long m_lScore);

    private static int MyWorld => (int)HudContext.Net.m_nWorldIndex;

    /// <summary>The battlefield's standings are on the ranking tab.</summary>
    protected override void OnCreate() => m_btnMapSlot.Clicked.Add(ShowStandings);

    /// <summary>
    /// Opens the window on its main tab and hands that view the map index kept by the last SetData;
    /// if either the window or the view is missing, nothing happens.
    /// </summary>
    private void ShowStandings()
    {
        var window = HudContext.Windows.OpenGroupWindow(UI_UID.OccupyWarWindow, (int)CUIOccupyView.ETab.MAIN);
        window?.GetView<CUIOccupyViewMain>((int)CUIOccupyView.ETab.MAIN)?.OpenSlotLocalInfo(m_MapIndex);
    }

    /// <summary>
    /// Blanks the slot while an answer is awaited: -1 makes both the rank and the points a dash.
    /// The map name and index are left as they were.
    /// </summary>
    public void ResetData()
    {
        HideTeamsAndBoss();
        m_Text_State.Color = Color.White;
        m_Text_State.Text = "";
        m_TeamSlot[0].SetData_End(0, -1);
        m_TeamSlot[1].SetData_End(1, -1);
    }

    public void SetData(CNetData.stOccupyWarData data)
    {
        HideTeamsAndBoss();
        m_MapIndex = (uint)data.m_nMapIndex;
        m_Text_Name.Text = CGameTable.s_MapData.GetValue(m_MapIndex).Name;
        m_Text_State.Color = Color.White;

        // A state without a case adds nothing: the name is set, the team slots stay hidden and the
        // phase text keeps its last value.
        switch (HudContext.Data.OccupyWar.m_eState.Value)
        {
            case STATE_WAR_END:
                ShowOutcome(data);
                break;
            case STATE_WAR_REQUEST:
                ShowPhase("Text_OccupyWar_Situation_Domain_Apply");
                break;
            case STATE_WAR_READY:
                ShowPhase("Text_OccupyWar_Situation_Domain_Waiting");
                break;
            case STATE_WAR_STARTED:
                ShowFight(data);
                break;
        }
    }

    private void ShowPhase(string key)
    {
        m_Text_State.Text = CLocalization.GetValue(key);
        // Passing -1 leaves the first slot's node active with both of its groups hidden, so only
        // the not-started mark is seen.
        m_TeamSlot[0].SetData_Ready(-1);
        m_Text_NotStarted.SetActive(true);
    }

    /// <summary>Teams with equal points share a rank.</summary>
    private void ShowOutcome(CNetData.stOccupyWarData data)
    {
        bool won = data.m_nWinWorldID == MyWorld;
        m_Text_State.Text = CLocalization.GetValue(
            won ? "Text_OccupyWar_Situation_Domain_Win" : "Text_OccupyWar_Situation_Domain_Lose"
        );
        m_Text_State.Color = won ? Won : Lost;

        // World ids below 1 mark places without a team. If no team is left, the win or lose text
        // set above is replaced by the not-occupied one.
        var teams = data.m_OccupyTeam.Where(team => team.m_nWorldID >= 1).ToList();
        if (teams.Count == 0)
        {
            m_Text_State.Color = Color.White;
            m_Text_State.Text = CLocalization.GetValue("Text_OccupyWar_Situation_Domain_Not_Occupy");
            m_TeamSlot[0].SetData_End(0, -1);
            m_TeamSlot[1].SetData_End(1, -1);
            return;
        }

        var mine = data.m_OccupyTeam.FindIndex(team => team.m_nWorldID == MyWorld);
        // -1 stands for an own world that has no team here, and both slots then show a dash.
        long points = mine < 0 ? -1 : data.m_OccupyTeam[mine].m_lScore;
        // Rank is one more than the number of teams with a strictly higher score. With scores 500,
        // 300, 300 and 100, both teams on 300 are second and the team on 100 is fourth.
        long rank = points == -1 ? -1 : 1 + teams.Count(team => team.m_lScore > points);
        m_TeamSlot[0].SetData_End(0, rank);
        m_TeamSlot[1].SetData_End(1, points);
    }

    private void ShowFight(CNetData.stOccupyWarData data)
    {
        m_Group_Boss.SetActive(true);
        // A killer's world id of 1 or more means the boss is dead; the two marks are opposites, so
        // exactly one of them is on.
        bool bossLives = data.m_nBossKilledWorldID < 1;
        m_Object_BossEffect.SetActive(bossLives);
        m_Object_BossClear.SetActive(!bossLives);
        m_Text_State.Text = CLocalization.GetValue("Text_OccupyWar_Situation_Domain_Ing");
        m_Text_State.Color = Fighting;

        // The index is taken before empty places are dropped, because it picks the team's sprite
        // and must stay the place in the data. Worlds 7, 0, 9 with scores 10, 0, 30 become team 2
        // with 30, then team 0 with 10. Equal scores keep the order of the places, so rows don't
        // swap between updates.
        m_OccupyTeamData =
        [
            .. data
                .m_OccupyTeam.Select((team, index) => new sOccupyTeamData(index, team.m_nWorldID, team.m_lScore))
                .Where(team => team.m_nWorldID != 0)
                .OrderByDescending(team => team.m_lScore)
                .ThenBy(team => team.m_nTeam),
        ];
        // Zip stops at the shorter side: slots without a team stay hidden, and teams beyond the
        // last slot are not drawn.
        foreach (var (slot, team) in m_TeamSlot.Zip(m_OccupyTeamData))
            slot.SetData_Ing(team.m_nTeam, team.m_nWorldID, team.m_lScore);
    }

    private void HideTeamsAndBoss()
    {
        foreach (var slot in m_TeamSlot)
            slot.SetActive(false);
        m_Group_Boss.SetActive(false);
        m_Object_BossEffect.SetActive(false);
        m_Object_BossClear.SetActive(false);
        m_Text_NotStarted.SetActive(false);
    }
}
