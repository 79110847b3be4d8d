namespace Qel;

// What the developer overlay shows of the last second's traffic.
public sealed partial class CNetHandler
{
    private const float StatisticsPeriodSeconds = 1f;

    /// <summary>Messages by id.</summary>
    public readonly Dictionary<int, int> m_dicPacketInfo = [];

    public int m_nPacketCount;

    /// <summary>The most messages that one step took.</summary>
    public int m_nPacketMax;

    /// <summary>The longest that one step took, in real seconds.</summary>
    public float m_fFrameTime;

    /// <summary>How much of the period has passed.</summary>
    public float m_fPacketTime;

    /// <summary>Counts one message of this id.</summary>
    public int AddPacketInfo
    {
        set
        {
            if (CDevBox.s_blPacketInfo)
                m_dicPacketInfo[value] = m_dicPacketInfo.GetValueOrDefault(value) + 1;
        }
    }

    private void CountStep(int messages, TimeSpan took)
    {
        if (!CDevBox.s_blPacketInfo || CUIResources.s_Instance?.m_DevBox is not { m_blShow: true })
            return;

        m_nPacketCount += messages;
        m_nPacketMax = Math.Max(m_nPacketMax, messages);
        m_fFrameTime = Math.Max(m_fFrameTime, (float)took.TotalSeconds);
        m_fPacketTime += Clock.FixedDelta;
        if (m_fPacketTime < StatisticsPeriodSeconds)
            return;

        m_nPacketCount = 0;
        m_nPacketMax = 0;
        m_fFrameTime = 0;
        m_fPacketTime = 0;
        m_dicPacketInfo.Clear();
    }
}
