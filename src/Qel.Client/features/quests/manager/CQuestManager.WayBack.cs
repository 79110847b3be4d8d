using System.Collections;
using static Qel.GameDefine.EQuestState;

namespace Qel;

// Back to the story once a side quest that the player turned to from it is claimed.
public sealed partial class CQuestManager
{
    /// <summary>The quest that the following turned to from the main quest; 0 when it did not come from there.</summary>
    private uint m_nTurnedToFromMain;

    /// <summary>
    /// Notes whether the following leaves the main quest for another quest. Taking that quest up again keeps the note,
    /// as a finished side quest is followed once more to be claimed; following any other quest drops it.
    /// </summary>
    private void NoteWayBack(QuestData next)
    {
        if (next.m_QuestTable.QuestType == GameDefine.EQuestType.QT_MAIN)
            m_nTurnedToFromMain = 0;
        else if (m_QuestTarget.m_QuestData?.m_QuestTable.QuestType == GameDefine.EQuestType.QT_MAIN)
            m_nTurnedToFromMain = next.m_nQuestIndex;
        else if (m_nTurnedToFromMain != next.m_nQuestIndex)
            m_nTurnedToFromMain = 0;
    }

    /// <summary>
    /// After a reward: when the player had turned from the main quest to this one, the main quest is followed again,
    /// as a tap on its row would. A follow-up that starts by itself when nothing is followed is left to do so, and
    /// nothing is taken up while another quest is followed already, or in a prison, where the main quest cannot be.
    /// </summary>
    public void GoBackToMainQuest(CGameTable.SQuestData rewarded)
    {
        if (m_nTurnedToFromMain == 0 || rewarded.Index != m_nTurnedToFromMain)
            return;

        m_nTurnedToFromMain = 0;
        if (QuestTargetOn || Map?.IsPrison == true)
            return;
        if (CGameTable.QuestData.Find(rewarded.NextIndex) is { Auto_Start: not 0 })
            return;
        if (m_dicQuestList.GetValueOrDefault(MainPlace) is { m_eQuestState: not QS_DONE } main)
            StartQuest(main.m_nQuestIndex);
    }

    /// <summary>
    /// A quest that the following turned to from the main quest has let go of it, having nowhere to lead: the main
    /// quest is followed again, so that automatic play goes on while the other quest counts.
    /// </summary>
    private void TurnBackFrom(uint index)
    {
        if (m_nTurnedToFromMain == index)
            Run(TakeUpMainQuest());
    }

    /// <summary>Waits for the tap that chose the other quest to be done with its row before the main quest's is tapped.</summary>
    private IEnumerator TakeUpMainQuest()
    {
        yield return null;
        if (QuestTargetOn || Map?.IsPrison == true)
            yield break;
        if (m_dicQuestList.GetValueOrDefault(MainPlace) is { m_eQuestState: not QS_DONE } main)
            StartQuest(main.m_nQuestIndex);
    }
}
