namespace Qel;

/// <summary>
/// Tells whether the local player's walk along a direction is held up. The way lost is measured over a stretch of at
/// least a thirtieth of a second, the step that the loss of 0.05 m was set for, so that a wall stops the hero at any
/// frame rate: at 144 frames a second a whole step is shorter than that loss. The way made is set against the way asked
/// for, so that a push back out of a monster or a player in front of him counts as lost, as a wall does.
/// </summary>
public sealed class BlockedStepWatch
{
    /// <summary>How much of a stretch may be lost before it counts as blocked, in metres.</summary>
    public const float Shortfall = 0.05f;

    public const float StretchSeconds = 1f / 30;

    /// <summary>A frame of a thirtieth of a second, as the clock gives it, counts as a whole stretch.</summary>
    private const float Tolerance = 1e-4f;

    private float m_fSeconds;
    private float m_fAsked;
    private Vector3 m_vFrom;

    /// <summary>Starts the next stretch afresh, as the walk stops or is not the player's own.</summary>
    public void Forget() => m_fSeconds = 0;

    /// <param name="asked">How far the direction asked the hero to go in this frame, without pushes and corrections.</param>
    /// <returns>Null while the stretch goes on; at its end, whether it fell more than the shortfall short.</returns>
    public bool? Step(Vector3 before, Vector3 after, float asked, float seconds)
    {
        if (m_fSeconds == 0)
        {
            m_vFrom = before;
            m_fAsked = 0;
        }

        m_fSeconds += seconds;
        m_fAsked += asked;
        if (m_fSeconds < StretchSeconds - Tolerance)
            return null;

        m_fSeconds = 0;
        return m_fAsked - (after - m_vFrom).Flat.Length() > Shortfall;
    }
}
