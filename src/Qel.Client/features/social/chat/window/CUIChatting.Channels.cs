/*
 * Keeps the channel that the next line goes out on, with the whisper's name, and fits the line's
 * guide, colour, button text and readiness for typing to them. The menu, an opened whisper and a
 * change of map all go through ChangeChatCategory, which stores the channel first, because the
 * helpers it calls read it back. FitChannelToMap asks ChannelForMap which channel the party, guild
 * and map still allow. A map that forbids chat overrides them all through ForbidInput.
 */
using static Qel.CLocalization;

namespace Qel;

// The channel that lines are sent on.
public sealed partial class CUIChatting
{
    private const string NoChatKey = "Text_Not_Chat";
    private const string PressEnterKey = "Text_Chat_PressEnterToWrite";
    private const string WhisperGuideKey = "Text_Chat_WhisperInputCharacterNameGuilde";

    /// <summary>The text of the channel's guide that the line shows while empty.</summary>
    private string m_strGuideKey = "Text_InputGuideMessage";

    /// <summary>
    /// A channel without a row here can still become the current one, but the guide, colours and
    /// button text then stay those of the channel before.
    /// </summary>
    private static readonly Dictionary<EChatType, Channel> Channels = new()
    {
        [EChatType.CT_WHISPER] = new("CT_WhisperBtn", EChatFontColorType.CT_CRWhisperSend, WhisperGuideKey),
        [EChatType.CT_PARTY] = new("CT_PartyBtn", EChatFontColorType.CT_CRParty),
        [EChatType.CT_GUILD] = new("CT_GuildBtn", EChatFontColorType.CT_CRGuild),
        [EChatType.CT_WORLD] = new("CT_WorldBtn", EChatFontColorType.CT_CRServer),
        [EChatType.CT_DEFAULT] = new("CT_DefaultBtn", EChatFontColorType.CT_CRDefault),
        [EChatType.CT_COMBAT] = new("CT_CombatBtn", EChatFontColorType.CT_CRCombatChat, "Text_GuideChatCombat"),
        [EChatType.CT_UNIONCHAT] = new("CT_UnionChatBtn", EChatFontColorType.CT_CRUnionChat),
        [EChatType.CT_MAPTYPE] = new("CT_MapTypeBtn", EChatFontColorType.CT_CRMapTypeChat),
    };

    private EChatType m_eCurrentChatType = EChatType.CT_DEFAULT;
    private string m_strWhisperCharacterName = "";

    public EChatType CurrentChatType => m_eCurrentChatType;

    public string GetWhisperReceiverName => m_strWhisperCharacterName;

    private bool IsWhispering => m_eCurrentChatType == EChatType.CT_WHISPER;

    private bool IsOnStrayCombatChannel => m_eCurrentChatType == EChatType.CT_COMBAT && !ChatRules.InWar;

    /// <param name="_blCheckSameCategory">Sets the input up afresh even if the channel stays the same.</param>
    public void ChangeChatCategory(EChatType _eChatType, bool _blCheckSameCategory)
    {
        // Choosing the channel already in use leaves the typed line alone; only the flag forces a
        // fresh start.
        if (_eChatType == m_eCurrentChatType && !_blCheckSameCategory)
            return;

        m_eCurrentChatType = _eChatType;
        // Words set aside on the old channel are dropped, so they cannot go out on the new one.
        m_strSetAsideLine = "";
        var isOnMacros = CurrentTab == E_ChattingViewType.e_Macro;
        m_btnWhisperCancelSenderName.SetActive(IsWhispering && !isOnMacros);
        if (Channels.TryGetValue(_eChatType, out var channel))
            ShowChannel(channel, keepsWhisperTarget: IsWhispering || isOnMacros);

        ResetInput();
        // Only the combat channel asks for a rank: a guild officer who is no mercenary. The map's
        // ban has to follow, as this assignment would open the line again.
        m_InputFieldMsg.Interactable =
            _eChatType != EChatType.CT_COMBAT || (!ChatRules.IsMercenary && ChatRules.IsGuildOfficer);
        if (ChatRules.MapForbidsChat)
            ForbidInput();
        if (isOnMacros)
            MacroView.ChangeChatCategory(_eChatType);
    }

    public void SetOpenWhisperMode(string _strCharacterName)
    {
        // If a whisper is already open this returns at once, so the reset below is what starts the
        // input afresh for the new name.
        ChangeChatCategory(EChatType.CT_WHISPER, false);
        m_strWhisperCharacterName = _strCharacterName;
        ResetInput();
        m_InputFieldMsg.Focus();
    }

    public void OnClickChatStateButton()
    {
        if (ChatRules.IsSiegeMercenary || m_objChatDropDownMenu.Node.IsActive)
            m_objChatDropDownMenu.Close();
        else
            m_objChatDropDownMenu.OnVisible();
    }

    /// <summary>
    /// Only the name goes: the channel stays on whisper, and its guide asks for another.
    /// </summary>
    public void DropWhisperTarget()
    {
        m_strWhisperCharacterName = "";
        ResetInput();
        ShowGuide(WhisperGuideKey, EChatFontColorType.CT_CRWhisperSend);
    }

    private bool CloseChannelMenu()
    {
        // The result tells the caller whether there was an open menu to close.
        if (!m_objChatDropDownMenu.Node.IsActive)
            return false;

        m_objChatDropDownMenu.Close();
        return true;
    }

    private void ShowChannel(Channel channel, bool keepsWhisperTarget)
    {
        if (!keepsWhisperTarget)
            m_strWhisperCharacterName = "";

        ShowGuide(channel.GuideKey, channel.Color);
        m_InputFieldMsg.Label?.Color = ChattingTypeColor(channel.Color);
        m_textChatStateBtn.Text = GetValue(channel.ButtonKey);
    }

    private void ShowGuide(string key, EChatFontColorType color)
    {
        // The key is kept even while the placeholder shows the Enter hint, so ShowPlaceholder can
        // return to it, and FitChannelToMap can tell from NoChatKey that chat was forbidden.
        m_strGuideKey = key;
        ShowPlaceholder();
        m_InputFieldMsg.Placeholder?.Color = ChattingTypeColor(color);
    }

    /// <summary>
    /// The channel's guide while the line has the keys, or could not take them. A line that could but lacks them says
    /// that Enter gives them back, and the slash with a command begun: letters typed then work the HUD's keys.
    /// </summary>
    private void ShowPlaceholder()
    {
        bool waitsForEnter = m_InputFieldMsg.Interactable && !m_InputFieldMsg.IsFocused;
        m_InputFieldMsg.Placeholder?.Text = GetValue(waitsForEnter ? PressEnterKey : m_strGuideKey);
    }

    private void ForbidInput()
    {
        ShowGuide(NoChatKey, EChatFontColorType.CT_CRDefault);
        m_InputFieldMsg.Interactable = false;
    }

    private void FitChannelToMap()
    {
        if (ChatRules.MapForbidsChat)
        {
            // Leaving a stray combat channel afterwards does not reopen the line, since
            // ChangeChatCategory forbids it again on such a map.
            ForbidInput();
            if (IsOnStrayCombatChannel)
                ChangeChatCategory(EChatType.CT_DEFAULT, false);
            return;
        }

        // With the channel unchanged this does nothing, so after a forbidding map the guide is
        // still NoChatKey. A player on CT_GUILD then ends on CT_DEFAULT through the forced call at
        // the end.
        ChangeChatCategory(ChannelForMap(), false);
        if (m_eCurrentChatType == EChatType.CT_COMBAT)
            m_InputFieldMsg.Interactable = !ChatRules.IsSiegeMercenary && !ChatRules.IsPlainMember;

        // The last map forbade chat.
        if (m_strGuideKey == NoChatKey)
            ChangeChatCategory(EChatType.CT_DEFAULT, true);
    }

    private EChatType ChannelForMap()
    {
        // A lost channel is settled before the map is looked at: a party line whose party is gone
        // gives CT_DEFAULT even in a war.
        var hasLostChannel =
            (m_eCurrentChatType == EChatType.CT_GUILD && !Data.IsGuild())
            || (m_eCurrentChatType == EChatType.CT_PARTY && !IsInParty)
            || (m_eCurrentChatType == EChatType.CT_UNIONCHAT && !ChatRules.HasAllianceRoom)
            || IsOnStrayCombatChannel;
        if (hasLostChannel)
            return EChatType.CT_DEFAULT;
        if (ChatRules.InWar)
            return EChatType.CT_COMBAT;
        if (ChatRules.IsCrossWorld)
            return EChatType.CT_MAPTYPE;

        // The map's own channel ends with the cross-world map; others, a whisper too, are kept.
        return m_eCurrentChatType == EChatType.CT_MAPTYPE ? EChatType.CT_DEFAULT : m_eCurrentChatType;
    }

    /// <summary>
    /// Until the party HUD exists the player counts as having no party.
    /// </summary>
    internal static bool IsInParty => CUIPartyHUD.HasInstance && CUIPartyHUD.s_Instance.IsParty();

    private sealed record Channel(
        string ButtonKey,
        EChatFontColorType Color,
        string GuideKey = "Text_InputGuideMessage"
    );
}
