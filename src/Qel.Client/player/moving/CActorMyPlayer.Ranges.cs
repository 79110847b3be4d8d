/*
 * Distances here are mostly gaps between body edges on the ground, and a target counts as
 * reachable when the gap fits the range and no barrier lies between. The MoveTo methods turn such
 * a range into a goal and a stopping distance for WalkTo, and return false when no walk starts.
 * While a walk runs, TraceAttackTarget aims it anew and StopInAttackRange ends it. Both leave it
 * alone while a move marker or an errand leads the player.
 */
namespace Qel;

// How far away a target is, and walking into its range.
public sealed partial class CActorMyPlayer
{
    /// <summary>An approach ends this share inside the range, so that a step of the target does not undo it.</summary>
    private const float ApproachMargin = 0.3f;
    private const float TouchingSlack = 0.1f;
    /// <summary>
    /// Stands in for the body radius, which a SceneObject is not asked for.
    /// </summary>
    private const float PlacedBoxRadius = 1.5f;
    private const float TraceInterval = 1;

    private bool MayApproach => !HasMoveMarker && !StateWalkBlock && !IsFixPosition;

    /// <summary>Edge to edge along the ground; negative when the bodies overlap.</summary>
    public float CalcTargetDist(CObjectBase? target) => target.Exists ? EdgeDistance(Position, target) : 0;

    public float GetAttackableRange()
    {
        // During a dash only the player's own radius counts, whatever his weapon range.
        if (m_blDash)
            return m_fBBoxRadius;

        var stats = m_sPlayerData.PlayerStat;
        return m_blNormalSkillChange ? stats.Attackable_Range_Change : stats.Attackable_Range;
    }

    /// <summary>
    /// The offset is added to the attack range; a negative one asks the player to be closer than he
    /// needs to be.
    /// </summary>
    public bool CheckValidAttack(CObjectBase? target, float rangeOffset) =>
        target.Exists
        && CalcTargetDist(target) <= GetAttackableRange() + rangeOffset
        && !CGameUtility.HaveBarrierInPos(Position, target.Transform.Position, ContactDistance(target));

    /// <summary>Whether a basic attack would reach the target from another place.</summary>
    public bool CheckValidAttack(Vector3 from, CObjectBase target) =>
        EdgeDistance(from, target) <= GetAttackableRange()
        && !CGameUtility.HaveBarrierInPos(from.Flat, target.Transform.Position);

    /// <summary>
    /// Here rangeOffset is the whole range, not an addition to the attack range.
    /// </summary>
    public bool CheckValidTarget(CObjectBase? target, float rangeOffset) =>
        target.Exists && IsWithin(target, CalcTargetDist(target), rangeOffset);

    /// <summary>
    /// Measures to the target's position instead of its edge, so the same range reaches less far
    /// than in CheckValidTarget.
    /// </summary>
    public bool CheckValidRoyalCrownTarget(CObjectBase? target, float rangeOffset) =>
        target.Exists && IsWithin(target, DistanceTo(target.Transform.Position), rangeOffset);

    public bool MoveToTargetRange(CObjectBase? target, float rangeOffset)
    {
        if (!MayApproach || !target.Exists)
            return false;

        var (goal, distance) = (target.Transform.Position, CalcTargetDist(target));
        // The centre of such an object may lie on blocked ground, so the goal is moved back
        // towards the player.
        if (target.m_eObjectKind != EObjectKind.OK_ACTOR && target.NavObstacle)
            (goal, distance) = StepOutOfObstacle(goal, distance, rangeOffset);

        // The smaller value keeps the walk from being refused as already done. With a gap of 3,
        // radii of 1 in total and a range of 5, the goal is 4 away: stopping at 5 would start
        // nothing, stopping at 3 does.
        return WalkTo(
            BatchObjectCalcuPos(target, goal),
            MathF.Min(distance, BatchObjectStopDistance(target, rangeOffset))
        );
    }

    /// <summary>Walks up to a piece of the map, such as a gate.</summary>
    public bool MoveToTargetRangeBox(SceneObject? box, float rangeOffset)
    {
        if (!MayApproach || !box.IsAlive)
            return false;

        Vector3 centre = box.Transform.Position;
        float gap = (centre - Position).Flat.Length() - (m_fBBoxRadius + PlacedBoxRadius);
        var (goal, distance) = StepOutOfObstacle(centre.Flat, gap, rangeOffset);
        // A box with an obstacle is approached at its front, so this replaces the point found
        // above; the distance found there still limits the stop.
        if (box.Get<NavObstacle>() is { } obstacle)
            goal = centre + box.Transform.Forward.Flat.Normalized * HalfExtent(obstacle);

        return WalkTo(goal, MathF.Min(distance, rangeOffset));
    }

    public bool MoveToAttackTarget()
    {
        if (!MayApproach || AttackTargetObject is not { } target)
            return false;

        // Without an obstacle the walk aims at the target itself with no stopping distance, and
        // StopInAttackRange ends it in time.
        return target.NavObstacle ? MoveToTargetRange(target, GetAttackableRange()) : WalkTo(target.Transform.Position);
    }

    /// <summary>A map object that blocks the way is walked up to at its near side.</summary>
    public Vector3 BatchObjectCalcuPos(CObjectBase target, Vector3 movePos)
    {
        bool isMapObject =
            target.m_eObjectType is EObjectBaseType.OT_OBJECT_DESTROY or EObjectBaseType.OT_OBJECT_INTERACTION;
        if (!isMapObject || target.m_NavObstacle.IfAlive is not { } obstacle)
            return movePos;

        Vector3 centre = target.Transform.Position;
        return centre + (Position - centre).Normalized.Flat * HalfExtent(obstacle);
    }

    public float BatchObjectStopDistance(CObjectBase target, float stoppingDistance)
    {
        if (target.m_eObjectType != EObjectBaseType.OT_OBJECT_INTERACTION)
            return stoppingDistance;

        // A positive distance in the object's own row wins over the caller's.
        float own = CGameTable.s_ObjectDataInteraction.GetValue(target.TableIndex).ActionDistance;
        return own > 0 ? own : stoppingDistance;
    }

    /// <summary>
    /// A Size of 6 by 8 on the ground with Center at zero has a diagonal of 10 and gives 5, enough
    /// to reach the corners.
    /// </summary>
    private static float HalfExtent(NavObstacle obstacle) => (obstacle.Size - obstacle.Center).Flat.Length() / 2;

    private float ContactDistance(CObjectBase target) => m_fBBoxRadius + target.m_fBBoxRadius;

    private float EdgeDistance(Vector3 from, CObjectBase target) =>
        (target.Transform.Position - from).Flat.Length() - ContactDistance(target);

    private bool IsWithin(CObjectBase target, float distance, float range)
    {
        Vector3 centre = target.Transform.Position;
        // For an obstacle the range alone decides, after stepping out of it; no barrier is looked
        // for.
        if (target.NavObstacle)
            return StepOutOfObstacle(centre, distance, range).Distance <= range;

        // Bodies that touch pass without a look at the range or barriers: two radii of 0.5 accept
        // any distance up to 1.1.
        return distance <= ContactDistance(target) + TouchingSlack
            || (distance <= range && !CGameUtility.HaveBarrierInPos(Position, centre));
    }

    /// <summary>Moves a point towards the player a metre at a time, until it is on walkable ground or in range.</summary>
    private (Vector3 Point, float Distance) StepOutOfObstacle(Vector3 point, float distance, float range)
    {
        Vector3 step = (point - Position).Normalized;
        // Each step takes 1 off the distance. If all the ground is blocked, a distance of 5 with a
        // range of 2 ends at 1, the first value below the range. Without a map nothing counts as
        // blocked and the point stays.
        return ObstacleProbe.StepBack(point, step, distance, range, at => Map?.GetCellMovable(at) == false);
    }

    /// <summary>Aims the approach anew when the target has walked away from its end.</summary>
    private void TraceAttackTarget()
    {
        if (m_sAttackTarget.NextTraceTime < TraceInterval || HasMoveMarker || !IsTargetMoving || HasErrand)
            return;
        if (AttackTargetObject is not CActorBase target)
            return;

        // Tests the walk's end, not the player's present place, so a target that moves but stays
        // in reach of that end costs no new path.
        if (!m_blDash && !CheckValidAttack(GetMoveTargetDestination(), target))
            MoveToAttackTarget();
        // Starts the next second of waiting, whether or not the walk was changed.
        m_sAttackTarget.NextTraceTime = 0;
    }

    private void StopInAttackRange()
    {
        if (!Inited || !IsAlive() || !IsTargetMoving || HasMoveMarker || HasErrand)
            return;

        // With a range of 5 the walk ends at a gap of 3.5 or less.
        if (CheckValidAttack(AttackTargetObject, -ApproachMargin * GetAttackableRange()))
            StopTargetMoving();
    }
}
