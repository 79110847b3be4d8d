/*
 * Stick input enters at UpdateJoystick and goes through Steer to OnActorMove, which turns it by
 * the camera, moves the player and hands the direction to ReportDirection for the server.
 * OnActorStop ends the movement and sends a zero direction. Walks to a point share
 * m_fUpdateMoveTick, which they also set back when they send a path. ReportStanding advances it
 * while no such walk or action is under way, so that a player who stands still is reported too.
 */
namespace Qel;

// Walking along a direction, and telling the server of it.
public sealed partial class CActorMyPlayer
{
    /// <summary>
    /// The shortest gap between two direction requests while the stick steers.
    /// </summary>
    public const float c_fMovePadInterval = 0.2f;
    /// <summary>
    /// The longest silence: after it a request goes out even if nothing has changed.
    /// </summary>
    public const float c_fUpdateMoveTime = 3f;

    private const float MoveLockSeconds = 2;
    private const float MoveLockDegrees = 15;
    private const long HeightCheckSeconds = 3;

    private Vector3 m_vMoveInput;
    private Vector3 m_vPrevMoveDir;
    private Vector3 m_vPrevInput;
    /// <summary>
    /// The input time of the last direction sent under the stick, not a running clock.
    /// </summary>
    private float m_fMovePadCurrentTime;
    private bool m_bGestureMove;

    /// <summary>Seconds since the last move request.</summary>
    private float m_fUpdateMoveTick;
    private CFingersJoystick? m_cJoystick;
    private long m_lLastUpdateHeightTime;

    /// <summary>Until then, pushing on against the wall that stopped the player does nothing.</summary>
    private float m_fMoveLockTime;

    public bool JoystickExecuted => m_cJoystick.IfAlive?.State is GestureState.Began or GestureState.Executing;

    private static bool IsInTutorial => Map?.MapID == CMapManager.START_BASE_MAP;

    private bool HasMoveInput => m_vMoveInput != Vector3.Zero;

    private bool IsReportOverdue => m_fUpdateMoveTick >= c_fUpdateMoveTime;

    public void UpdateJoystick(CFingersJoystick joystick, Vector2 amount)
    {
        if (IsInTutorial)
            return;

        m_cJoystick = joystick;
        switch (joystick.State)
        {
            case GestureState.Possible when IsMoving:
                OnActorStop();
                break;
            case GestureState.Began or GestureState.Executing:
                Steer(amount);
                break;
            case GestureState.Ended:
                // With the flag off, moves from other callers are sent without the interval.
                m_bGestureMove = false;
                OnActorStop();
                break;
        }
    }

    /// <summary>Turns a direction on the screen into one on the ground.</summary>
    public Vector3 GetCalInputDirMove(Vector3 direction) =>
        MainCamera is { } camera
            ? Quaternion.Euler(0, camera.Transform.Angles.Y, 0).Rotate(direction).Flat.Normalized
            : Vector3.Zero;

    /// <param name="dir">As the joystick gives it, not yet turned by the camera.</param>
    public override void OnActorMove(Vector3 dir)
    {
        // Stored before the check, so HasMoveInput holds even while the player cannot move.
        m_vMoveInput = dir;
        if (!CanMove())
        {
            // Forgetting the direction makes the next permitted move count as one from a
            // standstill.
            RememberDirection(Vector3.Zero);
            return;
        }

        NoteMoveOrder();
        if (CDevBox.s_blDevMode && AttackTargetObject is not null)
            m_sAttackTarget.Reset(null);
        if (IsTargetMoving)
            StopTargetMoving();
        m_nBasicSkillIndex = 0;

        Vector3 direction = GetCalInputDirMove(dir);
        if (MainCamera is not null)
        {
            // After a block, a direction within 15 degrees of the last one is dropped for up to 2
            // seconds. A turn of 20 degrees gets through at once and clears the lock. A zero
            // direction counts as 0 degrees and is dropped as well.
            if (m_fMoveLockTime > Now && DegreesBetween(direction, m_vPrevInput) < MoveLockDegrees)
                return;

            m_fMoveLockTime = 0;
            base.OnActorMove(direction);
        }

        // A zero direction is reported once after a movement, and then only when a report is
        // overdue, because ReportDirection remembers it.
        if (CanMove() && (IsReportOverdue || m_vPrevMoveDir != Vector3.Zero || direction != Vector3.Zero))
            ReportDirection(direction);
    }

    public override void OnActorStop()
    {
        m_vMoveInput = Vector3.Zero;
        // The overdue case lets ReportStanding use a stop as its sign of life, though the player
        // is not moving.
        if (IsReportOverdue || IsMoving)
        {
            // Goes first, so that the request carries the corrected height.
            CorrectHeight();
            SendDirection(Vector3.Zero);
            m_fUpdateMoveTick = 0;
        }

        m_fMoveLockTime = 0;
        base.OnActorStop();
        RefreshOccluders();
    }

    public void OnActorMoveLock(bool isBlocked)
    {
        // A lock that is set is not extended, even when its time has passed; a move that gets
        // through or a stop clears it.
        if (!isBlocked || m_fMoveLockTime != 0)
            return;

        OnActorStop();
        // Must follow OnActorStop, which sets the lock time back to zero.
        m_fMoveLockTime = Now + MoveLockSeconds;
    }

    /// <summary>For unit vectors; 0 when either is zero.</summary>
    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)));

    private void Steer(Vector2 amount)
    {
        // During a dash or its lock the push is ignored, but its time is still noted below.
        if (!m_blDash && !m_blPadLockDashing)
        {
            m_bGestureMove = true;
            OnActorMove(new Vector3(amount.X, 0, amount.Y));
            m_sMoveAttackPos.Reset();
        }

        LastMoveInputTime = Now;
    }

    private void ReportDirection(Vector3 direction)
    {
        // Stick input at 10.0, 10.1 and 10.25 seconds is sent at 10.0 and 10.25; the direction
        // between them is only remembered.
        if (!m_bGestureMove)
        {
            SendDirection(direction);
        }
        else if (m_fLastMoveInputTime - m_fMovePadCurrentTime >= c_fMovePadInterval)
        {
            m_fMovePadCurrentTime = m_fLastMoveInputTime;
            SendDirection(direction);
        }

        // From a standstill the character only turns, until the server's answer brings its speed.
        if (!IsLocalMode && m_vPrevMoveDir == Vector3.Zero && direction != Vector3.Zero)
            MoveSpeed = 0;

        RememberDirection(direction);
        m_fUpdateMoveTick = 0;
    }

    private void RememberDirection(Vector3 direction)
    {
        m_vPrevMoveDir = direction;
        m_vPrevInput = direction;
    }

    private void SendDirection(Vector3 direction) =>
        Net.cs_zone_actor_dir_move_req((byte)m_eObjectType, m_nID, Position, Yaw, MoveSpeed, direction);

    private void CorrectHeight()
    {
        long now = GameTimer.GetServerTime();
        if (now - m_lLastUpdateHeightTime <= HeightCheckSeconds)
            return;

        m_lLastUpdateHeightTime = now;
        // Without a map, or with a height of zero or less, the player keeps his own height.
        if (Map?.GetCellHeight(Position) is float height and > 0)
            SetPosition(Position with { Y = height });
    }

    private void ReportStanding()
    {
        if (!IsStarted || !CanMove() || IsTargetMoving || IsActing)
            return;

        // The time grows only here, so it stands still during a walk to a target or an action.
        m_fUpdateMoveTick += Clock.Delta;
        if (!IsMoving && IsReportOverdue)
            OnActorStop();
    }
}
