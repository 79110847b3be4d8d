/*
 * The current target sits in m_sAttackTarget, and each change of it goes through
 * SAttackTarget.Reset, which moves the selection mark, the HUD and the buff conditions along with
 * it. SetAttackTarget adds the walking of automatic play, and ResetAttackTarget also drops the
 * selection and the queued skills. SAttackTarget.Update lets go of a target that is no longer
 * valid. The nested class reaches the player through the static Me, which may be null.
 */
namespace Qel;

// The object that the player fights.
public sealed partial class CActorMyPlayer
{
    [Transient]
    public readonly SAttackTarget m_sAttackTarget = new();

    /// <summary>
    /// IfAlive does not tell whether the target has died in the fight; Update asks IsAlive() for
    /// that.
    /// </summary>
    public CObjectBase? AttackTargetObject => m_sAttackTarget.m_Target.IfAlive;

    public bool IsAttackTarget(CObjectBase? target) => target.Exists && ReferenceEquals(AttackTargetObject, target);

    /// <summary>
    /// Asking can change state: a target whose node is inactive is dropped here, together with the
    /// selection and the next skill.
    /// </summary>
    public bool HaveAttackTarget()
    {
        if (AttackTargetObject is { Node.IsActive: false })
            ResetAttackTarget();
        return AttackTargetObject is not null;
    }

    /// <param name="target">Null searches for one.</param>
    /// <param name="forcedAttack">The user chose it, so automatic play keeps it.</param>
    public bool SetAttackTarget(CObjectBase? target, bool forcedAttack)
    {
        if (!target.Exists)
        {
            // The search sets the target itself, so the answer is read back afterwards.
            SearchAttackTarget(true);
            return HaveAttackTarget();
        }

        // The player cannot fight himself; a target that he already has is kept.
        if (target.IsMyPlayer)
            return false;

        // A walk to the old target ends before the switch. It goes on when the target stays the
        // same or the player is being pulled.
        if (IsAutoPlaying && IsTargetMoving && !IsAttackTarget(target) && !IsGrab)
            StopTargetMoving();
        m_sMoveAttackPos.Reset();
        m_sAttackTarget.Reset(target, forcedAttack);
        // A walk that was kept above is aimed at the target again.
        if (IsAutoPlaying && IsTargetMoving)
            MoveToAttackTarget();
        m_sProcessAuto.NextTime = 0;
        return true;
    }

    /// <summary>
    /// Use m_sAttackTarget.Reset(null) instead where the selection and the skills must survive, as
    /// OnActorMove does.
    /// </summary>
    public void ResetAttackTarget()
    {
        m_sAttackTarget.Reset(null);
        DropSelectionAndSkills();
        if (RaiderHud is { Node.IsActive: true } nearby && IsAlive())
            nearby.TargetReset();
    }

    private void DropSelectionAndSkills()
    {
        Deselect();
        m_nBasicSkillIndex = 0;
        m_sNextSkill.Reset();
    }

    public sealed class SAttackTarget
    {
        public CObjectBase? m_Target;
        public Image? m_SelectImage;

        /// <summary>One of the player's attacks has landed on it.</summary>
        public bool m_blAttacked;
        public bool m_blForcedAttack;

        /// <summary>Steering further away than this lets go of the target.</summary>
        public float c_fTargetResetRange;

        private float m_fNextTraceTime;

        /// <summary>
        /// The flag alone is not enough, since the target may be gone while it is still set.
        /// </summary>
        public bool ForcedAttack => m_blForcedAttack && m_Target.Exists;

        /// <summary>Reads the seconds since the timer was armed; writing arms it that many seconds from now.</summary>
        public float NextTraceTime
        {
            // Set to 0 at time 100, it reads 1 at time 101. Set to 2, it reads -2 at once and
            // reaches 0 two seconds later.
            get => Clock.RealTime - m_fNextTraceTime;
            set => m_fNextTraceTime = Clock.RealTime + value;
        }

        public void Reset(CObjectBase? target, bool forced = false)
        {
            // The old mark goes before the new one is set; the other way round, choosing the same
            // target again would leave it unmarked.
            if (m_Target.Exists && m_Target.SelectObject != ESelect.ST_NONE)
                m_Target.SelectObject = ESelect.ST_NONE;

            // The HUD and the bus hear only of a real change, while the flags and the timer below
            // start over even for the same target.
            if (!ReferenceEquals(m_Target, target) && Me is { } me)
            {
                me.m_nBasicSkillIndex = 0;
                ShowOnHud(target);
                PublishConditions(target);
            }

            m_Target = target;
            m_blAttacked = false;
            m_blForcedAttack = forced && target.Exists;
            target?.SelectObject = ESelect.ST_ATTACK_TARGET;
            NextTraceTime = 0;
        }

        public void Update()
        {
            if (m_Target.IfAlive is not { } target)
                return;

            // Distance counts only while the player himself is moving, so a target that runs from
            // a standing player is kept.
            bool isLeftBehind =
                Me is { IsMoving: true } me && me.DistanceTo(target.Transform.Position) > c_fTargetResetRange;
            if (target is CActorPlayer { InSafeZone: true } || !target.IsAlive() || isLeftBehind)
                Reset(null);
            else if (target.InViewport && target.SelectObject != ESelect.ST_ATTACK_TARGET)
                target.SelectObject = ESelect.ST_ATTACK_TARGET;
        }

        private static void ShowOnHud(CObjectBase? target)
        {
            var opponent = target as CActorPlayer;
            SelectInfo?.AttackPlayer(opponent?.m_nID ?? 0, opponent?.GetName() ?? "");
            BattleControl?.SetAttackButton(
                target switch
                {
                    null => CUIBattleControl.EAttackButtonType.ABT_NONE,
                    CActorPlayer => CUIBattleControl.EAttackButtonType.ABT_PVP,
                    _ => CUIBattleControl.EAttackButtonType.ABT_PVE,
                }
            );
        }

        /// <summary>Some skills wait for a condition on their target.</summary>
        private static void PublishConditions(CObjectBase? target)
        {
            // Goes out for a null target too, ahead of the target's own groups.
            MessageBus.Publish(new BusMessage.ChangedTargetBuff(true, false, 0));
            if (target is null || Res?.FindActor(target.m_eObjectType, target.m_nID) is not { } actor)
                return;

            foreach (uint buff in actor.AppliedBuffs)
            {
                // Buffs with group 0 are left out; two buffs of one group send two messages.
                if (CGameTable.s_BuffData.GetValue(buff).Condition_Group is var group and not 0)
                    MessageBus.Publish(new BusMessage.ChangedTargetBuff(false, true, group));
            }
        }
    }
}
