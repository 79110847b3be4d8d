/*
 * Places bounties, pages through the wanted board and collects refunds and rewards. The red dots
 * follow two amounts in MyPkWantedData, the refund for cancelled bounties and the reward for
 * completed ones, which sc_player_wanted_my_info_ack evaluates. After a payout ShowCashBack
 * requests these amounts and the first board page again, so the display follows the server's
 * figures instead of being worked out here. SignalAlramRewardMoney and the Sub_PvpWantedDone dot
 * are raised by separate messages and cleared once both amounts are gone.
 */
using static Qel.CNetData;
using static Qel.Protocol;
using static Qel.UISignal.ESignalType;

namespace Qel;

// Bounties and the wanted board.
public partial class CNetHandler
{
    public void cs_player_pk_wanted_req(int nPlayerUID, long lPkLogKey, int nWantedCash) =>
        Send(FreeSendMsg(CS_PLAYER_PK_WANTED_REQ).Add(nPlayerUID).Add(lPkLogKey).Add(nWantedCash));

    /// <summary>Pages count from 0.</summary>
    public void cs_player_wanted_list_req(uint nPlayerUID, CUIBattleRecordWantedView.e_Sort eType, int nPage) =>
        Send(FreeSendMsg(CS_PLAYER_WANTED_LIST_REQ).Add(nPlayerUID).Add((int)eType).Add(nPage));

    public void cs_player_wanted_my_info_req(uint nPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_WANTED_MY_INFO_REQ).Add(nPlayerUID));

    public void cs_player_wanted_list_mywanted_req(uint nPlayerUID, int nWantedPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_WANTED_LIST_MYWANTED_REQ).Add(nPlayerUID).Add(nWantedPlayerUID));

    public void cs_player_wanted_mylist_req(uint nPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_WANTED_MYLIST_REQ).Add(nPlayerUID).Add(0));

    public void cs_player_wanted_cashback_req(uint nPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_WANTED_CASHBACK_REQ).Add(nPlayerUID));

    public void cs_player_wanted_cashback_cancel_req(uint nPlayerUID) =>
        Send(FreeSendMsg(CS_PLAYER_WANTED_CASHBACK_CANCEL_REQ).Add(nPlayerUID));

    [Handles(SC_PLAYER_PK_WANTED_ACK)]
    private void sc_player_pk_wanted_ack(CNetMsg rmg)
    {
        var bounty = rmg.GetRecord<CPkWantedRegisterInfo>();
        if (bounty.nRet == ErrorCode.ERR_SUCCESS)
            PvpWindows.Battle?.UpdatePhenomenonCount(bounty.lPKLogKey);
        else
            ServerErrorCode(bounty.nRet, rmg.MsgID, false);
    }

    [Handles(SC_PLAYER_WANTED_LIST_ACK)]
    private void sc_player_wanted_list_ack(CNetMsg rmg)
    {
        // The two skipped ints are followed by page, page count, row count and rows, and must be
        // read in that order.
        rmg.Skip(2 * sizeof(int));
        int page = rmg.GetInt();
        int pageCount = rmg.GetInt();
        List<CPkWantedInfo> rows = rmg.GetList<CPkWantedInfo>(rmg.GetInt());

        uint me = m_Data.MyPlayerID;
        foreach (CPkWantedInfo row in rows)
        {
            // Every row sends a request of its own, so a page of ten rows sends ten; each answer
            // makes the board update its commission count.
            cs_player_wanted_list_mywanted_req(me, row.nWantedPlayerUID);
            // The own player is on the board, so the bounty also appears as an icon on his
            // character, if that is present.
            if ((uint)row.nWantedPlayerUID == me)
                CharacterWindows.Actor(me)?.HudUnitManager?.SetWantedIconMyPlayer(row.nWantedCash);
        }

        // The message counts pages from 0 and the board from 1, so page 0 is passed on as 1. The
        // page count goes through unchanged. Without rows the board gets only the guide message.
        if (rows.Count > 0)
            PvpWindows.WantedBoard?.SetWantedListData(rows, page + 1, pageCount);
        else
            PvpWindows.WantedBoard?.SetVisibleGuideMessage(true);
    }

    [Handles(SC_PLAYER_WANTED_MY_INFO_ACK)]
    private void sc_player_wanted_my_info_ack(CNetMsg rmg)
    {
        CMyPkWantedData counters = m_Data.MyPkWantedData;
        counters.Get(rmg);
        // Only the figures need a visible board; the red dots below are updated regardless.
        if (PvpWindows.WantedBoard is { } board && board.IsVisible())
            board.SetMyWantedInfo(counters);

        bool hasRefund = counters.nMyCancelWantedCash >= 1;
        bool hasReward = counters.nMyComplWantedCash >= 1;
        UISignal.SetSignal(Sub_PvpWantedCancel, hasRefund);
        UISignal.SetSignal(Sub_PvpWanted, hasReward);
        // With a refund of 0 and a reward of 30, the cancel dot goes out, the reward and tab dots
        // light up, and this block is skipped. It runs only when nothing is left to collect, so
        // the done dot stays lit until then.
        if (!hasRefund && !hasReward)
        {
            m_Data.SignalAlramRewardMoney = false;
            UISignal.SetSignal(Sub_PvpWantedDone, false);
        }
        UISignal.SetSignal(Tap_PvpWanted, hasRefund || hasReward);
    }

    [Handles(SC_PLAYER_WANTED_LIST_MYWANTED_ACK)]
    private void sc_player_wanted_list_mywanted_ack(CNetMsg rmg)
    {
        rmg.Skip(3 * sizeof(int));
        PvpWindows.WantedBoard?.UpdateMycommisionCount();
    }

    [Handles(SC_PLAYER_WANTED_MYLIST_ACK)]
    private void sc_player_wanted_mylist_ack(CNetMsg rmg)
    {
        rmg.Skip(3 * sizeof(int));
        var bounties = rmg.GetList<CPhenomenonMyCommissionData>(rmg.GetInt());
        PvpWindows.Battle?.SetPhenomenonMyCommissionList(bounties);
    }

    [Handles(SC_PLAYER_WANTED_CASHBACK_ACK)]
    private void sc_player_wanted_cashback_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        int diamonds = rmg.GetInt();
        // Without a payout there is nothing to refresh, so a toast is enough. The reward dot goes
        // out in both cases.
        if (diamonds < 1)
            HudContext.Toast("Text_NoWantedRewardCashBack");
        else
            ShowCashBack(diamonds);
        UISignal.SetSignal(Sub_PvpWanted, false);
    }

    [Handles(SC_PLAYER_WANTED_CASHBACK_CANCEL_ACK)]
    private void sc_player_wanted_cashback_cancel_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // No check for 0 is needed: PlayEffectGetBootyItem then shows no popup, while the amounts
        // and the board are still requested anew.
        ShowCashBack(rmg.GetInt());
        UISignal.SetSignal(Sub_PvpWantedCancel, false);
    }

    [Handles(SC_PLAYER_WANTED_HAVE_CASHBACK_ACK)]
    private void sc_player_wanted_have_cashback_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // Only remembers that money is waiting; sc_player_wanted_my_info_ack takes the flag back
        // when neither amount is left.
        m_Data.SignalAlramRewardMoney = true;
    }

    /// <summary>Someone has killed a player on whom the own player set a bounty.</summary>
    [Handles(SC_PLAYER_WANTED_DEAD_ACK)]
    private void sc_player_wanted_dead_ack(CNetMsg rmg)
    {
        rmg.SkipRest();
        UISignal.SetSignal(Sub_PvpWantedDone, true);
    }

    private void ShowCashBack(int diamonds)
    {
        PvpWindows.Battle?.PlayEffectGetBootyItem(0, diamonds, []);
        // The answer sets the refund and reward dots again from the remaining amounts, which keeps
        // them right if something is still to be collected.
        cs_player_wanted_my_info_req(m_Data.MyPlayerID);
        cs_player_wanted_list_req(m_Data.MyPlayerID, CUIBattleRecordWantedView.e_Sort.e_SortRecentRegistration, 0);
    }
}
