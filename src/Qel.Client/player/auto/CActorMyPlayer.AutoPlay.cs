namespace Qel;

// Automatic play. It sends nothing of its own: each step ends in a call that the user's input would make.
public sealed partial class CActorMyPlayer
{
    /// <summary>Added to every wait between two steps.</summary>
    private const float StepSlack = 0.1f;

    [Transient]
    public readonly SProcessAuto m_sProcessAuto = new();

    [Transient]
    private readonly ApproachWalk m_sApproach = new();

    public enum EAutoType
    {
        AT_NONE,
        AT_QUEST,
        AT_BATTLE,
    }

    public EAutoType ProcessAuto
    {
        get => m_sProcessAuto.m_eOn;
        set
        {
            if (value != ProcessAuto)
                LastMoveInputTime = Now;

            m_sProcessAuto.Reset();
            m_sProcessAuto.m_eOn = value;
            if (IsAutoPlaying)
                return;

            if (IsTargetMoving && !HasMoveMarker)
                StopTargetMoving();
            if (IsMoving)
                OnActorStop();
            ResetAttackTarget();
        }
    }

    private static CUIPartyHUD? HuntingParty =>
        BattleControl is { PartyAutoAttack: true } && PartyHud is { } party && party.IsParty() ? party : null;

    private static uint MonsterBatchToVisit => Map?.MoveTargetBatchIndex ?? 0;

    public bool IsAutoPlaying => ProcessAuto != EAutoType.AT_NONE;

    /// <summary>One step: the first thing that needs doing is done.</summary>
    public void OnProcessAuto()
    {
        if (!IsPlaying)
            return;

        m_sProcessAuto.NextTime = 1;
        if (IsGrab || (ProcessAuto == EAutoType.AT_QUEST && OnProcessQuest()))
            return;
        if (SearchDropitem() || FollowPartyTarget() || OnProcessBattle() || FollowWalkOrder())
            return;

        if (MonsterBatchToVisit != 0)
            WalkToMonsterBatch(MonsterBatchToVisit);
    }

    /// <summary>True when it started an attack or an approach.</summary>
    public bool OnProcessBattle()
    {
        if (!IsStarted)
            return false;

        if (!HaveAttackTarget() && !HasMoveInput && !HasErrand)
            SearchAttackTarget(true);
        if (HaveAttackTarget() && !m_sNextSkill.HasTarget && !m_blDash && AttackOrApproach())
            return true;

        if (m_sProcessAuto.NextTime <= 0)
            m_sProcessAuto.NextTime = 1;
        return false;
    }

    private bool AttackOrApproach()
    {
        // Automatic fighting steps out of a warned blow's reach and waits there, as a player would.
        if (IsAutoPlaying && WaitsOutWindUp() && !FightsOnOutOfWindUpReach())
        {
            m_sApproach.Forget();
            StepOutOfWindUp();
            return true;
        }

        if (CheckValidAttack(AttackTargetObject, 0))
        {
            // The walk reached the target: a later one from where it began is a new walk, not one that went nowhere.
            m_sApproach.Forget();
            if (HasMoveInput || !CanAttack())
                return false;

            // Waiting out a warned blow is this step's work, so that nothing else leads the hero on meanwhile.
            if (!WaitsOutWindUp())
                OnAttackBegin();
            return true;
        }

        if (!CanMove())
            return false;

        // A walk that ended where it began found no way to the target: he gives it up and takes a foe he can reach.
        if (IsAutoPlaying && m_sApproach.MadeNoWay(AttackTargetObject!, Position))
        {
            m_sApproach.GiveUp(AttackTargetObject!);
            ResetAttackTarget();
            return OnProcessBattle();
        }

        m_sApproach.Begin(AttackTargetObject!, Position);
        MoveToAttackTarget();
        return true;
    }

    /// <summary>
    /// A foe that automatic play gave up for want of a way, and that it passes over for now. One that a blow reaches from
    /// where the hero has come to stand, as a way round may bring him, has a way to it.
    /// </summary>
    private bool HasGivenUp(CObjectBase target) =>
        IsAutoPlaying && m_sApproach.IsGivenUp(target) && !CheckValidAttack(target, 0);

    /// <summary>
    /// A blow, a hold or an attack of his own, as a skill cast from its longer range on the way, stops the hero: a walk
    /// under way that it cuts short says nothing of the way.
    /// </summary>
    private void NoteWalkCutShort()
    {
        if (IsTargetMoving)
            m_sApproach.Forget();
    }

    private void TickAutoPlay()
    {
        // Standing out of a warned blow's way, he looks again: a stun may have cut his step short, or he may shoot from there.
        bool isWaitingOutWindUp = IsSteppingOutOfWindUp && !IsTargetMoving;
        if (m_sProcessAuto.NextTime > 0 || !IsFreeToAct || (HasErrand && !isWaitingOutWindUp))
            return;

        if (IsTargetMoving && HaveAttackTarget())
            ReconsiderApproach(AttackTargetObject!);
        else if (IsTargetMoving)
            LookAroundWhileWalking();
        else if (!IsMoving)
            StepWhileStanding();
    }

    /// <summary>On the way to a target that nobody insists on, a better one may turn up.</summary>
    private void ReconsiderApproach(CObjectBase target)
    {
        if (!IsAutoPlaying || m_sAttackTarget.ForcedAttack || m_sAttackTarget.m_blAttacked || target is CActorPlayer)
            return;
        if (HuntingParty?.IsPartyTarget(target.m_nID) == true)
            return;

        if (COption.MannerMode && !CheckMannerModeTargetState(target))
        {
            ResetAttackTarget();
            StopTargetMoving();
            OnProcessAuto();
        }
        else if (ProcessAuto == EAutoType.AT_BATTLE)
        {
            SearchAttackTarget(false);
            m_sProcessAuto.NextTime = 0.1f;
        }
    }

    private void LookAroundWhileWalking()
    {
        if (ProcessAuto == EAutoType.AT_QUEST && Data.m_bMonsterAdd && IsHuntingForQuestHere())
        {
            Data.m_bMonsterAdd = false;
            OnProcessQuest();
            m_sProcessAuto.NextTime = 1;
        }
        else if (
            ProcessAuto == EAutoType.AT_BATTLE
            && (m_sMoveTower.On || m_sMoveAttackPos.On || MonsterBatchToVisit != 0)
        )
        {
            m_sProcessAuto.NextTime = 0.5f;
            OnProcessBattle();
        }
    }

    private void StepWhileStanding()
    {
        if (HaveAttackTarget())
        {
            OnProcessBattle();
            m_sProcessAuto.NextTime = 1;
            return;
        }

        if (m_blDash)
        {
            WalkTo(m_vDashTargetPos);
            return;
        }

        if (FollowPartyTarget())
            return;

        if (IsAutoPlaying)
            OnProcessAuto();
        else if (FollowWalkOrder())
            m_sProcessAuto.NextTime = 1;
    }

    private bool FollowPartyTarget()
    {
        if (HuntingParty?.GetPartyMyTarget() is not { } mark || mark.m_ZoneUID != Net.ZoneUID)
            return false;

        if (Res?.FindActor((EObjectBaseType)mark.m_byTargetType, mark.m_nTargetUID) is { } actor)
        {
            // A mark that he gave up for want of a way is passed over as any other foe is: taken again at once, it
            // would send him on the same walk to nowhere at every step, and he would fight nothing.
            if (HasGivenUp(actor))
                return false;

            SetAttackTarget(actor, false);
            return true;
        }

        ResetTarget(true);
        WalkTo(mark.m_vPos, findPath: true);
        m_sProcessAuto.NextTime = 1;
        return true;
    }

    /// <summary>
    /// A mark that the party sets again is a new word from its leader, who may know a way that he does not: it is tried
    /// again, even if he gave it up a moment ago.
    /// </summary>
    public void OnPartyMarkSet(CObjectBase actor) => m_sApproach.TakeBack(actor);

    private void WalkToMonsterBatch(uint batchIndex)
    {
        if (Map?.FindMonster(batchIndex) is { } batch)
            WalkTo(batch.GetPosition(), findPath: true);
    }

    public sealed class SProcessAuto
    {
        public EAutoType m_eOn;

        private float m_fNextTime;

        /// <summary>Seconds until the next step.</summary>
        public float NextTime
        {
            get => m_fNextTime - Clock.RealTime;
            set => m_fNextTime = Clock.RealTime + value + StepSlack;
        }

        public void Reset()
        {
            m_eOn = EAutoType.AT_NONE;
            NextTime = 0;
        }
    }
}
