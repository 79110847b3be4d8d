using static Qel.HudContext;

namespace Qel;

/// <summary>Asks whether to hand out the domain's remaining tax by the chosen method, and sends it.</summary>
public sealed class CUIGuildDomainTaxDistributionPopup : GuildPopup
{
    public Label m_txtTaxAskDitribution;
    public Label m_txtGold;
    public Label m_txtDia;
    public UIButton m_btnOk;
    public UIButton m_btnCancel;

    protected override void OnFirstBuilt()
    {
        m_btnOk.Clicked.Add(OnOk);
        m_btnCancel.Clicked.Add(Close);
    }

    /// <summary>Nothing to hand out when both amounts read exactly "0".</summary>
    public void SetData(CUIGuildDomainTaxDistributionView.EDistributionType type, string strCash, string strGold)
    {
        string method = DomainTaxTexts.OfWire((int)type + 1) ?? "";
        m_txtTaxAskDitribution.Text = CLocalization.Format("Text_DomainBattleAskTaxDistribution", method);
        (m_txtDia.Text, m_txtGold.Text) = (strCash, strGold);
        m_btnOk.Interactable = !(strCash == "0" && strGold == "0");
    }

    public bool IsEscape() => Node.IsActive;

    private void OnOk()
    {
        if (CUIManager.HasInstance && GuildWindows.Window?.Tax is { } view)
            Net.cs_guild_wealth_distribute_req((int)view.CurrentDistributyType + 1);
        m_btnOk.Interactable = false;
        Close();
    }
}
