/*
 * Turns the followed quest's current goal into one step of walking, fighting, operating or
 * talking. OnProcessAuto asks OnProcessQuest first in quest mode, and a true result ends the step,
 * so drops, party marks and ordinary battle get their turn only on false. AdvanceQuest settles
 * what comes before the goal, then PursueQuestGoal picks the action by issuer type. Progress is
 * kept between steps in the quest manager's m_QuestTarget, whose m_vMovePos is zero until a
 * destination has been chosen.
 */
namespace Qel;

// Automatic play on behalf of the followed quest.
public sealed partial class CActorMyPlayer
{
    /// <summary>
    /// Added to the stopping distance when arrival is judged: a place with stopping distance 0
    /// counts as reached at 1 or less, one with 2 at 3 or less.
    /// </summary>
    private const float QuestArrivalSlack = 1;

    /// <summary>False when the quest leaves the step to ordinary hunting.</summary>
    public bool OnProcessQuest()
    {
        var quests = CQuestManager.s_Instance;
        switch (quests.QuestTargetMissionType)
        {
            case EQuestMissionType.QMT_KILL_ALL or EQuestMissionType.QMT_DUNGEON_CLEAR:
                return false;
            case EQuestMissionType.QMT_GUIDE_MAIN or EQuestMissionType.QMT_GUIDE_SUB:
                // When QuestGuide returns true, the ProcessAuto setter also stops the walk and
                // drops the attack target. The step counts as handled either way, so no hunting
                // follows a guide quest.
                if (quests.QuestGuide(quests.m_QuestTarget.m_QuestData))
                    ProcessAuto = EAutoType.AT_NONE;
                return true;
            default:
                AdvanceQuest(quests);
                return true;
        }
    }

    /// <summary>
    /// The followed quest's mission is done: the walk that it set out on, as a hunt's to its monsters' place, stops where
    /// the hero stands, and the next step leads him at once to where the quest is handed in. Left to its end, it took him
    /// away from the giver that he stood by, to the monsters, before he turned back. A walk of the player's own, or one
    /// toward a foe, goes on.
    /// </summary>
    public void LeaveTheMissionsWalk()
    {
        if (ProcessAuto != EAutoType.AT_QUEST || !IsTargetMoving || HasMoveMarker || HaveAttackTarget())
            return;

        StopWalking();
        // StepSlack still applies, so the next step comes about 0.1 seconds later instead of up to
        // 1.1.
        m_sProcessAuto.NextTime = 0;
    }

    private static bool IsHuntingForQuestHere() =>
        Quests is { QuestTargetOn: true, m_QuestTarget: var goal }
        && goal.CurMapIndex == Map?.MapID
        && goal.CurIssuerType == EQuestIssuerType.QIT_ACTOR_MONSTER;

    private void AdvanceQuest(CQuestManager quests)
    {
        var goal = quests.m_QuestTarget;
        // The dialogue is tested first, so no drop search starts while it is visible. Returning
        // here still uses up the step.
        if (Windows?.IsVisible(UI_UID.QuestDialogue) == true || SearchDropitem())
            return;
        if ((goal.CurMapIndex == 0 && goal.CurBatchIndex == 0) || Map is not { } map)
            return;

        // Changing maps comes before answering attackers, and attackers before the goal itself. An
        // attacker is taken whatever its distance from the hunting scope.
        if (goal.CurMapIndex != map.MapID)
            quests.MoveMap(goal.CurMapIndex);
        else if (
            COption.AutoReact_Monster
            && PickNearest(AddMyAttackers(NewCandidates()), withinScope: false) is { } attacker
        )
            SetAttackTarget(attacker, false);
        else
            PursueQuestGoal(goal, map);
    }

    private void PursueQuestGoal(CQuestManager.SQuestTarget goal, CMapManager map)
    {
        uint batch = goal.CurBatchIndex;
        bool isInProgress = goal.QuestState == EQuestState.QS_ING;
        // A case whose guard fails does nothing, yet OnProcessQuest still returns true, so a
        // monster goal that is not in progress does not fall back to ordinary hunting.
        switch (goal.CurIssuerType)
        {
            case EQuestIssuerType.QIT_ACTOR_MONSTER when isInProgress:
                HuntForQuest(goal);
                break;
            case EQuestIssuerType.QIT_ACTOR_NPC_NORMAL:
                VisitQuestNpc(goal, map.FindNpc(batch));
                break;
            case EQuestIssuerType.QIT_ACTOR_NPC_ACTION:
                VisitQuestNpc(goal, map.FindNpcAction(batch));
                break;
            case EQuestIssuerType.QIT_ZONE:
                VisitQuestPlace(goal, map.FindZone(batch));
                break;
            case EQuestIssuerType.QIT_PORTAL:
                VisitQuestPlace(goal, map.FindPortal(batch));
                break;
            case EQuestIssuerType.QIT_INTERACTION when !m_sOperateInfo.On:
                OperateForQuest(batch, map);
                break;
            // With a target already held, no new object is picked, so the hero finishes the one he
            // is on.
            case EQuestIssuerType.QIT_DESTROY when isInProgress && !HaveAttackTarget():
                DestroyForQuest(goal, map);
                break;
        }
    }

    private void HuntForQuest(CQuestManager.SQuestTarget goal)
    {
        var monsters = NewCandidates();
        Res?.GetMonsterList(monsters, false, null, goal.MissionTargetIndex, _bMannerMode: COption.MannerMode);
        if (PickNearest(monsters, withinScope: COption.MannerMode) is { } prey)
            SetAttackTarget(prey, false);
        // Tested again because a target may have been set just above or held from before. A walk
        // under way is not restarted, which matters when this is called in mid-walk by
        // LookAroundWhileWalking.
        if (!HaveAttackTarget() && !IsTargetMoving)
            WalkToMonsterBatch(goal.CurBatchIndex);
    }

    private void VisitQuestNpc(CQuestManager.SQuestTarget goal, CEditorObjectBase? placement)
    {
        if (goal.m_vMovePos.IsNear(CGameUtility.s_vInvalidPos))
            return;

        // Once the NPC itself is found, its real position and size replace those of the placement.
        // The position is then normally not zero, so VisitQuestPlace goes straight to the arrival
        // test.
        if (!goal.m_Target.Exists && Res?.FindNpcNormalBatchIndex(goal.CurBatchIndex) is { } npc)
        {
            goal.m_Target = npc;
            goal.m_vMovePos = npc.Transform.Position;
            goal.m_fStoppingDistance = TalkingDistance(npc.m_fBBoxRadius);
        }

        // The NPC's own radius is not known yet, so the hero's stands in for it.
        if (goal.m_vMovePos == Vector3.Zero && placement is not null)
            goal.m_fStoppingDistance = TalkingDistance(m_fBBoxRadius);
        VisitQuestPlace(goal, placement, goal.m_fStoppingDistance);
    }

    private void VisitQuestPlace(
        CQuestManager.SQuestTarget goal,
        CEditorObjectBase? placement,
        float stoppingDistance = 0
    )
    {
        if (goal.m_vMovePos.IsNear(CGameUtility.s_vInvalidPos))
            return;

        // Zero means no destination yet: the first step stores the placement's position and sets
        // out, and later steps measure arrival against that same stored point.
        if (goal.m_vMovePos == Vector3.Zero)
        {
            if (placement is null)
                return;

            goal.m_vMovePos = placement.GetPosition();
            WalkTo(goal.m_vMovePos, stoppingDistance, findPath: true);
        }
        else if (DistanceTo(goal.m_vMovePos) <= stoppingDistance + QuestArrivalSlack)
        {
            // The talk that the arrival opens would close a window, or the chat, under the player's hands: it waits.
            if (!IsPlayerBusy && !IsWritingInChat)
                CQuestManager.s_Instance.EndMove();
        }
        else
        {
            // Still too far off, as after a walk that was cut short, so the walk is ordered again.
            WalkTo(goal.m_vMovePos, stoppingDistance);
        }
    }

    private void OperateForQuest(uint batch, CMapManager map)
    {
        // Without the device at hand, he heads for its placement; with a radius of 0.5 he stops 3
        // away. A device that cannot be used yet is approached to arm's reach, and there he waits.
        if (Res?.FindInteractionObjectBatchIndex(batch) is not { } device)
            WalkToPlacement(map.FinObject(batch), 2 * m_fBBoxRadius + 2);
        else if (device.CanInteraction())
            device.OnPicking();
        else if (!CheckValidTarget(device, ArmsReach))
            MoveToTargetRange(device, ArmsReach);
    }

    private void DestroyForQuest(CQuestManager.SQuestTarget goal, CMapManager map)
    {
        var objects = NewCandidates();
        Res?.GetDestroyObjectList(objects, false, null, goal.MissionTargetIndex, NoTeam);
        // Only an empty list sends him to the placement. If objects exist but none is picked, he
        // stays put for this step.
        if (objects.Count == 0)
            WalkToPlacement(map.FinObject(goal.CurBatchIndex), m_fBBoxRadius + 2);
        else if (PickNearest(objects, withinScope: false) is { } target)
            SetAttackTarget(target, false);
    }

    private void WalkToPlacement(CEditorObjectBase? placement, float stoppingDistance)
    {
        if (placement is not null)
            WalkTo(placement.GetPosition(), stoppingDistance, findPath: true);
    }
}
