namespace Qel;

/// <summary>
/// One holder's share of the busy circle, raised once however often it is asked to be, and lowered once. After a
/// lost line has let every holder go, lowering it frees nothing that a later holder holds.
/// </summary>
public sealed class CircleHold
{
    private IDisposable? m_hold;

    public bool IsHeld => m_hold is not null;

    public void Raise() => m_hold ??= CLoading.HoldCircle();

    public void Lower()
    {
        m_hold?.Dispose();
        m_hold = null;
    }
}
