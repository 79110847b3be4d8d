/*
 * Names the phases of bidding and war; SiegeWarfareInfo casts raw message numbers to these enums,
 * so member order is part of the protocol.
 */
namespace Qel;

public partial class CNetData
{
    public enum ESiegeWarfareBidState
    {
        e_SiegeWarfare_BidNotReady,
        e_SiegeWarfare_BidProcess,
    }

    public enum ESiegeWarfareProcessState
    {
        e_None,
        e_Bid_Going,
        e_Bid_End,
        e_WarStart,
    }

    public enum EMyGuildBidState
    {
        e_State_Process,
        e_State_Fail,
        e_State_No_Bid,
        e_State_Owner,
        e_State_In3rd,
    }
}
