/*
 * Lists the domain's past tax distributions in a scroll view that fetches its rows by key from a
 * dictionary. SetGuildMemberRewardInfo refills that dictionary and hands it to the view again.
 */
namespace Qel;

/// <summary>The past distributions of the domain's tax, newest first.</summary>
public sealed class CUIGuildDomainDistributionHistoryPopup : GuildPopup
{
    public CUIScrollViewBaseUint m_scrollView;
    public UIButton m_btnCancel;
    public Image m_imgGold;
    public Image m_imgDia;

    public readonly Dictionary<uint, CNetData.CGuildDistributeLog> m_dicGuildTaxDistributionLog = [];

    protected override void OnFirstBuilt()
    {
        m_scrollView.OnGetItemByKey = OnGetItemByKey;
        m_btnCancel.Clicked.Add(Close);
        m_imgGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_imgDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
    }

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_dicGuildTaxDistributionLog.GetValueOrDefault(key);

    public void SetGuildMemberRewardInfo(List<CNetData.CGuildDistributeLog> list)
    {
        m_dicGuildTaxDistributionLog.Clear();
        // The emptied dictionary is handed over first, so an empty list clears the old rows before
        // the early return.
        m_scrollView.SetDicItems(m_dicGuildTaxDistributionLog, reset: true);
        if (list.Count == 0)
            return;
        // Keys are the places in the list, from 0, so the rows keep the order in which the logs
        // were received; nothing is sorted here.
        foreach (var (index, log) in list.Index())
            m_dicGuildTaxDistributionLog[(uint)index] = log;
        m_scrollView.SetDicItems(m_dicGuildTaxDistributionLog, reset: true);
    }

    public bool IsEscape() => Node.IsActive;
}
