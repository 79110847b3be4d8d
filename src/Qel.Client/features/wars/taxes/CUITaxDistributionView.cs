namespace Qel;

/// <summary>
/// The base of a lord's tax tab: the rate, the income to share and how it is shared out, the members' shares, and the
/// tax pad and the confirmation that the tab opens. The war that owns the tab fills it.
/// </summary>
public class CUITaxDistributionView : CUIGroupView
{
    public enum EDistributionType
    {
        E_None = -1,
        E_LordAcquisition,
        E_EvenDistribution,
        E_DifferentialDistribution,
        E_Max,
    }

    /// <summary>One way of sharing: its toggle and the images that show it chosen or not.</summary>
    public struct SDistributionInfo
    {
        public UIToggle m_tgOnOff;
        public Image m_imgTgOn;
        public Image m_imgSelectFxOn;
        public Image m_imgSelectFxOff;
    }

    public SceneObject m_goHaveDomain;
    public SceneObject m_goHaveNoDomain;
    public UIButton m_btnTax;
    public Label m_txtTaxRate;
    public Label m_txtMoneyPaidAsTax;
    public Image m_imgCash;
    public Label m_txtRemainingCash;
    public Label m_txtAccumulationCash;
    public Image m_imgGold;
    public Label m_txtRemainingGold;
    public Label m_txtAccumulationGold;
    public Label m_txtEqualDistributionGuild;
    public List<SDistributionInfo> m_listDistribution = [];
    public UIButton m_btnTaxDistribution;
    public CUIScrollViewBaseUint m_scrollView;
    public CUIAskTaxDivPopup? m_cAskTaxDivPopup;
    public CUITaxCalculatePopup? m_cTaxCalculatePopup;

    public EDistributionType m_eCurDistributionType = EDistributionType.E_None;
    public Dictionary<uint, CNetData.CGuildMemberDomainTaxDistribution> m_dicDomainTaxDistribution = [];

    /// <summary>The dia and gold that the sharing hands out.</summary>
    public long m_lAccumulationCash;
    public long m_lAccumulationGold;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        (m_lAccumulationCash, m_lAccumulationGold) = (0, 0);
        m_imgCash.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_txtTaxRate.Text = "0%";
        m_txtMoneyPaidAsTax.Text = "0%";
        foreach (var amount in new[] { m_txtRemainingCash, m_txtAccumulationCash, m_txtRemainingGold })
            amount.Text = "0";
        m_txtAccumulationGold.Text = "0";
        m_goHaveDomain.SetActive(false);
        m_goHaveNoDomain.SetActive(false);
        base.UIInitial();
    }

    protected override void OnDestroy()
    {
        m_imgCash.Sprite = null;
        m_imgGold.Sprite = null;
        base.OnDestroy();
    }

    public void SetHaveDomainObject(bool blHaveDomain)
    {
        m_goHaveDomain.SetActive(blHaveDomain);
        m_goHaveNoDomain.SetActive(!blHaveDomain);
    }
}
