namespace Qel;

/// <summary>
/// One holder's share of the busy circle, raised once however often it is asked to be, and lowered once. After a
/// lost line has let every holder go, lowering it frees nothing that a later holder holds, and raising it holds the
/// circle afresh.
/// </summary>
public sealed class CircleHold
{
    private IDisposable? m_hold;
    private int m_nRound;

    /// <summary>False once a lost line has let the hold go, even before its holder lowers it.</summary>
    public bool IsHeld => m_hold is not null && m_nRound == CLoading.CircleRound;

    public void Raise()
    {
        if (IsHeld)
            return;

        m_nRound = CLoading.CircleRound;
        m_hold = CLoading.HoldCircle();
    }

    public void Lower()
    {
        m_hold?.Dispose();
        m_hold = null;
    }
}
