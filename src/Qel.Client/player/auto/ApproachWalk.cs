namespace Qel;

/// <summary>
/// Where the last walk toward the attack target began, so that a walk that made no way is noticed. Whatever else the
/// hero does meanwhile, reaching the target or being stopped on the way, forgets it.
/// </summary>
public sealed class ApproachWalk
{
    /// <summary>Closer than this to the start, the hero has not moved at all.</summary>
    private const float NoWay = 0.01f;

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
}
