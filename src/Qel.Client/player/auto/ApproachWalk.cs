namespace Qel;

/// <summary>
/// Where the last walk toward the attack target began, so that a walk that made no way is noticed. Whatever else the
/// hero does meanwhile, reaching the target or being stopped on the way, forgets it. A target given up for want of a
/// way is passed over for a while, as long as it stands where the walk could not reach it.
/// </summary>
public sealed class ApproachWalk
{
    /// <summary>Closer than this to the start, the hero has not moved at all.</summary>
    private const float NoWay = 0.01f;

    /// <summary>How long a target given up is passed over: from where he stands later, there may be a way.</summary>
    private const float GivenUpSeconds = 10;

    /// <summary>A target given up that has moved this far from where it stood may be reachable now.</summary>
    private const float MovedAway = 1;

    private readonly Dictionary<CObjectBase, (Vector3 At, float Time)> m_GivenUp = [];
    private CObjectBase? m_Target;
    private Vector3 m_vStart;

    public void Begin(CObjectBase target, Vector3 start)
    {
        m_Target = target;
        m_vStart = start;
    }

    public bool MadeNoWay(CObjectBase target, Vector3 now) =>
        ReferenceEquals(target, m_Target) && (now - m_vStart).Length() < NoWay;

    public void Forget() => m_Target = null;

    /// <summary>The target of a walk that made no way is passed over while it stays where it stood.</summary>
    public void GiveUp(CObjectBase target)
    {
        foreach (var (old, givenUp) in m_GivenUp)
        {
            if (IsOver(givenUp.Time))
                m_GivenUp.Remove(old);
        }

        m_GivenUp[target] = (target.Transform.Position, Clock.RealTime);
        Forget();
    }

    /// <summary>A target that he is told again to fight is tried again, whatever he gave it up for.</summary>
    public void TakeBack(CObjectBase target) => m_GivenUp.Remove(target);

    public bool IsGivenUp(CObjectBase target)
    {
        if (!m_GivenUp.TryGetValue(target, out var givenUp))
            return false;

        bool holds =
            target.Exists && !IsOver(givenUp.Time) && (target.Transform.Position - givenUp.At).Length() < MovedAway;
        if (!holds)
            m_GivenUp.Remove(target);
        return holds;
    }

    /// <summary>Whether the while that a target given up at this time is passed over has gone by.</summary>
    private static bool IsOver(float givenUpAt) => Clock.RealTime - givenUpAt >= GivenUpSeconds;
}
