namespace Qel;

// Attacks, reactions to hits, and coming and going.
public partial class CActorBase
{
    public const float c_fBattleTime = 10;

    private const string ArrivalEffect = "Effects/Com/Fx_Teleport_End";

    public SAttackInfo m_sAttackInfo = new();
    public SReactInfo m_sReactInfo = new();
    public bool m_blBattleMode;
    public float m_fBattleTime;

    public bool IsAttacking => m_sAttackInfo.m_blOn;
    public bool IsReacting => m_sReactInfo.m_eOn != EReactType.RT_NONE;

    public bool IsBattleMode() => m_blBattleMode;

    public virtual bool CanMove() => !IsAttacking && !m_blNotActor && Inited && IsAlive();

    public virtual bool CanAttack() => !IsAttacking && Inited && IsAlive();

    /// <summary>Counts the attack's time down; false once none is left.</summary>
    public virtual bool CheckNextAttack(float dt)
    {
        if (!IsAttacking)
            return false;
        m_sAttackInfo.m_fAniLength = MathF.Max(m_sAttackInfo.m_fAniLength - dt, 0);
        return m_sAttackInfo.m_fAniLength > 0;
    }

    /// <summary>Counts the reaction's time down; false once none is left or its clip has stopped.</summary>
    public virtual bool CheckNextReact(float dt)
    {
        if (!IsReacting)
            return false;
        m_sReactInfo.m_fAniLength -= dt;
        return m_sReactInfo.m_fAniLength > 0 && IsAnimationPlaying(m_sReactInfo.m_strCurAni);
    }

    /// <summary>Stands still for an attack. Each kind of actor starts its own clip.</summary>
    public override void OnAttackBegin(uint skillID, float attackSpeed, EObjectBaseType targetType, uint targetID)
    {
        if (!m_blDash && IsTargetMoving)
            StopTargetMoving();
        else if (!m_blDash)
            OnReactEnd();

        base.OnAttackBegin(skillID, attackSpeed, targetType, targetID);

        // Skill indexes are only unique within one table.
        var skill =
            m_eObjectType == EObjectBaseType.OT_ACTOR_PLAYER ? CGameTable.s_PlayerSkill.GetValue(skillID) : null;
        if (skill is not null && EventText.IsEffect(skill.Target_Effect_Path) && skill.IsDashSkill())
            MsgFx(EventText.SplitEffect(skill.Target_Effect_Path));
    }

    public override void OnAttackEnd()
    {
        m_sAttackInfo.Reset();
        OnActorStop();
    }

    protected override CObjectBase? OnReactBegin(ReactHit hit)
    {
        var attacker = base.OnReactBegin(hit);
        bool knocks = hit.ReactType is EReactType.RT_KNOCK_BACK or EReactType.RT_KNOCK_DOWN or EReactType.RT_KNOCK_HIT;
        if (knocks && hit.Damage > 0 && attacker is not null)
            Stagger(attacker, hit.AttackerSkillID, hit.AttackSpeed, hit.ReactType);
        return attacker;
    }

    public override void OnReactEnd()
    {
        m_sReactInfo.Reset();
        OnActorStop();
    }

    public override void SetDead()
    {
        base.SetDead();
        m_cEnterActor?.CurHP = 0;
        Interrupt();
        NavObstacle = false;
        Res?.AdjustCollision(this);
        RimFx = false;
        PlayDeath();
        DeleteBuffEffectsOnDeath();

        if (PartyHud is { } party && party.IsPartyMaster() && party.IsPartyTarget(m_nID))
            party.PartyTargetRemove(m_nID);
        if (
            Hud.Main?.m_BattleControl.IfAlive is { } control
            && ReferenceEquals(control.m_DomainGuildLeaderTarget, this)
        )
            control.GuildleaderTargetRemove(m_nID);
    }

    public virtual void SetRevival(int curHP, int curMP, bool moveZone)
    {
        m_blBattleMode = false;
        m_fBattleTime = 0;
        m_cEnterActor?.CurHP = curHP;

        // Revived before the corpse began to dissolve, it must not do so now.
        m_fMaterialFxRunTick = 0;
        m_fSelfRemoveObjectTick = 0;
        OnActorStop();
        SetLabelColor();
        Res?.AdjustCollision(this);
        PlayFxHere(ArrivalEffect, 2, attached: false);
    }

    public virtual void SetTeleport()
    {
        Interrupt();
        PlayFxHere("Effects/Com/Fx_Teleport_Start", 2, attached: false);
    }

    public void SetDespawn()
    {
        Interrupt();
        PlayFxHere("Effects/Com/Fx_Teleport_Despawn", 4, attached: false);
    }

    /// <summary>Plays an attack's clip and keeps the actor busy for its length. False when there is no such clip.</summary>
    protected bool PlayAttack(uint skill, string clip, float speed)
    {
        speed = UsableSpeed(speed);
        if (clip == "" || !PlayOnce(clip, speed))
            return false;

        m_sAttackInfo = new()
        {
            m_blOn = true,
            m_nSkillID = skill,
            m_strCurAni = clip,
            m_fAniLength = LengthOf(clip) / speed,
        };
        return true;
    }

    /// <summary>Takes the hit points that a hit has left; true when the hit was deadly.</summary>
    protected bool TakeHP(int curHP)
    {
        m_cEnterActor?.CurHP = curHP;
        return curHP < 1;
    }

    protected void StartBattleMode()
    {
        m_blBattleMode = true;
        m_fBattleTime = c_fBattleTime;
    }

    /// <summary>A clip at no speed would never end.</summary>
    private static float UsableSpeed(float speed) => speed > CGameUtility.s_fEpsilon ? speed : 1;

    private void CountDownBattleMode(float seconds)
    {
        m_fBattleTime = MathF.Max(m_fBattleTime - seconds, 0);
        if (m_fBattleTime == 0)
            m_blBattleMode = false;
    }

    private void Stagger(CObjectBase attacker, uint skill, float speed, EReactType type)
    {
        string clip = ClipName(EAnimation.KnockBack);
        if (!HaveAnimation(clip))
            return;

        if (type == EReactType.RT_KNOCK_DOWN && IsRotation())
            LookAtTarget(attacker.Transform.Position);
        if (!IsGrab && IsTargetMoving)
            StopTargetMoving();
        if (!IsGrab && IsMoving)
            OnActorStop();

        if (m_eObjectType != EObjectBaseType.OT_ACTOR_PLAYER)
            speed = CGameTable.s_GameConfig.MonsterReackAniSpeed * 10;
        speed = UsableSpeed(speed);
        if (!PlayOnce(clip, speed))
            return;

        m_sReactInfo = new()
        {
            m_eOn = type,
            m_strCurAni = clip,
            m_fAniLength = LengthOf(clip) / speed,
            m_nAttackerID = attacker.GetID(),
            m_nAttackerSkillID = skill,
        };
    }

    private void PlayDeath()
    {
        // A mixer drops a one-shot at its end, and the corpse would stand up again.
        bool freezes = CurAniName == DeathClip || ActorAnimationType == CActorAnimation.EType.ANIMATOR;
        if (SelectAnimation(DeathClip, immediately: true, freezeAtLast: freezes) != DeathClip)
            return;

        m_fMaterialFxRunTick = LengthOf(DeathClip);
        if (m_blIsLocalObject)
            m_fSelfRemoveObjectTick = m_fMaterialFxRunTick + c_fMaterialFxRunTime;
    }

    /// <summary>Ends whatever the actor is doing, and lets go of it as a selection.</summary>
    private void Interrupt()
    {
        if (IsTargetMoving)
            StopTargetMoving();
        ResetDoings();
        SetLabelColor();
        Me?.DeselectedObject(this);
        if (SelectObject != ESelect.ST_NONE)
            SelectObject = ESelect.ST_NONE;
    }

    private void ResetDoings()
    {
        m_sAttackInfo.Reset();
        m_sReactInfo.Reset();
        m_sActionInfo.Reset();
    }
}
