namespace Qel;

/// <summary>Hands out one shared wait for each number of seconds.</summary>
public static class YieldCache
{
    private static readonly Dictionary<float, Wait> m_timeInterval = [];

    public static Wait WaitForSeconds(float sec)
    {
        if (!m_timeInterval.TryGetValue(sec, out var wait))
            m_timeInterval[sec] = wait = Wait.Seconds(sec);
        return wait;
    }
}
