namespace Qel;

// Walking to a point, and telling the server of the path.
public sealed partial class CActorMyPlayer
{
    public const float c_fTargetmoveInterval = 0.5f;

    private const int ReplanDelayFrames = 3;

    /// <summary>The marker at a tapped point. While it exists, nothing else may lead the player away.</summary>
    private CInstFx? m_MoveTargetFx;
    private float m_fUpdateSectorTick = c_fTargetmoveInterval;
    private bool m_blUpdateMoveTargetPosition;
    private int m_nUpdateMoveTargetPosition;

    /// <summary>Set by a walk that is stuck, to ask for a new path.</summary>
    public bool UpdateMoveTargetPosition
    {
        set
        {
            m_blUpdateMoveTargetPosition = value;
            m_nUpdateMoveTargetPosition = 0;
        }
    }

    private bool HasMoveMarker => m_MoveTargetFx.IfAlive is { IsDeleted: false };

    public override ETargetMoving MoveTargetPosition(Vector3 target, float stoppingDistance, bool findPath)
    {
        if (!IsStarted || target.IsNear(CGameUtility.s_vInvalidPos) || DistanceTo(target) <= stoppingDistance)
            return ETargetMoving.TM_NONE;

        // A dash moves the player during its own attack clip.
        if (!CanMove() && !(m_blDash && IsAlive() && !StateWalkBlock && !IsFixPosition))
            return ETargetMoving.TM_NONE;

        NoteMoveOrder();
        if (!CGameUtility.SamplePosition(target, out Vector3 ground))
            return ETargetMoving.TM_NONE;

        var previous = GetMoveTargetPath();
        var result = base.MoveTargetPosition(ground, stoppingDistance, findPath);
        if (result != ETargetMoving.TM_PATH)
            return result;

        var path = GetMoveTargetPath();
        if (IsReportOverdue || !CompairPath(previous, path))
        {
            SendPath(path);
            m_fUpdateMoveTick = 0;
        }

        return result;
    }

    public override void StopTargetMoving()
    {
        if (HasMoveMarker && CanMove())
            DeleteMoveMarker();

        StopDashMoving();
        m_nBasicSkillIndex = 0;
        base.StopTargetMoving();
        SendPath(null);
        m_sProcessAuto.NextTime = 0.1f;
        m_fUpdateMoveTick = 0;
        RefreshOccluders();
    }

    /// <summary>How far the walk's end lies from the middle of the view.</summary>
    public float UpdateSectorMove() => MainCamera?.GetCameraTargetDist(GetMoveTargetDestination()) ?? 0;

    /// <summary>True when the walk has started.</summary>
    private bool WalkTo(Vector3 point, float stoppingDistance = 0, bool findPath = false) =>
        MoveTargetPosition(point, stoppingDistance, findPath) != ETargetMoving.TM_NONE;

    /// <summary>
    /// Stops where he is and turns to the one he talks to. A walk left under way would take him on under the talk, and
    /// its end would keep the facing that it left him in, his side or his back to the speaker.
    /// </summary>
    public void TurnToTalk(Vector3 speaker)
    {
        StopWalking();
        LookAtTargetDir(speaker);
    }

    private void StopWalking()
    {
        if (IsMoving)
            OnActorStop();
        if (IsTargetMoving)
            StopTargetMoving();
    }

    private void SendPath(Vector3[]? path) =>
        Net.cs_zone_actor_target_move_req((byte)m_eObjectType, m_nID, Position, Yaw, MoveSpeed, path);

    private void DeleteMoveMarker()
    {
        if (HasMoveMarker)
            m_MoveTargetFx!.DeleteFx();
        m_MoveTargetFx = null;
    }

    private void ReportPath()
    {
        if (!IsStarted || m_blDash)
            return;

        m_fUpdateSectorTick = IsTargetMoving ? m_fUpdateSectorTick + Clock.Delta : c_fTargetmoveInterval;
        if (!IsTargetMoving || m_fUpdateSectorTick < c_fTargetmoveInterval)
            return;

        SendPath(GetMoveTargetPath());
        m_fUpdateSectorTick = 0;
    }

    private void ResumeWalkToMarker()
    {
        // A marker whose time has run out is back in its pool, and the next user's is not ours.
        if (!HasMoveMarker)
            m_MoveTargetFx = null;
        else if (IsStarted && !IsTargetMoving && CanMove() && !WalkTo(m_MoveTargetFx!.Transform.Position))
            DeleteMoveMarker();
    }

    private void ReplanStuckPath()
    {
        if (!m_blUpdateMoveTargetPosition || !IsPlaying || ++m_nUpdateMoveTargetPosition < ReplanDelayFrames)
            return;

        if (IsTargetMoving)
        {
            m_listCorners.Clear();
            if (!WalkTo(m_vUpdateMoveTargetPosition, m_fUpdateStoppingDistance, m_blUpdateFindPath))
                StopTargetMoving();
        }

        UpdateMoveTargetPosition = false;
    }
}
