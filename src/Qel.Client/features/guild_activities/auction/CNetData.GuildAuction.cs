/*
 * Defines the states of an auctioned item and sorts the shared auction list by them. The sort
 * rewrites m_listGuildAuctionInfo itself, so it has to run again after a change of state or time.
 */
using static Qel.CNetData.E_GuildAuctionState;

namespace Qel;

public partial class CNetData
{
    /// <summary>
    /// The values are read from messages as m_byState, so their order must stay that of the server.
    /// </summary>
    public enum E_GuildAuctionState : byte
    {
        e_None,
        e_GuildAuctionState_Wait,
        e_GuildAuctionState_Ready,
        e_GuildAuctionState_Start,
        e_GuildAuctionState_End,
        e_GuildAuctionState_Passin,
        e_GuildAuctionState_Delete,
    }

    public enum E_GuildAuctionLog : byte
    {
        e_None,
        e_GuildAuctionLog_Search_All,
        e_GuildAuctionLog_Search_My,
    }

    public List<GuildAuctionInfo> ListGuildAuctionInfo => m_listGuildAuctionInfo;
    public List<GuildAuctionLog> ListGuildAuctionLog => m_listGuildAuctionLog;
    public List<GuildAuctionLog> ListGuildAuctionLogTemp => m_listGuildAuctionLogTemp;

    public bool IsBeingGuildAuction() => GuildAuctionsIn(e_GuildAuctionState_Start).Any();

    /// <summary>Running auctions, then sold items, then those about to start, then the rest.</summary>
    public void SortGuildAucitonList()
    {
        // Equal times are settled by grade, then by item index; an item missing from the table has
        // a null grade and comes first.
        var ready = GuildAuctionsIn(e_GuildAuctionState_Ready)
            .OrderBy(item => item.m_tRegistTime)
            .ThenBy(item => CGameTable.ItemData.GetValue((uint)item.m_nItemIdx)?.Grade)
            .ThenBy(item => item.m_nItemIdx);
        // Copied into a new list at once, because the queries read the very list that is refilled
        // below.
        List<GuildAuctionInfo> sorted =
        [
            .. GuildAuctionsIn(e_GuildAuctionState_Start),
            .. GuildAuctionsIn(e_GuildAuctionState_End),
            .. ready,
        ];
        // Whatever has none of the three states above, by time: Passin at 5, Start, Wait at 3 and
        // Ready end up as Start, Ready, Wait, Passin.
        sorted.AddRange([.. m_listGuildAuctionInfo.Except(sorted).OrderBy(item => item.m_tRegistTime)]);
        m_listGuildAuctionInfo.Refill(sorted);
    }

    private IEnumerable<GuildAuctionInfo> GuildAuctionsIn(E_GuildAuctionState state) =>
        m_listGuildAuctionInfo.Where(item => item.State == state);
}
