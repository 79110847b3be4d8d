namespace Qel;

// The whisper's line begins with the receiver's name, as "Tavish:", which the player cannot edit away. A slash typed
// first after the name begins a command, as it does on any channel: the line becomes the command alone, since a
// command is whispered to no one, and the name comes back once it is sent or erased. A command line that is kept for
// the chat's next opening, or carried through a change of map, keeps the name in front of it meanwhile. Being
// whispered to no one, a command line reads in the default colour, not in the whisper's.
public sealed partial class CUIChatting
{
    /// <summary>
    /// Run as the line changes. Keeps the name in front of a whisper from being edited away, and lets a command stand
    /// without it.
    /// </summary>
    public void WhisperChatModeSaveReceiveUserId()
    {
        HoldTheLimit();
        if (!HasWhisperTarget)
            return;

        if (IsCommandAfterTheName(m_InputFieldMsg.Text))
            DropTheNameBeforeTheCommand();
        if (IsCommand(m_InputFieldMsg.Text))
            return;

        if (m_InputFieldMsg.Text.Length <= InputPrefix.Length)
            ResetInput();
        if (m_InputFieldMsg.Caret <= InputPrefix.Length)
            m_InputFieldMsg.Caret = m_InputFieldMsg.Text.Length;
    }

    private void DropTheNameBeforeTheCommand()
    {
        int caret = m_InputFieldMsg.Caret;
        m_InputFieldMsg.SetSilently(AsShown(m_InputFieldMsg.Text));
        m_InputFieldMsg.Caret = Math.Max(caret - InputPrefix.Length, 0);
    }

    private bool IsCommandAfterTheName(string line) =>
        HasWhisperTarget && line.StartsWith(InputPrefix + "/", StringComparison.Ordinal);

    /// <summary>The line as the field shows it: a command without the name kept in front of it.</summary>
    private string AsShown(string line) => IsCommandAfterTheName(line) ? line[InputPrefix.Length..] : line;

    /// <summary>Looked at every frame, as the line changes by typing and by what sends, keeps or resets it.</summary>
    private void ShowWhisperedLineColour()
    {
        if (!IsWhispering || m_InputFieldMsg.Label is not { } line)
            return;

        line.Color = IsCommand(m_InputFieldMsg.Text)
            ? ChattingTypeColor(EChatFontColorType.CT_CRDefault)
            : ChattingTypeColor(EChatType.CT_WHISPER);
    }

    /// <summary>The line as it is kept: a command shown alone gets the whisper's name back in front of it.</summary>
    private string WithTheName(string line) => HasWhisperTarget && IsCommand(line) ? InputPrefix + line : line;

    private static int LineRoom => CGameTable.GameConfig.ChattingMsgLimit;

    /// <summary>
    /// Where the name goes, the line holds no more of it than the message can carry, so that the name the player sees
    /// is the one looked for. A command typed there has the whole line's room.
    /// </summary>
    private int LimitFor(string line) => IsTakingAName(line) ? CNetData.MAX_PLAYER_NAME_SIZE : LineRoom;

    private bool IsTakingAName(string line) => IsWhispering && !HasWhisperTarget && !IsCommand(line);

    private string HeldToLimit(string line) => TextElements.Cut(line, LimitFor(line));

    /// <summary>
    /// The field refuses keys past its limit, which keeps what was typed before them. The empty line keeps the whole
    /// line's room, since a command may be pasted into it; a name pasted there is cut here instead, as is one left by
    /// erasing a command's slash.
    /// </summary>
    private void HoldTheLimit()
    {
        string line = m_InputFieldMsg.Text;
        string held = HeldToLimit(line);
        if (held != line)
        {
            int caret = m_InputFieldMsg.Caret;
            m_InputFieldMsg.SetSilently(held);
            m_InputFieldMsg.Caret = Math.Min(caret, held.Length);
        }

        m_InputFieldMsg.MaxLength = held == "" ? LineRoom : LimitFor(held);
    }

    /// <summary>Puts a line in the field, under the limit that it calls for.</summary>
    private void ShowLine(string line)
    {
        m_InputFieldMsg.MaxLength = LineRoom;
        m_InputFieldMsg.SetSilently(line);
        HoldTheLimit();
    }
}
