using System.Collections;

namespace Qel;

// Lines entered on the way, through a map change or while the game was not connected, go out on arrival. The chat's
// cool-down after a burst of lines refuses a line without a word, as its indicator stands over the field; a line that
// waited would be lost unseen, so those that meet the cool-down wait for its end.
public sealed partial class CUIChatting
{
    /// <summary>Waits for the end of the cool-down with lines still to send; null while none wait for it.</summary>
    private Routine? m_CoolDownWait;

    /// <summary>The cool-down after a burst of lines, which refuses every line sent while it lasts.</summary>
    private bool IsCoolingDown => m_objChattingInputDelay.IsActive;

    /// <summary>
    /// Sends the waiting lines, in the order entered. Those that meet the cool-down wait for its end, and a lost
    /// connection makes them wait for the zone again.
    /// </summary>
    private void SendTheWaitingLines()
    {
        while (m_listLinesSentOnArrival.Count > 0)
        {
            if (!CNetHandler.s_Instance.IsLogin())
            {
                m_isWaitingForTheZone = true;
                RunUntilArrival();
                return;
            }
            if (IsCoolingDown)
            {
                WaitForTheCoolDown();
                return;
            }

            var line = m_listLinesSentOnArrival[0];
            m_listLinesSentOnArrival.RemoveAt(0);
            SendOnItsChannel(line);
        }
    }

    private WaitingLine OnThisChannel(string line) => new(line, m_eCurrentChatType, m_strWhisperCharacterName);

    /// <summary>
    /// Sends the line on the channel, and to the name, that it was entered for, whichever the chat shows now: a whisper
    /// would otherwise go out to everyone nearby, its receiver's name in front of it.
    /// </summary>
    private void SendOnItsChannel(WaitingLine line)
    {
        var (shown, shownName) = (m_eCurrentChatType, m_strWhisperCharacterName);
        (m_eCurrentChatType, m_strWhisperCharacterName) = (line.Channel, line.WhisperName);
        try
        {
            SendTyped(line.Text);
        }
        finally
        {
            (m_eCurrentChatType, m_strWhisperCharacterName) = (shown, shownName);
        }
    }

    private void WaitForTheCoolDown() => m_CoolDownWait ??= CUIManager.s_Instance.Run(SendAfterTheCoolDown());

    /// <summary>
    /// The chat that is open shows the cool-down over its field; a shut one tells it as a notice, which counts the
    /// seconds down with the field's indicator and goes once the cool-down ends or the chat opens.
    /// </summary>
    private IEnumerator SendAfterTheCoolDown()
    {
        string told = "";
        try
        {
            do
            {
                yield return Wait.EndOfFrame;
                if (!IsInGame)
                {
                    LetTheWaitingLinesGo();
                    yield break;
                }
                told = IsVisible() ? Untold(told) : TellTheCoolDown(told);
            } while (IsCoolingDown);
        }
        finally
        {
            Untold(told);
            m_CoolDownWait = null;
        }

        SendTheWaitingLines();
    }

    /// <summary>
    /// Tells the seconds left, or brings the notice that told them before up to date; gives what it says. A notice that
    /// a map's load dropped is told again.
    /// </summary>
    private static string TellTheCoolDown(string told)
    {
        int seconds = ChatRules.CoolDowns.ChattingSendMsgCoolTime;
        string text = CLocalization.Format("Text_Chat_InputDelayTime", seconds);
        if (told == "" || !CNotice.IsTelling(told))
            CNotice.Show(text, seconds + 1f);
        else if (told != text)
            CNotice.Retell(told, text);
        return text;
    }

    private static string Untold(string told)
    {
        if (told != "")
            CNotice.Withdraw(told);
        return "";
    }
}
