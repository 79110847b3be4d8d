/*
 * Shows one SiegeWarfareTaxDistributionSlot item as a row of a scrolling list. The dia and gold
 * sprites are put on the icons once, in OnCreate, and taken off in OnDestroy. Between the two,
 * OnUpdateViews rewrites just the labels for whichever item the row is given.
 */
namespace Qel;

/// <summary>A member's row of a tax tab: position, name, contribution, the share to come and what was shared so far.</summary>
public class CUITaxDistributionSlot : CUIScrollSlotBase
{
    public Label m_txtClass;
    public Label m_txtName;
    public Label m_txtContribution;
    public Label m_txtEstimatedDistributionDia;
    public Label m_txtEstimatedDistributionGold;
    public Label m_txtCumulativeDistributionAmountDia;
    public Label m_txtCumulativeDistributionAmountGold;
    public Image? m_imgDia;
    public Image? m_imgGold;
    public Image? m_imgAccumulationDia;
    public Image? m_imgAccumulationGold;

    /// <summary>
    /// Built anew at each read from the fields as they stand then. An icon that is not set comes
    /// through as null, and the loops pass over it with ?.
    /// </summary>
    private Image?[] DiaIcons => [m_imgDia, m_imgAccumulationDia];
    private Image?[] GoldIcons => [m_imgGold, m_imgAccumulationGold];

    protected override void OnCreate()
    {
        foreach (var icon in DiaIcons)
            icon?.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        foreach (var icon in GoldIcons)
            icon?.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
    }

    protected override void OnDestroy()
    {
        foreach (var icon in DiaIcons.Concat(GoldIcons))
            icon?.Sprite = null;
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // Null or an item of another type leaves the row's earlier texts standing.
        if (item is not CNetData.SiegeWarfareTaxDistributionSlot row)
            return;

        m_txtClass.Text = CGameUtility.GetGuildClassName(row.m_byGuildGrade);
        m_txtName.Text = row.m_strName;
        m_txtContribution.Text = StringHelper.GroupSeparator(row.m_lContributePointThisweek);
        m_txtEstimatedDistributionDia.Text = StringHelper.GroupSeparator(row.m_lCashByShareType);
        m_txtEstimatedDistributionGold.Text = StringHelper.GroupSeparator(row.m_lGoldByShareType);
        m_txtCumulativeDistributionAmountDia.Text = StringHelper.GroupSeparator(row.m_lAccTaxCashWeek);
        m_txtCumulativeDistributionAmountGold.Text = StringHelper.GroupSeparator(row.m_lAccTaxGoldWeek);
    }
}
