/*
 * Sends the requests that spend or raise guild money and handles their answers. A cs_ method
 * builds and sends a message; the sc_ method marked with the matching answer id checks the result,
 * stores new values in m_Data.GuildMyData and refreshes the guild window if there is one. Answers
 * are read strictly front to back, so unneeded fields are skipped, not ignored. The upkeep pay
 * type is stored before its answer comes and is put back on a refusal.
 */
using static Qel.Protocol;

namespace Qel;

// Donations, premium buffs, the hall's rent, upkeep and promotion.
public partial class CNetHandler
{
    /// <summary>
    /// The pay type held before the last change request; sc_guild_upkeepgold_pay_type_ack restores
    /// it on a refusal.
    /// </summary>
    private byte m_byAcceptedUpkeepPayType;

    public void cs_guild_donation_req(int nType) => Send(FreeSendMsg(CS_GUILD_DONATION_REQ).Add(nType));

    /// <param name="nHour">An <see cref="EPreminumBuffTimeType"/>, not a number of hours.</param>
    public void cs_guild_premiumbuff_buy_req(int nBuffSlot, int nUseItemType, int nHour) =>
        Send(MemberRequest(CS_GUILD_PREMIUMBUFF_BUY_REQ).Add(nBuffSlot).Add(nUseItemType).Add(nHour));

    public void cs_guild_agit_buy_req(int nBuffSlot) => Send(MemberRequest(CS_GUILD_AGIT_BUY_REQ).Add(nBuffSlot));

    public void cs_guild_upkeepgold_pay_req() => Send(CS_GUILD_UPKEEPGOLD_PAY_REQ);

    /// <summary>Stores the new type at once. A refusal puts the old one back.</summary>
    public void cs_guild_upkeepgold_pay_type_req(byte _payType)
    {
        // The old value must be saved before the next line overwrites it.
        m_byAcceptedUpkeepPayType = m_Data.GuildMyData.m_byUpkeepGoldPayType;
        m_Data.GuildMyData.m_byUpkeepGoldPayType = _payType;
        Send(FreeSendMsg(CS_GUILD_UPKEEPGOLD_PAY_TYPE_REQ).Add(_payType));
    }

    public void cs_guild_recommend_regist_req(int nGuildMoneyType) =>
        Send(FreeSendMsg(CS_GUILD_RECOMMEND_REGIST_REQ).Add(nGuildMoneyType));

    public void cs_guild_recommend_reserve_cnt_req() => Send(CS_GUILD_RECOMMEND_RESERVE_CNT_REQ);

    [Handles(SC_GUILD_DONATION_ACK)]
    private void sc_guild_donation_ack(CNetMsg rmg)
    {
        // Two ints lie ahead of the result and must be passed before it can be read.
        rmg.Skip(2 * sizeof(int));
        if (Refused(rmg, asToast: false))
            return;

        // Tuple elements are evaluated from left to right, so the day is read first and then the
        // count.
        var (day, count) = (rmg.GetInt(), rmg.GetInt());
        if (GuildWindows.Shown is not { } window)
            return;

        (m_Data.GuildMyData.m_nDonationLastDay, m_Data.GuildMyData.m_nDonationCnt) = (day, count);
        window.UpdateDonationCount(count);
    }

    [Handles(SC_GUILD_PREMIUMBUFF_BUY_ACK)]
    private void sc_guild_premiumbuff_buy_ack(CNetMsg rmg)
    {
        if (RefusedInSecondField(rmg))
            return;

        // The answer brings only the slot and its buff, so the guild's other details are requested
        // anew.
        cs_guild_detail_info_req();
        var (slot, buff) = (rmg.GetInt(), rmg.GetRecord<CNetData.CPremiumBuffData>());
        GuildWindows.Shown?.Info?.m_UIGuildPreminumBuffPopup?.UpdatePremiumbuffInfo(slot, buff);
    }

    [Handles(SC_GUILD_AGIT_BUY_ACK)]
    private void sc_guild_agit_buy_ack(CNetMsg rmg)
    {
        if (RefusedInSecondField(rmg))
            return;

        rmg.Skip(2 * sizeof(int));
        // Read straight into the stored guild data, from which the open shop popup then gets its
        // remaining time.
        rmg.Get(out m_Data.GuildMyData.m_tAgitEndTime);
        CNotice.Show(CLocalization.GetValue("SucessBuyGuildAgit"));
        ItemWindows
            .Visible<CUIGuildAgitShopPopup>(UI_UID.GuildAgtiPopup)
            ?.UpdateAgtiRemainTime(m_Data.GuildMyData.m_tAgitEndTime);
    }

    /// <summary>
    /// Nothing is stored or shown for this answer; its two ints are only read past.
    /// </summary>
    [Handles(SC_GUILD_AGIT_RESET_ACK)]
    private void sc_guild_agit_reset_ack(CNetMsg rmg) => rmg.Skip(2 * sizeof(int));

    [Handles(SC_GUILD_UPKEEPGOLD_PAY_ACK)]
    private void sc_guild_upkeepgold_pay_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        rmg.Get(out m_Data.GuildMyData.m_tUpkeepGoldRewardDate);
        m_Data.GuildMyData.m_bIsPaidUpkeepGold = true;
        GuildWindows.Window?.Info?.m_UIGuildExpensePopup?.PaySuccess();
        // The answer does not carry the guild's gold, which the upkeep took from: the guild's page reads it anew.
        cs_guild_detail_info_req();
    }

    [Handles(SC_GUILD_UPKEEPGOLD_PAY_TYPE_ACK)]
    private void sc_guild_upkeepgold_pay_type_ack(CNetMsg rmg)
    {
        // Success needs no work, since the request has already stored the new type. Only a refusal
        // goes on to restore the old one and redraw it.
        if (!Refused(rmg, asToast: false))
            return;

        m_Data.GuildMyData.m_byUpkeepGoldPayType = m_byAcceptedUpkeepPayType;
        GuildWindows.Window?.Info?.m_UIGuildExpensePopup?.ShowPayType();
    }

    [Handles(SC_GUILD_RECOMMEND_REGIST_ACK)]
    private void sc_guild_recommend_regist_ack(CNetMsg rmg)
    {
        // Both fields are read before the window is tested, and the count is used only on success.
        var (result, count) = (rmg.GetResult(), rmg.GetInt());
        if (GuildWindows.Window?.Info is not { } view)
            return;

        // Lack of gold, cash or guild money ends in one shared alert, and a full queue has its
        // own. An existing registration is passed over in silence; other errors go to the general
        // error display.
        if (result == ErrorCode.ERR_SUCCESS)
        {
            view.OpenGuildPromotionCompletionPopup(count);
            view.UpdateGuildPromotionInfoUI();
        }
        else if (
            result is ErrorCode.ERR_NO_GOLD or ErrorCode.ERR_NO_CASH or ErrorCode.ERR_GUILD_RECOMMEND_NOT_ENOUGH_MONEY
        )
            view.OpenGuildPromotionAlertPopup("Text_Buy_NotEnoughMaterial");
        else if (result == ErrorCode.ERR_GUILD_RECOMMEND_RESERVE_FULL)
            view.OpenGuildPromotionAlertPopup("Guild_Promotion_Cant");
        else if (result != ErrorCode.ERR_GUILD_RECOMMEND_REGIST_ALREADY)
            ServerErrorCode(result, rmg.MsgID, false);
    }

    [Handles(SC_GUILD_RECOMMEND_RESERVE_CNT_ACK)]
    private void sc_guild_recommend_reserve_cnt_ack(CNetMsg rmg)
    {
        int waiting = rmg.GetInt();
        GuildWindows.Window?.Info?.OpenGuildPromotionApplicationPopup(waiting);
    }
}
