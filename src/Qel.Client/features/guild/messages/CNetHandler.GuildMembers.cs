/*
 * Keeps the member list and the positions in step with the server. A list request empties
 * DicGuildMember, the pages of the answer fill it, and after the last page the guild window and a
 * waiting popup receive the whole list. Ban and position answers go to the member view, and a ban
 * also strips the guild from the spawned player. A change of master also rewrites the player's own
 * record through ChangeGuildMaster, which the answer and the notice share. The other handlers turn
 * guild news into chat lines.
 */
using static Qel.CNetData;
using static Qel.GameDefine.EGuildUserPosition;
using static Qel.Protocol;

namespace Qel;

// The member list, positions and the notices about members.
public partial class CNetHandler
{
    /// <summary>
    /// The popup waiting for the member list, or null. It is kept across requests and released with
    /// the last page.
    /// </summary>
    private SceneObject? m_goGuildListReceiver;

    /// <param name="_goReceiver">
    /// A parcel or invitation popup that wants the list too. A request that names none, as the guild's own news sends,
    /// leaves a popup that still waits for its list: the popup holds the busy circle until the list comes, and takes only
    /// that one.
    /// </param>
    public void cs_guild_member_list_req(SceneObject? _goReceiver = null)
    {
        // The pages only add or overwrite entries, so without this members who have left would
        // stay in the list.
        m_Data.DicGuildMember.Clear();
        if (_goReceiver is not null)
            m_goGuildListReceiver = _goReceiver;
        Send(CS_GUILD_MEMBER_LIST_REQ);
    }

    public void cs_guild_member_ban_req(uint _nPlayerUID) =>
        Send(FreeSendMsg(CS_GUILD_MEMBER_BAN_REQ).Add(m_Data.GetGuildUID()).Add(_nPlayerUID));

    public void cs_guild_member_kind_update_req(uint _nPlayerUID, byte _btKind) =>
        Send(FreeSendMsg(CS_GUILD_MEMBER_KIND_UPDATE_REQ).Add(m_Data.GetGuildUID()).Add(_nPlayerUID).Add(_btKind));

    public void cs_guild_master_change_req(uint nNewMasterUID) =>
        Send(FreeSendMsg(CS_GUILD_MASTER_CHANGE_REQ).Add(nNewMasterUID));

    private static void TellGuildNews(string text) =>
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);

    [Handles(SC_GUILD_MEMBER_LIST_ACK)]
    private void sc_guild_member_list_ack(CNetMsg rmg)
    {
        // All three are read before the refusal check, so the last-page mark is known even if the
        // server refuses and the waiting popup can still be released.
        var (result, isLastPage, count) = (rmg.GetResult(), rmg.GetInt() == 1, rmg.GetInt());
        var members = m_Data.DicGuildMember;
        if (!IsGuildRefusal(result, rmg))
        {
            // Keyed by UID, so a member who is sent twice replaces the earlier entry instead of
            // appearing twice.
            foreach (var member in rmg.GetList<CGuildMember>(count))
                members[member.m_nPlayerUID] = member;
            if (isLastPage && GuildWindows.Window is { } window)
            {
                // Each view gets a collection of its own, which stays intact when the next request
                // clears the dictionary.
                window.Members?.UpdateMemberList([.. members.Values]);
                window.Gifts?.SetGuildMember([.. members.Values]);
            }
        }
        // Also reached after a refusal; the popup then gets whatever the dictionary holds, which
        // may be nothing. A popup that is no longer alive is passed over.
        if (!isLastPage || m_goGuildListReceiver.IfAlive is not { } receiver)
            return;

        // The popup has its list. Lists that the guild's news asks for later are not its own.
        m_goGuildListReceiver = null;
        // The invitation popup is offered only members who are online, without the player; the
        // parcel popup gets everyone. The filter runs when the popup goes through the sequence.
        var othersOnline = members.Values.Where(member => member.IsOnline && member.m_nPlayerUID != m_Data.MyPlayerID);
        receiver.Get<CUIParcelSendListPopup>()?.ResGuildList([.. members.Values]);
        receiver.Get<CUIStyleInvitePopup>()?.CreateGuildMemberSlots(othersOnline);
    }

    [Handles(SC_GUILD_MEMBER_BAN_ACK)]
    private void sc_guild_member_ban_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(uint));
        uint playerUID = rmg.GetUInt();
        GuildWindows.Window?.Members?.RemoveMember(playerUID);
        // StripGuild accepts null, so the banned player need not be spawned here.
        if (CResManager.HasInstance)
            StripGuild(Spawner.FindPlayer(playerUID));
    }

    [Handles(SC_GUILD_MEMBER_KIND_UPDATE_ACK)]
    private void sc_guild_member_kind_update_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(uint));
        var (playerUID, position) = (rmg.GetUInt(), rmg.GetByte());
        GuildWindows.Window?.Members?.UpdateGuildPosition(playerUID, position);
    }

    [Handles(SC_GUILD_MASTER_CHANGE_ACK)]
    private void sc_guild_master_change_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The answer names only the new master, so the old one is taken from the record, and that
        // must happen before ChangeGuildMaster overwrites it.
        uint previous = m_Data.GuildMyData.m_nGuildMasterUIID;
        ChangeGuildMaster(previous, rmg.GetUInt());
        // Tells a master who has just handed the guild over that they are an ordinary member now.
        if (previous == m_Data.MyPlayerID && m_Data.HasMyPlayer())
            TellGuildNews(PositionChangeText(m_Data.GetMyPlayerName(), "Text_Guild_GuildMember"));
    }

    [Handles(SC_GUILD_MASTER_CHANGE_NOTI)]
    private void sc_guild_master_change_noti(CNetMsg rmg)
    {
        // The fields are read in message order, before the check that drops notices about other
        // guilds.
        var (guildUID, previous, next) = (rmg.GetUInt(), rmg.GetUInt(), rmg.GetUInt());
        var (name, isAutomatic) = (rmg.GetString(MAX_GUILD_NAME_SIZE), rmg.GetByte() == 1);
        if (guildUID != m_Data.GetGuildUID())
            return;

        ChangeGuildMaster(previous, next);
        // An automatic change has a text that takes only the name; the other text also needs the
        // name of the position.
        string text = isAutomatic
            ? CLocalization.Format("msg_Guild_Master_Auto_Change", name)
            : PositionChangeText(name, "Text_Guild_GuildMaster");
        CNotice.Show(text);
        TellGuildNews(text);
    }

    private static string PositionChangeText(string name, string positionKey) =>
        CLocalization.Format("msg_guild_master_change_noti", name, CLocalization.GetValue(positionKey));

    private void ChangeGuildMaster(uint previous, uint next)
    {
        // The record is changed before the window is looked up, so it is right even with no
        // window. Example: if the player is 7, previous 7 and next 9 make the player a member and
        // hide the management tab. If the player is neither of the two, their position stays.
        var guild = m_Data.GuildMyData;
        guild.m_nGuildMasterUIID = next;
        if (previous == m_Data.MyPlayerID)
            guild.m_byGuildUserPosition = (byte)GUP_MEMBER;
        else if (next == m_Data.MyPlayerID)
            guild.m_byGuildUserPosition = (byte)GUP_MASTER;
        if (GuildWindows.Window is not { } window)
            return;

        window.SetTabButtonVisible(GuildWindows.ManagementViewID, next == m_Data.MyPlayerID);
        window.Members?.UpdateGuildPosition(previous, (byte)GUP_MEMBER);
        window.Members?.UpdateGuildPosition(next, (byte)GUP_MASTER);
    }

    [Handles(SC_GUILD_LOG_ON_OFF_NOTI)]
    private void sc_guild_log_on_off_noti(CNetMsg rmg)
    {
        var (name, state) = (rmg.GetString(MAX_GUILD_NAME_SIZE), rmg.GetInt());
        // State 0 means that the member came online and 1 that they went offline. Other values are
        // ignored, and so is the whole message while the option is off.
        if (COption.AlramGuildUserConnect && (state is 0 or 1))
            TellGuildNews(
                CLocalization.Format(state == 0 ? "Text_NoticeAlramFriendOn" : "Text_NoticeAlramFriendOff", name)
            );
    }

    [Handles(SC_GUILD_MEMBER_PROVOKED_NOTI)]
    private void sc_guild_member_provoked_noti(CNetMsg rmg)
    {
        var (killersGuild, victimsGuild) = (rmg.GetUInt(), rmg.GetUInt());
        var time = GameTimer.ServerTimeToDateTime(rmg.GetLong());
        var (killer, victim) = (rmg.GetString(MAX_GUILD_NAME_SIZE), rmg.GetString(MAX_GUILD_NAME_SIZE));
        // The chat line is built around both names, so if one is empty the message is logged and
        // dropped.
        if (killer.Length == 0 || victim.Length == 0)
        {
            Log.Error($"sc_guild_member_provoked_noti param is empty, killname: {killer}, killedname: {victim}");
            return;
        }

        uint mine = m_Data.GuildMyData.m_nGuildUID;
        // The victim's side is tested first. If the own guild is 5, victimsGuild 5 picks the first
        // text and killersGuild 5 the second; if both are 5, the first is used.
        string key = mine == victimsGuild ? "msg_guild_provoked_noti" : "msg_guild_provoked_noti2";
        bool isInvolved = mine == victimsGuild || mine == killersGuild;
        string line = isInvolved ? CLocalization.Format(key, victim, killer, time.Day, time.Hour) : "";
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_ALLFILTERSKIP, line);
    }
}
