namespace Qel;

/// <summary>
/// The paid warp whose answer is awaited. The same request again before that answer is the same journey asked twice,
/// as by a second tap on a slow line, and would pay its fare twice.
/// </summary>
internal sealed class PendingWarp
{
    /// <summary>An answer that has not come by then is lost, and the warp may be asked for again.</summary>
    private const float LongestWait = 10;

    private int m_nRequestID;
    private uint m_nWarpIndex;
    private float m_fAskedAt = float.NegativeInfinity;

    /// <summary>Whether this request for this warp has been sent and not answered yet.</summary>
    public bool Awaits(int requestId, uint warpIndex) =>
        requestId == m_nRequestID && warpIndex == m_nWarpIndex && Clock.RealTime - m_fAskedAt < LongestWait;

    public void Sent(int requestId, uint warpIndex)
    {
        (m_nRequestID, m_nWarpIndex) = (requestId, warpIndex);
        m_fAskedAt = Clock.RealTime;
    }

    /// <summary>An answer for the warp has come, or the line that it would come on is gone.</summary>
    public void Clear() => m_fAskedAt = float.NegativeInfinity;

    /// <summary>The answer of a request names its warp; one for another warp leaves this one waiting.</summary>
    public void Answered(uint warpIndex)
    {
        if (warpIndex == m_nWarpIndex)
            Clear();
    }
}
