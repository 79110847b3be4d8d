namespace Qel;

/// <summary>
/// What a close-up was told in this frame about whether a figure stands in the way of a camera at an eye. The close-up
/// asks it as it chooses where to swing to and again as it decides who gives way, from the same eye or one a hair off,
/// and nothing moves between the two within a frame.
/// </summary>
public sealed class CoverAnswers
{
    /// <summary>How near two eyes stand that see the same: the eased camera settles to within this of where it heads.</summary>
    private const float SameEye = 1e-3f;

    private readonly List<(Vector3 Eye, bool InTheWay)> m_listAnswers = [];
    private CObjectBase? m_Figure;
    private int m_nFrame = -1;

    /// <summary>The answer given in this frame for the figure from that eye, if there was one.</summary>
    public bool? Find(CObjectBase figure, Vector3 eye)
    {
        if (m_nFrame != Clock.FrameNumber || !ReferenceEquals(m_Figure, figure))
            return null;
        foreach (var (asked, inTheWay) in m_listAnswers)
        {
            if (Vector3.DistanceSquared(asked, eye) <= SameEye * SameEye)
                return inTheWay;
        }
        return null;
    }

    public void Keep(CObjectBase figure, Vector3 eye, bool inTheWay)
    {
        if (m_nFrame != Clock.FrameNumber || !ReferenceEquals(m_Figure, figure))
        {
            m_listAnswers.Clear();
            m_nFrame = Clock.FrameNumber;
            m_Figure = figure;
        }
        m_listAnswers.Add((eye, inTheWay));
    }
}
