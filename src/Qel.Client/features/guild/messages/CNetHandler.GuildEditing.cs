/*
 * Sends changes to the guild's texts, name, mark and join type, and applies them once the server
 * answers; the requests themselves change nothing locally. Introduction, notice and greeting go
 * straight to the open views, while name, mark and join type are also stored in GuildMyData. The
 * mark can arrive in a second way, as a notice that names its guild and counts only if that is the
 * player's own.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The guild's name, texts, mark and join type.
public partial class CNetHandler
{
    public void cs_guild_intro_update_req(string _strGuildIntro) =>
        Send(FreeSendMsg(CS_GUILD_INTRO_UPDATE_REQ).Add(_strGuildIntro, MAX_GUILD_INTRO_SIZE));

    public void cs_guild_notice_update_req(string _strGuildNotice) =>
        Send(FreeSendMsg(CS_GUILD_NOTICE_UPDATE_REQ).Add(_strGuildNotice, MAX_GUILD_NOTICE_SIZE));

    public void cs_guild_my_intro_update_req(string _strMyIntro) =>
        Send(FreeSendMsg(CS_GUILD_MY_INTRO_UPDATE_REQ).Add(_strMyIntro, MAX_GUILD_GREETING_SIZE));

    public void cs_guild_mark_update_req(short _sMarkIndex) =>
        Send(FreeSendMsg(CS_GUILD_MARK_UPDATE_REQ).Add(_sMarkIndex));

    public void cs_guild_jointype_req(byte btType) => Send(FreeSendMsg(CS_GUILD_JOINTYPE_REQ).Add(btType));

    public void cs_guild_name_change_req(string _strGuildName) =>
        Send(FreeSendMsg(CS_GUILD_NAME_CHANGE_REQ).Add(_strGuildName, MAX_GUILD_NAME_SIZE));

    /// <summary>
    /// Refused takes the result off the message first, and the text that follows is read only on
    /// acceptance. Null therefore means a refusal, while an accepted empty text still reaches the
    /// caller.
    /// </summary>
    private string? AcceptedGuildText(CNetMsg rmg, uint width) =>
        Refused(rmg, asToast: false) ? null : rmg.GetString(width);

    [Handles(SC_GUILD_INTRO_UPDATE_ACK)]
    private void sc_guild_intro_update_ack(CNetMsg rmg)
    {
        if (AcceptedGuildText(rmg, MAX_GUILD_INTRO_SIZE) is { } introduction)
            GuildWindows.Window?.Info?.UpdatePR(introduction);
    }

    [Handles(SC_GUILD_NOTICE_UPDATE_ACK)]
    private void sc_guild_notice_update_ack(CNetMsg rmg)
    {
        if (AcceptedGuildText(rmg, MAX_GUILD_NOTICE_SIZE) is { } notice)
            GuildWindows.Window?.Info?.UpdateNotice(notice);
    }

    [Handles(SC_GUILD_MY_INTRO_UPDATE_ACK)]
    private void sc_guild_my_intro_update_ack(CNetMsg rmg)
    {
        if (AcceptedGuildText(rmg, MAX_GUILD_GREETING_SIZE) is { } greeting)
            GuildWindows.Window?.Members?.UpdateGreeting(CActorMyPlayer.MyUID, greeting);
    }

    [Handles(SC_GUILD_NAME_CHANGE_ACK)]
    private void sc_guild_name_change_ack(CNetMsg rmg)
    {
        if (AcceptedGuildText(rmg, MAX_GUILD_NAME_SIZE) is not { } name)
            return;

        // The record takes the name before the window is closed and opened again, so the new name
        // is in place when the window comes up.
        m_Data.GuildMyData.m_GuildName = name;
        UISignal.SetSignal(UISignal.ESignalType.Sub_GuildNameChange, false);
        ItemWindows.Manager?.CloseWindow(UI_UID.Guild);
        ItemWindows.Manager?.OpenWindow(UI_UID.Guild);
    }

    [Handles(SC_GUILD_JOINTYPE_ACK)]
    private void sc_guild_jointype_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Stored first, because UpdateJoinOption is given no value.
        rmg.Get(out m_Data.GuildMyData.m_byJoinType);
        GuildWindows.Shown?.Management?.UpdateJoinOption();
    }

    [Handles(SC_GUILD_MARK_UPDATE_ACK)]
    private void sc_guild_mark_update_ack(CNetMsg rmg)
    {
        // The result is read by hand because one refusal needs more than a message. On
        // ERR_IN_MONARCH_WAR the stored mark stays as it was, and the call at the end sets the
        // view back to it.
        var result = rmg.GetResult();
        if (!IsGuildRefusal(result, rmg))
        {
            rmg.Get(out m_Data.GuildMyData.m_nGuildMark);
            WearOwnGuildMark();
        }
        if (result is ErrorCode.ERR_SUCCESS or ErrorCode.ERR_IN_MONARCH_WAR)
            GuildWindows.Shown?.Info?.UpdateGuildMark(m_Data.GetGuildMark());
    }

    [Handles(SC_GUILD_MARK_UPDATE_NOTI)]
    private void sc_guild_mark_update_noti(CNetMsg rmg)
    {
        // Tuple parts are evaluated from left to right, so their order here is the order of the
        // fields in the message.
        var (guildUID, mark) = (rmg.GetUInt(), rmg.GetShort());
        if (guildUID != m_Data.GetGuildUID())
            return;

        m_Data.GuildMyData.m_nGuildMark = mark;
        // Sets the guild again on the spawned players that the MY relation selects, not just on
        // the local player.
        foreach (var member in SpawnedPlayers(CHudGuild.EGuildRelation.MY))
            member.HudUnitManager?.SetGuild(guildUID);
        GuildWindows.Shown?.Info?.UpdateGuildMark(mark);
    }
}
