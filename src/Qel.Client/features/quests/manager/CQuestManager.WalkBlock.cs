using System.Collections;

namespace Qel;

// A quest that starts by itself while the hero cannot move is followed once he can.
public sealed partial class CQuestManager
{
    private Routine? m_FollowOnceFree;
    private uint m_nFollowOnceFree;

    /// <summary>
    /// Follows the quest once the hero can walk again, when a stun or a snare has just refused its start. The row's
    /// refusal suits a tap, which the player can try again; but nobody taps the row of a quest that was just accepted,
    /// of one that starts by itself as it comes, or of one taken up again after a change of map.
    /// </summary>
    public void FollowOnceFree(uint questIndex)
    {
        if (Me is not { StateWalkBlock: true })
            return;

        m_FollowOnceFree?.Stop();
        m_nFollowOnceFree = questIndex;
        m_FollowOnceFree = Run(FollowWhenFree(questIndex));
    }

    private IEnumerator FollowWhenFree(uint questIndex)
    {
        yield return Wait.Until(() => Me is not { StateWalkBlock: true });
        m_FollowOnceFree = null;
        m_nFollowOnceFree = 0;

        // Another quest followed meanwhile keeps its run.
        bool isFree = !QuestTargetOn || QuestTargetQuestIndex == questIndex;
        if (isFree && FindQuestData(questIndex) is not null)
            Tracker?.SetSelectSlot(questIndex);
    }

    /// <summary>A stop of the quest, or of any quest, while the hero is held, is a stop of its waiting start too.</summary>
    private void ForgetFollowOnceFree(uint questIndex)
    {
        if (m_FollowOnceFree is null || (questIndex != 0 && questIndex != m_nFollowOnceFree))
            return;

        m_FollowOnceFree.Stop();
        m_FollowOnceFree = null;
        m_nFollowOnceFree = 0;
    }
}
