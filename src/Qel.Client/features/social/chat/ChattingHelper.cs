/*
 * Sends text to the stored messages in CNetData, the chat window, the small chat of the HUD and
 * toasts. SystemChat is the main path: it drops a line whose option is off, stores the rest, and
 * then draws it where the caller asked. The window and the small chat are looked up at each call,
 * and a step is skipped when its target is missing. Speech bubbles and the waiting time between
 * reports are handled beside that path, the latter from a static dictionary keyed by the own
 * player's ID.
 */
using static Qel.CUIChatting;

namespace Qel;

/// <summary>Puts text into the chat. All of it may be called at any time, also outside the world.</summary>
public static partial class ChattingHelper
{
    public const long CHATREPORTCOOLTIME_SECONDS = 600;
    private const float BubbleFadeSeconds = 2;
    private const float CombatNoticeSeconds = 2.5f;
    private const float CombatNoticeDelay = 1;

    /// <summary>For each own character, when its last report was accepted.</summary>
    public static readonly Dictionary<uint, long> DIC_PREV_CHAT_REPORT_TIME = [];

    internal static CUIChatting? Window => CUIManager.HasInstance ? CUIManager.s_Instance.UIChatting.IfAlive : null;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>Writes a message of the game's. It may hold tags, so escape what a player wrote.</summary>
    public static void SystemChat(
        EChatType _eSystemChatType,
        string _strChatMessage,
        bool _blDrawSmallChat = true,
        bool _blAddChattingUIMsg = true
    )
    {
        // Without a UI manager the line is dropped before it is stored, and the calls to
        // CUIManager further down rely on this check.
        if (IsSystemLineOff(_eSystemChatType) || !CUIManager.HasInstance)
            return;

        // Stored even when both flags are false; they only govern what is drawn.
        AddSystemChatEntry(_strChatMessage);
        if (_blDrawSmallChat)
            UpdateSmallChat(_eSystemChatType, "", _strChatMessage, 0);
        if (_blAddChattingUIMsg)
            Window?.AddChat(SystemChatMessage(_eSystemChatType, "", _strChatMessage));

        // The equipment window hides the small chat.
        if (
            CUIManager.s_Instance.IsVisible(UI_UID.Equip) && !CUIManager.s_Instance.IsVisible(UI_UID.EventRoulettePopup)
        )
            CNotice.Log(_strChatMessage);
    }

    /// <summary>Shows a toast and keeps its text in the chat.</summary>
    public static void Announce(string text)
    {
        CNotice.Show(text);
        SystemChat(EChatType.CT_SYSTEM_DEFAULT, text);
    }

    /// <summary>
    /// The stored copy has the type CT_DEFAULT and the name of CT_SYSTEM_DEFAULT as its category,
    /// whatever type SystemChat was given.
    /// </summary>
    public static void AddSystemChatEntry(string _strChatMsg) =>
        Data.AddChatMessage(SystemChatMessage(EChatType.CT_DEFAULT, nameof(EChatType.CT_SYSTEM_DEFAULT), _strChatMsg));

    public static CNetData.CChatMessage SystemChatMessage(
        EChatType _eChatType,
        string _strChatCategory,
        string _strMessage
    ) =>
        new()
        {
            m_eChatType = _eChatType,
            m_strChatCategory = _strChatCategory,
            m_strFilterMsg = _strMessage,
            m_sGuildMarkIdx = 0,
        };

    public static void UpdateSmallChat(
        EChatType _eChatType,
        string _SenderName,
        string _strChatMessage,
        byte _byGuildPosition
    )
    {
        if (Hud.Main?.UISmallChat.IfAlive is not { } strip || IsChattingFilter(_eChatType))
            return;

        // Only a line without a sender may hold tags of the game's: a received one has them disarmed already.
        var text = _SenderName == "" ? _strChatMessage : RichText.Escape(_strChatMessage);
        // A combat line shows the sender's guild position in place of the name, and comes up as a
        // toast as well. The name still matters there, since it decides whether the text was
        // escaped.
        if (_eChatType != EChatType.CT_COMBAT)
        {
            strip.UpdateChat(SmallChatLine(_eChatType, RichText.Escape(_SenderName), text));
            return;
        }

        var position = CUITextHelper.GetGuildPosition(_byGuildPosition);
        strip.UpdateChat(CLocalization.Format("CenterChatCombat", position, text));
        CNotice.Show($"[{position}] : {text}", CombatNoticeSeconds, CombatNoticeDelay);
    }

    public static void SetChatCategory(EChatType _eChatType) => Window?.ChangeChatCategory(_eChatType, false);

    public static void DeleteCategoryChat(EChatType _eChatType) => Window?.ChatView.DeleteChatCategory(_eChatType);

    /// <summary>Whether the options keep this type out of the small chat.</summary>
    public static bool IsChattingFilter(EChatType _eChatType) =>
        ChatRules.IsGameLine(_eChatType) ? IsSystemLineOff(_eChatType) : ChatRules.IsChannelOff(_eChatType);

    public static void AddSpeechBubble(
        EChatType _eChatType,
        uint _nTalkerUID,
        string _strTalkerName,
        string _strMessage
    )
    {
        if (_eChatType != EChatType.CT_DEFAULT || _nTalkerUID == 0 || !COption.ChatOnSpeechBubble)
            return;
        // The window supplies the bubble's colour, so there is no bubble without it, nor for a
        // name on the block list.
        if (Window is not { } window || Data.ChatBanList.Contains(_strTalkerName))
            return;

        if (CResManager.s_Instance.FindPlayer(_nTalkerUID) is { InViewport: true, HudUnitManager: { } plate })
            plate.SetSpeechBubbleText(_strMessage, window.ChattingTypeColor(_eChatType), BubbleFadeSeconds);
    }

    /// <summary>Whether the player must wait before reporting another line.</summary>
    public static bool IsChatReportTime() => ReportSecondsLeft() >= 0;

    /// <summary>
    /// Counts down and then goes negative: after a report at 1000, the time 1400 gives 200, 1600
    /// gives 0 and 1601 gives -1. IsChatReportTime still counts 0 as waiting, so the -1 for a
    /// character without an entry means that it may report at once.
    /// </summary>
    internal static long ReportSecondsLeft() =>
        DIC_PREV_CHAT_REPORT_TIME.TryGetValue(Data.MyPlayerID, out var last)
            ? last + CHATREPORTCOOLTIME_SECONDS - GameTimer.GetNowUnixTime()
            : -1;

    /// <summary>
    /// CT_ALLFILTERSKIP has no case in IsSystemLineOff, so the options cannot hide this notice.
    /// </summary>
    internal static void ShowChatBlock() =>
        SystemChat(EChatType.CT_ALLFILTERSKIP, CGameUtility.GetEndAddTimeText(Data.ChatBlockEndTime));

    /// <summary>
    /// Falls back to white when there is no window to ask for the colour. The text goes in
    /// unescaped, so its tags stay in effect.
    /// </summary>
    internal static string InSystemColor(EChatSystemMsgColorType color, string text) =>
        $"<color={CGameUtility.ColorToHexString(Window?.ChattingSystemColor(color) ?? Color.White)}>{text}</color>";

    /// <summary>
    /// Operator messages share the option of the default system lines. A type without a case counts
    /// as switched on.
    /// </summary>
    private static bool IsSystemLineOff(EChatType type) =>
        type switch
        {
            EChatType.CT_SYSTEM_ITEM => !COption.ChatSystemItem,
            EChatType.CT_SYSTEM_GOLD => !COption.ChatSystemGold,
            EChatType.CT_SYSTEM_GAMETIP => !COption.ChatSystemGameTip,
            EChatType.CT_SYSTEM_DEFAULT or EChatType.CT_SYSTEM_GMMESSAGE => !COption.ChatSystemAlram,
            _ => false,
        };

    private static string SmallChatLine(EChatType type, string sender, string text)
    {
        // The range arm depends on the numeric order of EChatType, as ChatRules.IsGameLine does,
        // so a type inserted between its two ends would take the system colour without further
        // change.
        return type switch
        {
            EChatType.CT_WHISPER => Spoken("CenterChatWhisper"),
            EChatType.CT_PARTY => Spoken("CenterChatParty"),
            EChatType.CT_GUILD => Spoken("CenterChatGuild"),
            EChatType.CT_WORLD => Spoken("CenterChatWorld"),
            EChatType.CT_DEFAULT => Spoken("CenterChatDefault"),
            EChatType.CT_UNIONCHAT => Spoken("CenterChatUnion"),
            EChatType.CT_MAPTYPE => Spoken("CenterChatMapType"),
            >= EChatType.CT_ALLFILTERSKIP and <= EChatType.CT_SYSTEM_DEFAULT => InSystemColor(
                EChatSystemMsgColorType.CT_CRSystemMsg,
                text
            ),
            EChatType.CT_SYSTEM_GMMESSAGE => InSystemColor(EChatSystemMsgColorType.CT_CRSystemGmMgsColor, text),
            _ => "",
        };

        // Without a sender the text stands alone; otherwise it becomes "name : text" before it
        // goes into the localized format.
        string Spoken(string key) => CLocalization.Format(key, sender == "" ? text : $"{sender} : {text}");
    }
}
