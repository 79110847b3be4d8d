namespace Qel;

// Starting and stopping moves to a point.
public partial class CActorBase
{
    private const float AgentAcceleration = 60;
    private const float AgentTurnSpeed = 720;

    public ETargetMoving m_eTargetMoving;

    // What the present move was asked for with, so that it can be planned again.
    public Vector3 m_vUpdateMoveTargetPosition;
    public float m_fUpdateStoppingDistance;
    public bool m_blUpdateFindPath;

    [Transient]
    protected readonly List<Vector3> m_listPath = [];

    [Transient]
    protected readonly Queue<Vector3> m_queNextMoveTarget = [];

    // The planner's corners, kept between plans so that a walker who plans every frame makes no garbage.
    [Transient]
    private readonly List<Vector3> m_listPlanned = [];

    protected int m_nCurPath;
    protected int m_nMaxPath;
    protected float m_fNextStoppingDistance;

    public enum ETargetMoving
    {
        TM_NONE,

        /// <summary>The actor follows its own list of points.</summary>
        TM_PATH,

        /// <summary>The agent walks it there.</summary>
        TM_DESTINATION,
    }

    public bool IsTargetMoving => m_eTargetMoving != ETargetMoving.TM_NONE;

    private bool HasPathPoint => m_eTargetMoving == ETargetMoving.TM_PATH && m_nCurPath < m_listPath.Count;
    private NavAgent? DrivingAgent => m_eTargetMoving == ETargetMoving.TM_DESTINATION ? m_NavAgent.IfAlive : null;

    /// <summary>Whether the next path is how the previous one begins.</summary>
    public static bool CompairPath(IReadOnlyList<Vector3>? prev, IReadOnlyList<Vector3>? next)
    {
        if (prev is null || next is null || next.Count == 0 || prev.Count < next.Count)
            return false;

        for (int i = 0; i < next.Count; i++)
        {
            if (Vector3.Distance(prev[i], next[i]) > CGameUtility.s_fEpsilon)
                return false;
        }

        return true;
    }

    /// <param name="findPath">Whether a long way may follow the map's roads.</param>
    public virtual ETargetMoving MoveTargetPosition(Vector3 target, float stoppingDistance, bool findPath)
    {
        ResetTargetMove();
        if (CDevBox.s_blCheckActorCollision)
            StartPathMove(target, stoppingDistance, findPath);
        else if (Vector3.Distance(Transform.Position, target) > stoppingDistance && m_NavAgent.IsAlive)
            StartDestinationMove(m_NavAgent, target, stoppingDistance);
        return m_eTargetMoving;
    }

    /// <summary>Walks to each point in turn, and stops short of the last.</summary>
    public ETargetMoving MoveTargetPosition(Vector3[] targets, float stoppingDistance)
    {
        ClearWaypoints();
        if (targets.Length == 0)
            return m_eTargetMoving;

        bool isOnlyPoint = targets.Length == 1;
        if (
            MoveTargetPosition(targets[0], isOnlyPoint ? stoppingDistance : 0, false) == ETargetMoving.TM_NONE
            || isOnlyPoint
        )
            return m_eTargetMoving;

        foreach (Vector3 waypoint in targets.AsSpan(1))
            m_queNextMoveTarget.Enqueue(waypoint);
        m_fNextStoppingDistance = stoppingDistance;
        return m_eTargetMoving;
    }

    /// <summary>Follows a path as it is given, without searching.</summary>
    public ETargetMoving MoveTargetTrustPath(Vector3[] path)
    {
        EndRunningAction();
        if (!CDevBox.s_blCheckActorCollision)
            return MoveTargetPosition(path, 0);
        if (CompairPath(m_listPath, path))
            return m_eTargetMoving;

        ResetTargetMove();
        ClearWaypoints();
        m_listPath.AddRange(path);
        FollowPath();
        return m_eTargetMoving;
    }

    public virtual void StopTargetMoving()
    {
        NavAgent = false;
        ResetTargetMove();
        ClearWaypoints();
        m_listCorners.Clear();
        SetRotation(Transform.Angles.Y);
        StandStill();
    }

    public float GetTargetMovingRemainDist()
    {
        if (!HasPathPoint)
            return DrivingAgent?.RemainingDistance ?? 0;

        float distance = Vector3.Distance(Transform.Position, m_listPath[m_nCurPath]);
        for (int i = m_nCurPath + 1; i < m_listPath.Count; i++)
            distance += Vector3.Distance(m_listPath[i - 1], m_listPath[i]);
        return distance;
    }

    public Vector3 GetCurrentMoveTargetPos() => HasPathPoint ? m_listPath[m_nCurPath] : Transform.Position;

    public void SetCurrentMoveTargetPos(Vector3 position)
    {
        if (HasPathPoint)
            m_listPath[m_nCurPath] = position;
        else
            DrivingAgent?.Move(position - Transform.Position);
    }

    /// <summary>The points still ahead, or null when there is no move.</summary>
    public Vector3[]? GetMoveTargetPath()
    {
        if (DrivingAgent is { } agent)
            return [agent.Destination];
        return HasPathPoint ? [.. m_listPath.Skip(m_nCurPath)] : null;
    }

    public Vector3 GetMoveTargetDestination() =>
        HasPathPoint ? m_listPath[^1] : DrivingAgent?.Destination ?? Transform.Position;

    private void ResetTargetMove()
    {
        m_eTargetMoving = ETargetMoving.TM_NONE;
        m_fTargetMovingStuckTime = 0;
        m_listPath.Clear();
        m_nCurPath = 0;
        m_nMaxPath = 0;
        m_vUpdateMoveTargetPosition = Vector3.Zero;
        m_fUpdateStoppingDistance = 0;
        m_blUpdateFindPath = false;
        m_vMoveDir = Vector3.Zero;
    }

    private void ClearWaypoints()
    {
        m_queNextMoveTarget.Clear();
        m_fNextStoppingDistance = 0;
    }

    private void PlanPath(Vector3 target, bool findPath, List<Vector3> points)
    {
        if (findPath && GetMapPath(target, points) && points.Count > 1)
            return;

        CGameUtility.CalculatePath(Transform.Position, target, points);
    }

    private void StartPathMove(Vector3 target, float stoppingDistance, bool findPath)
    {
        List<Vector3> points = m_listPlanned;
        PlanPath(target, findPath, points);
        for (int i = 1; i < points.Count && !CGameUtility.HaveBarrierInPath(points[i - 1], points[i]); i++)
            m_listPath.Add(points[i]);
        if (m_listPath.Count == 0)
            return;

        AdjustStopping(target, stoppingDistance);
        m_vUpdateMoveTargetPosition = target;
        m_fUpdateStoppingDistance = stoppingDistance;
        m_blUpdateFindPath = findPath;
        FollowPath();
    }

    private void FollowPath()
    {
        if (m_listPath.Count == 0)
            return;
        m_nMaxPath = m_listPath.Count;
        NavAgent = true;
        m_eTargetMoving = ETargetMoving.TM_PATH;
    }

    /// <summary>
    /// Ends the path where it last comes within the stopping distance of the target. A way that turns close to its
    /// target, as one round a figure does, would otherwise lead well inside it, and so would cutting its last leg alone.
    /// The legs before that are kept, so a way that passes near the target earlier, beyond a wall, still goes round.
    /// </summary>
    private void AdjustStopping(Vector3 target, float stoppingDistance)
    {
        if (stoppingDistance <= 0 || Vector3.Distance(m_listPath[^1], target) > stoppingDistance)
            return;

        int firstInside = m_listPath.Count - 1;
        while (firstInside > 0 && Vector3.Distance(m_listPath[firstInside - 1], target) <= stoppingDistance)
            firstInside--;

        Vector3 legStart = firstInside > 0 ? m_listPath[firstInside - 1] : Transform.Position;
        Vector3 legEnd = m_listPath[firstInside];
        m_listPath.RemoveRange(firstInside, m_listPath.Count - firstInside);
        if (Vector3.Distance(legStart, target) > stoppingDistance)
            m_listPath.Add(EntryPoint(legStart, legEnd, target, stoppingDistance));
    }

    /// <summary>Where the leg, which starts outside the circle round the target and ends inside, crosses its edge.</summary>
    private static Vector3 EntryPoint(Vector3 from, Vector3 to, Vector3 target, float radius)
    {
        Vector3 leg = to - from;
        Vector3 away = from - target;
        float a = Vector3.Dot(leg, leg);
        float b = 2 * Vector3.Dot(away, leg);
        float c = Vector3.Dot(away, away) - (radius * radius);
        float t = (-b - MathF.Sqrt(MathF.Max(0, (b * b) - (4 * a * c)))) / (2 * a);
        return from + (leg * Math.Clamp(t, 0, 1));
    }

    private void StartDestinationMove(NavAgent agent, Vector3 target, float stoppingDistance)
    {
        agent.Replans = true;
        agent.StoppingDistance = MathF.Max(stoppingDistance, float.Epsilon);
        agent.Speed = m_fMoveSpeed;
        agent.Acceleration = AgentAcceleration;
        agent.TurnSpeed = AgentTurnSpeed;
        NavAgent = true;
        if (agent.GoTo(target))
            m_eTargetMoving = ETargetMoving.TM_DESTINATION;
        else
            NavAgent = false;
    }
}
