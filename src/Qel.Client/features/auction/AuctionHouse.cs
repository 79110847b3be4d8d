using static Qel.Protocol;
using static Qel.UISignal;

namespace Qel;

/// <summary>The server auction or the world auction. They differ in their message ids, lists and red dot.</summary>
public sealed class AuctionHouse(bool isWorld)
{
    private const int WorldIdOffset = CS_WORLDAUCTION_CHECK_COUNT_REQ - CS_AUCTION_CHECK_COUNT_REQ;

    /// <summary>No paced request waits to be sent.</summary>
    public bool m_blCooltimeDone = true;

    /// <summary>The last page was asked for by choosing a category.</summary>
    public bool m_blAuctionCategorySelect;

    /// <summary>The last page asked for is the one before it, again.</summary>
    public bool m_blAuctionRefresh;

    /// <summary>
    /// The pages asked for whose last packet has not come yet. On a slow line the player may ask for the next before
    /// the last has come; only the latest is shown, and each holds the busy circle until its last packet.
    /// </summary>
    public int m_nPagesAwaited;

    /// <summary>A later page has been asked for, so the packets that come now belong to one the player has left.</summary>
    public bool IsAnsweringALeftPage => m_nPagesAwaited > 1;

    /// <summary>The next page is that of a name search.</summary>
    public bool m_blSearch;
    public Routine? m_WatingAuctionList;
    public Action<List<float>>? m_listAuctionPriceInfoReceiver;
    public Action<int>? m_AuctionBuyReceiver;

    public bool IsWorld => isWorld;

    /// <summary>Whether the auction window is turned to this auction.</summary>
    public bool IsSelected => Data.AuctionType == (isWorld ? 1 : 0);

    public ESignalType Tab => isWorld ? ESignalType.Tap_Auction_World : ESignalType.Tap_Auction_Server;

    public List<CNetData.CMyAuctionData> Listings =>
        isWorld ? Data.m_currWorldAuctionSellList : Data.m_currAuctionSellList;

    public List<CNetData.CMyAuctionData> Unsettled =>
        isWorld ? Data.m_currWorldAuctionCompleteList : Data.m_currAuctionCompleteList;

    public List<CNetData.CMyAuctionData> Settled =>
        isWorld ? Data.m_currWorldAuctionRecordList : Data.m_currAuctionRecordList;

    public ref int UnsettledCount => ref isWorld ? ref Data.WorldAuctionAlartCount : ref Data.AuctionAlartCount;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>This auction's id for a request of the server auction.</summary>
    public int Id(int serverId) => isWorld ? serverId + WorldIdOffset : serverId;

    /// <summary>Counts the sales to settle anew, and sets the red dots of the button and of this auction's tab.</summary>
    public void RecountUnsettled()
    {
        UnsettledCount = Unsettled.Count;
        SetSignal(ESignalType.Btn_Auction, Data.AuctionAlartCount > 0 || Data.WorldAuctionAlartCount > 0);
        SetSignal(Tab, UnsettledCount > 0);
    }
}
