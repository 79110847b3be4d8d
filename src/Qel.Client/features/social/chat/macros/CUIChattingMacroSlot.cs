/*
 * Shows one stored phrase of the chat, lets the player rewrite it in place and sends it on the
 * chat's current channel. LoadMacro must come first, since it sets the index under which
 * RegisterMacro stores the phrase. The label itself holds the phrase, so editing, storing and
 * sending all read it back through Shown. Channel, tab and colours come from m_chattingUI, which
 * must be set before any of them is asked for.
 */
using static Qel.CLocalization;
using static Qel.CUIChatting;

namespace Qel;

/// <summary>A stored phrase, which is edited in place and sent with one click.</summary>
public sealed class CUIChattingMacroSlot : Component
{
    public TextField m_textFieldMacro;
    public Label m_textRealMacroMsg;
    public UIButton m_sendButton;
    public CUIChatting m_chattingUI;

    private int m_nSlotIdx;
    /// <summary>
    /// The text last loaded or registered; RegisterMacro compares with it so that an unchanged
    /// phrase is not stored again.
    /// </summary>
    private string m_strPrevMacroMsg = "";

    /// <summary>The default colour stands in on the channels that take no macros.</summary>
    public Color ChannelColor =>
        m_chattingUI.ChattingTypeColor(
            Channel is EChatType.CT_WHISPER or EChatType.CT_WORLD ? EChatType.CT_DEFAULT : Channel
        );

    private static string Guide => GetValue("Text_InputChatGuideMessage");

    private EChatType Channel => m_chattingUI.CurrentChatType;

    private string Shown => m_textRealMacroMsg.Text;

    /// <summary>
    /// The guide stands in the same label as a phrase would, so an empty slot is told only by its
    /// text.
    /// </summary>
    private bool IsUnused => Shown == "" || Shown == Guide;

    public void LoadMacro(int index)
    {
        m_nSlotIdx = index;
        m_textFieldMacro.MaxLength = CGameTable.GameConfig.ChattingMacroMsgLength;
        m_strPrevMacroMsg = COption.GetChatMacroMsg(index);
        m_textRealMacroMsg.Text = COption.GetChatMacro(index) ? m_strPrevMacroMsg : BuiltInText(index);
        ShowSendable();
    }

    public void OnClickMacroMsgWrite()
    {
        m_textFieldMacro.SetSilently(IsUnused ? "" : Shown);
        ShowEditor(true);
        m_textFieldMacro.Focus();
    }

    /// <summary>
    /// An empty field keeps the old phrase: with "Hi" shown and nothing typed, "Hi" stays and
    /// nothing is stored. A phrase that the filter catches is dropped before it reaches the label
    /// or the options.
    /// </summary>
    public void RegisterMacro()
    {
        ShowEditor(false);
        var typed = m_textFieldMacro.Text;
        if (typed != "" && CGameTable.ChatFilter.IsCheck(typed))
        {
            CMessageBox.Show(GetValue("msg_nickname_filter"));
            m_textFieldMacro.SetSilently("");
            return;
        }

        if (typed != "")
            m_textRealMacroMsg.Text = typed;
        ChangeFontColorToChatType(ChannelColor);
        if (!IsUnused && Shown != m_strPrevMacroMsg)
            COption.SetChatMacro(m_nSlotIdx, Shown);
        m_strPrevMacroMsg = Shown;
        ShowSendable();
    }

    public void ChangeFontColorToChatType(Color color)
    {
        m_textFieldMacro
            .Label
            ?.Color = IsUnused ? m_chattingUI.ChattingTypeColor(EChatFontColorType.CT_CRDefault) : color;
        m_textRealMacroMsg.Color = IsUnused ? m_chattingUI.ChattingTypeColor(EChatFontColorType.CT_CREmptyText) : color;
    }

    /// <summary>
    /// An unused or forbidden phrase leaves the tab as it is, and so does a channel that takes no
    /// macros. A blocked player is told of the block and still taken to the chat tab.
    /// </summary>
    public void OnClickMacroMsgSend()
    {
        if (IsUnused || IsForbiddenHere())
            return;

        if (CNetData.s_Instance.GetChatBlockTime())
            ChattingHelper.ShowChatBlock();
        else if (m_chattingUI.CurrentTab == E_ChattingViewType.e_Macro && !TrySend())
            return;

        m_chattingUI.ChangeTabWithToggle(E_ChattingViewType.e_Chatting);
    }

    /// <summary>
    /// An edit cut short by hiding the slot is not stored, and the slot comes back showing its
    /// phrase.
    /// </summary>
    protected override void OnDisable() => ShowEditor(false);

    /// <summary>
    /// The keys count from 1, so index 0 reads Text_ChatDefaultMacro1.
    /// </summary>
    private static string BuiltInText(int index) =>
        index < CGameTable.GameConfig.ChattingBasicMacroMsgNum ? GetValue($"Text_ChatDefaultMacro{index + 1}") : Guide;

    /// <summary>A phrase not yet written sends nothing, so its send button is shown out of use until one is.</summary>
    private void ShowSendable() => m_sendButton.Interactable = !IsUnused;

    private void ShowEditor(bool isEditing)
    {
        m_textFieldMacro.SetActive(isEditing);
        m_textRealMacroMsg.SetActive(!isEditing);
    }

    private bool IsForbiddenHere()
    {
        // In a domain war this holds on every channel, in a siege only on the combat channel, and
        // it stops plain members alone.
        var givesOrders = ChatRules.InDomainWar || (ChatRules.InSiege && Channel == EChatType.CT_COMBAT);
        return ChatRules.MapForbidsChat || ChatRules.IsSiegeMercenary || (givesOrders && ChatRules.IsPlainMember);
    }

    private bool TrySend()
    {
        switch (Channel)
        {
            case EChatType.CT_WHISPER:
                CNotice.Show(GetValue("Text_Chat_Macro_Use_Fail_Whisper"));
                return false;
            case EChatType.CT_WORLD:
                CNotice.Show(GetValue("Text_Chat_Macro_Use_Fail_WorldChatting"));
                return false;
            default:
                m_chattingUI.SendOnChannel(Shown);
                return true;
        }
    }
}
