namespace Qel;

// Typing and sending. The player's own line is shown only when the server sends it back.
public sealed partial class CUIChatting
{
    private const int BurstLines = 5;
    private const int BurstSeconds = 5;

    /// <summary>When the present burst of lines began; 0 before the first line.</summary>
    private long m_lSendTime;
    private int m_nSendCount;

    /// <summary>Whether Enter was free for the window in the frame before, and not just used by the field.</summary>
    private bool m_wereKeysFree;

    private readonly UnseenBoxes m_UnseenBoxes = new();

    /// <summary>What was typed when another window closed the chat; given back at the next opening.</summary>
    private string m_strSetAsideLine = "";

    private bool HasWhisperTarget => IsWhispering && m_strWhisperCharacterName != "";

    private string InputPrefix => HasWhisperTarget ? m_strWhisperCharacterName + ":" : "";

    /// <summary>The player is writing a line: the line has the keys, and holds more than a whisper's name.</summary>
    public bool IsWriting =>
        IsVisible() && m_InputFieldMsg.IsFocused && WithTheName(m_InputFieldMsg.Text).Length > InputPrefix.Length;

    /// <summary>No other window or box stands in front of the chat to take the keys.</summary>
    private bool IsInFront => CUIManager.s_Instance.m_eVisibleWindow == UID && !CMessageBox.isVisible;

    /// <summary>
    /// Enter in the input. It sends the line and gives the keys back to the game, as it does on an empty line; Enter
    /// again goes back into the line. A whisper's name, once entered, only begins the line, which keeps the keys. The
    /// key's coming up answers nothing else, as a popup that came up over the line while it was being written.
    /// </summary>
    public void SendMessagePlatformPC()
    {
        Input.Swallow(Key.Enter);
        var typed = m_InputFieldMsg.Text;
        if (typed == InputPrefix)
            return;

        if (TakesWhisperName(typed))
        {
            ResetInput();
            m_InputFieldMsg.Focus();
            return;
        }

        if (IsConnected())
            SendTyped(typed);
        else if (HasWords(WithTheName(typed)))
            SendOnceBack(WithTheName(typed));
        ResetInput();
    }

    /// <summary>Whether a line sent now would reach the server; the player is told when it would not.</summary>
    private static bool IsConnected()
    {
        if (CNetHandler.s_Instance.IsLogin())
            return true;

        CNotice.Show(CLocalization.GetValue("Noti_ChatNotConnected"));
        return false;
    }

    /// <summary>
    /// A whisper without a name takes the line as the name. No name begins with the slash of a command, so a command
    /// typed where the name goes is run all the same. A name is kept to what the message can carry of it: that is the
    /// name that the server looks for, and a longer one would leave no room in the line for its colon.
    /// </summary>
    private bool TakesWhisperName(string typed)
    {
        if (!IsWhispering || HasWhisperTarget || IsCommand(typed))
            return false;

        m_strWhisperCharacterName = TextElements.Cut(typed.Trim(), CNetData.MAX_PLAYER_NAME_SIZE);
        return true;
    }

    /// <summary>Sends a typed line: a whisper without the name in front of it.</summary>
    private void SendTyped(string typed)
    {
        if (!IsWhispering || IsCommand(typed))
            ExecuteSendMsg(typed);
        else
            ExecuteSendMsg(typed[(typed.IndexOf(':') + 1)..]);
    }

    /// <summary>
    /// Enter gives the keys back to the field while the window is open and in front, and the slash does so with a
    /// command begun. A box that came up over the chat as the key was struck, too lately to be seen, waits for it: the
    /// line takes the keys before the chat would step aside for the box.
    /// </summary>
    protected override void OnLateUpdate()
    {
        TakeTheKeysBack();
        StepAsideForPopups();
        ShowPlaceholder();
        ShowWhisperedLineColour();
    }

    private void TakeTheKeysBack()
    {
        var areKeysFree = IsVisible() && IsInFront && !Input.WantsText;
        bool mayTakeKeys = areKeysFree && m_wereKeysFree;
        m_UnseenBoxes.NoteKeysFree(mayTakeKeys);
        bool isLineKey = Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Slash);
        bool isUnderUnseenBoxes =
            isLineKey && !mayTakeKeys && IsVisible() && !Input.WantsText && m_UnseenBoxes.HoldTheKeysAlone(UID);
        bool takesKeys = mayTakeKeys || isUnderUnseenBoxes;
        if (takesKeys && Input.WasPressed(Key.Enter))
            m_InputFieldMsg.Focus();
        else if (takesKeys && Input.WasPressed(Key.Slash))
            BeginCommand();
        m_wereKeysFree = areKeysFree;
    }

    /// <summary>
    /// A slash typed while the game has the keys was meant as a command's first letter: a player who has just sent a
    /// line types the next as he would in the line, and its letters must not work the HUD's keys.
    /// </summary>
    public void BeginCommand()
    {
        if (!m_InputFieldMsg.Interactable)
            return;

        m_InputFieldMsg.Focus();
        m_InputFieldMsg.Text += "/";
        m_InputFieldMsg.Caret = m_InputFieldMsg.Text.Length;
    }

    public void ExecuteSendMsg(string text)
    {
        // A line of spaces would show as an empty bubble over the hero's head.
        if (m_objChattingInputDelay.IsActive || string.IsNullOrWhiteSpace(text))
            return;

        if (IsCommand(text))
            RunCommand(text);
        else if (MaySend())
        {
            SendOnChannel(text);
            CountLine();
        }
    }

    /// <summary>Shows a line of the player's without asking the server.</summary>
    public void AddMacroChatSlot(string _strMsg)
    {
        if (m_eCurrentChatType is EChatType.CT_WHISPER or EChatType.CT_DEFAULT)
            return;

        var (uid, name) = (Data.MyPlayerID, Data.GetMyPlayerName());
        AddChat(
            m_eCurrentChatType,
            "",
            Data.GetMyPlayerClass(),
            uid,
            name,
            _strMsg,
            GameTimer.GetServerTime(),
            0,
            true,
            _strMsg,
            0
        );
        ChattingHelper.UpdateSmallChat(m_eCurrentChatType, name, _strMsg, 0);
        ChattingHelper.AddSpeechBubble(m_eCurrentChatType, uid, name, _strMsg);
    }

    internal void SendOnChannel(string text) =>
        CNetHandler.s_Instance.cs_chat_noti(
            (byte)m_eCurrentChatType,
            (byte)Data.GetMyPlayerClass(),
            text,
            m_strWhisperCharacterName
        );

    private static bool IsCommand(string text) => text.StartsWith('/');

    private void ResetInput() => ShowLine(InputPrefix);

    /// <summary>Gives back the line that was being typed when another window closed the chat.</summary>
    private void RestoreSetAsideLine()
    {
        var fits =
            m_strSetAsideLine.Length > InputPrefix.Length
            && m_strSetAsideLine.StartsWith(InputPrefix, StringComparison.Ordinal);
        if (fits && m_InputFieldMsg.Interactable)
            ShowLine(AsShown(m_strSetAsideLine));
        m_strSetAsideLine = "";
    }

    private void RunCommand(string text)
    {
        var shown = RichText.Escape(text);
        AddChat(ChattingHelper.SystemChatMessage(EChatType.CT_SYSTEM_DEFAULT, "", shown));
        if (ProjectSetting.IsLiveServer() || ProjectSetting.IsReViewServer())
            return;

        ChattingHelper.AddSystemChatEntry(shown);
        if (!DeveloperCommands.TryRun(text))
            SendOnChannel(text);
    }

    private bool MaySend()
    {
        if (ChatRules.MapForbidsChat)
            return false;

        if (Data.GetChatBlockTime())
        {
            ChattingHelper.ShowChatBlock();
            return false;
        }

        if (ChattingHelper.IsChattingFilter(m_eCurrentChatType) || m_strWhisperCharacterName != Data.GetMyPlayerName())
            return true;

        CNotice.Show(CLocalization.GetValue("Noti_CantSelfSendMsg"));
        return false;
    }

    private void CountLine()
    {
        var now = GameTimer.GetNowUnixTime();
        if (m_lSendTime == 0)
            m_lSendTime = now;

        m_nSendCount++;
        var isBurstOver = now - m_lSendTime > BurstSeconds;
        if (!isBurstOver && m_nSendCount < BurstLines)
            return;

        (m_lSendTime, m_nSendCount) = (now, 0);
        if (!isBurstOver)
            ChatRules.CoolDowns.ChattingSendMsgCoolTime = CGameTable.GameConfig.ChattingMsgDelay;
    }
}
