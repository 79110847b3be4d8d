using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// A step with no object of its own happens where the player stands, as the talk that follows a reward given where he
// stands: the talk still names who says it. Where that speaker stands by the player, the talk turns to him as it does
// to a step's object, holding close on him with him selected, where the camera stayed out on the player.
public sealed partial class CQuestManager
{
    /// <summary>How far, on the ground, the speaker may stand from the player for a talk without an object to take him.</summary>
    private const float SpeakerAtHandReach = 8;

    /// <summary>
    /// The figure that a talk turns to: the step's object, or else the talk's speaker where he stands by the player, who
    /// is then the target until the talk ends.
    /// </summary>
    private CObjectBase? TalkTarget(CGameTable.SQuestTalkData? talk)
    {
        if (!m_QuestTarget.m_Target.Exists && talk is { } said)
            m_QuestTarget.m_Target = SpeakerAtHand(said);
        return m_QuestTarget.m_Target.IfAlive;
    }

    /// <summary>The nearest figure within reach of the player that says the talk, if any.</summary>
    private static CObjectBase? SpeakerAtHand(CGameTable.SQuestTalkData talk)
    {
        if (talk.NpcId == 0 || Me is not { } me || CObjectBase.GetDicObjects(OT_ACTOR_NPC_NORMAL) is not { } npcs)
            return null;

        CObjectBase? nearest = null;
        float nearestLength = SpeakerAtHandReach;
        foreach (var npc in npcs.Values)
        {
            if (!npc.Exists || npc.TableIndex != talk.NpcId)
                continue;
            float length = (npc.Transform.Position - me.Transform.Position).Flat.Length();
            if (length > nearestLength)
                continue;
            nearest = npc;
            nearestLength = length;
        }
        return nearest;
    }
}
