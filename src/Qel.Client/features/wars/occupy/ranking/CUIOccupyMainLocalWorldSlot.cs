using static Qel.HudContext;

namespace Qel;

/// <summary>A team of one field map: its rank and points, shown by its team's mark while the war lasts, by its world after.</summary>
public sealed class CUIOccupyMainLocalWorldSlot : Component
{
    public Label m_txtRank;
    public Label m_txtWorld;
    public Image m_imgTeam;
    public Label m_txtScore;
    public SceneObject m_goSelectFx;

    public void SetSlot(CNetData.stOccupyTeam team, int nRank, int nTeamIndex)
    {
        bool isOver = Data.OccupyWar.m_eState.Value == EOccupyWarState.STATE_WAR_END;
        m_imgTeam.SetActive(!isOver);
        m_txtWorld.SetActive(isOver);
        if (isOver)
            m_txtWorld.Text = CGameTable.s_LocalWorldName.GetValue(team.m_nWorldID);
        else
            m_imgTeam.Sprite = OccupyWarHelper.GetOccupyTeamSprite(nTeamIndex);

        m_txtRank.Text = nRank.ToString();
        m_txtScore.Text = StringHelper.GroupSeparator(team.m_lScore);
        m_goSelectFx.SetActive(team.m_nWorldID == (int)Net.m_nWorldIndex);
    }
}
