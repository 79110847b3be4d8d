using System.Collections;

namespace Qel;

// A talk that comes while the player types in the chat waits for him to finish.
public sealed partial class CQuestManager
{
    private Routine? m_TalkAfterChat;

    /// <summary>
    /// Whether a talk opened now would take the chat from under the player's fingers: it closes the chat, the letters
    /// he goes on typing are lost, and his Enter turns the talk's page. A waiting talk also waits out the Enter or
    /// Escape that ended the line, since the key's coming up would answer the talk.
    /// </summary>
    private bool IsChatInTheWay =>
        CUIManager.s_Instance.UIChatting is { HasTheKeys: true }
        || (m_TalkAfterChat is not null && (Input.AnythingHeld || Input.AnythingReleased));

    /// <summary>Opens the talk once the line is sent or put away and the keys that did it have come up.</summary>
    private void TalkAfterChat(uint questIndex, GameDefine.EQuestState state)
    {
        m_TalkAfterChat?.Stop();
        m_TalkAfterChat = Run(WaitForChat(questIndex, state));
    }

    private IEnumerator WaitForChat(uint questIndex, GameDefine.EQuestState state)
    {
        yield return Wait.Until(() => !IsChatInTheWay);
        m_TalkAfterChat = null;
        StartTalk(questIndex, state);
    }
}
