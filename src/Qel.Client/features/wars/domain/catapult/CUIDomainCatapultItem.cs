using static Qel.HudContext;

namespace Qel;

/// <summary>A target button of the catapult panel: an enemy team's guard stone, by its letter in the team's colour.</summary>
public sealed class CUIDomainCatapultItem : Component
{
    public Button m_catapultFireBtn;
    public Label m_text;
    public Image m_outLine;
    public uint m_nIndex;
    public int m_nTeamAttach;

    protected override void OnCreate() => m_catapultFireBtn.Clicked.Add(FireCatapult);

    public void SetItemInfo(uint idx, string strTeam, string color, string outLineColor, int nTeamAttach)
    {
        (m_nIndex, m_nTeamAttach) = (idx, nTeamAttach);
        m_text.Text = strTeam;
        m_text.Color = CGameUtility.HexToColor(color, 0);
        m_outLine.Color = CGameUtility.HexToColor(outLineColor, 0);
    }

    /// <summary>Chooses this stone as the catapult's target; the own team's stone is no target.</summary>
    public void FireCatapult()
    {
        if (Me is { } me && me.m_nTeam == m_nTeamAttach)
        {
            NoticeLog("ERR_INVALID_TARGET");
            return;
        }

        if (Hud.Main?.UIDomainCatapult.IfAlive is not { } panel)
            return;

        panel.m_nSelectObjIndex = m_nIndex;
        panel.FireButtonsClose();
    }
}
