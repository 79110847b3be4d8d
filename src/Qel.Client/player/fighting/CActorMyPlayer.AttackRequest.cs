using System.Diagnostics.CodeAnalysis;
using static Qel.GameDefine.ESkillApplayTargetType;

namespace Qel;

// Choosing an attack and its target, and asking the server for it. Nothing is played until it agrees.
public sealed partial class CActorMyPlayer
{
    private const float AttackRequestTimeout = 1;

    /// <summary>Seconds that an unanswered request still holds back the next.</summary>
    private float m_fSendAttackReqDelay;

    /// <summary>Whether buffs go on the player rather than on its target.</summary>
    public bool SelfOn => BattleControl?.SelfButton ?? true;

    public bool IsAttackRequested => m_fSendAttackReqDelay > 0;

    public override bool CanAttack() => !StateSkillUseBlock && !IsAttackRequested && base.CanAttack();

    public override bool CanMove() =>
        !StateWalkBlock && !IsFixPosition && !CSceneLoadManager.s_blLoading && IsStarted && CanNoStateMove();

    /// <summary>Whether the character could move, leaving blocks and the fixed position aside.</summary>
    public bool CanNoStateMove()
    {
        if (base.CanMove())
            return true;

        if (IsStarted && !CSceneLoadManager.s_blLoading)
            m_fUpdateMoveTick = 0;
        return false;
    }

    public bool CanOperate() => CanMove() && IsStanding && !IsActing;

    public void OnAttackBegin()
    {
        if (
            StateSkillUseBlock
            || !(IsLocalMode || Net.IsLogin())
            || m_blDash
            || HoldsAttackForWindUp()
            || !StandOnGround()
        )
            return;
        bool isQueued = m_sNextSkill.On;
        if (CGameTable.s_PlayerSkill.GetValue(TakeNextSkillID()) is not { } skill)
            return;

        if (skill.Cool_Time > 0 && Timers?.IsSkillCoolTime(skill.Index) == true)
        {
            RefuseSkill("msg_cooltiem_not_use");
            return;
        }

        var target = ChooseTarget(skill);
        if (target is { IsMyPlayer: false } && !PrepareAgainst(skill, target))
            return;

        FollowUpQueuedTarget(skill);
        m_sNextSkill.Reset();
        if (target is null)
            RefuseTarget(isQueued);
        else
            RequestAttack(skill, target);
    }

    /// <summary>
    /// A basic attack that cannot hit the attack target, such as a party member clicked twice, lets go of it: the
    /// chain would otherwise ask again every frame, and strike the moment the target stops being an ally.
    /// </summary>
    private void RefuseTarget(bool isQueued)
    {
        if (!isQueued && HaveAttackTarget())
            ResetAttackTarget();
        LogRefusal(nameof(Protocol.ErrorCode.ERR_INVALID_TARGET));
    }

    /// <summary>Whether a skill with this mask may be aimed at the target.</summary>
    public bool SkillApplayTarget([NotNullWhen(true)] CObjectBase? target, uint applyTargetMask)
    {
        return target.IfAlive switch
        {
            CActorPlayer { IsPartyMember: false, IsGuildMember: false } => Admits(SATT_PC),
            CActorPlayer ally => (ally.IsPartyMember && Admits(SATT_PARTY))
                || (ally.IsGuildMember && Admits(SATT_GUILD)),
            CActorMonster => Admits(SATT_MONSTER),
            CActorNpcAction => Admits(SATT_NPC),
            CObjectDestroy => Admits(SATT_OBJECT),
            _ => false,
        };

        bool Admits(ESkillApplayTargetType type) =>
            CGameTable.SSkillData.IsInSkill_ApplayTarget_Type(applyTargetMask, type);
    }

    private void RefuseSkill(string textKey)
    {
        m_sNextSkill.Reset();
        LogRefusal(textKey);
    }

    /// <summary>The server refuses attacks from off the ground, so automatic play gives up there.</summary>
    private bool StandOnGround()
    {
        if (Map is not { } map || map.GetCellHeight(Position) > 0)
            return true;

        float height = map.GetCellNearHeight(Position);
        if (height > 0)
        {
            SetPosition(Position with { Y = height });
            return true;
        }

        m_sProcessAuto.m_eOn = EAutoType.AT_NONE;
        BattleControl?.AutoAttack = false;
        CNotice.Show(CLocalization.GetValue("msg_state_skill_use_block"));
        return false;
    }

    /// <summary>Whether the skill goes on the player himself, whatever he has chosen to attack.</summary>
    private bool AimsAtHimself(CGameTable.SSkillData skill)
    {
        bool isAimedBuff = skill is { Target_Type: ESkillTargetType.STT_TARGET, Skill_Type: ESkillType.ST_Buff };
        return skill.Target_Type == ESkillTargetType.STT_SELF
            || (isAimedBuff && skill.IsInSkill_ApplayTarget_Type(SATT_SELF) && SelfOn);
    }

    private CObjectBase? ChooseTarget(CGameTable.SSkillData skill)
    {
        bool admitsSelf = skill.IsInSkill_ApplayTarget_Type(SATT_SELF);
        if (AimsAtHimself(skill))
            return this;

        uint mask = skill.Skill_ApplayTarget_Type;
        var queue = m_sNextSkill;
        if (queue.m_nNextSkillID == skill.Index)
        {
            if (!queue.HasTarget && queue.m_blNextSkillUserInput && SkillApplayTarget(m_SelectedObject, mask))
                queue.m_NextSkillTarget = m_SelectedObject;
            if (SkillApplayTarget(queue.m_NextSkillTarget, mask))
                return queue.m_NextSkillTarget;
        }

        if (HaveAttackTarget() && SkillApplayTarget(AttackTargetObject, mask))
            return AttackTargetObject;
        return admitsSelf ? this : null;
    }

    /// <summary>False when the skill is refused, or must wait for a walk.</summary>
    private bool PrepareAgainst(CGameTable.SSkillData skill, CObjectBase target)
    {
        if (target is CActorPlayer && !skill.Use_Safety_Zone && (target.InSafeZone || InSafeZone))
        {
            ResetAttackTarget();
            return false;
        }

        if (!(skill.IsDashSkill() ? PrepareDash(target) : ReachOrApproach(target, skill.Attack_Range)))
            return false;

        LookAtTarget(target.Transform.Position);
        return true;
    }

    private bool ReachOrApproach(CObjectBase target, float range)
    {
        if (CheckValidAttack(target, range - GetAttackableRange()))
            return true;

        if (CanMove())
            MoveToTargetRange(target, range);
        return false;
    }

    private bool PrepareDash(CObjectBase target)
    {
        if (MonarchWarManager.s_Instance.m_bMapIn && Data.MonarchWar.m_eState.Value == EMonarchWarState.MS_WAR_ENTER)
        {
            RefuseSkill("Monarch_Player_Skill_Fail");
            return false;
        }

        if (!target.InViewport || CGameUtility.HaveBarrierInPos(Position, target.Transform.Position, blDash: true))
        {
            RefuseSkill(nameof(Protocol.ErrorCode.ERR_OVER_DISTANCE));
            return false;
        }

        if (IsTargetMoving)
            StopTargetMoving();
        m_vDashTargetPos = target.Transform.Position;
        return true;
    }

    /// <summary>A skill that the user aimed may let go of its target, or start a fight with it.</summary>
    private void FollowUpQueuedTarget(CGameTable.SSkillData skill)
    {
        var queue = m_sNextSkill;
        if (
            queue.m_nNextSkillID != skill.Index
            || !queue.m_blNextSkillUserInput
            || queue.m_NextSkillTarget.IfAlive is not { } target
        )
            return;

        if (skill.Target_Select_Cancel)
            DeselectedObject(target);
        if (skill.Target_Attack_Change && !HaveAttackTarget() && IsEnemy(target, false))
        {
            DeselectedObject(target);
            SetAttackTarget(target, true);
        }
    }

    private void RequestAttack(CGameTable.SSkillData skill, CObjectBase target)
    {
        if (skill.IsInEffectType(EEffectOptionType.EOT_Teleport))
            ResetControl(false, true);

        if (IsLocalMode)
        {
            OnAttackBegin(skill.Index, 1, target.m_eObjectType, target.m_nID);
            return;
        }

        Net.cs_zone_actor_attack_req(skill.Index, (byte)target.m_eObjectType, target.m_nID, Position, Yaw, SelfOn);
        m_fSendAttackReqDelay = AttackRequestTimeout;
        m_sProcessAuto.NextTime = AttackRequestTimeout;
        if (skill.IsDashSkill())
            LockPadForDash();
    }

    private void CountDownAttackRequest()
    {
        if (!IsAttackRequested)
            return;

        m_fSendAttackReqDelay = MathF.Max(m_fSendAttackReqDelay - Clock.Delta, 0);
        if (!IsAttackRequested)
            m_sNextSkill.Reset();
    }
}
