/*
 * Draws one row of the tax share list: OnUpdateViews turns a member's record into grouped number
 * texts, and SetData puts them into the labels.
 */
using static Qel.StringHelper;

namespace Qel;

/// <summary>One member's share of the domain's tax: position, name, contribution, expected and received amounts.</summary>
public sealed class CUIDomainTaxDistributionSlot_New : CUIScrollSlotBase
{
    public Label m_txtPosition;
    public Label m_txtName;
    public Label m_txtContribution;
    public Label m_txtDia;
    public Label m_txtGold;
    public Label m_txtTotalDia;
    public Label m_txtTotalGold;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        // An empty row or an item of another type leaves the labels as they are.
        if (item is not CNetData.CGuildDistributeMemberInfo share)
            return;
        // Cash in the record is what the labels call dia. Six of the seven arguments are strings,
        // so swapping two of them still compiles and shows amounts under the wrong heading.
        SetData(
            share.m_ByKind,
            share.m_nName,
            GroupSeparator(share.m_lContributePointThisweek),
            GroupSeparator(share.m_lCash),
            GroupSeparator(share.m_lGold),
            GroupSeparator(share.m_lTotalCash),
            GroupSeparator(share.m_lTotalGold)
        );
    }

    public void SetData(
        byte position,
        string name,
        string contribution,
        string dia,
        string gold,
        string totalDia,
        string totalGold
    )
    {
        m_txtPosition.Text = CGameUtility.GetGuildClassName(position);
        m_txtName.Text = name;
        m_txtContribution.Text = contribution;
        (m_txtDia.Text, m_txtGold.Text) = (dia, gold);
        (m_txtTotalDia.Text, m_txtTotalGold.Text) = (totalDia, totalGold);
    }
}
