/*
 * Covers a membership from the search for a guild to the departure from it, including join
 * requests seen from the player's side and from the guild's. Founding and automatic admission do
 * not store the guild themselves: they call cs_guild_myinfo_req, and its answer fills the records.
 * Leaving and disbanding meet in PartFromGuild, which relies on ForgetGuild to clear the stored
 * guild, the window and the name plate. IsGuildRefusal and ForgetGuild also serve the handlers of
 * the other guild messages.
 */
using static Qel.CNetData;
using static Qel.Protocol;
using static Qel.UISignal.ESignalType;

namespace Qel;

// Finding, founding, joining and leaving a guild.
public partial class CNetHandler
{
    /// <summary>
    /// IDs of the buffs that end with the membership. PartFromGuild ends each one in
    /// TimeContentManager and on the local player.
    /// </summary>
    private static readonly uint[] s_GuildPremiumBuffs = [41, 42, 43];

    public void cs_guild_list_req() => Send(CS_GUILD_LIST_REQ);

    public void cs_guild_search_req(string _strGuildName) =>
        Send(FreeSendMsg(CS_GUILD_SEARCH_REQ).Add(_strGuildName, MAX_GUILD_NAME_SIZE));

    public void cs_guild_create_req(string _strGuildName, short nGuildMark) =>
        Send(FreeSendMsg(CS_GUILD_CREATE_REQ).Add(_strGuildName, MAX_GUILD_NAME_SIZE).Add(nGuildMark));

    public void cs_guild_subscribe_by_player_req() => Send(CS_GUILD_SUBSCRIBE_BY_PLAYER_REQ);

    public void cs_guild_subscribe_by_guild_req() => Send(CS_GUILD_SUBSCRIBE_BY_GUILD_REQ);

    public void cs_guild_subscribe_add_req(uint nGuildUID, string _strIntro) =>
        Send(FreeSendMsg(CS_GUILD_SUBSCRIBE_ADD_REQ).Add(nGuildUID).Add(_strIntro, MAX_GUILD_INTRO_SIZE));

    public void cs_guild_subscribe_cancel_req(uint nGuildUID) =>
        Send(FreeSendMsg(CS_GUILD_SUBSCRIBE_CANCEL_REQ).Add(nGuildUID));

    public void cs_guild_subscribe_answer_req(uint nGuildUID, uint nTargetPlayerUID, bool isAccept) =>
        Send(FreeSendMsg(CS_GUILD_SUBSCRIBE_ANSWER_REQ).Add(nGuildUID).Add(nTargetPlayerUID).Add(isAccept));

    public void cs_guild_leave_req() => Send(CS_GUILD_LEAVE_REQ);

    public void cs_guild_disband_req() => Send(FreeSendMsg(CS_GUILD_DISBAND_REQ).Add(m_Data.MyPlayerID));

    /// <summary>
    /// The count comes first. Each entry is a CGuildData record followed by a separate flag; if the
    /// flag were left unread, every later entry would be read from the wrong place.
    /// </summary>
    private static List<CGuildData> ReadGuildList(CNetMsg rmg) => rmg.GetList(rmg.GetInt(), msg =>
        {
            var guild = msg.GetRecord<CGuildData>();
            msg.Get(out guild.m_bRecommend);
            return guild;
        });

    /// <summary>For answers that open with a field the client has no use for, and have their result second.</summary>
    private bool RefusedInSecondField(CNetMsg rmg)
    {
        // The skip has to come first, since Refused reads the result from wherever the message
        // stands.
        rmg.Skip(sizeof(int));
        return Refused(rmg, asToast: false);
    }

    /// <summary>For a result that the caller has read and not dealt with itself.</summary>
    private bool IsGuildRefusal(ErrorCode result, CNetMsg rmg)
    {
        // On success nothing is taken from the message, so the caller can read on. On failure the
        // error is reported and the rest is skipped, so the caller must not read further.
        if (result == ErrorCode.ERR_SUCCESS)
            return false;

        ServerErrorCode(result, rmg.MsgID, false);
        rmg.SkipRest();
        return true;
    }

    [Handles(SC_GUILD_LIST_ACK)]
    private void sc_guild_list_ack(CNetMsg rmg)
    {
        // Read before the window is checked, so the message is used up even if the player has
        // since moved to another view.
        var guilds = ReadGuildList(rmg);
        if (GuildWindows.Shown is { m_nSelectViewID: GuildWindows.ListViewID } window)
            window.Guilds?.UpdateGuildList(guilds, false);
    }

    [Handles(SC_GUILD_SEARCH_ACK)]
    private void sc_guild_search_ack(CNetMsg rmg)
    {
        var guilds = ReadGuildList(rmg);
        var window = GuildWindows.Shown;
        // An empty result gives a notice whatever is on screen. The ranking view takes the first
        // hit only, the list view takes them all, and with any other view the hits are dropped.
        if (guilds.Count == 0)
            CNotice.Log(CLocalization.GetValue("ERR_NO_GUILD"));
        else if (window?.m_nSelectViewID == GuildWindows.RankingViewID)
            window.Ranking?.UpdateSearchGuild(guilds[0]);
        else if (window?.m_nSelectViewID == GuildWindows.ListViewID)
            window.Guilds?.UpdateGuildList(guilds, true);
    }

    [Handles(SC_GUILD_CREATE_ACK)]
    private void sc_guild_create_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            GuildWindows.Window?.Create?.FoundingRefused();
            return;
        }

        CNotice.Show(CLocalization.GetValue("msg_guild_create_ok"));
        // The answer is used only for its result; the new guild itself is loaded through the
        // membership request.
        cs_guild_myinfo_req();
    }

    [Handles(SC_GUILD_SUBSCRIBE_BY_PLAYER_ACK)]
    private void sc_guild_subscribe_by_player_ack(CNetMsg rmg)
    {
        var requests = rmg.GetList<CGuildJoinWaitData>(rmg.GetInt());
        GuildWindows.Window?.Requests?.UpdateGuildJoinWaitList(requests);
    }

    [Handles(SC_GUILD_SUBSCRIBE_ADD_ACK)]
    private void sc_guild_subscribe_add_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // Here a code other than success can be good news: the guild admitted the player at once,
        // so the membership is loaded. This case and the level case must be tested before
        // IsGuildRefusal, which would report both as ordinary errors.
        if (result == ErrorCode.ERR_AUTO_GUILD_JOIN)
            cs_guild_myinfo_req();
        else if (result == ErrorCode.ERR_NO_LEVEL)
            GuildJoinRules.ShowJoinLevelTooLow();
        else if (!IsGuildRefusal(result, rmg))
        {
            var request = rmg.GetRecord<CGuildJoinWaitData>();
            GuildWindows.Shown?.Guilds?.UpdateGuildJoinWait(request);
        }
    }

    [Handles(SC_GUILD_SUBSCRIBE_CANCEL_ACK)]
    private void sc_guild_subscribe_cancel_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        uint guildUID = rmg.GetUInt();
        GuildWindows.Shown?.Guilds?.RemoveGuildJoinWait(guildUID);
    }

    [Handles(SC_GUILD_SUBSCRIBE_BY_GUILD_ACK)]
    private void sc_guild_subscribe_by_guild_ack(CNetMsg rmg)
    {
        // In this answer the count stands before the result, so it is taken first and kept until
        // the refusal check has passed.
        int count = rmg.GetInt();
        if (Refused(rmg, asToast: false))
            return;

        var players = rmg.GetList<CGuildWaitPlayer>(count);
        // An empty list puts the tab's dot out for whoever asked, but only a master or submaster
        // gets it lit. Btn_Guild is left as it is when the list is empty.
        if (players.Count == 0)
            UISignal.SetSignal(Tap_GuildJoin, false);
        else if (m_Data.IsGuildMasterSubmaster())
            LightGuildDot(Tap_GuildJoin);
        GuildWindows.Shown?.UpdateJoinStandbyList(players);
    }

    /// <summary>
    /// Lights the guild button together with the given dot, so that the player is led from the
    /// button to the right tab.
    /// </summary>
    private static void LightGuildDot(UISignal.ESignalType dot)
    {
        UISignal.SetSignal(Btn_Guild, true);
        UISignal.SetSignal(dot, true);
    }

    [Handles(SC_GUILD_JOIN_ASK_NEW_ACK)]
    private void sc_guild_join_ask_new_ack(CNetMsg rmg)
    {
        // The content is not used: the message only says that someone asks to join. The dot is lit
        // for positions that the User_Join limit lets through.
        rmg.SkipRest();
        if (m_Data.IsGuildPosition(CGameTable.GuildData.User_Join))
            LightGuildDot(Tap_GuildJoin);
    }

    [Handles(SC_GUILD_SUBSCRIBE_ANSWER_ACK)]
    private void sc_guild_subscribe_answer_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The uint before the player's UID is not used.
        rmg.Skip(sizeof(uint));
        var (playerUID, accepted) = (rmg.GetUInt(), rmg.GetBool());
        GuildWindows.Shown?.RemoveJoinStandby(playerUID, accepted);
    }

    [Handles(SC_GUILD_LEAVE_ACK)]
    private void sc_guild_leave_ack(CNetMsg rmg)
    {
        // Leaving puts out the dots of the guild's tabs along with the button's, while disbanding
        // names only Btn_Guild.
        if (!Refused(rmg, asToast: false))
            PartFromGuild(rmg, [Btn_Guild, Sub_GuildInfo, Tap_GuildAlliancejoin, Tap_GuildCOMission, Tap_GuildJoin]);
    }

    [Handles(SC_GUILD_DISBAND_ACK)]
    private void sc_guild_disband_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            PartFromGuild(rmg, [Btn_Guild]);
    }

    /// <summary>
    /// Expects a message whose result has been read and was a success. What follows is an unused
    /// uint and then the leave time, which is stored on the player.
    /// </summary>
    private void PartFromGuild(CNetMsg rmg, UISignal.ESignalType[] dots)
    {
        rmg.Skip(sizeof(uint));
        rmg.Get(out m_Data.m_MyPlayer.m_lLastGuildLeaveDate);
        CNotice.Show(CLocalization.GetValue("msg_guild_leave_ok"));
        ForgetGuild();
        GuildWindows.QuickMenu?.ShowGuildAuctionAlram(false);
        foreach (var dot in dots)
            UISignal.SetSignal(dot, false);
        foreach (uint buff in s_GuildPremiumBuffs)
        {
            CGameManager.s_Instance.TimeContentManager.EndBuff(buff);
            LocalPlayer?.EndBuff(buff);
        }
    }

    private void ForgetGuild()
    {
        // Must run while the UID is still set, because Clear_Guild does nothing once it is 0. In
        // the other order the old guild's name and position would stay in GuildMyData.
        m_Data.Clear_Guild();
        m_Data.m_MyPlayer.m_nGuildUID = 0;
        GuildWindows.CloseIfShown();
        StripGuild(LocalPlayer);
    }

    private static void StripGuild(CActorPlayer? player)
    {
        // The data and the name plate are handled separately, since either can be missing without
        // the other. A null player is accepted and nothing happens.
        if (player?.EnterPlayer?.PlayerData is { } record)
            (record.m_nGuildUID, record.m_sGuildMark) = (0, 0);
        player?.HudUnitManager?.RemoveHudGuild();
    }
}
