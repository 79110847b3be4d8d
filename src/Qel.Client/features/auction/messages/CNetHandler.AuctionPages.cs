using System.Collections;
using static Qel.CNetData;
using static Qel.CNetData.EAuctionListType;
using static Qel.Protocol;

namespace Qel;

// Receiving a page of listings, which may come in several packets.
public partial class CNetHandler
{
    private const float BrowserPatienceSeconds = 3;
    private const int AuctionMacroCheck = 5;

    /// <summary>
    /// A server that repeats itself sends a page's packets again: a page that has ended takes no more of them, and a
    /// row that the page holds already is not added twice.
    /// </summary>
    [Handles(SC_AUCTION_LIST_ACK, SC_WORLDAUCTION_LIST_ACK)]
    private void sc_auction_list_ack(CNetMsg rmg)
    {
        var house = HouseOf(rmg);
        var result = rmg.GetResult();
        var listType = (EAuctionListType)rmg.GetInt();
        float averagePrice = rmg.GetFloat();
        bool isLast = rmg.GetInt() == 1;
        var rows = rmg.GetList<CAuctionData>(rmg.GetInt());
        if (house.m_nPagesAwaited == 0)
            return;

        bool isLeft = house.IsAnsweringALeftPage;
        if (isLast)
            EndAwaitedPage(house);
        // The later page is on its way, and shows what the player asked for last.
        if (isLeft)
            return;

        m_Data.m_currListType = listType;
        foreach (var row in rows)
        {
            row.m_fAvaragePrice = averagePrice;
            if (!CGameTable.ItemData.IsKey(row.nItemIndex))
                Log.Error($"The auction lists the unknown item {row.nItemIndex}");
        }
        AppendPart(m_Data.m_currAuctionList, rows.Where(row => CGameTable.ItemData.IsKey(row.nItemIndex)), RowKey);

        if (isLast)
            FinishAuctionPage(house);

        if (result == ErrorCode.ERR_AUCTION_COOL)
        {
            m_Data.ClearAuctionStack();
            HandOverAuctionPage();
        }
        if (result != ErrorCode.ERR_SUCCESS)
            ServerErrorCode(result, rmg.MsgID, false);
    }

    /// <summary>The page has come whole: it lets go of its circle, and the watchdog waits only for a page still due.</summary>
    private static void EndAwaitedPage(AuctionHouse house)
    {
        house.m_nPagesAwaited--;
        CLoading.Circle = false;
        if (house.m_nPagesAwaited == 0)
            StopAuctionWatchdog(house);
    }

    /// <summary>What tells two rows of a page apart: a listing, or an item's level on a page of levels.</summary>
    private static (long, uint, ushort, byte) RowKey(CAuctionData row) =>
        (row.lAuctionUID, row.nItemIndex, row.wItemPower, row.m_bySoulEnchant);

    private void FinishAuctionPage(AuctionHouse house)
    {
        UpdateAuctionStack(house);

        var page = new AuctionPage(m_Data, house.IsWorld);
        var (sought, asked) = (m_Data.m_auctionOption.nItemIndex, m_Data.m_nAuctionLastItemIndex);
        if (sought != 0 && asked != 0 && sought != asked)
            m_Data.m_currAuctionList.Clear();
        else
            page.Complete();

        // A favourite that nobody sells is shown as a level without listings.
        if (m_Data is { m_currListType: ALT_LIST, m_eAuctionLastListType: ALT_FAVORITE, m_currAuctionList: [] })
        {
            m_Data.m_currListType = ALT_GROUP;
            page.AddPlaceholder(asked, m_Data.m_nAuctionLastEnchantLevel);
        }
        HandOverAuctionPage();
    }

    private void UpdateAuctionStack(AuctionHouse house)
    {
        if (house.m_blAuctionCategorySelect)
        {
            m_Data.ClearAuctionStack();
            return;
        }
        if (house.m_blAuctionRefresh)
        {
            house.m_blAuctionRefresh = false;
            return;
        }

        switch (m_Data.m_currListType)
        {
            case ALT_CATEGORY:
                m_Data.ClearAuctionStack();
                break;
            case ALT_GROUP when m_Data.m_stackAuctionType.Count > 0 && m_Data.m_stackAuctionType.Last() == ALT_LIST:
                m_Data.PopAuctionStack(out _, out _, out _);
                break;
            case ALT_GROUP or ALT_LIST:
                m_Data.PushAuctionStack(
                    m_Data.m_eAuctionLastListType,
                    [.. m_Data.m_lastAuctionList],
                    m_Data.m_dAuctionLastScrollPos
                );
                break;
        }
    }

    private void HandOverAuctionPage()
    {
        m_Data.m_eAuctionLastListType = m_Data.m_currListType;
        Run(EResAuctionItemList(m_Data.m_currListType, m_Data.m_currAuctionList, PageTop));
    }

    private IEnumerator EResAuctionItemList(EAuctionListType _eListType, List<CAuctionData> _list, double _dScrollPos)
    {
        if (AuctionWindows.Existing is null)
        {
            m_Data.AddMacroUICheckData(AuctionMacroCheck);
        }
        else if (AuctionWindows.Browser is { } browser)
        {
            browser.ResAuctionItemList(_eListType, _list, _dScrollPos);
        }
        else
        {
            yield return Wait.Seconds(BrowserPatienceSeconds);
            CMessageBox.Show(CLocalization.GetValue("ERR_UNKNOWN"));
            AuctionWindows.Existing?.Close();
        }
    }
}
