/*
 * Handles the server messages that end up as notices in the chat: game master announcements, chat
 * blocks, failed whispers, siege kills, guild revenge and server-wide finds. Each handler reads
 * its fields in the order they were sent, then formats a localized text, mostly through
 * WriteChatNotice. The enums at the end give meaning to the numbers that BriefNotice reads.
 */
using static Qel.CNetData;
using static Qel.CUIChatting;
using static Qel.Protocol;

namespace Qel;

// What the server itself writes into the chat.
public partial class CNetHandler
{
    private const float GmNoticeSeconds = 5;

    private static void WriteChatNotice(string key, params object[] values) =>
        ChattingHelper.SystemChat(EChatType.CT_SYSTEM_DEFAULT, CLocalization.Format(key, values));

    [Handles(SC_GM_NOTICE_ACK)]
    private void sc_gm_notice_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        var text = ThreeCountryTypeJson2String(rmg.GetString(MAX_CHAT_NOTIC_SIZE));
        if (CUIManager.HasInstance)
        {
            // The chat gets the bare text, since the colour is added only afterwards, for the
            // notice on screen.
            ChattingHelper.SystemChat(EChatType.CT_SYSTEM_GMMESSAGE, text);
            text = ChattingHelper.InSystemColor(EChatSystemMsgColorType.CT_CRSystemGmMgsColor, text);
        }

        CNotice.Show(text, CNotice.ENoticeType.GmMessage, GmNoticeSeconds);
    }

    /// <summary>
    /// The end is counted from the server's clock on arrival and replaces an earlier one: 10
    /// minutes received at 12:00 last until 12:10. A count below 1 changes nothing.
    /// </summary>
    [Handles(SC_CHAT_BLOCK_NOTI)]
    private void sc_chat_block_noti(CNetMsg rmg)
    {
        var minutes = rmg.GetInt();
        if (minutes < 1)
            return;

        m_Data.m_ChatBlockEndTime = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime()).AddMinutes(minutes);
        ChattingHelper.ShowChatBlock();
    }

    /// <summary>
    /// The block is lifted by moving its end to the present server time, against which
    /// GetChatBlockTime compares.
    /// </summary>
    [Handles(SC_CHAT_UNBLOCK_NOTI)]
    private void sc_chat_unblock_noti(CNetMsg rmg)
    {
        m_Data.m_ChatBlockEndTime = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
        ChattingHelper.SystemChat(EChatType.CT_ALLFILTERSKIP, CLocalization.Format("Text_ChatUnBlock"));
    }

    [Handles(SC_CHAT_WHISPER_FAIL_NOTI)]
    private void sc_chat_whisper_fail_noti(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // Escaping keeps tags in a name from taking effect in the notice.
        var name = RichText.Escape(rmg.GetString(MAX_PLAYER_NAME_SIZE));
        WriteChatNotice(name == "" ? "msg_whisper_NotTarget" : "Text_FailWhisperUserMessage", name);
    }

    [Handles(SC_CHAT_SIEGEWARFARE_KILL_ACK)]
    private void sc_chat_siegewarfare_kill_ack(CNetMsg rmg)
    {
        // C# evaluates arguments from left to right, so these calls read team, name, team, name
        // just as the message holds them.
        WriteChatNotice("msg_siegewarfare_kill", ReadTeam(), ReadName(), ReadTeam(), ReadName());

        string ReadTeam() => CLocalization.GetValue($"Text_siegewarfare_Team{rmg.GetUInt()}");
        string ReadName() => rmg.GetString(MAX_PLAYER_NAME_SIZE);
    }

    [Handles(SC_CHAT_GUILD_REVENGE_NOTI)]
    private void sc_chat_guild_revenge_noti(CNetMsg rmg) =>
        WriteChatNotice(
            "Text_GuildRevenge_Chat_Success",
            rmg.GetString(MAX_PLAYER_NAME_SIZE),
            rmg.GetString(MAX_PLAYER_NAME_SIZE)
        );

    [Handles(SC_BRIEF_NOTI)]
    private void sc_brief_noti(CNetMsg rmg) => new BriefNotice(rmg).Announce();

    /// <summary>Where the subject of a server-wide announcement came from.</summary>
    public enum FromNotiType
    {
        UNKNOWN,
        ZONE,
        ITEM,
        ITEM_MAKE,
        PET_ADD,
        ITEM_DISSOLVE,
        MONSTER_COLLECTION,
        NPC_EVENT_JACKPOT,
        FT_ROULETTE_TURN_RESULT,
        FT_ITEM_COMPOSE,
        FT_RUNE_COMPOSE,
        FT_RUNE_DISSOLVE,
        FT_MONARCH_WAR,
    }

    /// <summary>
    /// Also cast from the received number, and passed on as a number to the battle board.
    /// </summary>
    public enum WhatNotiType
    {
        UNKNOWN,
        ITEM,
        PET,
        ITEM_ENCHANT,
        BUFF,
        WT_ITEM_COMPOSE,
        WT_RUNE_COMPOSE,
        WT_COMBO_KILL,
        WT_REVIVE_LESS,
    }

    public enum FromNotiPetAddType
    {
        UNKNOWN,
        PET_PICK,
        PET_CARD,
        PET_COMPOSE,
        PET_REPICK,
    }
}
