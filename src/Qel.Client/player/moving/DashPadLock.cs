namespace Qel;

/// <summary>
/// Holds the stick still from a dash's request until the dash ends. A request that is refused, or that no dash
/// follows in time, must not leave the stick dead.
/// </summary>
public sealed class DashPadLock
{
    private float _secondsToWait;

    public bool IsOn { get; private set; }

    public void Lock(float secondsToWait)
    {
        IsOn = true;
        _secondsToWait = secondsToWait;
    }

    public void Release()
    {
        IsOn = false;
        _secondsToWait = 0;
    }

    /// <summary>Counts only while the dash has not begun: once it runs, its own end releases the lock.</summary>
    public void Wait(float seconds, bool isDashing)
    {
        if (!IsOn || isDashing)
            return;

        _secondsToWait -= seconds;
        IsOn = _secondsToWait > 0;
    }
}
