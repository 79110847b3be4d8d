namespace Qel;

/// <summary>Turns a chain of road nodes into a way that a person would walk.</summary>
public static class RoadSmoothing
{
    /// <summary>The longest cut across open ground, in metres.</summary>
    private const float LongestShortcut = 15;

    /// <param name="route">The walker's position and then the nodes; the target is added to it.</param>
    /// <param name="sideways">How far right of the road's middle to walk, so that players do not file along one line.</param>
    public static void Finish(List<Vector3> route, Vector3 target, float sideways)
    {
        KeepRight(route, sideways);
        CutStart(route);
        GoRoundBarrier(route, 0);
        route.Add(target);
        CutEnd(route);
        GoRoundBarrier(route, route.Count - 2);
    }

    private static void KeepRight(List<Vector3> route, float distance)
    {
        for (int i = 1; i < route.Count; i++)
        {
            Vector3 ahead = (route[i] - route[i - 1]).Flat.Normalized;
            Vector3 moved = route[i] + new Vector3(ahead.Z, 0, -ahead.X) * distance;
            route[i] = CGameUtility.SamplePosition(moved, out Vector3 ground, true) ? ground : moved;
        }
    }

    private static void CutStart(List<Vector3> route)
    {
        if (route.Count < 4)
            return;

        for (int j = 1; ; j++)
        {
            bool isOutOfReach = EndsShortcut(route[0], route[j], route[j + 1]);
            if (isOutOfReach || j + 1 >= route.Count - 3)
            {
                route.RemoveRange(1, isOutOfReach ? j - 1 : j);
                return;
            }
        }
    }

    private static void CutEnd(List<Vector3> route)
    {
        int lastKept = route.Count - 2;
        for (int j = route.Count - 3; j >= 0 && !EndsShortcut(route[^1], route[j + 1], route[j]); j--)
            lastKept = j + 1;
        route.RemoveRange(lastKept + 1, route.Count - 2 - lastKept);
    }

    /// <summary>A point that lies the other way from the one beyond it is a detour, and never ends a shortcut.</summary>
    private static bool EndsShortcut(Vector3 from, Vector3 point, Vector3 beyond) =>
        Vector3.Dot(point - from, beyond - from) >= 0
        && (Vector3.Distance(from, point) >= LongestShortcut || CGameUtility.HaveBarrierInPos(from, point, 0, false));

    private static void GoRoundBarrier(List<Vector3> route, int leg)
    {
        var (from, to) = (route[leg], route[leg + 1]);
        if (
            !CGameUtility.HaveBarrierInPos(from, to, 0, false) || CGameUtility.CalculatePath(from, to) is not { } detour
        )
            return;
        route.RemoveRange(leg, 2);
        route.InsertRange(leg, detour);
    }
}
