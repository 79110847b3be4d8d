using static Qel.CNetData;
using static Qel.CUIChatting;
using static Qel.Protocol;

namespace Qel;

// Players' lines, and reports of them.
public partial class CNetHandler
{
    private const int GuildAuctionViewID = 9;

    /// <summary>The set phrases with which a killer answers his victim. They reach even one who has blocked him.</summary>
    private static readonly string[] ProvokeKeys =
    [
        "Text_PlayAGameOfManners",
        "Text_DontHitTheMonsterYoureAttacking",
        "Text_DontPickUpOtherPeoplesItems",
        "Text_YouKilledHimIKilledHim",
    ];

    public void cs_chat_noti(byte byChatType, byte byClass, string strChat, string strWhisperUserID)
    {
        var msg = FreeSendMsg(CS_CHAT_NOTI).Add(byChatType);
        if ((EChatType)byChatType == EChatType.CT_WHISPER)
            msg.Add(strWhisperUserID, MAX_PLAYER_NAME_SIZE);
        Send(msg.Add(strChat, MAX_CHAT_SIZE));
    }

    public void cs_chat_report_req(
        int _nTargetID,
        string _strTargetName,
        short _shChatType,
        string _strReportMsg,
        long _lReportTime,
        short _shReportType
    ) =>
        Send(
            FreeSendMsg(CS_CHAT_REPORT_REQ)
                .Add(_nTargetID)
                .Add(_strTargetName, MAX_PLAYER_NAME_SIZE)
                .Add(_shChatType)
                .Add(_strReportMsg, MAX_CHAT_SIZE)
                .Add(_lReportTime)
                .Add(_shReportType)
        );

    private static CChatMessage ReadChatLine(CNetMsg rmg)
    {
        var line = new CChatMessage
        {
            m_eChatType = (EChatType)rmg.GetByte(),
            m_ePlayerClass = (EPlayerClass)rmg.GetByte(),
            m_nTalkerUID = rmg.GetUInt(),
            m_Sender = rmg.GetString(MAX_PLAYER_NAME_SIZE),
            m_strOriginalMsg = rmg.GetString(MAX_CHAT_SIZE),
            m_lMsgSendTime = rmg.GetLong(),
            m_sGuildMarkIdx = rmg.GetShort(),
            m_byGuildPosition = (byte)rmg.GetInt(),
        };

        // Fifty line breaks would push everything else off the screen.
        line.m_strFilterMsg = CGameTable.ChatFilter.Filter(line.m_strOriginalMsg).ReplaceLineEndings(" ");
        // A line without a sender is shown among the game's own, which may be coloured; the server's words, and the
        // player's that it repeats, must show as typed.
        if (line.m_Sender == "")
            line.m_strFilterMsg = RichText.Escape(line.m_strFilterMsg);
        line.m_blChattingFilterSkip = line.m_eChatType == EChatType.CT_COMBAT || IsProvocation(line);
        return line;
    }

    private static bool IsProvocation(CChatMessage line) =>
        line.m_eChatType == EChatType.CT_WHISPER
        && ProvokeKeys.Select(CLocalization.GetValue).Contains(line.m_strOriginalMsg);

    private static void ShowInGuildAuction(CChatMessage line)
    {
        if (CUIManager.s_Instance?.GetWindow(UI_UID.Guild) is CUIGroupWindow { SelectViewID: GuildAuctionViewID } guild)
            guild.GetView<CUIGuildAuctionView>(GuildAuctionViewID)?.AddChat(line.m_Sender, line.m_strFilterMsg);
    }

    [Handles(SC_CHAT_NOTI)]
    private void sc_chat_noti(CNetMsg rmg)
    {
        var line = ReadChatLine(rmg);
        if (CUIManager.HasInstance && (line.m_blChattingFilterSkip || !m_Data.IsChattingFilter(line.m_eChatType)))
        {
            if (IsUnwanted(line))
                return;

            ShowChatLine(line);
        }

        ChattingHelper.AddSpeechBubble(line.m_eChatType, line.m_nTalkerUID, line.m_Sender, line.m_strFilterMsg);
        if (line.m_eChatType == EChatType.CT_GUILD)
            ShowInGuildAuction(line);
    }

    private bool IsUnwanted(CChatMessage line)
    {
        if (!line.m_blChattingFilterSkip && m_Data.IsSaidByBlocked(line))
            return true;
        if (OccupyWarHelper.IsOnTheOccupyWarIn() && !OccupyWarHelper.IsSameWorldAsMe(line.m_nTalkerUID))
            return true;

        return ChatRules.InMonarchWar && line.m_eChatType is EChatType.CT_GUILD or EChatType.CT_UNIONCHAT;
    }

    private void ShowChatLine(CChatMessage line)
    {
        var isWhisperToMe = line.m_eChatType == EChatType.CT_WHISPER && line.m_nTalkerUID != m_Data.MyPlayerID;
        if (isWhisperToMe && !CUIManager.s_Instance.IsVisible(UI_UID.Chat))
            UISignal.SetSignal(UISignal.ESignalType.Btn_Chatting, true);

        m_Data.AddChatMessage(line);
        ChattingHelper.Window?.AddChat(line);
        ChattingHelper.UpdateSmallChat(line.m_eChatType, StripName(line), line.m_strFilterMsg, line.m_byGuildPosition);
    }

    /// <summary>
    /// The server repeats the player's own whisper under the name of the one it went to, which the strip would show as
    /// his words: there it is marked as sent to him.
    /// </summary>
    private string StripName(CChatMessage line) =>
        line.m_eChatType == EChatType.CT_WHISPER && m_Data.IsMine(line)
            ? CLocalization.Format("Text_Chat_WhisperTo", line.m_Sender)
            : line.m_Sender;

    [Handles(SC_CHAT_REPORT_ACK)]
    private void sc_chat_report_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        CMessageBox.Show(CLocalization.GetValue("Noti_ChatMessageReport_Text"));
        ChattingHelper.DIC_PREV_CHAT_REPORT_TIME[m_Data.MyPlayerID] = GameTimer.GetNowUnixTime();
    }
}
