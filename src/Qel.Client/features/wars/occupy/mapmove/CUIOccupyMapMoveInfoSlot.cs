using static Qel.HudContext;

namespace Qel;

/// <summary>A team of a battlefield in the warden's choice: its rank, its mark and its points; my world's is lit.</summary>
public sealed class CUIOccupyMapMoveInfoSlot : Component
{
    public Label m_txtRank;
    public Image m_txtWorld;
    public Label m_txtScore;
    public Image m_imgSelect;

    public void SetSlot(int rank, int teamIndex, CNetData.stOccupyTeam team)
    {
        m_txtRank.Text = rank.ToString();
        m_txtWorld.Sprite = OccupyWarHelper.GetOccupyTeamSprite(teamIndex);
        m_txtScore.Text = StringHelper.GroupSeparator(team.m_lScore);
        m_imgSelect.SetActive(team.m_nWorldID == (int)Net.m_nWorldIndex);
    }
}
