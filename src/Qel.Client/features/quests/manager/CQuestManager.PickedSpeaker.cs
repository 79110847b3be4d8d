namespace Qel;

// The player picks a quest's speaker, in the world or by the button over his name: he asks for the talk himself, as a
// tap on the quest's row asks for what it opens at once. The hero walks up to the speaker first, so what the step says
// comes on his arrival, a moment after the pick; it comes as the player's own request all the same, and an Enter struck
// as the talk opens is the talk's, not the chat's. A talk that automatic questing walks the hero to comes by surprise,
// and so does one picked in a lull when a fight has come between: the player's mind is on the fight now, and the talk
// waits for it as any other does. A pick made in the middle of a fight was made for the fight's sake, and holds.
public sealed partial class CQuestManager
{
    /// <summary>
    /// The quest whose speaker the player picked, and the speaker, until the hero reaches him; with the real time of the
    /// pick, and whether monsters were striking the hero as it was made.
    /// </summary>
    private (uint Quest, CObjectBase Speaker, float PickedAt, bool IsInAFight)? m_PickedSpeaker;

    /// <summary>Follows the quest of the speaker that the player picked, to the talk that he asks for.</summary>
    public void TalkToPickedSpeaker(uint questIndex, CObjectBase speaker)
    {
        AsThePlayersAsk(questIndex, () => StartQuest(questIndex));
        m_PickedSpeaker =
            QuestTargetQuestIndex == questIndex
                ? (questIndex, speaker, Clock.RealTime, Me is { IsUnderAttack: true })
                : null;
    }

    /// <summary>
    /// Whether the hero has reached the speaker that the player picked for the followed quest, with no fight begun on
    /// the way. The pick is used up either way: an arrival elsewhere is a later step's.
    /// </summary>
    private bool TakePickedSpeaker()
    {
        bool isReached =
            m_PickedSpeaker is { } picked
            && picked.Quest == QuestTargetQuestIndex
            && ReferenceEquals(picked.Speaker, m_QuestTarget.m_Target)
            && !HasAFightComeBetween(picked.PickedAt, picked.IsInAFight);
        m_PickedSpeaker = null;
        return isReached;
    }

    private static bool HasAFightComeBetween(float pickedAt, bool isInAFight) =>
        !isInAFight && Me is { } me && me.HasFoughtSince(pickedAt);
}
