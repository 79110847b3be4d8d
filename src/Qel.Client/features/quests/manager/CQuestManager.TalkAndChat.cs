namespace Qel;

// The player strikes Enter, or the slash, to write in the chat just as a followed quest's talk opens over the HUD, too
// lately to have seen it. The key is the chat's: the talk makes way, and waits for his line as one that comes while he
// types does. Kept in front, the talk would hide the chat that he opened, and the Space between his words would turn
// its page unread.
public sealed partial class CQuestManager
{
    /// <summary>
    /// The talk on show, with the state that it was asked for in, where it came over the HUD and may make way for the
    /// chat.
    /// </summary>
    private (uint Quest, GameDefine.EQuestState State)? m_TalkThatMayMakeWay;

    /// <summary>Whether the HUD alone is in front, where Enter and the slash begin a line in the chat.</summary>
    private static bool IsHudInFront =>
        CUIManager.HasInstance && CUIManager.s_Instance.m_eVisibleWindow == UI_UID.MainHUD && !CMessageBox.isVisible;

    /// <summary>
    /// A lesson's talk is what the player is doing, and one that he opened himself, by a tap on its row or on its
    /// speaker, he saw coming: neither makes way.
    /// </summary>
    private bool MakesWayForTheChat(uint questIndex) =>
        !(HeldQuest(questIndex)?.m_QuestTable is { } row && IsLesson(row)) && !IsAskedFor(questIndex);

    /// <summary>Puts the talk aside for the chat, which opens its line. False where the talk may not make way.</summary>
    public bool TryPutTalkAsideForTheChat(CUIQuestDialogue talk, Action openTheChat)
    {
        if (m_TalkThatMayMakeWay is not { } shown || shown.Quest != talk.QuestIndex)
            return false;

        Log.Info($"The talk of quest {shown.Quest} makes way for the chat, opened as it came.");
        StepTalkAside(talk, shown.Quest, shown.State, openTheChat);
        return true;
    }
}
