/*
 * Fills a popup with one row for each domain recorded under a castle. SetData rebuilds a row list
 * that lives in the shared client data, and the scroll view reads it back by index through the
 * callback set in UIInitial. That callback has to be in place by the time rows are drawn, and
 * other code that changes the list also changes what the popup shows.
 */
namespace Qel;

/// <summary>The domains under a castle, with the tax each pays it and what each paid last week.</summary>
public sealed class CUISiegeWarBelongDomainInfoPopup : CUIPopup
{
    public Label m_txtTitle;
    public UIButton m_btnClose;
    public CUIScrollViewBaseUlong m_scrollView;

    private static CNetData Data => HudContext.Data;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
        m_scrollView.OnGetItem = index => Data.m_listSiegeBattleDomainInfo.ElementAtOrDefault(index);
    }

    public void SetData(int nMapID)
    {
        if (WarNotices.MapName((uint)nMapID) is { } name)
            m_txtTitle.Text = name;

        var rows = Data.m_listSiegeBattleDomainInfo;
        rows.Clear();
        // A castle with no entry leaves the list empty, so the view gets a count of 0.
        if (Data.dicDomainInfo.TryGetValue((uint)nMapID, out var domains))
        {
            foreach (var domain in domains)
            {
                uint map = (uint)domain.m_nDomainIndex;
                rows.Add(
                    new CNetData.CSiegeBattleDomainInfo
                    {
                        m_nMapID = map,
                        m_lTax = (uint)Data.GetDomainTax(map),
                        m_lDia = domain.m_LastWeekTaxCash,
                        m_lGold = domain.m_LastWeekTaxGold,
                    }
                );
            }
        }
        m_scrollView.SetListItems(rows.Count);
    }
}
