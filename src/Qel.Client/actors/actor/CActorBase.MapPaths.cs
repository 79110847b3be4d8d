namespace Qel;

// Long ways, which follow the roads that a map's designer has laid.
public partial class CActorBase
{
    private const float LongWay = 20;

    /// <summary>The sharpest bend, in degrees, that still counts as straight.</summary>
    private const float StraightAngle = 5;

    /// <summary>What is left of the planned route.</summary>
    [Transient]
    protected readonly List<Vector3> m_listCorners = [];

    private Vector3 m_vCornersTarget;

    /// <summary>
    /// Fills a list, which the caller keeps, with a route from the actor to a far target in a field or town. False,
    /// with the list empty, when the roads are of no use.
    /// </summary>
    public bool GetMapPath(Vector3 target, List<Vector3> route)
    {
        route.Clear();
        if (Map is not { MapType: EMapType.MT_FIELD or EMapType.MT_TOWN } map)
            return false;

        // Passed corners are dropped, the start among them, and a path must begin where the actor is.
        Vector3 here = Transform.Position;
        if (m_listCorners.Count > 0 && m_vCornersTarget.IsNear(target))
        {
            if (!m_listCorners[0].IsNear(here))
                route.Add(here);
            route.AddRange(m_listCorners);
            return true;
        }

        m_listCorners.Clear();
        if (Vector3.Distance(here, target) < LongWay || map.DetailContainer.PlayerPath is not { Count: > 0 } nodes)
            return false;

        float diagonal = new Vector2(map.m_vMapSize.X, map.m_vMapSize.Y).Length();
        if (RoadSearch.Find(nodes, here, target, diagonal) is not { } found)
            return false;

        RoadSmoothing.Finish(found, target, Dice.Range(1f, 3f) * m_fBBoxRadius);
        m_listCorners.AddRange(found);
        m_vCornersTarget = target;
        route.AddRange(found);
        return true;
    }

    /// <summary>Whether the way to a target is straight. If it has corners, gives the last point reached in a line.</summary>
    public bool CheckPathingAngle(Vector3 target, ref Vector3 straightEnd)
    {
        List<Vector3> path = m_listPlanned;
        PlanPath(target, findPath: true, path);
        if (path.Count < 2)
            return false;

        for (int i = 1; i < path.Count - 1; i++)
        {
            straightEnd = path[i];
            if (Vector3.Angle(path[i] - path[i - 1], path[i + 1] - path[i]) > StraightAngle)
                return false;
            straightEnd = path[i + 1];
        }

        return true;
    }

    private void DropPassedCorner()
    {
        if (m_listCorners.Count > 0 && Vector3.Distance(m_listCorners[0], Transform.Position) <= 2 * m_fBBoxRadius)
            m_listCorners.RemoveAt(0);
    }
}
