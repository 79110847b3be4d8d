namespace Qel;

public partial class CNetData
{
    /// <summary>Browse levels entered (category, group, list, favourite), for going back.</summary>
    public Stack<EAuctionListType> m_stackAuctionType = new();

    /// <summary>The listing shown at each entered level.</summary>
    public Stack<List<CAuctionData>> m_stackAuctionList = new();

    /// <summary>The scroll position at each entered level.</summary>
    public Stack<double> m_stackAuctionScrollPos = new();

    /// <summary>Level of the listing now shown.</summary>
    public EAuctionListType m_currListType;

    /// <summary>Listing now shown.</summary>
    public List<CAuctionData> m_currAuctionList = [];

    /// <summary>
    /// Copy of the listing shown before the latest list request; pushed on the browse stack when the answer opens a
    /// deeper level.
    /// </summary>
    public List<CAuctionData> m_lastAuctionList = [];

    /// <summary>Listings picked for a batch purchase.</summary>
    public List<CAuctionData> m_batchAuctionList = [];

    /// <summary>The own sell list has arrived.</summary>
    public bool IsAuctionSellListSet;

    /// <summary>The settlement list has arrived.</summary>
    public bool IsAuctionCompleteListSet;

    /// <summary>The sales record has arrived.</summary>
    public bool IsAuctionRecordListSet;

    /// <summary>Own listings, server auction.</summary>
    public List<CMyAuctionData> m_currAuctionSellList = [];

    /// <summary>Own listings, world auction.</summary>
    public List<CMyAuctionData> m_currWorldAuctionSellList = [];

    /// <summary>Own finished sales awaiting settlement, server auction.</summary>
    public List<CMyAuctionData> m_currAuctionCompleteList = [];

    /// <summary>The same, world auction.</summary>
    public List<CMyAuctionData> m_currWorldAuctionCompleteList = [];

    /// <summary>Own settled sales, server auction.</summary>
    public List<CMyAuctionData> m_currAuctionRecordList = [];

    /// <summary>The same, world auction.</summary>
    public List<CMyAuctionData> m_currWorldAuctionRecordList = [];

    /// <summary>Auction level from the level-information answer.</summary>
    public int m_nAuctionLevel;

    /// <summary>Server-auction purchase count from the same answer.</summary>
    public int m_nAuctionBuyCount;

    /// <summary>World-auction purchase count from the same answer.</summary>
    public int m_nWorldAuctionBuyCount;

    /// <summary>Level of the last list request, to repeat it.</summary>
    public EAuctionListType m_eAuctionLastListType;

    /// <summary>Main category of the last list request.</summary>
    public int m_nAuctionLastMainCategory;

    /// <summary>Sub-category of the last list request.</summary>
    public int m_nAuctionLastSubCategory;

    /// <summary>Item index of the last list request.</summary>
    public uint m_nAuctionLastItemIndex;

    /// <summary>Enchant level of the last list request.</summary>
    public int m_nAuctionLastEnchantLevel;

    /// <summary>Scroll position of the listing before the last request.</summary>
    public double m_dAuctionLastScrollPos;

    /// <summary>
    /// The list filter sent with list requests: grade, class, enchant range, soul enchant (bytes), item index
    /// (uint32).
    /// </summary>
    public StAuctionListOption m_auctionOption;

    /// <summary>Server-auction sales awaiting settlement (red dot count).</summary>
    public int AuctionAlartCount;

    /// <summary>Which auction (server or world) the answers and the window refer to.</summary>
    public int AuctionType;

    /// <summary>World-auction sales awaiting settlement.</summary>
    public int WorldAuctionAlartCount;
}
