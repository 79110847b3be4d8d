using static Qel.HudContext;

namespace Qel;

// The walk to a gate or tower: to whichever side of it a path leads, the nearer if both do.
public sealed partial class CUISiegeHUD
{
    private const float NoDirection = 1e-5f;

    private readonly NavPath m_path = new();

    public bool GoToTarget(CUISiegeObjectInfo info)
    {
        if (Me is not { } me)
            return false;

        bool forward = CheckPath(info, true, out var front);
        bool backward = CheckPath(info, false, out var back);
        Vector3 goal;
        if (forward && backward)
            goal =
                Vector3.Distance(me.Transform.Position, front) > Vector3.Distance(me.Transform.Position, back)
                    ? back
                    : front;
        else if (forward || backward)
            goal = forward ? front : back;
        else
        {
            NoticeLog("msg_siegewarfare_cannotMoveCauseOfGate");
            return false;
        }

        me.MoveTargetPosition(goal, info.m_fRadius, true);
        return true;
    }

    /// <summary>The walking point in front of the object, or behind it, and whether a whole path leads there.</summary>
    public bool CheckPath(CUISiegeObjectInfo info, bool forward, out Vector3 point)
    {
        // The object's own facing tells its two sides apart.
        var direction = info.m_vForward.Length() > NoDirection ? Vector3.Normalize(info.m_vForward) : Vector3.Zero;
        point = info.m_vPosition + direction * (forward ? info.m_fRadius : -info.m_fRadius);
        if (Me is not { } me)
            return false;

        var from = me.Transform.Position;
        if (Navigation.TrySample(point, info.m_fRadius, out var nearest))
            point = nearest;
        else if (Navigation.IsBlocked(point, from, out var hit))
            point = hit;

        return Navigation.FindPath(from, point, m_path) && m_path.Status == NavPathStatus.Complete;
    }
}
