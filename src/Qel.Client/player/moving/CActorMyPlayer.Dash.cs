/*
 * A dash lives in three pieces of state: the countdown m_dDashDuration, the goal m_vDashTargetPos
 * and the pad lock. DashTargetPosition starts the countdown, picks the goal and sends the player
 * walking there. CountDownDash ends the dash when its time is up, StopDashPastGoal when the goal
 * no longer lies ahead, both through EndDash, which frees the stick and lets StopDashMoving report
 * the finish. For a pull, SetLinkedSkillInfo locks the stick and stores the puller's position
 * before the skill is requested.
 */
namespace Qel;

// Skills that carry the player: a dash to a target, and being pulled to another player.
public sealed partial class CActorMyPlayer
{
    /// <summary>
    /// Has to be negative: CountDownDash takes a value below zero as idle, while zero would end a
    /// dash on the next frame.
    /// </summary>
    private const double NoDash = -1;
    private const float LongDashDistance = 8;
    private const float DefaultDashLength = 7;

    private double m_dDashDuration = NoDash;
    private Vector3 m_vDashTargetPos;

    private readonly DashPadLock _padLock = new();

    /// <summary>The joystick is locked from a dash's request to its end.</summary>
    private bool m_blPadLockDashing => _padLock.IsOn;

    /// <param name="lDashTime">In milliseconds.</param>
    public override void DashTargetPosition(uint nSkillID, float fDashSpeed, ulong lDashTime)
    {
        base.DashTargetPosition(nSkillID, fDashSpeed, lDashTime);
        m_dDashDuration = lDashTime * 0.001;
        if ((GetSelectedObject() ?? AttackTargetObject) is not { } target)
        {
            // Without a target the goal stored earlier still holds, such as the puller's position
            // from AwaitPull.
            WalkTo(m_vDashTargetPos);
            return;
        }

        m_vDashTargetPos = FindDashGoal(nSkillID, target);
        if (IsGrab)
            WalkTo(m_vDashTargetPos, ContactDistance(target));
        else
            MoveToTargetRange(target, ContactDistance(target));
    }

    /// <summary>How far short of its target a pull ends.</summary>
    public float GetGrabRange(uint skillID) =>
        CGameTable
            .EffectData.RowsOf(CGameTable.s_PlayerSkill.GetValue(skillID)?.Effect_ID)
            .FirstOrDefault(effect => effect.Option_Type == EEffectOptionType.EOT_Dragged_Dash)
            .Option_Param * 0.01f;

    public override void StopDashMoving()
    {
        // StopTargetMoving calls this at each stop, so without a running dash nothing may be sent
        // or deselected.
        if (!m_blDash)
            return;

        base.StopDashMoving();
        Net.cs_zone_actor_move_finish_req(
            (int)m_nAttackSkillIndex,
            (byte)m_eAttackTargetObjectType,
            m_nAttackTargetObjectID,
            (byte)MoveMode,
            Position,
            Yaw,
            MoveSpeed
        );
        if (LINKED_TARGETOID == 0)
            return;

        LINKED_TARGETOID = 0;
        Deselect();
    }

    /// <summary>The server ended the dash. Its handler applies the speed.</summary>
    public void SetStopDashMove(Vector3 endPoint, float moveSpeed)
    {
        m_vDashTargetPos = endPoint;
        // Stops the countdown, so that CountDownDash does not end the same dash once more.
        m_dDashDuration = NoDash;
        _padLock.Release();
    }

    /// <summary>Answers another player's skill with the one that it forces on this player.</summary>
    public bool SetLinkedSkillInfo(uint targetID, uint skillID)
    {
        if (targetID == 0 || skillID == 0 || !Inited || !IsAlive())
            return false;
        if (CGameTable.s_PlayerSkill.GetValue(skillID) is not { } skill || Res?.FindPlayer(targetID) is not { } target)
            return false;

        m_fSendAttackReqDelay = 0;
        ResetAttackTarget();
        m_sAttackInfo.Reset();
        if (CMessageBox.isVisible)
        {
            ResetControl(false, true);
            CMessageBox.CloseLatestPopup();
        }

        if (skill.IsGrabSkill())
            AwaitPull(target);

        // Set last, because ending a dash or the control deselects, and the pull needs its goal.
        m_SelectedObject = target;
        LookAtTarget(target.Transform.Position);
        m_blSetLinkedSkill = true;
        Net.cs_zone_actor_attack_req(skillID, (byte)target.m_eObjectType, targetID, Position, Yaw, SelfOn);
        return true;
    }

    private void AwaitPull(CActorPlayer puller)
    {
        // A dash under way is ended before the new lock is set, because EndDash releases the lock
        // and would free the stick during the pull.
        if (m_blDash)
        {
            m_dDashDuration = NoDash;
            EndDash(CurAniName);
        }

        m_vDashTargetPos = puller.Transform.Position;
        LockPadForDash();
    }

    /// <summary>
    /// A pull from 10 m with a grab range of 2 aims 8 m ahead. Otherwise a target at 8 m or more
    /// gets a straight dash of fixed length: an Attack_Range of 9 and two radii of 0.5 give 8 m,
    /// whether the target stands at 9 m or 12. Nearer targets are aimed at directly. Only the long
    /// dash returns without the path check.
    /// </summary>
    private Vector3 FindDashGoal(uint skillID, CObjectBase target)
    {
        Vector3 goal = target.Transform.Position;
        float distance = DistanceTo(goal);
        Vector3 direction = (goal - Position).Normalized;
        if (IsGrab)
        {
            goal = Position + direction * (distance - GetGrabRange(skillID));
        }
        else if (distance >= LongDashDistance)
        {
            float? length = CGameTable.s_PlayerSkill.GetValue(skillID)?.Attack_Range - ContactDistance(target);
            return Position + direction * (length ?? DefaultDashLength);
        }

        Vector3 straightEnd = Vector3.Zero;
        return CheckPathingAngle(goal, ref straightEnd) ? goal : straightEnd;
    }

    /// <summary>
    /// The timeout covers a request that no dash follows; CountDownDash runs it down.
    /// </summary>
    private void LockPadForDash() => _padLock.Lock(AttackRequestTimeout);

    private void EndDash(string nextClip)
    {
        _padLock.Release();
        StopDashMoving();
        SelectAnimation(nextClip, immediately: true, loop: true);
    }

    private void CountDownDash()
    {
        // Comes before the early return, since the lock may be waiting while no countdown runs
        // yet.
        _padLock.Wait(Clock.Delta, m_blDash);
        if (m_dDashDuration < 0)
            return;

        m_dDashDuration -= Clock.Delta;
        if (m_dDashDuration > 0)
            return;

        // A countdown that hits exactly zero is not below zero, so without this the dash would end
        // again on the next frame.
        m_dDashDuration = NoDash;
        EndDash(CurAniName);
    }

    private void StopDashPastGoal()
    {
        // The dot product is zero or less once the goal is level with the player or behind him,
        // which catches a dash that overshoots before its time is up.
        if (m_blDash && Vector3.Dot(Transform.Forward, m_vDashTargetPos - Position) <= 0)
            EndDash(RunClip);
    }
}
