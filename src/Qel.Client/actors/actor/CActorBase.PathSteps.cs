/*
 * Advances a move by one frame, either along the actor's own list of points or by watching its
 * agent. StepAlongPath plans a step, applies it and compares the ground covered with the plan; too
 * little progress fills a timer, on which CheckStuck acts. Both ways end in CheckNextMoveTarget,
 * which takes the next queued waypoint or stops. m_nCurPath is the point being walked to, and the
 * path is done when it reaches m_nMaxPath.
 */
namespace Qel;

// One frame of a move to a point.
public partial class CActorBase
{
    private const float StuckLimit = 0.2f;
    /// <summary>
    /// Drained per second of free walking: 0.06 seconds of being stuck are forgotten after 0.2
    /// seconds.
    /// </summary>
    private const float StuckDecay = 0.3f;

    /// <summary>The share of a planned step that must be covered to count as moving.</summary>
    private const float LeastProgress = 0.1f;

    private float m_fTargetMovingStuckTime;

    private void StepAlongPath(float seconds)
    {
        float budget = seconds * m_fMoveSpeed;
        if (!float.IsFinite(budget))
            return;

        if (budget <= CGameUtility.s_fEpsilon || !TryPlanStep(budget, out Vector3 planned))
        {
            CheckNextMoveTarget();
            IsMoved = false;
            return;
        }

        if (planned.Length() > CGameUtility.s_fEpsilon)
            TurnTowards(planned.Normalized, seconds);

        Vector3 before = Transform.Position;
        Vector3 wanted = planned + CalcExtraMove(seconds);
        if (IsPlausible(wanted))
            Apply(wanted, throughAgent: InViewport);
        // Measured rather than assumed, since the agent may hold the actor back: of a planned 0.1,
        // more than 0.01 must be covered.
        IsMoved = Vector3.Distance(before, Transform.Position) > LeastProgress * planned.Length();

        if (CDevBox.s_blCheckActorCollision && !IsMoved && wanted.Length() > CGameUtility.s_fEpsilon)
            CheckStuck(seconds);
        else
            m_fTargetMovingStuckTime = MathF.Max(m_fTargetMovingStuckTime - StuckDecay * seconds, 0);
    }

    /// <summary>Walks a distance along the path, round its corners. False when the path ends within it.</summary>
    private bool TryPlanStep(float budget, out Vector3 move)
    {
        move = Vector3.Zero;
        while (budget > CGameUtility.s_fEpsilon && m_nCurPath < m_nMaxPath)
        {
            // With a budget of 0.5 and a corner 0.3 away, the first round adds the 0.3 and the
            // second adds 0.2 of the next leg. Height is left out.
            Vector3 leg = (m_listPath[m_nCurPath] - (Transform.Position + move)).Flat;
            float length = leg.Length();
            if (budget <= length)
            {
                move += leg * (budget / length);
                break;
            }

            move += leg;
            budget -= length;
            m_nCurPath++;
        }

        return m_nCurPath < m_nMaxPath;
    }

    private void CheckStuck(float seconds)
    {
        m_fTargetMovingStuckTime += seconds;
        if (m_fTargetMovingStuckTime < StuckLimit)
            return;

        m_fTargetMovingStuckTime = 0;
        // A local object skips the point it cannot reach if another follows. The local player, if
        // still further from the end than his own height, asks for a new plan. Otherwise the move
        // ends.
        if (m_blIsLocalObject && m_nCurPath + 1 < m_nMaxPath)
            m_nCurPath++;
        else if (!m_blIsLocalObject && IsMyPlayer && GetTargetMovingRemainDist() > m_fBBoxHeight)
            Me?.UpdateMoveTargetPosition = true;
        else
            StopTargetMoving();
    }

    private void FollowAgent(NavAgent agent)
    {
        if (agent.RemainingDistance > agent.StoppingDistance)
            IsMoved = true;
        else if (IsMoved || !agent.HasPath)
            CheckNextMoveTarget();
    }

    private void CheckNextMoveTarget()
    {
        if (m_queNextMoveTarget.TryDequeue(out Vector3 waypoint))
            MoveTargetPosition(waypoint, m_queNextMoveTarget.Count == 0 ? m_fNextStoppingDistance : 0, false);
        else
            StopTargetMoving();
    }
}
