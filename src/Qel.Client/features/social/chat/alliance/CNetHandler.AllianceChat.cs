/*
 * Sends the requests of the alliance chat and takes in the server's answers and notices. An answer
 * is mostly put through Refused first, and only a successful one goes on to the view. A notice
 * goes through TakeAllianceChatNotice, which yields the host and guest guilds and may request the
 * invitations again; that answer then refreshes the stored list. Results end up in m_Data, the
 * alliance view, the signal dot and the chat.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private const int AllianceViewID = 6;
    private const UISignal.ESignalType AllianceChatDot = UISignal.ESignalType.Tap_GuildAllianceInfo;

    private static CUIGroupWindow? AllianceWindow => CUIManager.s_Instance?.GetWindow<CUIGroupWindow>(UI_UID.Guild);

    private static CUIGuildAllianceEnemyView? AllianceView =>
        AllianceWindow?.GetView<CUIGuildAllianceEnemyView>(AllianceViewID);

    /// <summary>
    /// Without a guild window this compares null with the view's ID, which gives false.
    /// </summary>
    private static bool IsAllianceViewShowing => AllianceWindow?.SelectViewID == AllianceViewID;

    public void cs_gac_invite_info_req() => Send(CS_GAC_INVITE_INFO_REQ);

    public void cs_gac_invite_req(int _nGuestGuildID)
    {
        // The refusal's handler passes this UID on to the view, as the answer itself is not read
        // for a guild.
        m_Data.m_nUnionChatRequestGuildUID = _nGuestGuildID;
        Send(FreeSendMsg(CS_GAC_INVITE_REQ).Add(_nGuestGuildID));
    }

    /// <summary>
    /// Does not store the invitation. The handler of the answer reads m_lInviteUID, so that has to
    /// be set separately.
    /// </summary>
    public void cs_gac_accept_req(long _lInviteUID) => Send(FreeSendMsg(CS_GAC_ACCEPT_REQ).Add(_lInviteUID));

    public void cs_gac_refuse_req(long _lInviteUID) => Send(FreeSendMsg(CS_GAC_REFUSE_REQ).Add(_lInviteUID));

    public void cs_gac_cancel_req(long _lInviteUID) => Send(FreeSendMsg(CS_GAC_CANCEL_REQ).Add(_lInviteUID));

    public void cs_gac_close_req(long _lInviteUID) => Send(FreeSendMsg(CS_GAC_CLOSE_REQ).Add(_lInviteUID));

    public void cs_gac_guild_list_req() => Send(CS_GAC_GUILD_LIST_REQ);

    /// <summary>Every notice names the two guilds, and makes an open alliance view ask for the invitations again.</summary>
    private (int Host, int Guest) TakeAllianceChatNotice(CNetMsg rmg)
    {
        if (IsAllianceViewShowing)
            cs_gac_invite_info_req();
        // Tuple parts are evaluated from left to right, so the host is read first and the guest
        // second. Call this once per notice, as each call consumes two integers.
        return (rmg.GetInt(), rmg.GetInt());
    }

    [Handles(SC_GAC_INVITE_INFO_ACK)]
    private void sc_gac_invite_info_ack(CNetMsg rmg)
    {
        var invitations = m_Data.GuildUnionChatInfos;
        invitations.Get(rmg);
        // No connected invitation means no room, so the host is reset and
        // ChatRules.HasAllianceRoom turns false.
        if (!invitations.IsProgressUnionChat())
            m_Data.m_GuildMyData.m_nUnionChatHost = 0;
        // The dot is for invitations waiting on this guild, so it goes out when the guild is
        // itself the host or nothing is pending. Passing 0 leaves no real guild out of the search.
        if (m_Data.IsMyGuild(invitations.HostGuildUID) || !invitations.PendingExcept(0).Any())
            UISignal.SetSignal(AllianceChatDot, false);
        AllianceView?.UpdateUnionChatGuildInfo();
    }

    [Handles(SC_GAC_INVITE_ACK)]
    private void sc_gac_invite_ack(CNetMsg rmg) => Refused(rmg, asToast: false);

    [Handles(SC_GAC_INVITE_NOTI)]
    private void sc_gac_invite_noti(CNetMsg rmg)
    {
        var (host, guest) = TakeAllianceChatNotice(rmg);
        // The host's side only gets a line naming the invited guild; the view's notice and the dot
        // are for the receiving side.
        if (m_Data.IsMyGuild(host))
        {
            ChattingHelper.WriteUnionChatLine(
                "Text_UnionChatNotiRequest",
                m_Data.m_GuildMyData.FindAllianceGuildName((uint)guest)
            );
            return;
        }

        AllianceView?.NotiUnionChatReceive(host);
        UISignal.SetSignal(AllianceChatDot, true);
        if (m_Data.IsMyGuild(guest))
            ChattingHelper.WriteUnionChatLine(
                "Text_UnionChatNotiReceive",
                m_Data.m_GuildMyData.FindAllianceGuildName((uint)host)
            );
    }

    [Handles(SC_GAC_ACCEPT_ACK)]
    private void sc_gac_accept_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            AllianceView?.UpdateUnionChatGuildApply(m_Data.m_lInviteUID);
    }

    [Handles(SC_GAC_ACCEPT_NOTI)]
    private void sc_gac_accept_noti(CNetMsg rmg)
    {
        var (host, guest) = TakeAllianceChatNotice(rmg);
        UISignal.SetSignal(AllianceChatDot, false);
        // A host UID other than 0 is what makes ChatRules.HasAllianceRoom true.
        m_Data.m_GuildMyData.m_nUnionChatHost = host;
        ChattingHelper.NotiMessgeJoinUnionChat(host, guest);
    }

    [Handles(SC_GAC_REFUSE_ACK)]
    private void sc_gac_refuse_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            AllianceView?.UpdateUnionChatGuildRefuse(m_Data.m_nUnionChatRequestGuildUID);
    }

    [Handles(SC_GAC_REFUSE_NOTI)]
    private void sc_gac_refuse_notI(CNetMsg rmg) => TakeAllianceChatNotice(rmg);

    [Handles(SC_GAC_CANCEL_ACK)]
    private void sc_gac_cancel_ack(CNetMsg rmg) => Refused(rmg, asToast: false);

    [Handles(SC_GAC_CANCEL_NOTI)]
    private void sc_gac_cancel_notI(CNetMsg rmg)
    {
        var (host, guest) = TakeAllianceChatNotice(rmg);
        var isHost = m_Data.IsMyGuild(host);
        // The list is still the one received earlier, because the new one requested by the notice
        // has yet to arrive. The cancelled invitation may therefore still be in it, which is why
        // the local function skips the host's guild. With invitations from guilds 5 and 7 and a
        // cancel by 5, the one from 7 keeps the dot lit.
        if (!isHost && !m_Data.GuildUnionChatInfos.UnionGuildData.Exists(IsFromAnotherGuild))
            UISignal.SetSignal(AllianceChatDot, false);
        // The view is given the other side of the invitation: the guest if this guild is the host,
        // otherwise the host.
        AllianceView?.UpdateUnionChatGuildRequestCancel(isHost ? guest : host);

        bool IsFromAnotherGuild(CNetData.UnionGuildData invitation) =>
            invitation is { IsInviting: true, m_nGuildID: not 0 } && invitation.m_nGuildID != host;
    }

    [Handles(SC_GAC_CLOSE_ACK)]
    private void sc_gac_close_ack(CNetMsg rmg) => Refused(rmg, asToast: false);

    [Handles(SC_GAC_CLOSE_NOTI)]
    private void sc_gac_close_noti(CNetMsg rmg)
    {
        UISignal.SetSignal(AllianceChatDot, false);
        var (host, guest) = TakeAllianceChatNotice(rmg);
        ChattingHelper.NotiMessgeCloseUnionChat(host, guest);
        // Requests the guilds of the room anew, so that the stored list and an open popup follow
        // the change.
        cs_gac_guild_list_req();
    }

    [Handles(SC_GAC_GUILD_LIST_ACK)]
    private void sc_gac_guild_list_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The list is stored even with the view closed; only the redraw depends on the view and
        // its popup being visible.
        m_Data.UnionChatRoomGuildInfos.Get(rmg);
        if (IsAllianceViewShowing && AllianceView is { IsUnionInfoPopupVisible: true } view)
            view.SetGuildUnuonChatPopupInfo();
    }
}
