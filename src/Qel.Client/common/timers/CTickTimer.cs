/*
 * Adds up Clock.Delta until it reaches a tick length that doubles as the running flag: SetTime
 * with a nonzero length sets it going, StopTime zeroes the length, and StartTime alone only
 * rewinds the count.
 */
namespace Qel;

/// <summary>A repeating timer on frame time, which its owner updates every frame. Overshoot is dropped.</summary>
public sealed class CTickTimer
{
    private float m_fElapsedTime;
    private float m_fTickTime;

    public delegate void onTick();

    public onTick? OnTick { get; set; }

    public void StartTime() => m_fElapsedTime = 0;

    public bool IsStartTime() => m_fTickTime != 0;

    public void ResetTime() => m_fElapsedTime = m_fTickTime = 0;

    public void StopTime() => m_fTickTime = 0;

    public void SetTime(float fTime, bool isStart)
    {
        if (isStart)
            StartTime();
        m_fTickTime = fTime;
    }

    public float GetTime() => m_fTickTime;

    public float GetElapsedTime() => IsStartTime() ? m_fElapsedTime : 0;

    public float GetLimitTime() => m_fTickTime - GetElapsedTime();

    public void UpdateTime()
    {
        if (!IsStartTime() || OnTick is null)
            return;

        m_fElapsedTime += Clock.Delta;
        if (m_fElapsedTime < m_fTickTime)
            return;

        // Cleared before the call, so what the handler does through SetTime or StopTime stands. A
        // frame 2.5 ticks long still raises one tick.
        m_fElapsedTime = 0;
        OnTick();
    }
}
