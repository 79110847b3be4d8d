using static Qel.GameDefine.EQuestState;

namespace Qel;

// The start map's lessons keep the hero there until the story itself leads him out.
public sealed partial class CQuestManager
{
    /// <summary>
    /// In the start map while the main quest's step lies there, or nowhere in particular: its lessons are not done, and
    /// no road leads back to them from beyond.
    /// </summary>
    private bool AreLessonsOpen =>
        Map?.MapID == CMapManager.START_BASE_MAP
        && m_dicQuestList.GetValueOrDefault(MainPlace) is { m_eQuestState: not QS_DONE } main
        && main.Step.Map is 0 or CMapManager.START_BASE_MAP;

    /// <summary>
    /// Refuses to lead out of the start map for any quest but the main one while its lessons are open, and says why.
    /// A quest so refused is no longer followed, and the lesson that it was turned to from is taken up again.
    /// </summary>
    private bool KeepsToTheLessons(uint questIndex)
    {
        if (!AreLessonsOpen || GetQuestTypeCheck(questIndex) == (int)EQuestType.MainQuest)
            return false;

        CNotice.Show(CLocalization.GetValue("msg_quest_lessons_first"));
        if (QuestTargetQuestIndex != questIndex)
            return true;

        StopFollowing();
        TurnBackFrom(questIndex);
        return true;
    }
}
