namespace Qel;

/// <summary>
/// Whether a figure stays on one spot to the eye. A boar that fights over a bag turns, strikes and takes small steps,
/// and still stands there; one that walks on leaves the spot within a moment. A figure that leaves starts afresh where
/// it is, so that it counts as staying again only after a while on its new spot, and never flickers between the two.
/// </summary>
internal struct FigureStay
{
    /// <summary>How far a figure may step about its spot and still stand on it, as a fighter does.</summary>
    private const float StepMetres = 1f;

    /// <summary>How long a figure keeps to its spot before it stands there: a walker leaves it much sooner.</summary>
    private const float StaySeconds = 1f;

    /// <summary>
    /// How slowly the spot follows the figure about it, so that one that creeps as it fights, towards its foe or the
    /// loot, still stands where it is now; a walker outruns it within a moment.
    /// </summary>
    private const float SpotFollowSeconds = 2f;

    private Vector3 m_vSpot;
    private float m_fSeconds;
    private int m_nFrame;

    /// <summary>Where the figure stays, or has last come to.</summary>
    public readonly Vector3 Spot => m_vSpot;

    public readonly bool Stays => m_fSeconds >= StaySeconds;

    /// <summary>
    /// Notes where the figure's feet are in this frame. A figure that was not followed in the last frame, out of sight
    /// or new to the plate, starts afresh.
    /// </summary>
    public void Follow(Vector3 feet)
    {
        if (m_nFrame == Clock.FrameNumber)
            return;

        bool wasFollowed = m_nFrame == Clock.FrameNumber - 1;
        m_nFrame = Clock.FrameNumber;
        if (wasFollowed && Vector3.DistanceSquared(feet, m_vSpot) <= StepMetres * StepMetres)
        {
            m_fSeconds += Clock.Delta;
            m_vSpot = Vector3.Lerp(m_vSpot, feet, MathF.Min(Clock.Delta / SpotFollowSeconds, 1));
            return;
        }

        m_vSpot = feet;
        m_fSeconds = 0;
    }
}
