/*
 * Sends the requests for auction pages and remembers what was asked. The public methods build a
 * PageQuery and hand it to Browse, which drops it while another waits its turn and otherwise paces
 * it on to SendPageQuery. That method saves the rows shown so far, records the query in m_Data,
 * starts the watchdog and sends the message. LastPage rebuilds a query from m_Data, so a search or
 * a filter change can start from the last one. The pacing flag, awaited pages and watchdog are
 * kept per auction house.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.CNetData.EAuctionListType;
using static Qel.Protocol;

namespace Qel;

// Asking for a page of listings.
public partial class CNetHandler
{
    private const float AuctionPatienceSeconds = 10;
    public const int AnyEnchantLevel = -1;
    private const double PageTop = 1.0;

    private AuctionHouse SelectedAuction => m_WorldAuction.IsSelected ? m_WorldAuction : m_ServerAuction;

    private PageQuery LastPage =>
        new(
            m_Data.m_eAuctionLastListType,
            m_Data.m_nAuctionLastMainCategory,
            m_Data.m_nAuctionLastSubCategory,
            m_Data.m_nAuctionLastItemIndex,
            m_Data.m_nAuctionLastEnchantLevel,
            m_Data.m_auctionOption
        );

    /// <param name="_dScrollPos">Where the page that is being left was scrolled to.</param>
    public void cs_auction_list_req(
        EAuctionListType _eListType,
        int _nMainCategory,
        int _nSubCategory,
        uint _nItemIndex,
        int _nEnchantLevel,
        StAuctionListOption _option,
        bool _blCategory,
        double _dScrollPos
    )
    {
        var page = new PageQuery(_eListType, _nMainCategory, _nSubCategory, _nItemIndex, _nEnchantLevel, _option);
        Browse(m_ServerAuction, page, _blCategory, _dScrollPos);
    }

    public void cs_worldauction_list_req(
        EAuctionListType _eListType,
        int _nMainCategory,
        int _nSubCategory,
        uint _nItemIndex,
        int _nEnchantLevel,
        StAuctionListOption _option,
        bool _blCategory,
        double _dScrollPos
    )
    {
        var page = new PageQuery(_eListType, _nMainCategory, _nSubCategory, _nItemIndex, _nEnchantLevel, _option);
        Browse(m_WorldAuction, page, _blCategory, _dScrollPos);
    }

    public void ReqAuctionSearchClear() =>
        Browse(SelectedAuction, new(ALT_CATEGORY, 0, 0, 0, AnyEnchantLevel, m_Data.m_auctionOption), true, PageTop);

    public void ReqAuctionNameSearch(uint _nItemIndex)
    {
        if (!CGameTable.ItemData.IsKey(_nItemIndex))
            return;

        // Set before LastPage is read, which takes the filter from m_Data.
        m_Data.m_auctionOption.nItemIndex = _nItemIndex;
        // The mark goes to the selected house and is taken off the other; LevelToAsk reads it when
        // the request is sent, and SendPageQuery then clears it.
        m_WorldAuction.m_blSearch = m_WorldAuction.IsSelected;
        m_ServerAuction.m_blSearch = !m_WorldAuction.IsSelected;
        Browse(SelectedAuction, LastPage with { Level = ALT_CATEGORY }, false, PageTop);
    }

    public void ReqAuctionOptionChange() => Browse(SelectedAuction, LastPage, false, PageTop);

    private static void StopAuctionWatchdog(AuctionHouse house)
    {
        house.m_WatingAuctionList?.Stop();
        house.m_WatingAuctionList = null;
    }

    /// <summary>
    /// Runs out unless StopAuctionWatchdog ends it first; a new request does so and starts the ten
    /// seconds afresh.
    /// </summary>
    private static IEnumerator WatingAuctionList(AuctionHouse house)
    {
        yield return Wait.Seconds(AuctionPatienceSeconds);

        house.m_WatingAuctionList = null;
        house.m_blCooltimeDone = true;
        // Each page still due holds a circle of its own.
        for (; house.m_nPagesAwaited > 0; house.m_nPagesAwaited--)
            CLoading.Circle = false;
        // The window is closed only if it is the full window in view, but the message is shown
        // either way.
        if (ItemWindows.Manager is { m_eVisibleFullWindow: UI_UID.Auction } windows)
            windows.CloseWindow(UI_UID.Auction);
        ShowAuctionBox("msg_auction_cancel");
    }

    private static void ShowAuctionBox(string key) =>
        CMessageBox.ShowOneButton(
            CLocalization.GetValue(key),
            CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton),
            null
        );

    private void Browse(AuctionHouse house, PageQuery page, bool byCategory, double scroll)
    {
        // A request made while one is waiting is dropped, not queued. The circle goes on after
        // this test, so a dropped request leaves none behind.
        if (!house.m_blCooltimeDone)
            return;

        CLoading.Circle = true;
        Run(SendPaced(house, Wait.Seconds, () => SendPageQuery(house, page, byCategory, scroll)));
    }

    private void SendPageQuery(AuctionHouse house, PageQuery page, bool byCategory, double scroll)
    {
        house.m_blAuctionCategorySelect = byCategory;
        // Compared before the fields behind LastPage are overwritten below; the record struct
        // compares by value.
        house.m_blAuctionRefresh = page == LastPage;
        var level = LevelToAsk(page, house.m_blSearch);
        house.m_blSearch = false;

        // While a page is still on its way, the one shown is still the one before it, and the one to go back to.
        if (house.m_nPagesAwaited == 0)
        {
            // The rows are copied over, as m_currAuctionList is cleared in place further down and
            // a shared reference would be emptied with it.
            m_Data.m_lastAuctionList.Clear();
            m_Data.m_lastAuctionList.AddRange(m_Data.m_currAuctionList);
        }
        house.m_nPagesAwaited++;
        StopAuctionWatchdog(house);
        house.m_WatingAuctionList = Run(WatingAuctionList(house));
        m_Data.m_currAuctionList.Clear();
        m_Data.m_batchAuctionList.Clear();
        m_Data.m_nAuctionLastMainCategory = page.Main;
        m_Data.m_nAuctionLastSubCategory = page.Sub;
        m_Data.m_dAuctionLastScrollPos = scroll;
        // An item in the filter outranks the page's own: with 500 in the filter, 0 is stored and
        // sent as the item.
        m_Data.m_nAuctionLastItemIndex = page.Filter.nItemIndex != 0 ? 0 : page.Item;
        m_Data.m_nAuctionLastEnchantLevel = page.Enchant;

        // Fields are added in this order: level, main and sub-category, item, enchant level, then
        // the filter.
        var request = FreeSendMsg(house.Id(CS_AUCTION_LIST_REQ)).Add((int)level).Add(page.Main).Add(page.Sub);
        page.Filter.Add(request.Add(m_Data.m_nAuctionLastItemIndex).Add(page.Enchant));
        Send(request);
    }

    /// <summary>A level that would have a single row is passed over.</summary>
    private EAuctionListType LevelToAsk(PageQuery page, bool isSearch)
    {
        uint sought = m_Data.m_auctionOption.nItemIndex;
        bool spansLevels = page.Filter.byEnchantMinLevel != page.Filter.byEnchantMaxLevel;
        // A group page with no level chosen stays a group only if the sought item has levels and
        // the range spans several: 0 to 10 does, 7 to 7 gives the list. A category page with a
        // sought item becomes a group on a name search or if the item has levels, otherwise the
        // list.
        return page.Level switch
        {
            ALT_GROUP when page.Enchant == AnyEnchantLevel => AuctionPage.HasLevels(sought) && spansLevels
                ? ALT_GROUP
                : ALT_LIST,
            ALT_CATEGORY when sought != 0 => isSearch || AuctionPage.HasLevels(sought) ? ALT_GROUP : ALT_LIST,
            _ => page.Level,
        };
    }

    private readonly record struct PageQuery(
        EAuctionListType Level,
        int Main,
        int Sub,
        uint Item,
        int Enchant,
        StAuctionListOption Filter
    );
}
