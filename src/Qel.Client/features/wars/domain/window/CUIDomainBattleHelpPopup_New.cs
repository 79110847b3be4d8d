namespace Qel;

/// <summary>How the domain battle goes: who may bid, and what each of the battlefield's objects does.</summary>
public sealed class CUIDomainBattleHelpPopup_New : CUIPopup
{
    public UIButton m_btnClose;
    public Label m_txtTitle;
    public Label m_txtPossibleDomainBattle;

    /// <summary>One text for each piece of the objects' description, which is split at every "=".</summary>
    public List<Label> m_txtObjectDetailInfoList = [];

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
        var pieces = CLocalization.GetValue("Text_DomainObjectDetailInfo").Split('=');
        foreach (var (text, piece) in m_txtObjectDetailInfoList.Zip(pieces))
            text.Text = piece;
        m_txtPossibleDomainBattle.Text = CLocalization.Format(
            "Text_DomainHelpBidDetailInfo",
            CGameTable.GuildWar.MinGuildLv
        );
    }

    public void SetData(int nMapID) =>
        m_txtTitle.Text = CLocalization.Format("Text_DomainMapHelp", WarNotices.MapName((uint)nMapID) ?? "");
}
