/*
 * Starts, marks and ends the player's attacks. OnAttackBegin clears away errands, lets the base
 * begin the attack, then sets the wait of automatic play, starts the cool time and ends the hold
 * of the pending request. MsgAttack marks the current target as attacked, and OnAttackEnd frees
 * automatic play and resets the queued skill. SkillFail leaves by that same way when a skill
 * fails.
 */
namespace Qel;

// Playing an attack that the server has agreed to.
public sealed partial class CActorMyPlayer
{
    private const float PauseAfterAttack = 0.1f;

    private static CPerformanceChecker? PerformanceChecker =>
        CDevBox.s_blEnablePerformanceCheck ? CDevBox.s_PerformanceChecker.IfAlive : null;

    public override void OnAttackBegin(uint skill, float attackSpeed, EObjectBaseType targetType, uint targetID)
    {
        CancelOperation();
        CancelPickUp();
        NoteWalkCutShort();
        bool isAtPlayer = targetType == EObjectBaseType.OT_ACTOR_PLAYER;
        // The ID is compared only for a player target, so a monster that shares the player's
        // number still counts as another.
        if (!isAtPlayer || targetID != m_nID)
            NoteAttackOnOther(isAtPlayer, targetID);

        base.OnAttackBegin(skill, attackSpeed, targetType, targetID);
        if (targetType == EObjectBaseType.OT_ACTOR_MONSTER)
            NoteSwingAtMonster();
        if (targetType == EObjectBaseType.OT_ACTOR_MONSTER && Res?.FindMonster(targetID) is { } monster)
            PerformanceChecker?.UpdateMyPlayerAttack(
                targetID,
                monster.BatchIndex,
                monster.TableIndex,
                monster.GetName(),
                skill
            );

        // Taken before the pause is added below: for a clip of 1.2 seconds automatic play waits
        // 1.2, while m_fAniLength becomes 1.3.
        if (IsAlive() && IsAttacking)
            m_sProcessAuto.NextTime = m_sAttackInfo.m_fAniLength;
        // The answer has come. Left running, the countdown could reach 0 during the swing, and
        // CountDownAttackRequest would then drop a skill queued meanwhile.
        m_fSendAttackReqDelay = 0;

        if (CGameTable.s_PlayerSkill.GetValue(skill) is { } row)
        {
            if (row.Cool_Time > 0)
                Timers?.AddSkillCoolTime(skill, row.Cool_Time);
            m_sAttackInfo.m_fAniLength += PauseAfterAttack;
        }

        RefreshOccluders();
    }

    public override void OnAttackEnd()
    {
        base.OnAttackEnd();
        m_sNextSkill.Reset();
        m_sAttackTarget.NextTraceTime = 0;
        m_sProcessAuto.NextTime = 0;
    }

    public void SkillFail()
    {
        // RequestAttack locks the pad for a dash before the server answers, so a failure has to
        // release it.
        _padLock.Release();
        OnAttackEnd();
    }

    public override void MsgAttack(string text)
    {
        if (
            AttackTargetObject is { } target and (CActorPlayer or CActorMonster or CActorNpcAction or CObjectDestroy)
            && target.IsAlive()
        )
        {
            if (m_blIsLocalObject && CheckValidAttack(target, 0))
                SimulateHit(target);
            if (target.m_nID == m_nAttackTargetObjectID)
                m_sAttackTarget.m_blAttacked = true;
        }

        base.MsgAttack(text);
    }

    private void NoteAttackOnOther(bool isPlayer, uint targetID)
    {
        if (isPlayer)
        {
            m_sPkInfo.Attack = true;
            SetPkPlayer(EPK_STATE.PS_ATTACK, targetID);
        }

        NoteMoveOrder();
        m_sMoveAttackPos.Reset();
    }

    /// <summary>Without a server, a blow takes up to half of the target's life.</summary>
    private void SimulateHit(CObjectBase target)
    {
        if (target is not CActorBase { EnterActor: { } record })
            return;

        // Half of MaxHP, not of what is left: with MaxHP 1000 and a roll of 0.3 the damage is 300.
        int damage = (int)MathF.Round(Dice.Range(0, 0.5f) * record.MaxHP);
        target.OnReactBegin(
            m_eObjectType,
            m_nID,
            ESkillTableType.ST_PLAYER_SKILL,
            m_sAttackInfo.m_nSkillID,
            1,
            record.CurHP - damage,
            damage,
            EReactType.RT_KNOCK_BACK,
            EDamageType.DT_NONE,
            false
        );
    }
}
