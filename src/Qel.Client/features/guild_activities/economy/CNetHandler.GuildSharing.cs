/*
 * Handles the sharing out of domain taxes and the gifts bought for members. The tax requests carry
 * the guild's id, and the answers to the view and log requests pass RefusedGuildWealth first,
 * which turns owning no domain into an empty tax view. The gift answers fill the store's purchase
 * counts, the gift history and, after a purchase, the guild fund. The views are optional
 * throughout, since an answer can arrive when the window is gone.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// What the guild hands out to its members: a domain's taxes, and gifts.
public partial class CNetHandler
{
    public void cs_guild_wealth_req(int _nDistributeType) =>
        Send(FreeSendMsg(CS_GUILD_WEALTH_REQ).Add(m_Data.GetGuildUID()).Add(_nDistributeType));

    public void cs_guild_wealth_log_req() => Send(FreeSendMsg(CS_GUILD_WEALTH_LOG_REQ).Add(m_Data.GetGuildUID()));

    public void cs_guild_wealth_distribute_req(int _nDistributeType) =>
        Send(FreeSendMsg(CS_GUILD_WEALTH_DISTRIBUTE_REQ).Add(m_Data.GetGuildUID()).Add(_nDistributeType));

    public void cs_guild_present_list_req() => Send(CS_GUILD_PRESENT_LIST_REQ);

    public void cs_guild_present_log_req() => Send(CS_GUILD_PRESENT_LOG_REQ);

    public void cs_guild_present_buy_req(uint nStoreID, Dictionary<string, uint> _dicGuildMembers)
    {
        // The number of receivers goes ahead of their ids, so both must come from the same
        // dictionary. Only the values, the player ids, are sent; the names serve as keys on this
        // side.
        var request = FreeSendMsg(CS_GUILD_PRESENT_BUY_REQ).Add(nStoreID).Add(_dicGuildMembers.Count);
        request.AddAll(_dicGuildMembers.Values.ToArray());
        Send(request);
    }

    /// <summary>Owning no domain is a state of the tax view, not an error to show.</summary>
    private bool RefusedGuildWealth(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // Any other result is left to IsGuildRefusal. The missing domain also returns true, so the
        // caller stops before it reads fields meant for a success.
        if (result != ErrorCode.ERR_INVALID_DW_NO_OWN_GUILD)
            return IsGuildRefusal(result, rmg);

        GuildWindows.Window?.Tax?.SetDomainObject(false);
        return true;
    }

    [Handles(SC_GUILD_WEALTH_ACK)]
    private void sc_guild_wealth_ack(CNetMsg rmg)
    {
        if (RefusedGuildWealth(rmg))
            return;

        // The discarded values are still read, because the fields after them would otherwise be
        // taken from the wrong place.
        var (_, gold, dia, _) = (rmg.GetInt(), rmg.GetLong(), rmg.GetLong(), rmg.GetLong());
        var (mayDistribute, type) = (rmg.GetBool(), rmg.GetInt());
        var shares = rmg.GetList<CGuildDistributeMemberInfo>(rmg.GetInt());
        if (GuildWindows.Window?.Tax is not { } view)
            return;

        view.SetDomainObject(true);
        view.SetTaxDistributeButton(mayDistribute);
        view.SetCurrentTaxInfo(gold, dia, type);
        view.SetGuildMemberRewardInfo(shares);
    }

    [Handles(SC_GUILD_WEALTH_LOG_ACK)]
    private void sc_guild_wealth_log_ack(CNetMsg rmg)
    {
        if (RefusedGuildWealth(rmg))
            return;

        rmg.Skip(sizeof(int));
        var history = rmg.GetList<CGuildDistributeLog>(rmg.GetInt());
        // Turns the server's order around in place before the tax view gets it.
        history.Reverse();
        GuildWindows.Window?.Tax?.GuildDomainTaxDistrubutionHistory(history);
    }

    [Handles(SC_GUILD_WEALTH_DISTRIBUTE_ACK)]
    private void sc_guild_wealth_distribute_ack(CNetMsg rmg)
    {
        // Once a distribution is accepted, the button is switched off so that it is not asked for
        // twice from this view.
        if (!Refused(rmg, asToast: false) && GuildWindows.Window?.Tax is { } view && view.IsVisible())
            view.SetTaxDistributeButton(false);
        rmg.SkipRest();
    }

    [Handles(SC_GUILD_PRESENT_LIST_ACK)]
    private void sc_guild_present_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // ToDictionary throws on a repeated key, so DistinctBy first keeps one entry for each
        // item: of two entries for item 7, the first stays.
        var goods = rmg.GetList<CGuildPresentItem>(rmg.GetInt())
            .DistinctBy(gift => gift.m_nItemIdx)
            .ToDictionary(gift => gift.m_nItemIdx);
        // An empty answer leaves the goods list as it is.
        if (goods.Count > 0)
            GuildWindows.Window?.Gifts?.UpdateGoodsList(goods);
    }

    [Handles(SC_GUILD_PRESENT_LOG_ACK)]
    private void sc_guild_present_log_ack(CNetMsg rmg)
    {
        // On a failure the stored history stays, and the view is drawn from it all the same.
        var (_, result, count) = (rmg.GetInt(), rmg.GetResult(), rmg.GetInt());
        if (result == ErrorCode.ERR_SUCCESS)
            m_Data.m_listGuildPresentLog.Refill(rmg.GetList<CGuildPresentLog>(count));
        GuildWindows.Window?.Gifts?.UpdateRewardGiftList(m_Data.m_listGuildPresentLog);
    }

    [Handles(SC_GUILD_PRESENT_BUY_ACK)]
    private void sc_guild_present_buy_ack(CNetMsg rmg)
    {
        var (_, result, failed, _, fund) = (rmg.GetInt(), rmg.GetResult(), rmg.GetInt(), rmg.GetInt(), rmg.GetLong());
        if (result == ErrorCode.ERR_GUILD_INVALID_GRADE)
            CNotice.Log(CLocalization.GetValue("Msg_Gift_OpenFail"));
        if (result != ErrorCode.ERR_SUCCESS)
            return;

        // The fund is taken from the answer, not worked out from the price, so it also holds when
        // some gifts failed.
        m_Data.m_PropertyData.GuildFund = fund;
        ItemWindows.PlayerInfo?.m_propOther.SetProperty(EPropertType.GUILD_FUND);
        // A purchase can succeed in part: with 2 failed gifts the notice names that number, with 0
        // it reports plain success.
        CNotice.Log(
            failed < 1
                ? CLocalization.GetValue("Msg_Gift_Success")
                : CLocalization.Format("Msg_Gift_BuyFailCount", failed)
        );
    }
}
