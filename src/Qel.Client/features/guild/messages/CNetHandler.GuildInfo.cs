/*
 * Loads the player's guild in a chain of messages. The membership answer stores or clears the
 * guild and then asks for the details and the member list; the detail answer in turn asks for the
 * waiting join requests if the player's position allows it. Founding a guild and automatic
 * admission start the same chain. Attendance answers lead only to notices and a reward effect, and
 * the ranking comes in pages that collect in GuildRankData until the last one refreshes the views.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The membership, the guild's details, attendance and the ranking.
public partial class CNetHandler
{
    public void cs_guild_myinfo_req() => Send(CS_GUILD_MYINFO_REQ);

    public void cs_guild_detail_info_req() => Send(CS_GUILD_DETAIL_INFO_REQ);

    public void cs_guild_today_attend_req() => Send(CS_GUILD_TODAY_ATTEND_REQ);

    public void cs_guild_group_attend_req() => Send(CS_GUILD_GROUP_ATTEND_REQ);

    public void cs_guild_rank_list_req()
    {
        Send(FreeSendMsg(CS_GUILD_RANK_LIST_REQ).Add(m_Data.MyPlayerID));
        // The answer's pages are added to this list, so the old ranking has to go before the first
        // page is handled.
        m_Data.GuildRankData.Clear();
    }

    /// <summary>
    /// Gives an empty sequence while there is no CResManager instance, so callers can loop without
    /// a check of their own.
    /// </summary>
    private static IEnumerable<CActorPlayer> SpawnedPlayers(CHudGuild.EGuildRelation relation)
    {
        List<CObjectBase> players = [];
        if (CResManager.HasInstance)
            Spawner.GetPlayerList(players, false, eGuildRelation: relation);
        return players.OfType<CActorPlayer>();
    }

    [Handles(SC_GUILD_MYINFO_ACK)]
    private void sc_guild_myinfo_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            // Any result but success counts as having no guild, so the stored membership is
            // dropped here as well.
            ForgetGuild();
            // While the flag is up, the error stays unreported. It is lowered right after, so it
            // silences one failure only.
            if (!CUIGuildAgitShopPopup.GUILD_AGIT_BUY_POPUP_OPEN)
                ServerErrorCode(result, rmg.MsgID, false);
            CUIGuildAgitShopPopup.GUILD_AGIT_BUY_POPUP_OPEN = false;
            return;
        }

        var info = rmg.GetRecord<CGuildMyInfo>();
        // A successful answer can still carry UID 0, which means that the player has no guild.
        if (info.m_nGuildUID == 0)
            ForgetGuild();
        else
            TakeMembership(info);
        // Both requests go out with or without a guild. Without one, the detail answer can bring
        // ERR_NO_GUILD, which turns the auction alarm off.
        cs_guild_detail_info_req();
        cs_guild_member_list_req();
    }

    private void TakeMembership(CGuildMyInfo info)
    {
        // Has to be worked out before SetGuildMyData overwrites the old value. Stored 1 and
        // received 0 is a loss; 0 to 0 and 0 to 1 are not.
        bool lostCastle = m_Data.GuildMyData.m_byHaveCastle == 1 && info.m_byHaveCastle == 0;
        m_Data.m_MyPlayer.m_nGuildUID = info.m_nGuildUID;
        m_Data.SetGuildMyData(
            info,
            (int)info.m_nDomainID,
            info.m_byHaveCastle,
            info.m_nHostGuildUID,
            info.m_bIsPaidUpkeepGold
        );
        // WearOwnGuildMark copies from the record, so it can run only after the record has been
        // filled.
        if (WearOwnGuildMark())
            LocalPlayer?.CreateTeamBattleHud();

        // A lost castle closes the guild window and the war windows. Otherwise a visible guild
        // window is reopened on the new data, except on the member view, which the member list
        // requested next will update.
        if (lostCastle)
        {
            GuildWindows.Shown?.Close();
            GuildWindows.CloseWarWindows();
        }
        else if (GuildWindows.Shown is { m_nSelectViewID: not GuildWindows.MembersViewID } window)
            window.ReOpen();

        // Who is an ally and who an enemy may have changed.
        GuildWindows.RefreshGuildBadges();
    }

    /// <summary>Puts the guild on the local player, and tells whether a name plate shows it.</summary>
    private bool WearOwnGuildMark()
    {
        // Without a local player or its data nothing is changed. With them the record is updated
        // even if there is no HUD manager, and only the return value tells the difference.
        if (LocalPlayer is not { EnterPlayer.PlayerData: { } record } player)
            return false;

        record.m_nGuildUID = m_Data.GuildMyData.m_nGuildUID;
        record.m_sGuildMark = m_Data.GetGuildMark();
        player.HudUnitManager?.SetGuild(record.m_nGuildUID);
        return player.HudUnitManager is not null;
    }

    [Handles(SC_GUILD_DETAIL_INFO_ACK)]
    private void sc_guild_detail_info_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // This handler reports no failure to the player; a missing guild just turns the auction
        // alarm off.
        if (result == ErrorCode.ERR_NO_GUILD)
            GuildWindows.QuickMenu?.ShowGuildAuctionAlram(false);
        if (result != ErrorCode.ERR_SUCCESS)
            return;

        // Fills the record from the message, and must come first: the position check and the
        // upkeep alarm below read that record.
        m_Data.GuildMyData.Get(rmg);
        GuildWindows.Shown?.Info?.UpdateMyGuildData();
        GuildWindows.RelationWindow?.UpdateAllanceGuildSlot();
        GuildWindows.RelationWindow?.UpdateEnemyGuildSlot();
        if (m_Data.IsGuildPosition(CGameTable.GuildData.User_Join))
            cs_guild_subscribe_by_guild_req();
        GuildWindows.QuickMenu?.ShowGuildExpenseAlram(!m_Data.GuildMyData.m_bIsPaidUpkeepGold);
    }

    [Handles(SC_GUILD_LEVEL_UPDATE_NOTI)]
    private void sc_guild_level_update_noti(CNetMsg rmg)
    {
        var (guildUID, level) = (rmg.GetUInt(), rmg.GetInt());
        if (guildUID == m_Data.GetGuildUID())
            m_Data.GuildMyData.m_nGuildLevel = level;
    }

    [Handles(SC_GUILD_TODAY_ATTEND_ACK)]
    private void sc_guild_today_attend_ack(CNetMsg rmg)
    {
        // Attendance answers open with an int that is not used, so the result is their second
        // field.
        rmg.Skip(sizeof(int));
        if (rmg.GetResult() == ErrorCode.ERR_SUCCESS)
            CNotice.Log(CLocalization.GetValue("Text_SuccessGuildAttendance"));
        rmg.SkipRest();
    }

    [Handles(SC_GUILD_GROUP_ATTEND_ACK)]
    private void sc_guild_group_attend_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var result = rmg.GetResult();
        rmg.SkipRest();
        // In this answer ERR_NO_GUILD is shown with the text for a reward already received, so it
        // is caught before the general error report.
        if (result == ErrorCode.ERR_NO_GUILD)
            CNotice.Log(CLocalization.GetValue("ERR_GUILD_ALREADY_RECEIVE_GUILDGROUPATTEND"));
        else if (!IsGuildRefusal(result, rmg))
        {
            CNotice.Log(CLocalization.GetValue("sys_completeGuildGroupAttendance"));
            GuildWindows.Window?.Info?.m_UIGuildAttendancePopup?.PlayAttenceReward();
        }
    }

    [Handles(SC_GUILD_RANK_LIST_ACK)]
    private void sc_guild_rank_list_ack(CNetMsg rmg)
    {
        // Each page carries the reset time, the last-page mark, a count and that many guilds, in
        // this order.
        m_Data.GuildRankResetTime = rmg.GetLong();
        bool isLastPage = rmg.GetInt() == 1;
        // A guild ranks once, so a guild that the list holds already comes from a page that a server sent again.
        AppendPart(m_Data.GuildRankData, rmg.GetList<CGuildRankData>(rmg.GetInt()), guild => guild.m_nGuildUID);
        if (!isLastPage)
            return;

        ItemWindows.Visible<CUIRanking>(UI_UID.Ranking)?.SetRankingGuildData();
        GuildWindows.Shown?.Ranking?.UpdateGuildList(false);
    }
}
