namespace Qel;

/// <summary>A one-shot timer on real time, which its owner updates every frame.</summary>
public sealed class CSetTimer
{
    // Kept apart from the start time, so that a timer started in the very first frame runs too.
    private bool m_blRunning;
    private float m_fStartTime;
    private float m_fEndTime;

    public delegate void onFinish();

    public onFinish? OnFinish { get; set; }

    public void StartTime() => (m_blRunning, m_fStartTime) = (true, Clock.RealTime);

    public bool IsStartTime() => m_blRunning;

    public void StopTime() => (m_blRunning, m_fStartTime) = (false, 0);

    public void ResetTime()
    {
        StopTime();
        m_fEndTime = 0;
    }

    public void SetTime(float fTime, bool isStart)
    {
        if (isStart)
            StartTime();
        m_fEndTime = m_fStartTime + fTime;
    }

    public float GetTime() => m_fEndTime - m_fStartTime;

    public float GetElapsedTime() => m_blRunning ? Clock.RealTime - m_fStartTime : 0;

    /// <summary>The time left; negative once overdue.</summary>
    public float GetLimitTime() => m_blRunning && m_fEndTime != 0 ? m_fEndTime - Clock.RealTime : 0;

    public void UpdateTime()
    {
        if (!m_blRunning || OnFinish is null || Clock.RealTime < m_fEndTime)
            return;

        StopTime();
        OnFinish();
    }
}
