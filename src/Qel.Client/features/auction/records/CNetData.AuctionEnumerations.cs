namespace Qel;

public partial class CNetData
{
    /// <summary>What a row of a page stands for.</summary>
    public enum EAuctionListType
    {
        /// <summary>A kind of item.</summary>
        ALT_CATEGORY,

        /// <summary>An enchant level of one item.</summary>
        ALT_GROUP,

        /// <summary>A single listing.</summary>
        ALT_LIST,
        ALT_FAVORITE,
    }

    public enum EAuctionMyListType
    {
        AMLT_ALL,
        AMLT_SELL,
        AMLT_FAIL,
    }

    public enum EAuctionState
    {
        AUCTION_STATE_WAIT,
        AUCTION_STATE_REGISTERED,
        AUCTION_STATE_TIMEOUT,
        AUCTION_STATE_COMPLETED,
    }
}
