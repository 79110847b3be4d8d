/*
 * Draws one row of the distribution history from its log entry: the wire number of the method
 * becomes a text through DomainTaxTexts, the amounts are grouped, and the server time is converted
 * to a date. An item that is not a log entry changes nothing.
 */
namespace Qel;

/// <summary>One past distribution of the domain's tax: how, how much, when and by whom.</summary>
public sealed class CUIGuildDomainTaxRecordSlot : CUIScrollSlotBase
{
    public Label m_txtType;
    public Label m_txtDia;
    public Label m_txtGold;
    public Label m_txtDateAndTime;
    public Label m_txtMasterName;

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CNetData.CGuildDistributeLog log)
            return;
        if (DomainTaxTexts.OfWire(log.m_nDistributeType) is { } type)
            m_txtType.Text = type;
        m_txtDia.Text = StringHelper.GroupSeparator(log.m_lTotalCash);
        m_txtGold.Text = StringHelper.GroupSeparator(log.m_lTotalGold);
        m_txtDateAndTime.Text = DateText(GameTimer.ServerTimeToDateTime(log.m_tDateTime));
        m_txtMasterName.Text = log.m_chMasterName;
    }

    private static string DateText(DateTime at) => StringHelper.DateFormat(at, 1, 4);
}
