namespace Qel;

/// <summary>How a guild bids for a siege, with the guild level it needs.</summary>
public sealed class CUISiegeWarHelpPopup : CUIBattleBidHelpPopup
{
    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_txtPossibleDomainBattle.Text = CLocalization.Format(
            "Text_SiegeWarfareBidGuide",
            CGameTable.s_GuildWar.Siege_Min_Guild_Lv
        );
    }
}
